/*
 * Supplies the structural pieces that the furniture is assembled from: supports, fronts, shelving
 * and outlines cut from a slab. Cells is the shared grid, and drawers, doors, panelling, stripes,
 * vents, rungs and shelf boards go through it with a callback for each cell. Fronts are laid out
 * on a face towards +Z and attached with Fronted, as Chest and Cupboard do. Several pieces come
 * back without a colour, so the caller must paint them with In. Sizes have small fixed margins
 * subtracted from them, so they must be larger than those margins.
 */
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>Legs, carcasses, fronts and shelves.</summary>
public static class Joinery
{
    /// <summary>An upright without ends, for where both are hidden.</summary>
    public static Model Post(float radius, float height, int sides = 4) => Lathe(sides, (radius, 0), (radius, height));

    /// <summary>
    /// Width and depth are measured between the axes of the legs, so the legs reach beyond them by
    /// their own radius. The posts have no ends; put something over the tops.
    /// </summary>
    public static Model Legs(float width, float height, float depth, float radius = 0.035f) =>
        Post(radius, height).AtCorners(width / 2, depth / 2);

    /// <summary>
    /// Narrow at the floor and wide at the top, 0.022 to 0.055. As in Legs, width and depth run
    /// between the axes.
    /// </summary>
    public static Model TaperedLegs(float width, float height, float depth) =>
        Lathe(4, (0.022f, 0), (0.055f, height)).AtCorners(width / 2, depth / 2);

    public static Model CarvedLegs(float width, float height, float depth) =>
        Lathe(5, (0.035f, 0), (0.075f, height * 0.65f), (0.04f, height * 0.8f), (0.06f, height)).AtCorners(width / 2, depth / 2);

    /// <summary>A foot and a stem, as under a lamp or a round table.</summary>
    public static Model Stem(float footRadius, float height, float radius = 0.03f) =>
        Lathe(8, (footRadius, 0), (radius, 0.07f), (radius, height));

    /// <summary>
    /// The two 0.07 blocks are taken out of the shaft, so the stack adds up to height: 0.56 gives a
    /// shaft of 0.42. Height must be more than 0.14.
    /// </summary>
    public static Model Pillar(float radius, float height) => Model.Stack(
        Block(radius * 2.5f, 0.07f, radius * 2.5f),
        Lathe(6, (radius * 1.1f, 0), (radius * 0.9f, height - 0.14f)),
        Block(radius * 2.5f, 0.07f, radius * 2.5f));

    /// <summary>An upright grid of cells that stands on the origin, numbered from the bottom left.</summary>
    public static Model Cells(int columns, int rows, float width, float height, Func<int, Model> cell) => Model.Of(
        Enumerable.Range(0, rows).Select(
            row => Model.Line(columns, new(width / columns, 0, 0), i => cell((row * columns) + i)).At(y: row * height / rows)));

    /// <summary>
    /// Each face is 0.04 narrower and 0.035 lower than its cell, which leaves the gaps between
    /// drawers. The handle is a third of the column but at most 0.18: two columns over 1.4 would
    /// give 0.233, so 0.18 is used, while three over 1.2 give 0.133.
    /// </summary>
    public static Model Drawers(int columns, int rows, float width, float height, Color face, Color handle) => Cells(
        columns, rows, width, height,
        _ => Panel((width / columns) - 0.04f, (height / rows) - 0.035f).In(face)
            .Fronted(Panel(Math.Min(0.18f, width / columns / 3), 0.04f).At(y: height / rows * 0.45f).In(handle)));

    /// <summary>
    /// Even doors have the handle towards +X and odd ones towards -X, so doors 0 and 1 open from
    /// the middle. With two doors over 0.8 the offset is 0.4 / 2 - 0.08 = 0.12, which is 0.06 in
    /// from the edge of a 0.36 door.
    /// </summary>
    public static Model Doors(int count, float width, float height, Color face, Color handle) => Cells(
        count, 1, width, height,
        i => Panel((width / count) - 0.04f, height).In(face)
            .Fronted(Panel(0.035f, 0.16f).At((i % 2 == 0 ? 1 : -1) * ((width / count / 2) - 0.08f), height * 0.55f).In(handle)));

