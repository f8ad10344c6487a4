/*
 * Builds a head around one skull form and hands that same form to Hairdresser and Accessories, so
 * hair, hats and features all follow one surface. Eyes, brows, lips and open mouth are parts on
 * joints of their own, which lets them move apart from the head. Everything is measured from the
 * skull's middle until Parts lifts it to FaceHeight as its last step.
 */
using BillableHours.Content.Figures.Rig;
using BillableHours.Content.Figures.Sculpting;
using BillableHours.Content.Figures.Wardrobe;
using static BillableHours.Content.Figures.Rig.Skeleton;

namespace BillableHours.Content.Figures.Anatomy;

/// <summary>A head with its features, measured from its middle.</summary>
public sealed class Face(Look look, Detail detail)
{
    /// <summary>
    /// Distance of one eye from the middle line, not between the eyes: mirroring puts them 0.176
    /// apart. Accessories places its lenses by it.
    /// </summary>
    public const float EyeSpacing = 0.088f;

    private static readonly Color Lash = Color.Hex(0x2A1E22);
    private static readonly Color Rouge = Color.Hex(0xE2605C);

    private readonly Form skull = new(
        detail, new Vector3(0.235f, 0.222f, 0.215f), Squareness: 2.35f, Taper: look.Has(Trait.Stout) ? -0.03f : 0.04f);

    public IEnumerable<Part> Parts() => new Part[]
    {
        new(Joint.Head, Model.Of(Head(), new Hairdresser(skull).Dress(look), new Accessories(skull).For(look))),
        new(Joint.Eyes, Eye().Paired()),
        new(
            Joint.Brows,
            skull.Arc(EyeSpacing, 0.035f, 0.05f, 0.036f, 42, 132, look.Has(Trait.Lashes) ? 0.012f : 0.02f, 2).Paired()
                .In(look.HairColor.Darker(0.3f))),
        new(Joint.Lips, Lips()),
        new(Joint.Mouth, OpenMouth()),
    }.Select(part => part with { Model = part.Model.At(y: FaceHeight) });

    /// <summary>
    /// Skin colour is applied last, to the whole, and relies on nose, cheeks and freckles keeping
    /// the colours given to them inside. The ears sit at 0.236, right at the skull's half width of
    /// 0.235, so they stand out from its side.
    /// </summary>
    private Model Head() => Model.Of(
        skull.Solid(10, 7),
        Model.Of(
            detail.Blob(0.026f, 0.046f, 0.034f, sides: 4),
            detail.Fine(detail.Blob(0.012f, 0.026f, 0.018f, sides: 3).At(0.012f, 0, 0.016f).In(Flushed(0.3f).Darker(0.08f))))
                .At(0.236f, -0.03f).Paired(),
        detail.Blob(0.03f, 0.026f, 0.03f, sides: 4).Scaled(look.Has(Trait.Lashes) ? 0.8f : 1.1f).At(skull.Front(0, -0.058f))
            .In(Flushed(0.2f)),
        detail.Fine(skull.Oval(0.138f, -0.078f, 0.034f, 0.022f, 0.5f).Paired().In(Flushed(0.22f))),
        detail.Fine(Freckle(0.115f, -0.068f), Freckle(0.14f, -0.08f), Freckle(0.15f, -0.06f)).When(look.Has(Trait.Freckles)))
            .In(look.Skin);

    private Model Freckle(float x, float y) => skull.Oval(x, y, 0.005f, 0.005f).Paired().In(look.Skin.Darker(0.28f));

    /// <summary>
    /// Plain detail makes do with a dark oval and a small patch. Otherwise the ovals are stacked by
    /// their last number, 0.6 for the white up to 1.8 for the glint, so a new layer needs a number
    /// that fits between its neighbours.
    /// </summary>
    private Model Eye() => detail.IsPlain()
        ? Model.Of(
            skull.Oval(EyeSpacing, EyeLine, 0.029f, 0.04f).In(Lash),
            skull.Patch(
                (EyeLine + 0.024f, EyeSpacing - 0.002f, EyeSpacing + 0.014f),
                (EyeLine + 0.006f, EyeSpacing - 0.002f, EyeSpacing + 0.014f),
                2))
        : Model.Of(
            skull.Oval(EyeSpacing, EyeLine, 0.039f, 0.043f, 0.6f).In(Color.White),
            skull.Oval(EyeSpacing - 0.004f, EyeLine, 0.029f, 0.035f, 1)
                .In(Color.Lerp(look.HairColor, Palette.Trim, 0.4f).Darker(0.25f)),
            skull.Oval(EyeSpacing - 0.004f, EyeLine, 0.019f, 0.024f, 1.4f).In(Lash),
            skull.Oval(EyeSpacing + 0.006f, EyeLine + 0.014f, 0.009f, 0.01f, 1.8f).In(Color.White),
            skull.Arc(EyeSpacing, EyeLine, 0.039f, 0.04f, 5, 175, look.Has(Trait.Lashes) ? 0.014f : 0.009f, 2).In(Lash),
            skull.Arc(EyeSpacing + 0.03f, EyeLine + 0.04f, 0.026f, 0.022f, 265, 345, 0.009f, 2).In(Lash)
                .When(look.Has(Trait.Lashes)));

    /// <summary>
    /// The arc covers 55 degrees either side of straight down, which makes a smile. In the second
    /// case its lowest point is 0.028 - 0.036 = 0.008 below MouthLine, while the corners end about
    /// 0.007 above it.
    /// </summary>
    private Model Lips() => look.Has(Trait.Lashes)
        ? skull.Arc(0, MouthLine + 0.028f, 0.055f, 0.036f, 215, 325, 0.017f, 1.5f)
            .In(Color.Lerp(Color.Hex(0xD23C55), look.Skin, 0.1f))
        : skull.Arc(0, MouthLine + 0.028f, 0.06f, 0.036f, 215, 325, 0.011f, 1.5f).In(Flushed(0.4f).Darker(0.65f));

    /// <summary>
    /// Angles 180 to 360 keep the lower half of each oval, so the mouth has a flat top. Teeth and
    /// tongue use 2.8 to lie in front of the dark opening at 2.2.
    /// </summary>
    private Model OpenMouth() => Model.Of(
        skull.Oval(0, MouthLine + 0.006f, 0.046f, 0.046f, 2.2f, 180, 360).In(Color.Hex(0x5A2028)),
        detail.Fine(
            skull.Oval(0, MouthLine + 0.005f, 0.038f, 0.013f, 2.8f, 180, 360).In(Color.White),
            skull.Oval(0, MouthLine - 0.027f, 0.021f, 0.01f, 2.8f).In(Rouge)));

    /// <summary>
    /// Rouge is multiplied by a lightened skin, so the flush follows the skin's own tone. An amount
    /// of 0 gives plain skin and 1 the full flush.
    /// </summary>
    private Color Flushed(float amount) => Color.Lerp(look.Skin, Rouge * look.Skin.Lighter(0.5f), amount);
}
