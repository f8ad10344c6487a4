/*
 * Sells a closed work place and carries its build through to the opened state. TryToOpen enters an
 * open time, spends the price, and starts a timed build or, when the duration is 0, finishes at
 * once. TimePassed then adds seconds until FinishBuild takes over, while ReportProgress keeps the
 * stored time up to date. After a load, ResumeBuild continues from that stored time plus the
 * seconds spent away.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Progression.Achievements;

namespace BillableHours.Game.Core.WorkPlaces;

// Buying a work place, and the build that follows, which runs on while the game is closed.
public sealed partial class ClickableSector
{
    private const float DebugBuildSpeed = 200;

    // A build counts from 1, because a stored time above 0 is what marks it as paid for.
    private const int FirstSecond = 1;

    /// <summary>
    /// Both start at a value that no remaining time can have, so the first report of a build writes
    /// the label and saves.
    /// </summary>
    private int oldminute = -100;
    private int oldSecond = -100;

    [ConditionalHide(nameof(sectorType), ClickableSectorType.BuyToOpen)]
    public float durationInSeconds { get; init; }

    /// <summary>The seconds built so far.</summary>
    public float currentDuration { get; private set; } = FirstSecond;

    public float GetBuildDuration() => durationInSeconds;

    public bool TryToOpen()
    {
        if (sectorType != ClickableSectorType.BuyToOpen || !MoneyManager.Instance.CanBuy(upgradableInfo.price))
        {
            return false;
        }

        // The build is entered first, so that no save holds the payment without it.
        GameData.current.UpdateOpenTime(upgradableInfo.uniqueId, FirstSecond);
        MoneyManager.Instance.Spend(upgradableInfo.price);
        if (durationInSeconds > 0)
        {
            ShowBuilding(isTappable: !isShell);
        }
        else
        {
            FinishBuild();
        }

        return true;
    }

    public void Update(float deltaTime) => TimePassed(deltaTime);

    public void TimePassed(float seconds)
    {
        if (sectorType != ClickableSectorType.InProgress)
        {
            return;
        }

        currentDuration += Stage.Platform.IsDebugBuild ? seconds * DebugBuildSpeed : seconds;
        if (currentDuration >= durationInSeconds)
        {
            FinishBuild();
        }
        else
        {
            ReportProgress();
        }
    }

    private void ResumeBuild(double secondsAway)
    {
        closedObject?.Node.Active = true;
        closedObject?.StartAnimating(upgradableInfo.title);
        openedContainer?.Active = false;
        var secondsBuilt = GameData.current.GetOpenTime(upgradableInfo.uniqueId);
        // A stored time below 1 means that nothing has been paid, so the work place keeps its
        // closed look and its sectorType.
        if (secondsBuilt < FirstSecond)
        {
            return;
        }

        currentDuration = secondsBuilt + (float)secondsAway;
        if (currentDuration < durationInSeconds)
        {
            ShowBuilding(isTappable: false);
        }
        else
        {
            ShowOpened();
            upgradableInfo.Save(0);
        }
    }

    private void ShowBuilding(bool isTappable)
    {
        sectorType = ClickableSectorType.InProgress;
        closedObject?.IsInProgress = true;
        SetTappable(isTappable);
    }

    private void ReportProgress()
    {
        closedObject?.SetProgress(currentDuration / durationInSeconds);
        // The fraction is cut off: 90.7 seconds left show as 00:01:30. The label and the stored
        // time change only when this whole number does.
        var remaining = (int)(durationInSeconds - currentDuration);
        if (remaining != oldSecond)
        {
            oldSecond = remaining;
            closedObject?.progressLabel.Text = Numbers.Countdown(remaining);
            GameData.current.UpdateOpenTime(upgradableInfo.uniqueId, (int)currentDuration);
        }

        // Saves once for each minute crossed, as when 60 seconds left become 59. The second has
        // then changed too, so the save holds the time just stored above.
        if (remaining / Numbers.SecondsPerMinute != oldminute)
        {
            oldminute = remaining / Numbers.SecondsPerMinute;
            GameManager.Instance?.Save();
        }
    }

    private void FinishBuild()
    {
        // Has to come first: it sets the type to Opened, which ends the counting in TimePassed and
        // without which GetHourlyIncome gives 0.
        ShowOpened();
        GameData.current.RemoveOpenTime(upgradableInfo.uniqueId);
        upgradableInfo.Save(0);
        clickableGroup?.ReloadLayout();
        Batch();
        LevelCoordinator.Instance.RecalculateHourlyIncome();

        // A goal that the new room meets is the news of this moment, not of the next purchase.
        Singles.Find<AchievementManager>()?.CheckAchievements();
    }
}
