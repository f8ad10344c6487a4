/*
 * Sets the trunk first, then the feet, then the hands, because limbs are solved from where the
 * trunk is. Standing and Seated give both hands a resting place, which a later gesture or task can
 * override. Feet are placed in the room, so they stay put while the hips sway or sink and the
 * knees take up the difference.
 */
using BillableHours.Content.Figures.Rig;
using static BillableHours.Content.Figures.Motion.Rhythm;

namespace BillableHours.Content.Figures.Motion;

/// <summary>The ways a body is held while the head and hands get on with something.</summary>
public static class Postures
{
    /// <summary>How far the hip joints are above whatever the figure sits on.</summary>
    private const float Cushioning = 0.08f;

    public static Grip OnDesk => new(0.15f, Fit.DeskHeight + 0.045f, 0.42f, yaw: -20, roll: 80);

    public static Pose Standing(this Pose pose, float phase, float lean = 0, float twist = 0, float crouch = 0)
    {
        var ankle = new Vector3(Skeleton.HipWidth + 0.012f, Skeleton.AnkleHeight, 0);
        // Half the lean goes to the hips and half to the chest. A crouch also moves the hips back
        // by half its depth: 0.3 down gives 0.15 back.
        return pose
            .Shift(Joint.Hips, x: 0.012f * Wave(phase), y: -0.004f - crouch, z: -0.5f * crouch)
            .Turn(Joint.Hips, x: lean / 2)
            .Turn(Joint.Chest, x: lean / 2, y: twist, z: 1.2f * Wave(phase))
            .Breathing(phase)
            .Step(BodySide.Left, ankle, splay: 9)
            .Step(BodySide.Right, ankle, splay: 9)
            .Hold(new Grip(0.29f, 0.615f, 0.04f, pitch: 78));
    }

    public static Pose Seated(this Pose pose, float phase, float lean = 0, float twist = 0)
    {
        var ankle = new Vector3(Skeleton.HipWidth + 0.01f, 0.17f, 0.39f);
        // The offset counts from the standing hip height, hence the subtraction. Reach, unlike
        // Hold, keeps the hands still while the chest breathes.
        return pose
            .Shift(Joint.Hips, y: Fit.SeatHeight + Cushioning - Skeleton.HipHeight, z: 0.04f)
            .Turn(Joint.Chest, x: lean, y: twist)
            .Breathing(phase)
            .Step(BodySide.Left, ankle + new Vector3(0, 0, 0.015f * Wave(phase)), pitch: 22, splay: 6)
            .Step(BodySide.Right, ankle - new Vector3(0, 0, 0.015f * Wave(phase)), pitch: 22, splay: 6)
            .Reach(new Grip(0.13f, Fit.SeatHeight + 0.19f, 0.26f, pitch: 20, yaw: -25, roll: 80));
    }

    /// <summary>Seated, with both hands on the table.</summary>
    public static Pose AtDesk(this Pose pose, float phase, float lean = 6) => pose.Seated(phase, lean).Reach(OnDesk);

    /// <summary>
    /// Has to come before Hold, or the hands would not rise with the chest.
    /// </summary>
    private static Pose Breathing(this Pose pose, float phase) => pose.Shift(Joint.Chest, y: 0.006f * Wave(phase, 2));
}
