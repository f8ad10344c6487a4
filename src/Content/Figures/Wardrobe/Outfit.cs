/*
 * Describes one set of clothes as a cut and three colours, and works out from the cut what the
 * torso, sleeves and shoes look like. The static factories fill in what belongs to each cut, such
 * as darker legs for a suit or a skirt for a robe. Main and Accent are the raw inputs; Top and
 * Sleeves say which of them ends up on the body.
 */
namespace BillableHours.Content.Figures.Wardrobe;

/// <summary>A set of clothes: the cut, its main colour, the colour of its trimmings and what covers the legs.</summary>
public sealed record Outfit(Garment Garment, Color Main, Color Accent, Color Legs, bool HasSkirt = false)
{
    /// <summary>Overalls are worn over a shirt in the accent colour.</summary>
    public Color Top => Garment == Garment.Overalls ? Accent : Main;

    /// <summary>
    /// A waistcoat shows paper-coloured sleeves. Other cuts follow Top, so overalls get sleeves in
    /// the accent colour rather than the denim.
    /// </summary>
    public Color Sleeves => Garment == Garment.Waistcoat ? Palette.Paper : Top;

    public bool HasShortSleeves => Garment is Garment.Shirt or Garment.Dress or Garment.Overalls;

    /// <summary>
    /// The dress is the one cut whose shoes depend on the outfit's own colours: they are a darker
    /// shade of its belt.
    /// </summary>
    public Color Shoes => Garment switch
    {
        Garment.Jumper => Palette.Wall,
        Garment.Dress => Accent.Darker(),
        Garment.Shirt or Garment.Workwear or Garment.BowTie => Palette.Walnut,
        _ => Color.Hex(0x33292B),
    };

    public static Outfit Suit(Color cloth, Color tie) => new(Garment.Suit, cloth, tie, cloth.Darker(0.12f));

    public static Outfit BowTie(Color cloth, Color tie) => new(Garment.BowTie, cloth, tie, cloth.Darker(0.25f));

    public static Outfit TrouserSuit(Color cloth, Color blouse) => new(Garment.Blazer, cloth, blouse, cloth.Darker(0.12f));

    /// <summary>
    /// Copies the trouser suit and adds the skirt, so a change to that suit's colours reaches this
    /// one too.
    /// </summary>
    public static Outfit SkirtSuit(Color cloth, Color blouse) => TrouserSuit(cloth, blouse) with { HasSkirt = true };

    public static Outfit Jumper(Color wool, Color stripes, Color trousers) => new(Garment.Jumper, wool, stripes, trousers);

    public static Outfit Shirt(Color cloth, Color trousers) => new(Garment.Shirt, cloth, Palette.Paper, trousers);

    public static Outfit Dress(Color cloth, Color belt) => new(Garment.Dress, cloth, belt, cloth, HasSkirt: true);

    public static Outfit Waistcoat(Color cloth, Color bow) => new(Garment.Waistcoat, cloth, bow, Palette.Ink);

    public static Outfit Overalls(Color denim, Color shirt) => new(Garment.Overalls, denim, shirt, denim);

    /// <summary>
    /// The trousers' colour goes in twice, as accent and as legs, so the trimmings match the
    /// trousers.
    /// </summary>
    public static Outfit Workwear(Color jacket, Color trousers) => new(Garment.Workwear, jacket, trousers, trousers);

    public static Outfit Robe(Color cloth, Color facings) => new(Garment.Robe, cloth, facings, cloth, HasSkirt: true);
}
