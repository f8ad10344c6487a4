/*
 * Builds the speaker's lectern as a foot or body that carries a sloping desk. For picks the build
 * by tier, and all five end in Slope, which makes the desk with a sheet on it. The front of the
 * body faces the audience at +Z, while the desk tips towards the speaker. Heights are written out
 * rather than stacked, so a taller body needs its desk and microphones raised as well.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;

namespace BillableHours.Content.Furniture.Hearing;

/// <summary>From a music stand to a golden eagle. The speaker stands at -Z.</summary>
internal static class LecternLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => MusicStand(grade),
        1 => Upright(grade),
        2 => Rostrum(grade),
        3 => Keynote(grade),
        _ => Eagle(grade),
    };

    private static Model MusicStand(Grade grade) => Model.Of(
        Stem(0.2f, 0.85f, 0.018f).In(grade.Metal),
        Slope(0.42f, Slate).At(y: 0.85f));

    /// <summary>
    /// The foot of 0.06 and the column of 0.8 add up to the 0.86 at which the desk sits.
    /// </summary>
    private static Model Upright(Grade grade) => Model.Of(
        Box(0.48f, 0.06f, 0.42f).In(grade.Shade),
        Block(0.18f, 0.8f, 0.16f).In(grade.Wood).Fronted(Panel(0.08f, 0.5f).At(y: 0.18f).In(grade.Fabric)).At(y: 0.06f),
        Slope(0.56f, grade.Wood).At(y: 0.86f));

    /// <summary>
    /// The ring puts the same panel on the audience's and the speaker's side. The body is 0.44
    /// deep, so 0.225 sets the panels just outside its faces at 0.22.
    /// </summary>
    private static Model Rostrum(Grade grade) => Model.Of(
        Box(0.66f, 0.1f, 0.54f).In(grade.Shade),
        Block(0.56f, 0.74f, 0.44f).At(y: 0.1f).In(grade.Wood),
        Model.Ring(
            2,
            _ => Inlaid(0.44f, 0.58f, grade.Metal, grade.Fabric).Fronted(Crest(0.34f).At(y: 0.12f).In(grade.Metal))
                .At(0, 0.18f, 0.225f)),
        Slope(0.68f, grade.Shade).At(y: 0.9f),
        Microphone().At(0.2f, 0.95f, 0.16f));

    private static Model Keynote(Grade grade) => Model.Of(
        Cylinder(0.28f, 0.05f, 12).In(grade.Metal),
        Prism(0.24f, (-0.14f, 0), (0.14f, 0), (0.3f, 0.85f), (-0.3f, 0.85f)).In(grade.Veneer)
            .Fronted(Chart(0.3f, 0.22f).At(y: 0.54f), Panel(0.04f, 0.4f).At(y: 0.08f).In(grade.Fabric)).At(y: 0.05f),
        Slope(0.66f, grade.Fabric).At(y: 0.92f),
        Microphone().At(0.14f, 0.98f, 0.16f).Paired());

    /// <summary>
    /// The body is stretched before it is moved, or its position would be stretched too. It then
    /// reaches down to about 0.59 and sinks slightly into the pillar, which ends at 0.6. The wings
    /// are one outline and its mirror image, 0.7 across in all, the full width of the footprint.
    /// </summary>
    private static Model Eagle(Grade grade) => Model.Of(
        Pillar(0.15f, 0.6f).In(Marble),
        Model.Of(
            Ball(0.12f, 6).Scaled(1, 1.6f, 1).At(0, 0.78f, 0.1f),
            Ball(0.08f, 6).At(0, 1.06f, 0.2f),
            Cone(0.035f, 0.001f, 0.07f, 4).Turned(x: 100).At(0, 1.05f, 0.23f),
            Prism(0.04f, (0, 0), (0.26f, 0.12f), (0.35f, 0.46f), (0.06f, 0.28f)).At(0, 0.7f, 0.17f).Paired())
            .In(grade.Metal),
        Slope(0.54f, grade.Fabric).At(0, 0.9f, -0.08f));

    /// <summary>
    /// The sheet is added before the turn, so it tilts with the board. At 20 degrees the edges of a
    /// board 0.38 deep end up about 0.065 above and below its middle, the lower one on the
    /// speaker's side.
    /// </summary>
    private static Model Slope(float width, Color color) => Block(width, 0.04f, 0.38f).In(color).Topped(Sheet()).Turned(x: -20);
}
