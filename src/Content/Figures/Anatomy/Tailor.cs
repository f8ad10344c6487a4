/*
 * Dresses a trunk by covering it with a shell in the colour of the top and laying the garment's
 * trimmings over it. Trimmings picks the pieces for each garment, and most are patches, ovals and
 * bands that follow the trunk's surface. Heights count from the trunk's middle, and a patch is
 * given as two rows of height, left and right. The layer numbers decide which piece lies in front,
 * so they have to be weighed against each other when one changes.
 */
using BillableHours.Content.Figures.Sculpting;
using BillableHours.Content.Figures.Wardrobe;

namespace BillableHours.Content.Figures.Anatomy;

/// <summary>Cuts a garment to a trunk, measured from its middle.</summary>
public sealed class Tailor(Form trunk)
{
    /// <summary>
    /// The shell, the stripes, the bib and the belt share this count so that their flat sides line
    /// up; a band with another count would cut into the shell.
    /// </summary>
    private const int Sides = 10;
    /// <summary>
    /// Just under the top of the trunk, which Body gives a half height of 0.265.
    /// </summary>
    private const float Neckline = 0.258f;
    private const float Hem = -0.225f;

    private readonly Detail detail = trunk.Detail;

    /// <summary>
    /// The thickness is 0, so the shell lies on the trunk's own surface and every trimming has to
    /// stand off from it.
    /// </summary>
    public Model Dress(Look look) =>
        Model.Of(trunk.Cover(Sides, 5, _ => Hem, _ => 1, (_, _) => 0).In(look.Outfit.Top), Trimmings(look.Outfit, look.Skin));

    /// <summary>
    /// The robe has no case of its own and gets its collar, facings and bands from the last one.
    /// </summary>
    private Model Trimmings(Outfit outfit, Color skin) => outfit.Garment switch
    {
        Garment.Suit => Model.Of(
            Jacket(outfit, Palette.Paper),
            Collar(Palette.Paper),
            Tie().In(outfit.Accent),
            Handkerchief().In(outfit.Accent)),
        Garment.BowTie => Model.Of(
            Jacket(outfit, Palette.Paper),
            Collar(Palette.Paper),
            Bow().In(outfit.Accent),
            Handkerchief().In(outfit.Accent)),
        Garment.Blazer => Model.Of(Jacket(outfit, outfit.Accent), Opening(0.05f, 0.17f, 2).In(skin), Necklace()),
        Garment.Jumper =>
            Model.Of(Collar(outfit.Accent), Stripe(0.02f, 0.08f).In(outfit.Accent), Stripe(-0.06f, -0.03f).In(outfit.Accent)),
        Garment.Shirt => Model.Of(Collar(outfit.Accent), Opening(0.04f, 0.18f).In(skin), Buttons(4, 0.13f).In(outfit.Accent)),
        Garment.Dress => Model.Of(Opening(0.08f, 0.15f).In(skin), Stripe(-0.13f, -0.08f).In(outfit.Accent), Necklace()),
        Garment.Waistcoat => Model.Of(
            Opening(0.09f, 0.04f).In(Palette.Paper),
            Collar(Palette.Paper),
            Bow().In(outfit.Accent),
            Buttons(3, 0).In(Palette.Gold)),
        Garment.Overalls => Model.Of(Collar(outfit.Accent), Bib(outfit.Main)),
        Garment.Workwear =>
            Model.Of(Collar(outfit.Accent), Stripe(0, 0.05f).In(Palette.Paper), Straps().In(Palette.Paper), ToolBelt()),
        _ => Model.Of(
            Collar(Palette.Paper),
            trunk.Patch((Neckline, 0.085f, 0.125f), (Hem, 0.06f, 0.11f)).Paired().In(outfit.Accent),
            Bands()),
    };

    /// <summary>
    /// A V that narrows to a point. The depth is the height of that point, not a distance: 0.17
    /// gives a V only 0.088 tall. The blazer passes layer 2 to put skin in front of the shirt that
    /// Jacket lays at 1.
    /// </summary>
    private Model Opening(float halfWidth, float depth, float layer = 1) =>
        trunk.Patch((Neckline, -halfWidth, halfWidth), (depth, 0, 0), layer);

    private Model Stripe(float from, float to) => trunk.Band(Sides, from, to, 0.005f);

    private Model Collar(Color color) => detail.Blob(0.092f, 0.03f, 0.088f, 6, 3).Turned(x: 10).At(y: Neckline + 0.002f).In(color);

