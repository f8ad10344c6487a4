using static BillableHours.Content.Surroundings.Scenery;

namespace BillableHours.Content.Surroundings;

/// <summary>The neighbours. Only their front (+Z) and right (+X) are ever seen, so only those are dressed.</summary>
internal static class Buildings
{
    private const float StoreyHeight = 2.7f;

    /// <summary>Blinds with the lights on behind them, seen at night.</summary>
    private static readonly Color LitOffice = Color.Hex(0xF4DBA6);

    public static Model Cottage(int variety)
    {
        const float Width = 6.4f, Depth = 5;
        var roof = Cycle(variety, Color.Hex(0xB8574A), Palette.Trim, Color.Hex(0x8A6A55));
        return Model.Of(
            Block(Width, StoreyHeight, Depth),
            Prism(Width, (-Depth / 2, 0), (Depth / 2, 0), (0, 1.75f)).Turned(y: 90).At(y: StoreyHeight),
            Model.Line(5, new(0.68f, 0, 0), i => Block(0.72f, 0.1f, Width + 0.6f).Turned(z: -5).In(roof.Darker(i % 2 * 0.06f)))
                .At(x: 1.7f).Turned(z: -35).Paired().Turned(y: 90).At(y: StoreyHeight + 1.8f),
            Block(0.6f, 1.5f, 0.6f).At(1.8f, StoreyHeight + 0.9f, -0.6f).In(Color.Hex(0xA9604C)),
            Window(variety, 1.2f).At(2, 1, Depth / 2).Paired(),
            Window(variety + 1, 1.4f).At(0, 1, Width / 2).Turned(y: 90),
            Door(roof).At(z: Depth / 2),
            Block(1.5f, 0.12f, 0.8f).At(0, 2.15f, (Depth / 2) + 0.4f).In(roof))
            .In(Cycle(variety, Color.Hex(0xF6E3B4), Color.Hex(0xCFE3E0), Color.Hex(0xF3D2C4), Palette.Paper));
    }

    /// <summary>A flat-roofed house with a shop on the ground floor.</summary>
    public static Model Shop(int variety, int storeys, float width = 7.4f, float depth = 7)
    {
        var wall = Cycle(variety, Color.Hex(0xC4775C), Color.Hex(0xE9D5AE), Color.Hex(0x8FA9BD), Color.Hex(0xD9A066), Color.Hex(0xB9C9B0));
        var paint = Cycle(variety, Palette.Teal, Palette.Red, Palette.Gold, Palette.Trim);
        var height = (storeys * StoreyHeight) + 0.5f;
        return Model.Of(
            Block(width, height, depth).In(wall),
            FlatRoof(width, depth, variety).At(y: height),
            Model.Of(Window(0, width - 3.4f).At(0.9f, 0.7f), Door(paint).At(x: 1.1f - (width / 2)), Awning(width - 0.6f, paint))
                .At(z: depth / 2),
            Windows(width, storeys - 1, variety).At(0, StoreyHeight + 1, depth / 2),
            Windows(depth, storeys, variety + 1).At(0, 1, width / 2).Turned(y: 90));
    }

