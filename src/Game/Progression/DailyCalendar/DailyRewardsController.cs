/*
 * Copies one cell per reward under gridParent and marks each as gone by, today's or still to come.
 * Init reads the streak once, so it must be set beforehand, as DailyRewardsPopupManager does.
 */
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Progression.DailyCalendar;

/// <summary>Lays the calendar out for the office's streak.</summary>
public sealed class DailyRewardsController : Component
{
    public static DailyRewardsController Instance => Singles.Require<DailyRewardsController>();

    public required Node gridParent { get; init; }

    public required DailyRewards dailyRewards { get; init; }

    public required Template<DailyRewardCell> rewardCell { get; init; }

    /// <summary>Each call adds a full set of cells.</summary>
    public void Init()
    {
        // Indexes start at 0 but the streak counts from 1: a streak of 3 gives 2, so the first two
        // days are Unlocked, the third is Today and the rest are Locked. A streak of 0 gives -1
        // and locks them all.
        var today = GameData.current.currentStreak - 1;
        foreach (var (index, item) in dailyRewards.items.Index())
        {
            var cell = rewardCell.Copy(gridParent);
            cell.State = index < today ? DailyRewardCell.RewardState.Unlocked
                : index == today ? DailyRewardCell.RewardState.Today
                : DailyRewardCell.RewardState.Locked;
            // Follows State, whose setter writes to the same label.
            cell.text.Text = item.type == GameData.DailyRewardType.Card ? "NEW CARD" : $"x{item.reward}";
            cell.day.Text = $"DAY {index + 1}";
            cell.Type = item.type;
        }
    }

    /// <summary>Only closes the calendar: it grants nothing yet.</summary>
    public void GiveRewardClosePopUp() => DailyRewardsPopupManager.Instance.OnClosePopUp();

    protected override void Awake() => Singles.Register(this);
}
