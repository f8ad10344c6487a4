/*
 * Builds the hips, trunk, neck and limbs of a figure as parts, each tied to the joint that moves
 * it. The look picks the trunk's shape and the outfit picks the cut and colour of the rest, while
 * Tailor dresses the trunk. Parts are placed where they are on the figure at rest, because
 * Part.Rigged later takes the joint's place away again.
 */
using BillableHours.Content.Figures.Rig;
using BillableHours.Content.Figures.Sculpting;
using BillableHours.Content.Figures.Wardrobe;
using static BillableHours.Content.Figures.Rig.Skeleton;

namespace BillableHours.Content.Figures.Anatomy;

/// <summary>Everything below the chin, in its clothes.</summary>
public sealed class Body(Look look, Detail detail)
{
    /// <summary>
    /// Height of the trunk's middle. With a half height of 0.265 the trunk spans 0.625 to 1.155, so
    /// the neck, hung from 1.21, sinks into its top.
    /// </summary>
    private const float ChestHeight = 0.89f;

    private readonly Outfit outfit = look.Outfit;
    /// <summary>
    /// Stout is asked first and wins over Slim. The half height is the same in all three shapes,
    /// which Tailor's fixed heights depend on.
    /// </summary>
    private readonly Form trunk =
        look.Has(Trait.Stout) ? new(detail, new Vector3(0.215f, 0.265f, 0.175f), Squareness: 3.4f, Taper: -0.08f)
        : look.Has(Trait.Slim) ? new(detail, new Vector3(0.175f, 0.265f, 0.128f), Squareness: 4.5f)
        : new(detail, new Vector3(0.192f, 0.265f, 0.14f), Squareness: 4.5f, Taper: 0.02f);

    private bool IsRobed => outfit.Garment == Garment.Robe;

    public IEnumerable<Part> Parts() =>
    [
        new(
            Joint.Hips,
            detail.Blob(trunk.Radii.X * 0.82f, 0.1f, trunk.Radii.Z * 0.72f, 7, 3).At(0, HipHeight + 0.045f, -0.012f)
                .In(outfit.Legs)),
        new(Joint.Chest, new Tailor(trunk).Dress(look).At(y: ChestHeight)),
        new(Joint.Chest, detail.Limb(0.062f, 0.066f, 0.08f).At(y: 1.21f).In(look.Skin)),
        .. Limbs(BodySide.Left),
        .. Limbs(BodySide.Right),
    ];

    /// <summary>
    /// Each limb is modelled once with its joint as the origin. Mirroring has to come before the
    /// move to the joint, or the joint's own sideways place would be flipped too.
    /// </summary>
    private IEnumerable<Part> Limbs(BodySide side) => new Part[]
    {
        new(side.Arm, detail.Limb(0.068f, IsRobed ? 0.07f : 0.058f, ArmBone).In(outfit.Sleeves)),
        new(side.Forearm, Forearm()),
        new(side.Hand, Hand().In(look.Skin)),
        new(side.Thigh, Thigh().In(outfit.Legs)),
        new(side.Shin, Shin()),
        new(side.Foot, Shoe()),
    }.Select(part => part with { Model = part.Model.Scaled(side.Sign, 1, 1).At(PlaceOf(part.Joint)) });

    /// <summary>
    /// The long sleeve stops 0.025 short of the wrist and the paper cuff starts exactly there, so
    /// the two lengths must change together.
    /// </summary>
    private Model Forearm() => outfit.HasShortSleeves
        ? detail.Limb(0.048f, 0.04f, ArmBone - 0.01f).In(look.Skin)
        : Model.Of(
            detail.Limb(0.058f, IsRobed ? 0.085f : 0.053f, ArmBone - 0.025f, 0.1f).In(outfit.Sleeves),
            detail.Fine(detail.Limb(0.044f, 0.044f, 0.02f, 0.1f).At(y: 0.025f - ArmBone).In(Palette.Paper)));

    private Model Hand() => Model.Of(
        detail.Blob(detail.Pick(0.05f, 0.034f), detail.Pick(0.064f, 0.052f), detail.Pick(0.06f, 0.052f), 5, 2.5f).At(y: -Palm),
        detail.Fine(Model.Line(3, new(0, 0, 0.031f), _ => detail.Blob(0.02f, 0.04f, 0.018f, 3)).Turned(z: -22).At(-0.004f, -0.09f)),
        detail.Fine(detail.Limb(0.02f, 0.017f, 0.04f).Turned(x: -50, z: -15).At(-0.008f, -0.025f, 0.03f)));

    private Model Thigh() => outfit.HasSkirt
        ? detail.Limb(0.085f, 0.118f, LegBone, 0.2f).Scaled(1.2f, 1, 1).Turned(z: -4).At(x: -0.028f)
        : detail.Limb(0.082f, 0.076f, LegBone).Turned(z: 1.5f).At(x: -0.008f);

    /// <summary>
    /// The robe is asked about before the skirt, so it keeps cloth down the shin where other skirts
    /// show skin.
    /// </summary>
    private Model Shin() =>
        IsRobed ? detail.Limb(0.11f, 0.135f, LegBone - 0.02f, 0.1f).Scaled(1.2f, 1, 1).At(x: -0.04f).In(outfit.Legs)
        : outfit.HasSkirt ? detail.Limb(0.06f, 0.042f, LegBone).In(look.Skin.Darker(0.06f))
        : detail.Limb(0.076f, 0.07f, LegBone - 0.01f, 0.1f).In(outfit.Legs);

    /// <summary>
    /// The centre is lifted by the shoe's half height of 0.05, which puts the sole exactly
    /// AnkleHeight below the foot joint.
    /// </summary>
    private Model Shoe() => new Form(
        detail, new Vector3(outfit.HasSkirt ? 0.055f : 0.068f, 0.05f, 0.115f), Squareness: 3, Taper: -0.15f)
        .Solid(6, 3).At(0, 0.05f - AnkleHeight, 0.035f).In(outfit.Shoes);
}
