namespace BillableHours.Content.Figures.Rig;

/// <summary>The joints that everybody has. A parent comes before its children, and a limb's joints follow one another.</summary>
public enum Joint
{
    Hips,
    Chest,
    Head,
    Eyes,
    Brows,
    Lips,
    Mouth,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
