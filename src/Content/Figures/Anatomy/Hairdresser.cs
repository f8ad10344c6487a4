/*
 * Models the hair, beard and moustache of a look over a skull and paints them all in its hair
 * colour. Most styles start from Cap, a shell over the skull whose lower edge is a function of the
 * angle round the head, with 0 at the face; Style then adds blobs, curls or hanging hair.
 * Hairline, Curtains and Parting supply those edges as heights from the skull's middle, and the
 * thickness functions thin the shells out towards their borders.
 */
using BillableHours.Content.Figures.Sculpting;
using BillableHours.Content.Figures.Wardrobe;
using static BillableHours.Content.Figures.Motion.Rhythm;

namespace BillableHours.Content.Figures.Anatomy;

/// <summary>Grows hair and beards on a skull.</summary>
public sealed class Hairdresser(Form skull)
{
    private readonly Detail detail = skull.Detail;

    public Model Dress(Look look) => Model.Of(
        Style(look.Hair),
        Beard().When(look.Has(Trait.Beard)),
        detail.Blob(0.05f, 0.04f, 0.035f).At(skull.Front(0, -0.19f)).When(look.Has(Trait.Goatee)),
        Moustache().When(look.Has(Trait.Moustache | Trait.Beard | Trait.Goatee))).In(look.HairColor);

    /// <summary>Level across the brow, down in front of the ear, over it and down to the nape.</summary>
    private static float Hairline(float degrees, float brow)
    {
        // Taking the absolute angle makes both sides alike. With a brow of 0.135 the edge is 0.135
        // at the front, about 0.02 over the ear at 90 degrees (-0.015 + 0.035), and -0.165 from
        // 140 degrees to the nape.
        var round = Math.Abs(degrees);
        var overEar = 0.035f * During(round, 76, 108, 14);
        return float.Lerp(brow, -0.015f, Rise(round, 42, 76)) + overEar - (0.15f * Rise(round, 96, 140));
    }

    /// <summary>Hangs past the ears on both sides of a fringe.</summary>
    private static float Curtains(float degrees, float brow) => float.Lerp(brow, -0.15f, Rise(Math.Abs(degrees), 38, 80));

    /// <summary>
    /// Highest at 24 degrees, off the middle, with 0.15; it drops to 0.095 once 55 degrees away on
    /// either side. Hairline and Curtains take the result as their brow height.
    /// </summary>
    private static float Parting(float degrees) => 0.15f - (0.055f * Rise(Math.Abs(degrees - 24), 0, 55));

    /// <summary>
    /// A style without a case, like one that is not known here, gives no hair at all.
    /// </summary>
    private Model Style(HairStyle style) => style switch
    {
        HairStyle.Cropped => Cap(degrees => Hairline(degrees, 0.135f), 0.018f),
        HairStyle.Parted => Model.Of(
            Cap(degrees => Hairline(degrees, 0.14f), 0.028f),
            Lock(0.16f, -0.04f, 0.178f, 14),
            Lock(0.08f, 0.135f, 0.15f, -42)),
        HairStyle.Quiff => Model.Of(
            Cap(degrees => Hairline(degrees, 0.14f), 0.022f),
            detail.Blob(0.14f, 0.07f, 0.14f, 7).Turned(-22, 0, -8).At(0, 0.205f, 0.09f)),
        HairStyle.Balding => Horseshoe(),
        HairStyle.Curly => Model.Of(
            Cap(degrees => Hairline(degrees, 0.13f), 0.035f),
            Curls(7, 0.175f, 0.155f, 0.085f),
            Curls(3, 0.07f, 0.215f, 0.09f)),
        HairStyle.Afro =>
            Model.Of(Cap(degrees => Hairline(degrees, 0.13f), 0.03f), detail.Blob(0.3f, 0.245f, 0.255f, 10).At(0, 0.1f, -0.075f)),
        HairStyle.Bob => Model.Of(Cap(degrees => Curtains(degrees, 0.1f), 0.036f), Fall(0.16f, 0.2f)),
        HairStyle.Long => Model.Of(Cap(degrees => Curtains(degrees, Parting(degrees)), 0.036f), Fall(0.24f, 0.12f), Tress().Paired()),
        HairStyle.Bun => Model.Of(Swept(), detail.Blob(0.1f, 0.09f, 0.1f, 7).At(0, 0.235f, -0.12f)),
        HairStyle.Ponytail => Model.Of(Swept(), detail.Limb(0.075f, 0.035f, 0.22f, 2).Turned(x: 14).At(0, 0.1f, -0.26f)),
        HairStyle.Wig => Model.Of(Cap(degrees => Curtains(degrees, 0.13f), 0.04f), Fall(0.17f, 0.16f), WigRolls().Paired()),
        _ => Model.Nothing,
    };

