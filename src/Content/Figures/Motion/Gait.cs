using BillableHours.Content.Figures.Rig;
using static BillableHours.Content.Figures.Motion.Rhythm;

namespace BillableHours.Content.Figures.Motion;

/// <summary>The walk. A foot on the ground moves back exactly as fast as the figure moves on, so it does not slide.</summary>
public static class Gait
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 1.5f;

    /// <summary>The time two steps take.</summary>
    public const float Seconds = 0.72f;

    private const float StepLength = Speed * Seconds / 2;
    private const float ToeLength = 0.12f;
    private const float PushOffDegrees = 32;

    public static Pose Walking(this Pose pose, float phase) => pose
        .Shift(Joint.Hips, x: 0.012f * Wave(phase), y: -0.062f + (0.05f * Pulse(phase, 2)))
        .Turn(Joint.Hips, y: -5 * Swing(phase))
        .Turn(Joint.Chest, x: 4, y: 11 * Swing(phase), z: 1.5f * Wave(phase))
        .Turn(Joint.Head, x: -4 + (1.5f * Wave(phase, 2)), y: -5 * Swing(phase))
        .Stride(BodySide.Left, phase)
        .Stride(BodySide.Right, (phase + 0.5f) % 1)
        .Hold(BodySide.Left, SwingingHand(-Swing(phase)))
        .Hold(BodySide.Right, SwingingHand(Swing(phase)));

    /// <summary>The right arm hangs heavier.</summary>
    public static Pose CarryingCase(this Pose pose, float phase) =>
        pose.Hold(BodySide.Right, new Grip(0.32f, 0.63f, 0.02f + (0.07f * Swing(phase)), pitch: 86 - (9 * Swing(phase))));

    /// <summary>1 when the left foot is ahead, -1 when the right one is.</summary>
    private static float Swing(float phase) => Wave(phase + 0.25f);

    private static Grip SwingingHand(float ahead) =>
        new(0.29f, 0.645f + (0.035f * ahead) + (0.04f * ahead * ahead), 0.05f + (0.18f * ahead), pitch: 72 - (35 * ahead));

    /// <summary>The foot is on the ground for the first half of the phase, and rolls over its toes as it leaves.</summary>
    private static Pose Stride(this Pose pose, BodySide side, float phase)
    {
        var swing = Math.Max((2 * phase) - 1, 0);
        var ahead = phase < 0.5f ? 0.5f - (2 * phase) : Rise(swing, 0, 1) - 0.5f;
        var pitch = PushOffDegrees * Rise(phase, 0.3f, 0.5f) * (1 - Rise(swing, 0.2f, 0.8f));
        var toes = new Vector3(Skeleton.HipWidth, 0.06f * float.SinPi(swing), (ahead * StepLength) + ToeLength - 0.04f);
        var ankle = toes + Vector3.Transform(new Vector3(0, Skeleton.AnkleHeight, -ToeLength), Angles.Euler(x: pitch));
        return pose.Step(side, ankle, pitch - (14 * During(swing, 0.6f, 1, 0.2f)));
    }
}
