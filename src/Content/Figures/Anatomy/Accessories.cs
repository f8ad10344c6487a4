/*
 * Models what a look wears on its head, shaped to the skull it is given. For goes through the
 * traits the look has, builds and colours a model for each one with a case, and joins them, so
 * several can be worn together. The helpers return uncoloured shapes, apart from Beanie and Hat,
 * which mix colours and so paint themselves.
 */
using BillableHours.Content.Figures.Rig;
using BillableHours.Content.Figures.Sculpting;
using BillableHours.Content.Figures.Wardrobe;

namespace BillableHours.Content.Figures.Anatomy;

/// <summary>What is worn on a head.</summary>
public sealed class Accessories(Form skull)
{
    private const float LensRadius = 0.06f;
    private const float LensLayer = 5;

    // What is worn keeps its sides in the distance: a plainer crown would let the hair show through, and a plainer brim
    // would be another hat.
    private readonly Form head = skull with { Detail = Worn(skull.Detail) };
    private readonly Detail detail = Worn(skull.Detail);

    /// <summary>
    /// Earrings settle the colour of the glasses before lashes do, so a look with both gets gold
    /// frames. The cap's peak is coloured before the whole cap, which relies on the inner colour
    /// holding.
    /// </summary>
    public Model For(Look look) => Model.Of(Enum.GetValues<Trait>().Where(look.Has).Select(trait => trait switch
    {
        Trait.Glasses =>
            Glasses().In(look.Has(Trait.Earrings) ? Palette.Gold : look.Has(Trait.Lashes) ? Color.Hex(0x8A2F45) : Palette.Ink),
        Trait.Monocle => Rim().In(Palette.Brass),
        Trait.Earrings => detail.Blob(0.018f, 0.018f, 0.018f, 4).At(0.242f, -0.088f, 0.01f).Paired().In(Palette.Gold),
        Trait.Headset => Headset().In(Palette.Ink),
        Trait.Cap => Model.Of(Crown(0.04f), Peak().In(look.Outfit.Main.Darker())).In(look.Outfit.Main),
        Trait.HardHat =>
            Model.Of(Crown(0.055f), Brim(0.3f).At(z: 0.025f), detail.Blob(0.035f, 0.15f, 0.24f, 6).At(y: 0.15f)).In(Palette.Gold),
        Trait.Beanie => Beanie(look.Outfit.Accent),
        Trait.Hat => Hat(look.Outfit),
        _ => Model.Nothing,
    }));

    private static Detail Worn(Detail detail) => detail == Detail.Distant ? Detail.Office : detail;

    private Model Rim() =>
        head.Arc(Face.EyeSpacing, Skeleton.EyeLine, LensRadius, LensRadius * 0.92f, 0, 360, detail.Pick(0.014f, 0.01f), LensLayer);

    /// <summary>
    /// One side is built and then mirrored. The lens begins 0.088 - 0.06 = 0.028 from the middle,
    /// so the half bridge runs to 0.03 to overlap it. The side piece ends at 0.235, the half width
    /// of the skull.
    /// </summary>
    private Model Glasses() => Model.Of(
        Rim(),
        head.Patch((0.008f, 0, 0.03f), (-0.002f, 0, 0.03f), LensLayer),
        head.Patch(
            (0.008f, Face.EyeSpacing + LensRadius - 0.002f, 0.235f),
            (-0.004f, Face.EyeSpacing + LensRadius, 0.235f),
            LensLayer)).Paired();

    /// <summary>
    /// Both rods use the point (0.2, -0.12, 0.18), which joins them into one bent arm; move it in
    /// both or the arm breaks. Only the ear pieces are paired, so the arm stays on one side.
    /// </summary>
    private Model Headset() => Model.Of(
        new Form(detail, new Vector3(0.28f, 0.03f, 0.21f), Squareness: 6).Solid(12, 2).Turned(x: -90).At(y: 0.07f),
        detail.Blob(0.035f, 0.065f, 0.06f, 6, 3).At(0.262f, -0.02f).Paired(),
        Rod(new(0.27f, -0.04f, 0.03f), new(0.2f, -0.12f, 0.18f), 0.009f, 4),
        Rod(new(0.2f, -0.12f, 0.18f), new(0.1f, -0.13f, 0.22f), 0.009f, 4),
        detail.Blob(0.026f, 0.02f, 0.02f, 4).At(0.09f, -0.13f, 0.22f));

    /// <summary>
    /// The cosine tilts the lower edge: 0.095 at the front, 0.07 at the sides and 0.045 at the
    /// back.
    /// </summary>
    private Model Crown(float thickness) =>
        head.Cover(10, 3, degrees => 0.07f + (0.025f * float.CosPi(degrees / 180)), _ => 1, (_, _) => thickness);

    private Model Beanie(Color wool) => Model.Of(
        Crown(0.045f).In(wool),
        new Form(detail, new Vector3(0.278f, 0.042f, 0.258f), Squareness: 4).Solid(10, 3).Turned(x: -7).At(y: 0.105f)
            .In(wool.Lighter(0.12f)),
        detail.Blob(0.05f, 0.05f, 0.05f).At(y: 0.295f).In(Palette.Paper));

    private Model Peak() => detail.Blob(0.18f, 0.022f, 0.16f, 7).Turned(x: -10).At(0, 0.125f, 0.21f);

    private Model Brim(float radius) => detail.Blob(radius, 0.02f, radius, 8).Turned(x: -6).At(y: 0.1f);

    /// <summary>
    /// The brim's own 0.1 plus 0.02 puts it at 0.12, level with the cones. The band is 0.007 wider
    /// than the hat at its foot, so it shows outside it.
    /// </summary>
    private Model Hat(Outfit outfit) => Model.Of(
        Brim(0.35f).At(y: 0.02f),
        Model.Of(Cone(0.24f, 0.2f, 0.19f, detail.Pick(10, 24)), Cone(0.247f, 0.237f, 0.06f, detail.Pick(10, 24)).In(outfit.Accent))
            .Turned(x: -6).At(y: 0.12f)).In(outfit.Main.Darker(0.15f));
}
