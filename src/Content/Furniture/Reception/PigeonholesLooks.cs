/*
 * Builds the mail storage for a grade, one design per tier. For picks the builder, and most of the
 * detail comes from callbacks that receive a row or cell index and vary colour, size or presence
 * by remainder, so the same grade gives the same pattern each time. Cubbies and Porters share
 * Holes for their open compartments.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Reception;

/// <summary>From trays on a bench to a pneumatic post.</summary>
internal static class PigeonholesLooks
{
    public static Model For(Grade grade) => grade.Tier switch
    {
        0 => Trays(grade),
        1 => Cubbies(grade),
        2 => Porters(grade),
        3 => Lockable(grade),
        _ => Pneumatic(grade),
    };

    /// <summary>
    /// Row 0 holds the carton and the other row three trays, whose paper piles grow with the index:
    /// 0.03, 0.08 and 0.13.
    /// </summary>
    private static Model Trays(Grade grade) => Rack(
        1.1f, 0.6f, 0.4f, 2, grade.Metal, grade.Wood,
        row => row == 0 ? Carton(0.4f, 0.25f, 0.3f).At(x: 0.2f) : Model.Line(
            3, new(0.34f, 0, 0),
            i => Block(0.28f, 0.06f, 0.34f).In(Bright(i)).Topped(Papers(0.03f + (i * 0.05f)))));

    private static Model Cubbies(Grade grade) => Model.Stack(
        Legs(1.05f, 0.45f, 0.3f).In(grade.Shade),
        Holes(4, 2, 1.2f, 0.6f, grade.Wood),
        Carton(0.34f, 0.2f, 0.28f).At(x: 0.3f));

    private static Model Porters(Grade grade) => Model.Stack(
        Cupboard(3, 1.36f, 0.6f, 0.42f, grade.Wood, grade.Metal),
        Holes(5, 3, 1.3f, 0.8f, grade.Wood),
        Block(1.38f, 0.06f, 0.42f).In(grade.Shade),
        Pediment(1.2f, 0.2f, 0.3f).In(grade.Wood).Fronted(Disc(0.06f).At(y: 0.09f).In(grade.Metal)));

    /// <summary>
    /// Accent doors fall where i is a multiple of 3: 0, 3, 6, 9, 12 and 15 of the sixteen. Each
    /// cell measures 0.325 by 0.28, so a door of 0.29 by 0.245 leaves a gap of 0.035 both ways.
    /// </summary>
    private static Model Lockable(Grade grade) => Model.Stack(
        TaperedLegs(1.2f, 0.24f, 0.3f).In(grade.Metal),
        Box(1.38f, 1.2f, 0.4f).In(grade.Veneer).Fronted(
            Cells(
                4, 4, 1.3f, 1.12f,
                i => Panel(0.29f, 0.245f).In(i * 5 % 3 == 0 ? grade.Accent : grade.Fabric)
                    .Fronted(Panel(0.16f, 0.03f).At(y: 0.16f).In(Paper))).At(y: 0.06f)),
        PotPlant(grade.Accent).At(x: 0.45f));

    /// <summary>
    /// The lower tube grows by 0.12 per column while the upper one shrinks by as much: 0.2 and 0.56
    /// in the first, 0.56 and 0.2 in the last. They total 0.76 in each column, so the canisters
    /// step upwards yet the box on top rests level.
    /// </summary>
    private static Model Pneumatic(Grade grade) => Model.Stack(
        Block(1.4f, 0.6f, 0.43f).In(grade.Wood).Fronted(Drawers(5, 2, 1.34f, 0.5f, grade.Metal, Ink).At(y: 0.07f)),
        Block(1.4f, 0.06f, 0.45f).In(Marble),
        Model.Line(
            4, new(0.33f, 0, 0),
            i => Model.Stack(
                Cone(0.13f, 0.09f, 0.14f, 6).In(grade.Metal),
                Post(0.085f, 0.2f + (i * 0.12f), 6).In(Glass).Glowing(0.6f),
                Cylinder(0.1f, 0.16f, 6).In(grade.Fabric),
                Post(0.085f, 0.56f - (i * 0.12f), 6).In(Glass).Glowing(0.6f))),
        Box(1.36f, 0.16f, 0.3f).In(grade.Metal));

    /// <summary>
    /// The recess panel is a fixed 0.21 by 0.2, so columns and rows must leave cells at least that
    /// large; five columns in 1.3 give 0.248. Post alternates between 0.07 and 0.12 high, and is
    /// bright where i % 4 is 1. When leaves it out where i % 5 is 2, so cells 2 and 7 of eight show
    /// just the dark recess.
    /// </summary>
    private static Model Holes(int columns, int rows, float width, float height, Color wood) => Box(width, height, 0.34f).In(wood)
        .Fronted(
            Cells(
                columns, rows, width - 0.06f, height - 0.06f,
                i => Panel(0.21f, 0.2f).In(wood.Darker(0.55f))
                    .Fronted(Panel(0.15f, 0.07f + (i % 2 * 0.05f)).In(i % 4 == 1 ? Bright(i) : Paper).When(i % 5 != 2)))
                .At(y: 0.06f));
}
