/*
 * Builds small furnishings out of primitive solids, with help from Decor, Greenery, Housewares and
 * Stationery for the finer pieces. Nothing is cached: a property builds its model anew at each
 * read, and a method does so from the colours and sizes it is given. Parts are stacked by
 * hand-worked heights, so a change to one part's height must be carried to whatever stands on it.
 * Model.Line centres its row on the origin, which the offsets given after it rely on.
 */
using BillableHours.Content.Furniture;
using BillableHours.Content.Furniture.Parts;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>The things that come with a room and are not for sale. They stand on the origin and face +Z.</summary>
public static class Fixtures
{
    /// <summary>
    /// A FileBox is 0.3 high with its lid, which is why the second box stands at 0.3 and the red
    /// folder at 0.6.
    /// </summary>
    public static Model CaseFiles => Model.Of(
        FileBox(Palette.Paper.Darker(0.08f)),
        FileBox(Color.Hex(0xD2A56B)).Turned(y: 12).At(y: 0.3f),
        Block(0.24f, 0.05f, 0.32f).Turned(y: -15).At(y: 0.6f).In(Palette.Red));

    /// <summary>
    /// The outline is turned so that its sloping sides face front and back. Each side runs in 0.18
    /// over a rise of 0.6, about 17 degrees, hence the tilt of the ink mark. At height 0.22 the
    /// side is 0.2 - 0.3 * 0.22 = 0.134 from the middle, so 0.135 lays the mark on its surface.
    /// </summary>
    public static Model WetFloorSign => Model.Of(
        Prism(0.36f, (-0.2f, 0), (0.2f, 0), (0.02f, 0.6f), (-0.02f, 0.6f)).Turned(y: 90).In(Palette.Gold),
        Block(0.06f, 0.22f, 0.02f).Turned(x: -17).At(0, 0.22f, 0.135f).In(Palette.Ink));

    public static Model Buckets => Model.Line(2, new(0.38f, 0, 0), i => Housewares.Bucket(i == 0 ? Palette.Red : Palette.Teal));

    /// <summary>
    /// The row of two discs is centred on 0.2, which puts them at 0 and 0.4, the ends of the drum.
    /// The upper disc is 0.05 thick, so the box on it starts at 0.45.
    /// </summary>
    public static Model CableDrum => Model.Of(
        Model.Line(2, new(0, 0.4f, 0), _ => Cylinder(0.32f, 0.05f)).At(y: 0.2f).In(Palette.Oak),
        Cylinder(0.24f, 0.4f).In(Color.Hex(0xF08A3C)),
        Box(0.36f, 0.16f, 0.18f).Turned(y: 20).At(y: 0.45f).In(Palette.Red));

    public static Model RecyclingBins => Model.Line(3, new(0.38f, 0, 0), i => Model.Of(
        Box(0.33f, 0.52f, 0.34f).In(Palette.Paper.Darker(0.1f)),
        Block(0.35f, 0.06f, 0.36f).At(y: 0.52f).In(i == 0 ? Palette.Leaf : i == 1 ? Palette.Gold : Palette.Trim)));

    public static Model Fern(Color pot) =>
        Model.Of(Greenery.Pot(0.2f, 0.38f, pot), Greenery.Fronds(9, 0.62f, 18, 0.1f).At(y: 0.33f));

    /// <summary>
    /// The stem starts at the floor, inside the tub, and ends at the lower ball's centre. The balls
    /// are 0.38 apart with radii adding up to 0.48, so they overlap and need no stem between them.
    /// </summary>
    public static Model Topiary(Color pot) => Model.Of(
        Box(0.42f, 0.42f, 0.42f).In(pot),
        Cylinder(0.035f, 0.95f, 5).In(Palette.Walnut),
        Ball(0.29f, 7).At(y: 0.95f).In(Palette.Leaf),
        Ball(0.19f, 6).At(y: 1.33f).In(Palette.Leaf.Lighter(0.14f)));

