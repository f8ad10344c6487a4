/*
 * Builds the screen on which evidence is shown, as a corkboard, a slide screen, a display on a
 * cabinet or a glowing projection. For picks the build by tier and its first arm takes tier 0 as
 * well as 1. Clues and Footprints are the pictures; Footprints comes without a colour, so the
 * slide can have it in ink and the projection in paper white.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Hearing;

/// <summary>From a board with string to a hologram.</summary>
internal static class EvidenceScreenLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        <= 1 => Corkboard(grade),
        2 => Slides(grade),
        3 => Display(grade),
        _ => Hologram(grade),
    };

    private static Model Corkboard(Grade grade) => Model.Of(
        Feet(1.2f, 1.45f).In(grade.Shade),
        Framed(1.16f, 0.8f, grade.Wood, Cardboard).Fronted(Clues()).At(y: 0.62f));

    /// <summary>
    /// The roller is a drum whose axis runs front to back until the quarter turn lays it along the
    /// width. Its middle at 1.68 and radius of 0.07 let it cover the top edge of the screen at
    /// 1.63.
    /// </summary>
    private static Model Slides(Grade grade) => Model.Of(
        Feet(1.4f, 1.7f).In(grade.Metal),
        Block(1.34f, 0.95f, 0.03f).In(Paper).Glowing(0.6f).Fronted(Footprints().At(y: 0.45f).In(Ink)).At(y: 0.68f),
        Drum(0.07f, 1.5f).Turned(y: 90).At(y: 1.68f).In(grade.Wood));

    private static Model Display(Grade grade) => Model.Stack(
        Box(1.1f, 0.42f, 0.46f).In(grade.Veneer).Fronted(Lights(5).At(y: 0.2f)),
        Post(0.08f, 0.25f).In(grade.Metal),
        FlatScreen(1.58f, 0.95f, Ink, Chart));

    /// <summary>
    /// The outline widens from 0.8 at the foot to 1.58 at a height of 0.4, within the 1.6 of the
    /// footprint. Glowing comes last so that it takes in the marks on the front too.
    /// </summary>
    private static Model Hologram(Grade grade) => Model.Stack(
        Lozenge(1.6f, 0.36f, 0.5f, 0.14f).In(grade.Wood).Fronted(Stripes(9, 1.3f, 0.36f).In(grade.Metal)),
        Lozenge(1.5f, 0.05f, 0.42f, 0.12f).In(grade.Metal),
        Prism(0.03f, (-0.4f, 0), (0.4f, 0), (0.79f, 0.4f), (0.79f, 1.4f), (-0.79f, 1.4f), (-0.79f, 0.4f)).In(Water)
            .Fronted(
                Footprints().At(-0.25f, 0.85f).Scaled(0.9f).In(Paper),
                Hoop(0.2f, 0.03f).At(0.4f, 0.95f).In(Gold),
                Panel(0.06f, 0.3f).Turned(z: -150).At(0.48f, 0.8f).In(Gold)).Glowing());

    /// <summary>
    /// The six notes tilt by -6, 1, -4, 3, -2 and 5 degrees, which looks random but is the same
    /// each time. The red strings lie 0.012 forward to pass over the notes.
    /// </summary>
    private static Model Clues() => Model.Of(
        Cells(3, 2, 1, 0.66f, i => Inlaid(0.2f, 0.24f, Paper, Bright(i), 0.035f).Turned(z: (i * 7 % 12) - 6)).At(y: 0.1f),
        Panel(0.02f, 0.76f).Turned(z: -64).At(-0.34f, 0.3f, 0.012f).Paired().In(Red));

    /// <summary>
    /// Steps are 0.24 apart and alternate between heights 0 and 0.18, as left and right feet would.
    /// </summary>
    private static Model Footprints() => Model.Line(
        4, new(0.24f, 0, 0),
        i => Model.Of(Disc(0.06f).Scaled(1.4f, 1, 1).At(x: 0.04f), Disc(0.04f, 6).At(x: -0.1f)).At(y: i % 2 * 0.18f));
}
