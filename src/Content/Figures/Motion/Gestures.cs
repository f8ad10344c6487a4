/*
 * Layers head, face and hand movements on a pose that already has its trunk set. Hands are placed
 * with Hold, which measures from where the chest is at that moment, so a posture has to come
 * before a gesture. Turns of the head and brows add to earlier ones, while Mouth and Serious
 * replace what was set. A Hold with a weight below 1 leaves the arm part of the way from where the
 * posture put it.
 */
using BillableHours.Content.Figures.Rig;
using static BillableHours.Content.Figures.Motion.Rhythm;

namespace BillableHours.Content.Figures.Motion;

/// <summary>What the head and hands do, whether the figure stands or sits.</summary>
public static class Gestures
{
    /// <summary>
    /// The two turns do not overlap: the head is at 20 degrees at phase 0.3, back at 0 from 0.45 to
    /// 0.6, and at -14 by 0.75.
    /// </summary>
    public static Pose LookingAbout(this Pose pose, float phase) =>
        pose.Turn(Joint.Head, y: (20 * During(phase, 0.15f, 0.45f)) - (14 * During(phase, 0.6f, 0.9f)), z: 2 * Wave(phase));

    /// <summary>The face of somebody who speaks, with a pause for breath.</summary>
    public static Pose Speaking(this Pose pose, float phase) => pose
        .Mouth(Pulse(phase, 13) * (0.75f + (0.25f * Wave(phase, 3))) * During(phase, 0, 0.9f, 0.03f))
        .Brows(Pulse(phase, 3))
        .Turn(Joint.Head, x: 2.5f * Wave(phase, 4), y: 5 * Wave(phase), z: 3 * Wave(phase, 2));

    public static Pose Explaining(this Pose pose, float phase)
    {
        var openPalm = new Grip(0.25f, 0.97f, 0.3f, pitch: -20, yaw: 20, roll: -45);
        // The right hand is fully up from phase 0.15 to 0.8, the left only from 0.55 to 0.75.
        // Outside their windows the weights are 0 and the arms keep the posture's place.
        return pose.Speaking(phase)
            .Hold(BodySide.Right, openPalm.Moved(x: 0.04f * Wave(phase, 2), y: 0.03f * Wave(phase, 5)), During(phase, 0, 0.95f, 0.15f))
            .Hold(BodySide.Left, openPalm.Moved(y: 0.03f * Wave(phase, 5)), During(phase, 0.4f, 0.9f, 0.15f));
    }

    /// <summary>
    /// Six pulses fit the clip, but the window lets through only the three between phases 1/6 and
    /// 4/6. Its edges lie close to where the pulse is 0, so no nod is cut short.
    /// </summary>
    public static Pose Nodding(this Pose pose, float phase) => pose
        .Turn(Joint.Head, x: 10 * Pulse(phase, 6) * During(phase, 0.16f, 0.68f, 0.05f), z: 4 * Pulse(phase))
        .Brows(0.6f * Pulse(phase));

    /// <summary>A gasp, with both hands flying up.</summary>
    public static Pose Startled(this Pose pose, float phase)
    {
        var shock = During(phase, 0.05f, 0.7f, 0.1f);
        // The chest turns before Hold, so the hands go back with it.
        return pose.Turn(Joint.Chest, x: -7 * shock).Turn(Joint.Head, x: -4 * shock, y: 7 * shock * Wave(phase, 3))
            .Eyes(1 + (0.2f * shock)).Brows(1.5f * shock).Serious(shock).Mouth(1.1f * shock)
            .Hold(new Grip(0.2f, 1.19f, 0.23f, pitch: -75, roll: 30), shock);
    }