    /// <summary>A low trough of greenery that marks off a space without hiding it.</summary>
    public static Model Planter(float length, Color trough) => Model.Of(
        Box(length, 0.36f, 0.4f).In(trough),
        Model.Line((int)(length / 0.3f), new(0.29f, 0, 0), i => Model.Of(
            Ball(0.19f + (0.02f * (i % 2)), 5).In(Palette.Leaf.Lighter(0.08f * (i % 3))),
            Ball(0.055f, 4).At(0.03f, 0.18f, 0.06f).In(i % 2 == 0 ? Palette.Gold : Palette.Paper).When(i % 3 == 0))).At(y: 0.44f));

    /// <summary>
    /// Lathe takes pairs of radius and height from the foot upwards. The top ends at 0.52, where
    /// the lamp stands; its shade starts at 0.72, just below the lamp base's end at 0.74, so the
    /// two join.
    /// </summary>
    public static Model SideTable(Color wood, Color shade) => Model.Of(
        Lathe(8, (0, 0), (0.17f, 0), (0.04f, 0.06f), (0.04f, 0.46f), (0.27f, 0.47f), (0.27f, 0.52f), (0, 0.52f)).In(wood),
        Cone(0.08f, 0.02f, 0.22f, 6).At(y: 0.52f).In(Palette.Brass),
        Cone(0.17f, 0.1f, 0.19f, 8).At(y: 0.72f).In(shade.Lighter(0.5f)).Glowing());

    /// <summary>A low cupboard with a row of binders on top.</summary>
    public static Model Credenza(Color wood, Color accent) => Model.Of(
        Box(1.1f, 0.48f, 0.36f).In(wood),
        Block(0.46f, 0.34f, 0.38f).At(0.26f, 0.07f).Paired().In(wood.Darker(0.12f)),
        Model.Line(5, new(0.085f, 0, 0), i => Block(0.07f, 0.24f, 0.2f)
            .In(i % 3 == 1 ? Palette.Paper : accent.Darker(0.1f * (i % 3)))).At(-0.25f, 0.48f),
        Block(0.28f, 0.07f, 0.22f).Turned(y: 10).At(0.28f, 0.48f).In(Palette.Paper));

    /// <summary>Brass posts with a rope between, along X.</summary>
    public static Model QueueRope(int posts, Color rope) => Model.Of(
        Model.Line(posts, new(0.9f, 0, 0), _ =>
            Lathe(6, (0, 0), (0.13f, 0), (0.03f, 0.06f), (0.03f, 0.72f), (0.06f, 0.78f), (0, 0.85f)))
            .In(Palette.Brass),
        Model.Line(posts - 1, new(0.9f, 0, 0), _ => Model.Of(
            Rod(new(0.45f, 0.7f, 0), new(0.2f, 0.54f, 0), 0.03f), Rod(new(0.2f, 0.54f, 0), new(0, 0.52f, 0), 0.03f)).Paired())
                .In(rope));

    /// <summary>
    /// The hoops are coloured before the whole barrel is, and keep their ink; the last In colours
    /// only the staves. They are 0.015 wider than the barrel, so they stand out from it.
    /// </summary>
    public static Model Barrels => Model.Line(2, new(0, 0, 0.48f), i => Model.Of(
        Cylinder(0.21f, 0.6f, 8),
        Model.Line(2, new(0, 0.24f, 0), _ => Cylinder(0.225f, 0.03f, 8)).At(y: 0.29f).In(Palette.Ink))
            .In(i == 0 ? Palette.Teal : Palette.Red));

    public static Model LaundryBasket =>
        Cone(0.22f, 0.27f, 0.45f, 8).In(Palette.Oak.Lighter(0.3f)).Topped(Housewares.Towels(2, Palette.Paper));