    /// <summary>
    /// A tower hanging down from its roof at y = 0, fading into the haze. Its variety picks the wall and one of four ways of
    /// glazing it: punched windows, ribbons of glass, a curtain wall and tall windows between piers. By day every pane is
    /// glass, some catching the sky; <paramref name="lights"/> gives instead only the panes lit at night, warm and set a
    /// hair in front of the glass, to be shown after dark over the tower itself.
    /// </summary>
    public static Model Skyscraper(int variety, float width, float depth, int storeys, Func<Color, float, Color> hazed, bool lights = false)
    {
        var wall = Cycle(variety, Color.Hex(0xE6E9EE), Color.Hex(0xD9C7AE), Color.Hex(0x8FA3BC), Color.Hex(0xC9D6DC), Color.Hex(0xB9AFA4));
        var glass = Cycle(variety / 4, Color.Hex(0x7FAED2), Color.Hex(0x86A7AE), Color.Hex(0x9BA6B8));
        return Model.Of(Enumerable.Range(1, storeys).Select(floor =>
            Model.Of(Facade(width, floor).At(z: depth / 2), Facade(depth, floor).At(z: width / 2).Turned(y: 90))
                .At(y: -floor * StoreyHeight)));

        Model Facade(float length, int floor)
        {
            var bays = (int)(length / 2.4f);
            var step = length / bays;
            var depthBelow = floor * StoreyHeight;
            return (variety % 4) switch
            {
                1 => Model.Of(
                    Panel(length, StoreyHeight).In(hazed(wall, depthBelow)).When(!lights),
                    Panel(length - 0.3f, 1.3f).At(0, 0.75f, 0.03f).In(hazed(glass, depthBelow)).When(!lights),
                    Model.Line(bays, new(step, 0, 0), i => Pane(step - 0.3f, 1.1f, floor, isLit: true).When(IsLit((i * 3) + floor + variety)))
                        .At(0, 0.85f, 0.05f)),
                // Whole storeys of glass, so fewer and scattered lights, or the wall turns to stripes.
                2 => Model.Of(
                    Panel(length, StoreyHeight).In(hazed(glass.Darker(0.08f), depthBelow)).When(!lights),
                    Model.Line(bays * 2, new(step / 2, 0, 0), i => Pane((step / 2) - 0.12f, 2.3f, floor, ((i * 3) + (floor * 7) + variety) % 11 < 2))
                        .At(0, 0.3f, 0.04f),
                    Panel(length, 0.16f).At(0, 0.1f, 0.06f).In(hazed(wall, depthBelow)).When(!lights)),
                3 => Model.Of(
                    Panel(length, StoreyHeight).In(hazed(wall, depthBelow)).When(!lights),
                    Model.Line(bays * 2, new(step / 2, 0, 0), i => Pane(0.55f, 1.9f, floor, IsLit((i * i) + floor + variety)))
                        .At(0, 0.4f, 0.04f)),
                _ => Model.Of(
                    Panel(length, StoreyHeight).In(hazed(wall, depthBelow)).When(!lights),
                    Model.Line(bays, new(step, 0, 0), i => Pane(step - 0.25f, 1.7f, floor, IsLit((i * i) + floor + variety)))
                        .At(0, 0.4f, 0.04f)),
            };
        }

        // By day a lit office's pane only catches more of the sky than its neighbours; at night it keeps most of its warmth
        // through the haze, so that the city far below is lamp-lit.
        Model Pane(float paneWidth, float height, int floor, bool isLit)
        {
            var depthBelow = floor * StoreyHeight;
            return !isLit ? Panel(paneWidth, height).In(hazed(glass, depthBelow)).When(!lights)
                : lights ? Panel(paneWidth, height).At(z: 0.02f).In(Color.Lerp(hazed(LitOffice, depthBelow), LitOffice, 0.8f)).Glowing(0.8f)
                : Panel(paneWidth, height).In(hazed(glass.Lighter(0.3f), depthBelow));
        }
    }

    public static Model FlatRoof(float width, float depth, int variety) => Model.Of(
        Tile(width, depth).At(y: 0.03f).In(Color.Hex(0x9AA1AB)),
        Model.Ring(2, _ => Model.Of(
            Block(width + 0.3f, 0.3f, 0.35f).At(z: depth / 2),
            Block(0.35f, 0.3f, depth - 0.35f).At(x: (width / 2) - 0.025f))).In(Palette.Wall),
        Model.Of(
            Block(1.5f, 0.7f, 1).At(-1.4f, 0, -1).In(Palette.Steel.Lighter(0.45f)),
            Cylinder(0.36f, 0.74f, 8).At(-1.4f, 0, -1).In(Palette.Trim),
            Block(1.6f, 0.25f, 1.2f).At(1.3f, 0, 0.9f).In(Palette.Glass)).Turned(y: variety * 90));

    private static bool IsLit(int number) => number % 5 is 0 or 3;

    private static Model Windows(float wallLength, int storeys, int variety) => Model.Of(Enumerable.Range(0, storeys).Select(floor =>
        Model.Line((int)(wallLength / 2.1f), new(2.1f, 0, 0), i => Window((i * 2) + floor + variety, 1.1f)).At(y: floor * StoreyHeight)));

    private static Model Window(int number, float width) => Model.Of(
        Panel(width + 0.2f, 1.4f).At(0, -0.1f, 0.03f).In(Palette.Paper),
        Panel(width, 1.2f).At(z: 0.05f).In(IsLit(number) ? Palette.Lamplight : Palette.Glass).Glowing(IsLit(number) ? 1 : 0),
        Panel(0.07f, 1.2f).At(z: 0.07f).In(Palette.Paper));

    private static Model Door(Color paint) => Model.Of(
        Panel(1.2f, 2.05f).At(z: 0.03f).In(Palette.Paper),
        Panel(0.96f, 1.92f).At(z: 0.05f).In(paint),
        Panel(0.1f, 0.1f).At(0.32f, 0.9f, 0.07f).In(Palette.Brass));

    private static Model Awning(float width, Color paint)
    {
        var stripes = (int)(width / 0.6f) | 1;
        return Model.Line(stripes, new(width / stripes, 0, 0), i =>
            Prism(width / stripes, (0, 0), (-0.9f, 0), (-0.9f, 0.16f), (0, 0.6f)).Turned(y: 90)
                .In(i % 2 == 0 ? paint : Palette.Paper)).At(y: 2.2f);
    }
}