    public static Pose Reading(this Pose pose, float phase)
    {
        var edge = new Grip(0.17f, 0.98f, 0.31f, pitch: -38);
        // X runs outwards, so -0.17 brings the right hand from its edge to the middle, 0.07
        // higher, at phase 0.88, and then back.
        return pose.Turn(Joint.Head, x: 15, y: 6 * Wave(phase, 3)).Eyes(0.8f).Serious(0.5f)
            .Hold(BodySide.Left, edge)
            .Hold(BodySide.Right, edge.Moved(x: -0.17f * During(phase, 0.78f, 0.98f), y: 0.07f * During(phase, 0.78f, 0.98f)));
    }

    public static Pose Phoning(this Pose pose, float phase) => pose.Speaking(phase).Turn(Joint.Head, z: 6)
        .Hold(BodySide.Right, new Grip(0.31f, 1.26f, 0.13f, pitch: -25, yaw: -25))
        .Hold(
            BodySide.Left,
            new Grip(0.27f, 0.96f + (0.03f * Wave(phase, 4)), 0.28f, yaw: 20, roll: -50),
            During(phase, 0.3f, 0.85f, 0.15f));

    public static Pose Drinking(this Pose pose, float phase)
    {
        var sip = During(phase, 0.25f, 0.8f, 0.18f);
        var cup = new Grip(0.17f, 0.96f, 0.3f, yaw: -20).Towards(new Grip(0.085f, 1.25f, 0.28f, pitch: -42), sip);
        // At a full sip the eyes get 0.1, which Eyes raises to its least opening of 0.12.
        return pose.Turn(Joint.Head, x: -9 * sip).Eyes(1 - (0.9f * sip)).Brows(sip).Hold(BodySide.Right, cup);
    }

    public static Pose Eating(this Pose pose, float phase)
    {
        var bite = During(phase, 0.05f, 0.45f, 0.16f);
        // Starts at 0.4, after the mouth has shut on the bite at 0.3, and gives five chews. Mouth
        // stays shut for values under 0.1, so the lips part only near each peak.
        var chewing = 0.3f * Pulse(phase, 10) * During(phase, 0.4f, 0.95f, 0.05f);
        var sandwich = new Grip(0.15f, 1.02f, 0.33f, yaw: -25).Towards(new Grip(0.07f, 1.2f, 0.32f, pitch: -25, yaw: -40), bite);
        return pose.Turn(Joint.Head, x: (5 * bite) + (4 * chewing)).Mouth(During(phase, 0.1f, 0.3f, 0.07f) + chewing)
            .Hold(BodySide.Right, sandwich);
    }

    /// <summary>
    /// The left hand's negative x takes it past the middle, to the right side of the body.
    /// </summary>
    public static Pose Pondering(this Pose pose, float phase) => pose
        .Turn(Joint.Head, x: -5, y: 9 * Wave(phase), z: 6).Serious().Brows(Pulse(phase, 2) - 0.4f)
        .Hold(BodySide.Right, new Grip(0.04f, 1.15f + (0.008f * Wave(phase, 6)), 0.2f, pitch: -65, yaw: -40))
        .Hold(BodySide.Left, new Grip(-0.04f, 0.88f, 0.21f, yaw: -80));

    /// <summary>One hand on the hip, the other jabbing home a point.</summary>
    public static Pose Arguing(this Pose pose, float phase)
    {
        var raised = new Grip(0.3f, 1.16f, 0.25f, pitch: -70);
        var pointing = new Grip(0.22f, 1.1f + (0.02f * Wave(phase, 8)), 0.46f, pitch: -10, roll: 30);
        // These brows add to those of Speaking, so they still bob while lowered. The right hand
        // jabs as the brows come down, both from phase 0.4.
        return pose.Speaking(phase).Brows(-1.2f * During(phase, 0.4f, 0.9f)).Serious()
            .Hold(BodySide.Left, new Grip(0.23f, 0.76f, 0.06f, pitch: 50, yaw: -50, roll: 40))
            .Hold(BodySide.Right, raised.Moved(z: 0.03f * Wave(phase, 8)).Towards(pointing, During(phase, 0.4f, 0.9f, 0.08f)));
    }
}
