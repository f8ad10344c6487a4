/*
 * Builds the furnishings that come with a room, as public methods that return a finished model and
 * keep no state. Wall pieces are modelled around their own middle in depth and then go through
 * Hung, which brings their backs to the wall. Floor pieces skip that step and are placed by their
 * own offsets. Where a seed is taken, remainders of it choose the variant, so the same seed picks
 * the same sizes and colours again.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Gadgets;
using static BillableHours.Content.Furniture.Parts.Greenery;
using static BillableHours.Content.Furniture.Parts.Housewares;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Furniture.Parts.Ornaments;
using static BillableHours.Content.Furniture.Parts.Stationery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture;

/// <summary>What a room has without anything being bought. Whatever hangs has its back at z = 0 and its foot at y = 0.</summary>
public static class Decor
{
    /// <summary>
    /// Even seeds give a picture 0.8 wide and odd ones 0.55, while multiples of three get brass.
    /// Seed 3 is therefore narrow and brass, seed 4 wide and walnut. The pairing of size and frame
    /// repeats after six seeds.
    /// </summary>
    public static Model Picture(int seed) =>
        Hung(Painting(0.8f - (seed % 2 * 0.25f), 0.6f, seed % 3 == 0 ? Brass : Walnut, seed));

    public static Model Portrait() => Hung(
        Framed(0.56f, 0.72f, Brass, Emerald.Darker(0.4f)).Fronted(
            Arch(0.38f, 0.28f, 0.004f).At(y: 0.045f).In(Ink),
            Disc(0.13f).At(0, 0.45f, 0.004f).In(Paper),
            Disc(0.095f).At(0, 0.42f, 0.008f).In(Manila)));

    public static Model Diploma() => Hung(
        Framed(0.46f, 0.36f, Ink, Paper)
            .Fronted(Vents(3, 0.24f, 0.14f).At(y: 0.15f).In(Steel), Disc(0.04f).At(0.1f, 0.1f).In(Red)));

    public static Model WallClock() => Hung(Drum(0.22f, 0.05f, 12).In(Trim).Fronted(ClockFace(0.18f)).At(y: 0.22f));

    /// <summary>
    /// The tilt comes to -7 degrees for even notes and 0 for odd ones, since i * 7 % 14 is either 0
    /// or 7. Note 5 is left out, which makes a gap among the eight places.
    /// </summary>
    public static Model NoticeBoard() => Hung(
        Framed(1, 0.68f, Oak, Cardboard.Darker(0.1f)).Fronted(
            Cells(4, 2, 0.86f, 0.56f, i => Panel(0.15f, 0.19f).Turned(z: (i * 7 % 14) - 7).In(Petal(i * 3)).When(i != 5))
                .At(y: 0.09f)));

    public static Model Calendar() => Hung(
        Block(0.36f, 0.5f, 0.05f).In(Paper).Fronted(
            Panel(0.36f, 0.16f).At(y: 0.34f).In(Red),
            Cells(4, 3, 0.3f, 0.27f, _ => Panel(0.045f, 0.05f)).At(y: 0.05f).In(Steel)));

    /// <summary>
    /// Six ribs, 0.15 apart and 0.11 wide, span 0.86, just inside the 0.9 of the cross bars. It
    /// stands on the floor and so does without Hung: with ribs 0.1 deep, the shift of 0.07 leaves
    /// 0.02 free behind them.
    /// </summary>
    public static Model Radiator() => Model.Of(
        Model.Line(6, new(0.15f, 0, 0), _ => Block(0.11f, 0.46f, 0.1f)).At(y: 0.1f),
        Model.Line(2, new(0, 0.34f, 0), _ => Block(0.9f, 0.04f, 0.05f)).At(y: 0.31f),
        Post(0.02f, 0.16f).At(x: 0.43f).Paired())
        .At(z: 0.07f).In(Porcelain);

    public static Model MovingBoxes() => Model.Of(
        Model.Stack(Carton(0.6f, 0.44f, 0.5f), Carton(0.44f, 0.34f, 0.4f).Turned(y: 18)).At(x: -0.25f),
        Carton(0.44f, 0.34f, 0.44f).Turned(y: -14).Topped(BookPile(2)).At(0.35f, 0, 0.12f));

    /// <summary>
    /// The two sides are one model repeated half a turn apart. A side 1.3 long that leans 14
    /// degrees comes in by about 0.31 and reaches a height of 1.26, so from 0.34 out the two nearly
    /// meet under the red step at 1.25. Change the lean, the length or the offset together.
    /// </summary>
    public static Model Ladder() => Model.Of(
        Model.Ring(2, _ => Rungs(1.3f, 0.42f, 4).Turned(x: -14).At(0, 0.006f, 0.34f)).In(Chrome),
        Block(0.5f, 0.05f, 0.2f).At(y: 1.25f).In(Red));

    public static Model PaintPots() => Model.Of(
        Model.Ring(3, i => Cylinder(0.11f, 0.2f, 8).In(Chrome).Topped(Circle(0.09f).In(Bright(i))).At(z: 0.15f)),
        Circle(0.14f, 7).Scaled(1.4f, 1, 1).At(0.3f, 0.012f, 0.2f).In(Teal));

    /// <summary>Something sofa-shaped, waiting under a sheet.</summary>
    public static Model DustSheet() => Model.Of(
        Box(1.4f, 0.42f, 0.7f, 0.12f),
        Box(1.4f, 0.8f, 0.3f, 0.12f).At(z: -0.24f),
        Box(0.28f, 0.6f, 0.74f, 0.12f).At(x: 0.62f).Paired(),
        Cone(0.72f, 0.62f, 0.22f, 4).Scaled(1.6f, 1, 0.85f).In(Glass.Lighter(0.45f)),
        Model.Line(3, new(0.3f, 0, 0.08f), i => Circle(0.05f + (i % 2 * 0.04f), 6).In(Bright(i))).At(0, 0.425f, 0.1f))
        .In(Glass.Lighter(0.6f));

    /// <summary>
    /// The tips start at 0.3, hidden inside the stand, which is 0.42 tall. Handles sit at 0.66,
    /// where the 0.36 of the cone ends. The tilt comes before the ring turns the copies, so the
    /// umbrellas lean apart.
    /// </summary>
    public static Model UmbrellaStand() => Model.Of(
        Bowl(0.15f, 0.42f, Trim, Ink),
        Model.Ring(
            3,
            i => Model.Of(
                Cone(0.02f, 0.05f, 0.36f, 5).At(y: 0.3f).In(Bright(i)),
                Spout(0.16f, 0.06f, 0.012f).At(y: 0.66f).In(Walnut)).Turned(x: 9)));

    /// <summary>
    /// The pot goes by the seed's remainder by two and the plant by its remainder by three, so all
    /// four pairings turn up within six seeds: 0 is a bush in terracotta, 3 a bush in porcelain.
    /// </summary>
    public static Model SmallPlant(int seed) => Model.Of(
        Pot(0.16f, 0.26f, seed % 2 == 0 ? Terracotta : Porcelain),
        seed % 3 == 0 ? Bush(0.2f, seed).At(y: 0.42f) : Fronds(7, 0.42f, 22, 0.08f).At(y: 0.23f));

    public static Model WasteBasket() => Model.Of(
        Bowl(0.14f, 0.28f, Slate, Ink),
        Model.Ring(2, _ => Ball(0.055f, 4).At(0, 0.3f, 0.05f)).In(Paper));

    public static Model FireExtinguisher() => Model.Of(
        Tank(0.09f, 0.46f).In(Red),
        Band(0.085f, 0.12f).At(y: 0.18f).In(Paper),
        Block(0.14f, 0.07f, 0.04f).At(y: 0.46f).In(Ink),
        Rod(new(0.06f, 0.48f, 0), new(0.13f, 0.2f, 0), 0.016f).In(Ink));

    /// <summary>
    /// Half of the 0.05 depth that the clock and the calendar have, which puts their backs at z =
    /// 0. A deeper piece would need a larger shift or it would sink into the wall.
    /// </summary>
    private static Model Hung(Model thing) => thing.At(z: 0.025f);
}