    /// <summary>Nothing at either edge and full in between.</summary>
    private static float Swell(float v) => (1.15f * MathF.Sqrt(Math.Max(float.SinPi(v), 0))) - 0.15f;

    /// <summary>
    /// The twelfth power keeps the thinning close to the edge: halfway up, hardly any of it is
    /// left. At the edge itself a thickness of 0.018 becomes 0.0072 with 0.6, or -0.0018 with 1.1,
    /// which tucks the rim just under the skull's surface.
    /// </summary>
    private Model Cap(Func<float, float> edge, float thickness) =>
        skull.Cover(14, 4, edge, _ => 1, (_, v) => thickness * (1 - (detail.Pick(0.6f, 1.1f) * MathF.Pow(1 - Math.Min(v, 1), 12))));

    /// <summary>
    /// Covers 112 degrees either side of the front, then turns to the back, which leaves 136
    /// degrees of the brow bare. The last 20 degrees at each end fade out, so the 112 here must
    /// stay half of the arc.
    /// </summary>
    private Model Horseshoe() => skull
        .Cover(8, 3, _ => -0.1f, _ => 0.09f, (degrees, v) => Swell(v) * 0.04f * Rise(112 - Math.Abs(degrees), 0, 20), arc: 224)
        .Turned(y: 180);

    private Model Swept() => Cap(degrees => Hairline(degrees, Parting(degrees)), 0.028f);

    private Model Lock(float length, float x, float y, float roll) =>
        detail.Blob(length, 0.06f, 0.11f, 6).Turned(20, 0, roll).At(x, y, 0.11f);

    /// <summary>
    /// The ring supplies the turning, so each curl is only moved out by the spread and up to its
    /// height.
    /// </summary>
    private Model Curls(int count, float spread, float y, float size) =>
        Model.Ring(count, _ => detail.Blob(size, size * 0.85f, size).At(0, y, spread)).At(z: -0.01f);

    /// <summary>The mass of hair that hangs behind the face.</summary>
    private Model Fall(float length, float depth) => new Form(detail, new Vector3(0.17f + (depth / 2), length, depth), Squareness: 3)
        .Solid(9, 5).At(0, 0.12f - (length * 1.1f), depth - 0.265f);

    private Model Tress() => detail.Blob(0.062f, 0.18f, 0.11f, 6).Turned(z: -4).At(0.215f, -0.1f, -0.025f);

    private Model WigRolls() =>
        Model.Line(4, new(0, 0.085f, 0), _ => detail.Blob(0.05f, 0.09f, 0.05f, 5, 4).Turned(x: 90)).At(0.26f, -0.07f, 0.02f);

    /// <summary>
    /// The upper edge dips to -0.16 in front, below the mouth, and climbs to -0.01 at 84 degrees
    /// beside the ears. Thickness fades at that edge and over the last 30 degrees of each side,
    /// where 96 is half of the 192 degree arc.
    /// </summary>
    private Model Beard() => skull.Cover(
        8, 3, _ => -1, degrees => float.Lerp(-0.16f, -0.01f, Rise(Math.Abs(degrees), 12, 84)),
        (degrees, v) => (0.036f * (1 - MathF.Pow(v, 6)) * Rise(96 - Math.Abs(degrees), 0, 30)) + detail.Pick(0.004f, -0.002f), 192);

    /// <summary>
    /// Half a moustache, mirrored. Its centre is 0.036 out and its half length 0.044, so the two
    /// halves overlap in the middle.
    /// </summary>
    private Model Moustache() =>
        detail.Blob(0.044f, 0.018f, 0.02f, 4).Turned(y: 14, z: -14).At(skull.Front(0.036f, -0.09f, 0.004f)).Paired();
}
