/*
 * Shows the office that the profile's currentWorld points at, then loads its scene. Start fills
 * the labels and the bar, requests the network time and schedules the load. Nothing here checks
 * the answer: without a sync the office opens all the same, but pays no time away.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Core.Loading;

/// <summary>The scene between two offices: it introduces the next one, asks for the network time and opens it.</summary>
public sealed class TransitionManager : Component
{
    public const string SceneName = "_TransitionScene";

    private const float BarSeconds = 4.4f;
    private const float OfficeDelay = 2.4f;

    public required Worlds worlds { get; init; }

    public required Slider slider { get; init; }

    public required Image logoImage { get; init; }

    public required Label levelTitle { get; init; }

    public required Label subtitleLabel { get; init; }

    private Worlds.World Destination => worlds._worlds[UserProfile.current.currentWorld];

    public static DateTime LocalTime() => LoadingSceneStart.LocalTime();

    public void NTP()
    {
        NetworkTime.Synchronise(isLastTry: true);
        LoadNextScene();
    }

    public void LoadNextScene() => Node.After(OfficeDelay, () =>
    {
        // Stops the bar's tween, which outlasts the delay: after 2.4 of its 4.4 seconds the eased
        // bar stands near 0.62.
        Stage.Tweens.CancelAll();
        Stage.Scenes.Load(Destination.name);
    });

    protected override void Start()
    {
        levelTitle.Text = Destination.name;
        subtitleLabel.Text = Destination.description;
        logoImage.Sprite = Destination.sprite;
        Node.TweenValue(0, 1, BarSeconds, value => slider.Value = value).Eased(Ease.InOutCubic);
        NTP();
    }
}
