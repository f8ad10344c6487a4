/*
 * Builds whole clips by taking a posture, adding head and face, and then placing the hands with
 * Reach, which measures from the floor and not from the chest. That keeps a hand on its desk, tap
 * or mop however the trunk leans. The trunk must be posed before the hands, and a later Reach at
 * full weight replaces an earlier one. Movements fade in and out through During, so a clip meets
 * its own start when it loops.
 */
using BillableHours.Content.Figures.Rig;
using static BillableHours.Content.Figures.Motion.Rhythm;

namespace BillableHours.Content.Figures.Motion;

/// <summary>Movements of the whole body, in which the hands have to meet something in the room.</summary>
public static class Tasks
{
    /// <summary>From the upper hand down to the floor.</summary>
    public const float MopLength = 1.04f;

    /// <summary>Half the distance at which two people shake hands.</summary>
    private const float HandshakeReach = 0.4f;

    public static Pose Typing(this Pose pose, float phase)
    {
        var keys = Postures.OnDesk.Moved(x: -0.04f, y: 0.015f, z: 0.03f);
        var busy = 0.035f * During(phase, 0, 0.85f, 0.05f);
        // One hand is up while the other is down. Since busy is 0 at both ends of the clip, the
        // right hand's 1 - Pulse does not make it start in the air.
        return pose.Seated(phase, lean: 10).Turn(Joint.Head, x: -5 + (9 * During(phase, 0.3f, 0.6f)), y: 4 * Wave(phase, 2))
            .Serious(0.5f)
            .Reach(BodySide.Left, keys.Moved(x: 0.02f * Wave(phase, 3), y: busy * Pulse(phase, 14)))
            .Reach(BodySide.Right, keys.Moved(x: 0.02f * Wave(phase, 2), y: busy * (1 - Pulse(phase, 14))));
    }

    public static Pose ShakingHands(this Pose pose, float phase)
    {
        var offered = During(phase, 0, 1, 0.22f);
        // Shakes only while the hand is fully out, between 0.22 and 0.78. Both partners must play
        // the clip in step, as the height of the hand depends on the phase.
        var shake = Wave(phase, 7) * During(phase, 0.22f, 0.78f, 0.08f);
        // The head turns back by as much as the chest twists, to keep facing the partner.
        return pose.Standing(phase, lean: 5 * offered, twist: 16 * offered)
            .Turn(Joint.Head, x: (2 * shake) - (4 * offered), y: -16 * offered).Brows(offered).Mouth(0.6f * During(phase, 0.2f, 0.7f))
            .Reach(BodySide.Right, new Grip(0.025f, 0.87f + (0.035f * shake), HandshakeReach, pitch: -8 * shake, yaw: -15), offered);
    }

    public static Pose Mopping(this Pose pose, float phase)
    {
        var sweep = Wave(phase, 2);
        // Stays on the floor at y 0. Going forward and back twice for each sweep from side to
        // side, it draws a figure of eight.
        var foot = new Vector3(0.32f * sweep, 0, 0.7f + (0.04f * Wave(phase, 4)));
        // Points from the floor to the upper hand. Measuring the hands along it keeps the mop's
        // length fixed: at phase 0 the upper hand comes to about 0.93 high and 0.24 ahead.
        var shaft = Vector3.Normalize(new Vector3(0.04f * sweep, 0.93f, 0.24f) - foot);
        // The mop runs along the fist's -Y; the pitch of -90 brings that to +Z, which is then
        // faced down the shaft.
        var attitude = Angles.Facing(-shaft) * Angles.Euler(x: -90);
        // These grips are already in the room's coordinates, but Reach mirrors for the right.
        // Mirroring beforehand with On cancels that out.
        return pose.Standing(phase, lean: 16, twist: 12 * sweep, crouch: 0.02f).Turn(Joint.Head, x: 4, y: 6 * sweep)
            .Reach(BodySide.Right, new Grip(foot + (shaft * MopLength), attitude).On(BodySide.Right))
            .Reach(BodySide.Left, new Grip(foot + (shaft * (MopLength - 0.2f)), attitude));
    }

    public static Pose PickingUp(this Pose pose, float phase)
    {
        var stoop = During(phase, 0, 0.8f, 0.32f);
        // At full stoop, from phase 0.32 to 0.48, hips and chest each lean 33 degrees and the head
        // lifts by 28 to look ahead.
        return pose.Standing(phase, lean: 66 * stoop, twist: 15 * stoop, crouch: 0.3f * stoop).Turn(Joint.Head, x: -28 * stoop)
            .Reach(BodySide.Left, new Grip(0.17f, 0.4f, 0.16f, pitch: 30, roll: 80), stoop)
            .Reach(BodySide.Right, new Grip(0.08f, 0.09f, 0.42f, pitch: 65, roll: 60), stoop);
    }

    public static Pose Repairing(this Pose pose, float phase)
    {
        var turn = Wave(phase, 4);
        return pose.Standing(phase, lean: 22, twist: 4 * turn, crouch: 0.1f).Turn(Joint.Head, x: -6, z: 6 * Wave(phase)).Serious()
            .Brows(-1)
            .Reach(BodySide.Left, new Grip(0.2f, 0.78f, 0.48f, pitch: -40, roll: 70))
            .Reach(BodySide.Right, new Grip(0.14f + (0.04f * turn), 0.68f + (0.04f * turn), 0.4f, pitch: 35, roll: 30 + (28 * turn)));
    }

    public static Pose WashingHands(this Pose pose, float phase)
    {
        var tap = new Grip(0.04f, Fit.CounterHeight + 0.07f, 0.4f, pitch: 15, yaw: -25);
        var rub = 0.03f * Wave(phase, 7);
        return pose.Standing(phase, lean: 14).Turn(Joint.Head, x: 10)
            .Reach(BodySide.Left, tap.Moved(z: rub)).Reach(BodySide.Right, tap.Moved(z: -rub));
    }

    /// <summary>
    /// Uses the same resting grip as StrikingGavel, so the right hand matches when one clip follows
    /// the other.
    /// </summary>
    public static Pose Presiding(this Pose pose, float phase) => pose.AtDesk(phase).Serious().Reach(BodySide.Right, Gavel(raised: 0));

    /// <summary>One slow wind-up and three sharp blows, and then the ruling.</summary>
    public static Pose StrikingGavel(this Pose pose, float phase)
    {
        // The three windows do not overlap, so the sum stays within 0 and 1.
        var raised = Blow(phase, 0, 0.17f) + (0.6f * Blow(phase, 0.18f, 0.24f)) + (0.8f * Blow(phase, 0.25f, 0.32f));
        // Speech gets a phase of its own, held at 0 with the mouth shut until 0.36 and then
        // stretched over the rest: 0.68 becomes 0.5.
        return pose.AtDesk(phase, lean: 6 - (7 * raised)).Turn(Joint.Head, x: -5 * raised).Serious().Brows(-During(phase, 0, 0.4f))
            .Speaking(Math.Max(phase - 0.36f, 0) / 0.64f)
            .Reach(BodySide.Right, Gavel(raised));
    }

    /// <summary>
    /// Rises slowly and drops within the last 0.018, so the window must be longer than that. From 0
    /// to 0.17 it climbs until 0.152.
    /// </summary>
    private static float Blow(float phase, float from, float to) =>
        Rise(phase, from, to - 0.018f) * (1 - Rise(phase, to - 0.018f, to));

    private static Grip Gavel(float raised) =>
        new Grip(0.27f, Fit.DeskHeight + 0.09f, 0.38f, pitch: 3).Towards(new Grip(0.36f, 1.08f, 0.22f, pitch: -85), raised);
}
