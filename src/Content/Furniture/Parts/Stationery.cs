/*
 * Builds books, papers and desk tools from a few blocks, panels and tiles each. Variety comes from
 * arithmetic on the index and seed and not from random numbers, so equal arguments give the same
 * arrangement. Books without a binding cycle through heights of 0.2, 0.275, 0.25 and 0.225, while
 * bound sets keep 0.26 and alternate two shades.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>The paper that a law firm runs on, and what else lies about on its desks.</summary>
public static class Stationery
{
    /// <summary>A row of books in mixed bindings, or all in one.</summary>
    public static Model Books(int count, int seed = 0, Color? binding = null) => Model.Line(
        count, new(0.115f, 0, 0),
        i => Book(binding is null ? 0.2f + ((i + seed) * 7 % 4 * 0.025f) : 0.26f)
            .In(binding?.Darker(i % 2 * 0.14f) ?? Bright((i * 3) + seed)));

    /// <summary>
    /// The seed is the first index, so it shifts colours and angles together. Indexes 0, 1, 2 and 3
    /// turn by -15, 8, 1 and -6 degrees.
    /// </summary>
    public static Model BookPile(int count, int seed = 0) => Model.Stack(
        Enumerable.Range(seed, count).Select(i => Block(0.26f, 0.055f, 0.19f).Turned(y: (i * 23 % 30) - 15).In(Bright(i))));

    public static Model OpenBook(Color cover) =>
        Block(0.38f, 0.02f, 0.26f).In(cover).Topped(Block(0.16f, 0.025f, 0.22f).At(x: 0.085f).Turned(z: 6).Paired().In(Paper));

    public static Model Sheet(float turn = 0) =>
        Tile(0.19f, 0.26f).In(Paper).Topped(Model.Line(3, new(0, 0, 0.06f), _ => Tile(0.12f, 0.015f)).In(Steel)).Turned(y: turn);

    /// <summary>
    /// The sheet is nearly as large as the stack, so its 12 degree turn makes the corners stick
    /// out.
    /// </summary>
    public static Model Papers(float height) => Block(0.2f, height, 0.27f).In(Manila).Topped(Sheet(12));

    public static Model Magazine(int seed) => Inlaid(0.2f, 0.27f, Bright(seed), Bright(seed).Lighter(0.55f), 0.04f);

    /// <summary>
    /// Each magazine is lowered by half its 0.27 height, so it spins about its middle once laid
    /// flat. Angles run -20, 5, 30. The line is centred, so its lower half would sink below the
    /// surface; the final lift puts the lowest at 0.006, and three lie at 0.006, 0.018 and 0.03.
    /// </summary>
    public static Model Magazines(int count) => Model.Line(
        count, new(0.13f, 0.012f, 0),
        i => Magazine(i * 3).At(y: -0.135f).Turned(-90, (i * 25) - 20))
        .At(y: count * 0.006f);

    public static Model Carton(float width, float height, float depth) => Block(width, height, depth).In(Cardboard)
        .Fronted(Panel(width * 0.4f, height * 0.3f).At(y: height * 0.3f).In(Paper))
        .Topped(Tile(width * 0.2f, depth).In(Manila));

    public static Model PenPot(Color color) => Model.Of(
        Cylinder(0.045f, 0.1f, 5).In(color),
        Model.Ring(2, i => Post(0.012f, 0.19f, 3).Turned(z: 12).In(Bright(i * 2))));

    public static Model Bell(Color metal) =>
        Lathe(6, (0.08f, 0), (0.06f, 0.06f), (0.012f, 0.085f), (0.02f, 0.12f), (0, 0.125f)).In(metal);

    public static Model Telephone(Color color) =>
        Model.Stack(Cone(0.13f, 0.08f, 0.08f, 4), Block(0.24f, 0.045f, 0.06f)).In(color);

    /// <summary>
    /// The head lies on its side, raised by its radius to rest on the desk, and the handle starts
    /// at its centre.
    /// </summary>
    public static Model Gavel() => Model.Of(Drum(0.045f, 0.16f, 6).At(y: 0.045f), Block(0.24f, 0.025f, 0.025f).At(0.12f, 0.03f))
        .In(Walnut.Darker());

    /// <summary>
    /// The stalk ends inside the ball, and the whole is then tilted about its foot towards -Z.
    /// </summary>
    public static Model Microphone() => Model.Of(Post(0.012f, 0.2f, 3).In(Steel), Ball(0.04f, 4).At(y: 0.22f).In(Ink))
        .Turned(x: -25);

    /// <summary>
    /// A shell of spine, top and two covers, without a back or underside, so stand it on a shelf
    /// with its spine to +Z. It is 0.105 wide, and Books spaces them 0.115 apart, which leaves a
    /// gap of 0.01.
    /// </summary>
    private static Model Book(float height) => Model.Of(
        Panel(0.105f, height).Fronted(Panel(0.07f, 0.035f).At(y: height * 0.65f).In(Manila)).At(z: 0.11f),
        Tile(0.105f, 0.22f).At(y: height),
        Panel(0.22f, height).Turned(y: 90).At(x: 0.0525f).Paired());
}
