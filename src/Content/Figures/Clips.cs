/*
 * Defines the animation clips of figures, each a name, a length in seconds and a function that
 * poses the joints for a phase of the clip. Clip wraps every movement: it starts a pose with the
 * mouth shut and the eyes blinking, then lets the movement work on it. Most movements set a stance
 * first, standing or seated, and add a gesture to it. Carried compares against these same
 * instances to choose props, so the fields are shared and not made anew.
 */
using BillableHours.Content.Figures.Motion;
using BillableHours.Content.Figures.Rig;

namespace BillableHours.Content.Figures;

/// <summary>Everything a figure can be seen doing. A seated figure's root is on the floor under the middle of the seat.</summary>
public static class Clips
{
    public static readonly AnimationClip Idle = Clip("Idle", 6, (pose, t) => pose.Standing(t).LookingAbout(t));
    /// <summary>
    /// Lasts Gait.Seconds, as does the walk with a briefcase, so both keep the same step.
    /// </summary>
    public static readonly AnimationClip Walk = Clip("Walk", Gait.Seconds, (pose, t) => pose.Walking(t));
    /// <summary>
    /// The walk comes first and the carrying pose is applied to its result, so the order of the
    /// calls matters.
    /// </summary>
    public static readonly AnimationClip WalkWithBriefcase =
        Clip("Walk with briefcase", Gait.Seconds, (pose, t) => pose.Walking(t).CarryingCase(t));

    public static readonly AnimationClip Talk = Clip("Talk", 3.6f, (pose, t) => pose.Standing(t).Explaining(t));
    public static readonly AnimationClip React = Clip("React", 3, (pose, t) => pose.Standing(t).Startled(t));
    public static readonly AnimationClip Argue = Clip("Argue", 3.6f, (pose, t) => pose.Standing(t, lean: 4, twist: 8).Arguing(t));
    public static readonly AnimationClip Ponder = Clip("Ponder", 5, (pose, t) => pose.Standing(t).Pondering(t));
    public static readonly AnimationClip Read = Clip("Read", 5, (pose, t) => pose.Standing(t).Reading(t));
    public static readonly AnimationClip Phone = Clip("Phone", 4, (pose, t) => pose.Standing(t).Phoning(t));
    public static readonly AnimationClip Drink = Clip("Drink", 4, (pose, t) => pose.Standing(t).Drinking(t));
    /// <summary>
    /// Movements in Tasks have the same signature as the lambdas and are passed straight in; they
    /// set the whole pose, stance included.
    /// </summary>
    public static readonly AnimationClip ShakeHands = Clip("Shake hands", 2.2f, Tasks.ShakingHands);
    public static readonly AnimationClip Mop = Clip("Mop", 3, Tasks.Mopping);
    public static readonly AnimationClip PickUp = Clip("Pick up", 2.4f, Tasks.PickingUp);
    public static readonly AnimationClip Repair = Clip("Repair", 3, Tasks.Repairing);
    public static readonly AnimationClip WashHands = Clip("Wash hands", 3, Tasks.WashingHands);

    public static readonly AnimationClip Sit = Clip("Sit", 6.5f, (pose, t) => pose.Seated(t).LookingAbout(t));
    public static readonly AnimationClip SitAndTalk = Clip("Sit and talk", 3.8f, (pose, t) => pose.Seated(t, lean: 4).Explaining(t));
    public static readonly AnimationClip SitAndListen = Clip("Sit and listen", 4.2f, (pose, t) => pose.Seated(t, lean: 3).Nodding(t));
    public static readonly AnimationClip SitAndReact = Clip("Sit and react", 3, (pose, t) => pose.Seated(t).Startled(t));
    public static readonly AnimationClip SitAndRead = Clip("Sit and read", 5, (pose, t) => pose.Seated(t).Reading(t));
    public static readonly AnimationClip SitAndPhone = Clip("Sit and phone", 4, (pose, t) => pose.Seated(t, lean: -3).Phoning(t));
    public static readonly AnimationClip SitAndDrink = Clip("Sit and drink", 4, (pose, t) => pose.Seated(t).Drinking(t));
    public static readonly AnimationClip Type = Clip("Type", 4, Tasks.Typing);
    /// <summary>
    /// Sits at a desk, as Address does, where the other clips for a seated figure mostly start from
    /// Seated.
    /// </summary>
    public static readonly AnimationClip Eat = Clip("Eat", 3.5f, (pose, t) => pose.AtDesk(t).Eating(t));
    public static readonly AnimationClip Preside = Clip("Preside", 6, (pose, t) => pose.Presiding(t).LookingAbout(t));
    public static readonly AnimationClip Address = Clip("Address", 4, (pose, t) => pose.AtDesk(t).Explaining(t));
    public static readonly AnimationClip StrikeGavel = Clip("Strike gavel", 7, Tasks.StrikingGavel);

    /// <summary>A clip shorter than this would blink too often, so it does not blink at all.</summary>
    private const float ShortestBlinkingClip = 2.4f;
    /// <summary>
    /// A fraction of the clip, not a time: a clip of 6 seconds blinks 5.28 seconds in.
    /// </summary>
    private const float BlinkPhase = 0.88f;
    private const float BlinkSeconds = 0.2f;

    /// <summary>
    /// Has to stay below the clips, since static initializers run in written order and a list
    /// placed above them would hold nulls. A new clip must be added here or to Seated by hand.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Standing { get; } =
    [
        Idle, Walk, WalkWithBriefcase, Talk, React, Argue, Ponder,
        Read, Phone, Drink, ShakeHands, Mop, PickUp, Repair, WashHands,
    ];

    public static IReadOnlyList<AnimationClip> Seated { get; } =
        [Sit, SitAndTalk, SitAndListen, SitAndReact, SitAndRead, SitAndPhone, SitAndDrink, Type, Eat, Preside, Address, StrikeGavel];

    /// <summary>
    /// Mouth and eyes are set before the movement runs, so a movement that sets them itself has the
    /// last word.
    /// </summary>
    private static AnimationClip Clip(string name, float seconds, Func<Pose, float, Pose> movement) =>
        new(name, seconds, (phase, joints) => movement(new Pose(joints).Mouth(0).Eyes(1 - Blink(phase, seconds)), phase));

    private static float Blink(float phase, float seconds)
    {
        // Turns the blink's seconds into a share of the clip, so it takes equally long in each. At
        // 6 seconds it is 0.2 / 6 = 0.033, from phase 0.88 to 0.913, closing for half of that and
        // opening for the rest. At exactly 2.4 seconds, as in PickUp, the clip still blinks and is
        // done by 0.963, before it ends; ShakeHands at 2.2 does not.
        var length = BlinkSeconds / seconds;
        return seconds < ShortestBlinkingClip ? 0 : Rhythm.During(phase, BlinkPhase, BlinkPhase + length, length / 2);
    }
}
