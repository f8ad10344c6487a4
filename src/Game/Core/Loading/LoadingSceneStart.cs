/*
 * Runs the start-up as a chain of tweens: the bubble shrinks, ShowTip fills it, NTP asks for the
 * time and LoadNextScene opens the office. The office opens even when no time was obtained.
 */
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Core.Loading;

/// <summary>The first scene: it shows a tip, asks for the network time and opens the current office.</summary>
public sealed class LoadingSceneStart : Component
{
    public const string SceneName = "_LoadingScene";

    private const float TipDelay = 1.3f;
    private const float TipSwapSeconds = 0.3f;
    private const float BarSeconds = 2.6f;
    private const float OfficeDelay = 2.4f;

    private bool tryReconnect;

    /// <summary>The bubble that holds the tip.</summary>
    public required Node loadingLabel { get; init; }

    public required Slider slider { get; init; }

    public required Label loadingLabelText { get; init; }

    public required IReadOnlyList<string> tips { get; init; }

    /// <summary>
    /// The device's clock, read in UTC.
    /// </summary>
    public static DateTime LocalTime() => Stage.Platform.Clock.GetUtcNow().UtcDateTime;

    public void NTP()
    {
        // A first failure sets tryReconnect and asks once more; the second attempt goes on
        // whatever its result, which ends the recursion. Each attempt blocks.
        if (NetworkTime.Synchronise(isLastTry: tryReconnect) || tryReconnect)
        {
            LoadNextScene();
        }
        else
        {
            tryReconnect = true;
            NTP();
        }
    }

    public void LoadNextScene()
    {
        Node.TweenValue(0, 1, BarSeconds, value => slider.Value = value).Eased(Ease.InOutCubic);
        // Loading starts 0.2 seconds before the bar's tween would end.
        Node.After(OfficeDelay, () => Stage.Scenes.Load(Singles.Require<UserProfileManager>().GetCurrentWorldSceneName()));
    }

    protected override void Start()
    {
        loadingLabel.ScaleTo(1, 0.9f).Eased(Ease.InOutBounce);
        slider.Node.ScaleTo(1, 0.6f).Eased(Ease.OutCirc);
        // The 1.3 second delay outlasts the 0.9 second entrance, so the two scalings of the bubble
        // do not overlap.
        loadingLabel.ScaleTo(0.1f, TipSwapSeconds).Delayed(TipDelay).Eased(Ease.InCirc).Then(ShowTip).Then(NTP);
    }

    private void ShowTip()
    {
        loadingLabelText.Text = Stage.Random.Pick(tips);
        loadingLabel.ScaleTo(1, TipSwapSeconds).Eased(Ease.InOutBounce);
    }
}