    public static Model Panelling(int count, float width, float height, Color bead, Color field) =>
        Cells(count, 1, width, height, _ => Inlaid((width / count) - 0.08f, height, bead, field));

    /// <summary>
    /// Panels are placed by their bottom edge, so the field is raised by edge as well as shrunk by
    /// twice that. A 0.2 by 0.27 panel with edge 0.04 gets a 0.12 by 0.19 field at y 0.04, with an
    /// equal border all round.
    /// </summary>
    public static Model Inlaid(float width, float height, Color border, Color field, float edge = 0.025f) =>
        Panel(width, height).In(border).Fronted(Panel(width - (2 * edge), height - (2 * edge)).At(y: edge).In(field));

    /// <summary>
    /// The field is 0.09 smaller each way and raised by half of that, so the frame shows 0.045 on
    /// every side. Painting relies on that 0.045 to stand its hills on the bottom of the field.
    /// </summary>
    public static Model Framed(float width, float height, Color frame, Color field, float depth = 0.05f) =>
        Block(width, height, depth).In(frame).Fronted(Panel(width - 0.09f, height - 0.09f).At(y: 0.045f).In(field));

    public static Model Stripes(int count, float width, float height) =>
        Cells(count, 1, width, height, _ => Panel(width / count * 0.45f, height));

    /// <summary>
    /// Each strip fills the lower half of its cell, so the space above the last strip is left open
    /// too.
    /// </summary>
    public static Model Vents(int count, float width, float height) =>
        Cells(1, count, width, height, _ => Panel(width, height / count * 0.5f));

    /// <summary>
    /// The drawer grid starts at 0.06 and ends 0.02 below the top. Change the offset and the
    /// subtracted 0.08 together, or the drawers run past the case.
    /// </summary>
    public static Model Chest(Grade grade, int columns, int rows, float width, float height, float depth) =>
        Box(width, height, depth).In(grade.Shade)
            .Fronted(Drawers(columns, rows, width - 0.05f, height - 0.08f, grade.Wood, grade.Metal).At(y: 0.06f));

    /// <summary>
    /// The doors start at 0.09, above a plinth, and end 0.05 below the top. The case is darker than
    /// the doors, which sets off the gaps between them.
    /// </summary>
    public static Model Cupboard(int doors, float width, float height, float depth, Color paint, Color handle) =>
        Box(width, height, depth).In(paint.Darker(0.18f))
            .Fronted(Doors(doors, width - 0.05f, height - 0.14f, paint, handle).At(y: 0.09f));

    /// <summary>A case with a back and sides; the contents are asked for shelf by shelf, from the bottom.</summary>
    public static Model Shelving(float width, float height, float depth, int rows, Color wood, Func<int, Model> contents) =>
        Model.Of(
            Block(0.05f, height, depth).At(x: (width / 2) - 0.025f).Paired().In(wood),
            Block(width - 0.1f, height - 0.02f, 0.02f).At(z: 0.015f - (depth / 2)).In(wood.Darker(0.3f)),
            Block(width - 0.1f, 0.04f, depth - 0.02f).At(y: height - 0.05f).In(wood),
            Boards(width - 0.1f, height - 0.05f, depth - 0.02f, rows, contents).In(wood));

    /// <summary>Open shelves on four posts, the last of them on top.</summary>
    public static Model Rack(float width, float height, float depth, int rows, Color posts, Color boards, Func<int, Model> contents) =>
        Model.Of(
            Legs(width - 0.07f, height - 0.02f, depth - 0.07f, 0.03f).In(posts),
            Boards(width, (height - 0.14f) * rows / (rows - 1), depth, rows, contents).At(y: 0.1f).In(boards));

    /// <summary>
    /// Rungs are (height - 0.15) / count apart and start at 0.22. For a height of 1.95 and 6 rungs
    /// the step is 0.3 and the top one is at 1.72.
    /// </summary>
    public static Model Rungs(float height, float width, int count) => Model.Of(
        Block(0.04f, height, 0.05f).At(x: width / 2).Paired(),
        Cells(1, count, width, height - 0.15f, _ => Block(width, 0.035f, 0.04f)).At(y: 0.22f));