    /// <summary>
    /// Buttons go down in steps of 0.075, so four from 0.13 sit at 0.13, 0.055, -0.02 and -0.095.
    /// </summary>
    private Model Buttons(int count, float top) =>
        detail.Fine(Enumerable.Range(0, count).Select(i => trunk.Oval(0, top - (0.075f * i), 0.011f, 0.011f, 2)));

    /// <summary>
    /// The two lapel pieces meet at height 0.16, and the buttons start at -0.075, below the shirt's
    /// point at -0.04.
    /// </summary>
    private Model Jacket(Outfit outfit, Color shirt) => Model.Of(
        Opening(0.08f, -0.04f).In(shirt),
        Model.Of(
            trunk.Patch((0.245f, 0.07f, 0.088f), (0.16f, 0.052f, 0.11f), 2.5f),
            trunk.Patch((0.16f, 0.05f, 0.098f), (-0.05f, 0, 0.008f), 2.5f))
            .Paired().In(outfit.Main.Lighter(0.1f)),
        Buttons(2, -0.075f).In(Palette.Brass),
        detail.Fine(trunk.Patch((-0.12f, 0.075f, 0.145f), (-0.135f, 0.075f, 0.145f)).Paired().In(outfit.Main.Darker(0.25f))));

    /// <summary>
    /// Each piece starts with the row that ended the one before, which keeps the tie whole. The
    /// knot at 3 lies over the lapels at 2.5, and the rest at 2 goes under them.
    /// </summary>
    private Model Tie() => Model.Of(
        trunk.Patch((0.245f, -0.024f, 0.024f), (0.195f, -0.011f, 0.011f), 3),
        trunk.Patch((0.195f, -0.011f, 0.011f), (0.05f, -0.028f, 0.028f), 2),
        trunk.Patch((0.05f, -0.028f, 0.028f), (-0.03f, 0, 0), 2));

    /// <summary>
    /// One triangle, mirrored; it starts 0.008 past the middle so that the halves overlap.
    /// </summary>
    private Model Bow() => Prism(0.025f, (-0.008f, 0), (0.058f, -0.03f), (0.058f, 0.03f)).Paired().At(trunk.Front(0, 0.215f, 0.012f));

    private Model Handkerchief() => detail.Fine(trunk.Patch((0.095f, 0.118f, 0.118f), (0.065f, 0.095f, 0.14f), 1.5f));

    private Model Necklace() => detail.Fine(
        trunk.Arc(0, 0.25f, 0.06f, 0.085f, 185, 355, 0.008f, 3),
        trunk.Oval(0, 0.158f, 0.012f, 0.014f, 3.5f)).In(Palette.Gold);

    private Model Bands() => trunk.Patch((0.25f, 0.002f, 0.03f), (0.09f, 0.008f, 0.055f), 2).Paired().In(Palette.Paper);

    private Model Straps() => FrontAndBack(trunk.Patch((0.264f, 0.07f, 0.11f), (0.04f, 0.06f, 0.1f), 2).Paired());

    /// <summary>
    /// The pocket at 3.5 has to beat the bib at 2. Straps come back uncoloured and take the denim
    /// from the last step, while Workwear paints the same straps in paper.
    /// </summary>
    private Model Bib(Color denim) => Model.Of(
        trunk.Cover(Sides, 2, _ => Hem, _ => -0.07f, (_, _) => 0.008f),
        FrontAndBack(trunk.Patch((0.12f, -0.105f, 0.105f), (-0.08f, -0.12f, 0.12f), 2)),
        Straps(),
        trunk.Patch((0.06f, -0.05f, 0.05f), (-0.02f, -0.045f, 0.045f), 3.5f).In(denim.Lighter()),
        detail.Fine(trunk.Oval(0.082f, 0.1f, 0.013f, 0.013f, 3).Paired().In(Palette.Gold))).In(denim);

    /// <summary>
    /// The buckle, from -0.155 to -0.205, stays within the belt's height of -0.21 to -0.15.
    /// </summary>
    private Model ToolBelt() => Model.Of(
        trunk.Band(Sides, -0.21f, -0.15f, 0.014f).In(Palette.Walnut),
        trunk.Patch((-0.155f, -0.03f, 0.03f), (-0.205f, -0.03f, 0.03f), 7).In(Palette.Brass),
        Model.Of(Block(0.085f, 0.11f, 0.055f).In(Palette.Oak), Block(0.022f, 0.18f, 0.022f).In(Palette.Red))
            .Turned(y: 35).At(trunk.Front(0.125f, -0.18f, 0.03f)).At(y: -0.07f).Paired());

    /// <summary>
    /// Half a turn fits the copy to the back because the trunk's form is the same behind as in
    /// front.
    /// </summary>
    private static Model FrontAndBack(Model front) => Model.Of(front, front.Turned(y: 180));
}
