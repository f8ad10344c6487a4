/*
 * Draws the backdrop as one unlit mesh: a sky of coloured bands with stars, and two rows of houses
 * in front of it. Build passes one seeded RandomSource through Sky and both Streets in turn, so an
 * extra draw in any of them changes everything drawn after it.
 */
namespace BillableHours.Content.Loading;

/// <summary>A flat town at dusk, under a few stars, facing +Z and wide enough for any window.</summary>
internal static class Skyline
{
    private const float HalfWidth = 18;
    private const float Foot = -12;
    private const int Stars = 260;
    private const int Bands = 60;

    /// <summary>
    /// Also the camera's background in Vignette, so the top band runs into the empty sky above it
    /// without an edge.
    /// </summary>
    public static readonly Color Zenith = Color.Hex(0x1C2438);
    private static readonly Color Horizon = Color.Hex(0x47698C);

    public static Node Build()
    {
        // A fixed seed gives the same town each time.
        var dice = new RandomSource(7);
        // The far roofs vary from -1.5 to 0.3 and the near ones from -3.5 to -1.7, so the far row
        // shows above the near one.
        var town = Model.Of(
            Sky(dice),
            Street(dice, roofs: -0.6f, Color.Hex(0x334A68), Color.Hex(0x5B7896)).At(z: 1),
            Street(dice, roofs: -2.6f, Color.Hex(0x232E45), Palette.Gold.Darker(0.15f)).At(z: 2));
        return new Node("Skyline").With(
            new MeshRenderer { Mesh = town.ToMesh(), Material = new Material { IsUnlit = true }, CastsShadow = false, IsStatic = true });
    }

    /// <summary>
    /// Dividing by Bands - 1 makes the last band exactly Zenith: 59 / 59 = 1.
    /// </summary>
    private static Model Sky(RandomSource dice) => Model.Of(
        Model.Line(Bands, new Vector3(0, 0.12f, 0), band =>
            Panel(2 * HalfWidth, 0.12f).In(Color.Lerp(Horizon, Zenith, band / (Bands - 1f)))).At(y: 0.6f),
        Model.Of(Enumerable.Range(0, Stars).Select(_ => Panel(0.035f, 0.035f).Scaled(dice.Range(0.6f, 1.4f)).Turned(z: 45)
            .At(dice.Range(-HalfWidth, HalfWidth), dice.Range(0.5f, 8f), 0.1f))).In(Horizon.Lighter(0.45f)));

    private static Model Street(RandomSource dice, float roofs, Color wall, Color lamp)
    {
        var houses = new List<Model>();
        // Each house starts where the last one ended, and the final one may reach past the edge,
        // so no gap is left.
        for (var x = -HalfWidth; x < HalfWidth;)
        {
            var (columns, top) = (dice.Range(3, 6), roofs + dice.Range(-0.9f, 0.9f));
            var width = (columns * 0.24f) + 0.2f;
            // The dice are thrown for each window, and a dark one becomes an empty model. Six rows
            // centred on top - 1.2 begin between top - 2 and top - 0.4, below the roof.
            var windows = Model.Line(columns, new Vector3(0.24f, 0, 0), _ =>
                Model.Line(6, new Vector3(0, 0.32f, 0), _ => Panel(0.11f, 0.16f).When(dice.Range(0, 3) == 0)));
            houses.Add(Model.Of(
                Panel(width, top - Foot).At(y: Foot).In(wall),
                Panel(width * dice.Range(0.1f, 0.7f), 0.18f).At(y: top).In(wall),
                windows.At(0, top - 1.2f, 0.1f).In(lamp)).At(x: x + (width / 2)));
            x += width;
        }

        return Model.Of(houses);
    }
}