    /// <summary>Two posts on skids, to hold a board between them.</summary>
    public static Model Feet(float width, float height) => Model.Of(Block(0.07f, 0.06f, 0.48f), Cylinder(0.04f, height, 4))
        .At(x: width / 2).Paired();

    /// <summary>
    /// The outline runs anticlockwise from the bottom left, as in Arch and Lozenge; keep to that
    /// order when adding points.
    /// </summary>
    public static Model Pediment(float width, float height, float depth) =>
        Prism(depth, (-width / 2, 0), (width / 2, 0), (0, height));

    /// <summary>A slab with its top corners rounded off.</summary>
    public static Model Arch(float width, float height, float depth) => Prism(
        depth, (-width / 2, 0), (width / 2, 0),
        (width / 2, height - (width * 0.36f)),
        (width * 0.38f, height - (width * 0.14f)),
        (width * 0.15f, height),
        (-width * 0.15f, height),
        (-width * 0.38f, height - (width * 0.14f)),
        (-width / 2, height - (width * 0.36f)));

    /// <summary>A level slab with its corners cut off.</summary>
    public static Model Lozenge(float width, float height, float depth, float cut) => Prism(
        height,
        (cut - (width / 2), -depth / 2),
        ((width / 2) - cut, -depth / 2),
        (width / 2, cut - (depth / 2)),
        (width / 2, (depth / 2) - cut),
        ((width / 2) - cut, depth / 2),
        (cut - (width / 2), depth / 2),
        (-width / 2, (depth / 2) - cut),
        (-width / 2, cut - (depth / 2)))
        .Turned(x: 90).At(y: height / 2);

    /// <summary>Rays that fan out upwards from the origin.</summary>
    public static Model Sunburst(float radius, int rays = 7) => Model.Of(
        Enumerable.Range(0, rays)
            .Select(i => Panel(radius * 0.1f, radius * 0.8f).At(y: radius * 0.2f).Turned(z: (150f * i / (rays - 1)) - 75)));

    /// <summary>A flat circle that faces up.</summary>
    public static Model Circle(float radius, int sides = 8) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A flat circle that faces +Z, centred on the origin.</summary>
    public static Model Disc(float radius, int sides = 8) => Circle(radius, sides).Turned(x: 90);

    /// <summary>A cylinder along Z, centred on the origin.</summary>
    public static Model Drum(float radius, float depth, int sides = 8) =>
        Cylinder(radius, depth, sides).At(y: -depth / 2).Turned(x: 90);

    /// <summary>
    /// The profile returns to its first point, so the ring has a closed triangular section. It is
    /// lathed level and then turned to stand upright and face along Z; thickness must stay below
    /// radius.
    /// </summary>
    public static Model Hoop(float radius, float thickness, int sides = 10) =>
        Lathe(sides, (radius - thickness, 0), (radius, -thickness), (radius, thickness), (radius - thickness, 0)).Turned(x: 90);

    /// <summary>
    /// The wheels are centred on their axles, so they are raised by their radius to rest on the
    /// floor.
    /// </summary>
    public static Model Castors(float width, float depth, float radius = 0.06f) =>
        Drum(radius, 0.05f, 6).At(y: radius).AtCorners(width / 2, depth / 2).In(Ink);

    /// <summary>
    /// Boards sit at the bottom of their rows, so the top row has open space above it. Rack wants
    /// its last board on top and therefore passes a larger height, which needs at least two rows:
    /// for height 1.5 and 4 rows it passes 1.36 * 4 / 3, the step is 0.453, and the last board ends
    /// at 0.1 + 1.36 + 0.04 = 1.5. Callers paint the boards after the contents are in, counting on
    /// contents to keep colours they already have.
    /// </summary>
    private static Model Boards(float width, float height, float depth, int rows, Func<int, Model> contents) =>
        Cells(1, rows, width, height, row => Block(width, 0.04f, depth).Topped(contents(row)));
}