    /// <summary>
    /// The shelves come at 0.12 and 0.48. They reach 0.35 to each side and the uprights begin at
    /// 0.34, so the wood overlaps and no gap shows.
    /// </summary>
    public static Model BookTrolley(Color wood) => Model.Of(
        Block(0.04f, 0.75f, 0.36f).At(x: 0.36f).Paired().In(wood),
        Model.Line(2, new(0, 0.36f, 0), shelf => Block(0.7f, 0.04f, 0.36f).In(wood).Topped(Stationery.Books(5, shelf))).At(y: 0.3f));

    /// <summary>Two pouffes at a little table, along X.</summary>
    public static Model Nook(Color wood, Color cloth) => Model.Of(
        Lathe(8, (0, 0), (0.2f, 0), (0.26f, 0.16f), (0.23f, 0.32f), (0, 0.35f)).At(x: 0.62f).Paired().In(cloth),
        Cone(0.14f, 0.05f, 0.38f, 6).In(wood.Darker()),
        Cylinder(0.3f, 0.04f).At(y: 0.38f).In(wood).Topped(Housewares.FruitBowl(Palette.Paper)));

    /// <summary>A board on legs with the day's notices.</summary>
    public static Model Easel(Color wood) => Model.Of(
        Block(0.05f, 1.15f, 0.05f).At(x: 0.32f).Paired().In(wood),
        Block(0.06f, 0.05f, 0.36f).At(x: 0.32f).Paired().In(wood),
        Decor.NoticeBoard().Scaled(0.8f).At(0, 0.62f, 0.025f));

    /// <summary>
    /// The cloth's edge at x = 0 runs along the pole from 0.85 to 1.85, and the ball at 1.93 covers
    /// the pole's end at 1.9.
    /// </summary>
    public static Model Flag(Color cloth) => Model.Of(
        Cone(0.17f, 0.05f, 0.1f, 8).In(Palette.Brass),
        Cylinder(0.02f, 1.9f, 5).In(Palette.Brass),
        Ball(0.05f, 5).At(y: 1.93f).In(Palette.Gold),
        Prism(0.07f, (0, 0.85f), (0.24f, 0.7f), (0.16f, 1.4f), (0, 1.85f)).In(cloth));

    /// <summary>
    /// The basin's profile goes up the outside, over the rim at 0.36 and down to a floor at 0.2.
    /// The water has the inner radius of 0.9 and ends at 0.29, so it meets the wall below the rim.
    /// The brass bowl rises from the basin's floor to 0.9, where the glass jet begins.
    /// </summary>
    public static Model Fountain(Color stone) => Model.Of(
        Lathe(14, (0, 0), (1, 0), (1.05f, 0.36f), (0.9f, 0.36f), (0.9f, 0.2f), (0, 0.2f)).In(stone),
        Cylinder(0.9f, 0.29f, 14).In(Palette.Glass.Darker(0.08f)).Glowing(0.4f),
        Lathe(10, (0.22f, 0.2f), (0.1f, 0.7f), (0.5f, 0.9f), (0, 0.9f)).In(Palette.Brass),
        Lathe(10, (0.44f, 0.9f), (0.12f, 0.94f), (0.05f, 1.2f), (0.12f, 1.32f), (0, 1.4f)).In(Palette.Glass.Lighter(0.3f))
            .Glowing(0.6f));

    /// <summary>
    /// The lid starts 0.01 below the body's top, and 0.24 + 0.06 gives the height of 0.3 that
    /// CaseFiles stacks by. The label stands 0.003 off the front face at 0.17, because two surfaces
    /// in one plane would flicker.
    /// </summary>
    private static Model FileBox(Color card) => Model.Of(
        Block(0.42f, 0.25f, 0.34f).In(card),
        Block(0.45f, 0.06f, 0.37f).At(y: 0.24f).In(card.Darker(0.14f)),
        Panel(0.16f, 0.08f).At(0, 0.09f, 0.173f).In(Palette.Trim));
}
