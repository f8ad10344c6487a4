using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.WorkPlaces;

namespace BillableHours.Game.Staff.Waypoints;

/// <summary>A point that figures walk to, and what they do there.</summary>
public sealed class Waypoint : Component
{
    private const float StandardTurnSeconds = 0.5f;

    /// <summary>On arrival the figure turns the way the point faces.</summary>
    public bool rotateForward { get; init; }

    public float rotationSpeed { get; init; } = 1;

    public AnimationClip? animationClip { get; init; }

    public AnimationListType animationsListType { get; init; }

    /// <summary>Played in place of <see cref="animationClip"/> while a figure works here.</summary>
    public IReadOnlyList<AnimationClip> animations { get; init; } = [];

    /// <summary>What the figure holds here.</summary>
    public string[] objectNames { get; init; } = [];

    /// <summary>The seconds spent at a default point.</summary>
    public float duration { get; init; }

    /// <summary>The work place whose work time applies at a chore.</summary>
    public ClickableSector? sector { get; set; }

    /// <summary>The item whose work time applies when there is no <see cref="sector"/>.</summary>
    public UpgradableItem? linkedUpgradable { get; init; }

    /// <summary>The briefcases that can stand at a desk, one at a time.</summary>
    public Node[] arrayOfLinkedObjects { get; init; } = [];

    /// <summary>For the developers' path harness, like <see cref="percentage"/>.</summary>
    public bool makeInvisible { get; init; }

    public float percentage { get; set; }

    public float TurnSeconds => StandardTurnSeconds / rotationSpeed;

    public float GetLinkedDuration() => sector?.GetDuration() ?? linkedUpgradable?.GetBonusHolder().GetDuration() ?? 0;

    /// <summary>The clip to play after so many have been played; none once a sequence is through.</summary>
    public AnimationClip? ListedClip(int played) => animationsListType switch
    {
        AnimationListType.Loop => animations[played % animations.Count],
        AnimationListType.Random => Stage.Random.Pick(animations),
        _ => animations.ElementAtOrDefault(played),
    };

    public void ShowBriefcase(string s) => Array.ForEach(arrayOfLinkedObjects, briefcase => briefcase.Active = briefcase.Name == s);

    public void HideBriefcase() => Array.ForEach(arrayOfLinkedObjects, briefcase => briefcase.Active = false);
}
