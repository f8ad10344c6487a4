/*
 * Builds display pieces: awards, scales, lamps, a clock face, a painting and a bust. Trophy, Vase
 * and Scales are drawn about one unit tall and then scaled, so their proportions hold at any
 * height. Lamps mark just the shade or orb as glowing. Flat pieces face +Z and are built up in
 * thin layers, each set a little further forward. Scales, Vase, Gem and most of Bust come without
 * a colour for the caller to add.
 */
using static BillableHours.Content.Furniture.Parts.Finishes;
using static BillableHours.Content.Furniture.Parts.Joinery;
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>Things that are there to be admired.</summary>
public static class Ornaments
{
    /// <summary>
    /// Base and cup add up to 0.16 + 0.84 = 1, so scaling by height gives exactly that height. The
    /// profile ends at 0.74, below the lip, which hollows the cup.
    /// </summary>
    public static Model Trophy(float height, Color metal) => Model.Stack(
        Block(0.35f, 0.16f, 0.35f).In(Ink),
        Lathe(6, (0.16f, 0), (0.05f, 0.14f), (0.06f, 0.34f), (0.26f, 0.52f), (0.32f, 0.84f), (0, 0.74f)).In(metal))
        .Scaled(height);

    /// <summary>The scales of justice, a metre tall until they are scaled.</summary>
    public static Model Scales() => Model.Of(
        Lathe(5, (0.2f, 0), (0.04f, 0.12f), (0.035f, 0.9f), (0, 1)),
        Block(0.8f, 0.05f, 0.05f).At(y: 0.8f),
        Model.Of(Post(0.014f, 0.36f, 3).At(y: 0.45f), Cone(0.07f, 0.18f, 0.1f, 6).At(y: 0.37f)).At(x: 0.37f).Paired());

    /// <summary>The scales, flattened to lie on a face.</summary>
    public static Model Crest(float height) => Scales().Scaled(height, height, 0.12f);

    /// <summary>
    /// The last point drops to 0.92 under a rim at 1, which gives a sunken mouth. At height 0.3 the
    /// widest part is 0.102 at y 0.135.
    /// </summary>
    public static Model Vase(float height) =>
        Lathe(7, (0.18f, 0), (0.34f, 0.45f), (0.14f, 0.8f), (0.22f, 1), (0, 0.92f)).Scaled(height);

    /// <summary>
    /// Centred on the origin, unlike most pieces, so half of it hangs below the point where it is
    /// placed. The chairs use this to sink its lower tip into the top of the back.
    /// </summary>
    public static Model Gem(float radius) => Lathe(5, (0, -radius), (radius * 0.75f, 0), (0, radius));

    public static Model ShadedLamp(Color metal, Color shade) =>
        Model.Stack(Cone(0.07f, 0.015f, 0.2f, 5).In(metal), Cone(0.14f, 0.08f, 0.15f, 8).In(shade).Glowing());

    /// <summary>
    /// The shade is extruded along Z, so it is turned a quarter to lie lengthwise along X.
    /// </summary>
    public static Model BankersLamp(Color metal) => Model.Stack(
        Cone(0.07f, 0.012f, 0.22f, 5).In(metal),
        Prism(0.3f, (-0.08f, 0), (0.08f, 0), (0.04f, 0.08f), (-0.04f, 0.08f)).Turned(y: 90).In(Emerald).Glowing(0.8f));

    /// <summary>
    /// The 0.13 + radius puts the bottom of the orb at 0.13 for any radius, 0.03 below the top of
    /// the stem, so the two always join.
    /// </summary>
    public static Model OrbLamp(Color metal, float radius = 0.1f) => Model.Of(
        Cone(radius * 0.7f, 0.015f, 0.16f, 5).In(metal),
        Ball(radius, 6, true).At(y: 0.13f + radius).In(Lamplight).Glowing());

    /// <summary>
    /// Both hands are turned about their lower ends, which lie at the centre of the disc. The
    /// second is 0.004 further forward so that the two don't share a plane where they cross.
    /// </summary>
    public static Model ClockFace(float radius) => Disc(radius, 12).In(Paper).Fronted(
        Panel(radius * 0.13f, radius * 0.8f).Turned(z: -50).In(Ink),
        Panel(radius * 0.16f, radius * 0.55f).Turned(z: 55).At(z: 0.004f).In(Ink));

    /// <summary>
    /// The sun lies on the glass, the far hill at z 0.006 and the green one before it at 0.014. The
    /// green hill reaches 0.4 of the width to the right, so it stays within the field from a width
    /// of 0.45 upwards.
    /// </summary>
    public static Model Painting(float width, float height, Color frame, int seed) => Framed(width, height, frame, Glass)
        .Fronted(
            Disc(height * 0.12f).At(width * 0.22f, height * 0.68f).In(Gold),
            Pediment(width * 0.55f, height * 0.5f, 0.008f).At(-width * 0.12f, 0.045f, 0.006f).In(Bright(seed)),
            Pediment(width * 0.5f, height * 0.3f, 0.008f).At(width * 0.15f, 0.045f, 0.014f).In(Leaf));

    /// <summary>
    /// The neck runs from 0.22 to 0.3 and overlaps both the shoulders, which end at 0.24, and the
    /// head, which starts at 0.28. Just the eyes and the shirt front are coloured here.
    /// </summary>
    public static Model Bust() => Model.Of(
        Cone(0.13f, 0.06f, 0.08f, 6),
        Box(0.44f, 0.17f, 0.2f, 0.06f).At(y: 0.07f),
        Post(0.06f, 0.08f, 6).At(y: 0.22f),
        Box(0.23f, 0.26f, 0.23f, 0.06f).At(y: 0.28f),
        Block(0.04f, 0.07f, 0.05f).At(0, 0.37f, 0.13f),
        Block(0.035f, 0.03f, 0.01f).At(0.055f, 0.44f, 0.118f).Paired().In(Slate),
        Drum(0.05f, 0.16f, 5).At(0.13f, 0.4f, -0.02f).Paired(),
        Block(0.07f, 0.12f, 0.01f).At(0, 0.11f, 0.105f).In(Paper));
}
