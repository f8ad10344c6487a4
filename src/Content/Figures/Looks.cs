/*
 * Holds the cast as ready-made Look objects, grouped by role and joined into one list at the end.
 * An entry pairs colours, a hair style and an outfit with trait flags joined by |, and its mesh
 * and portrait are built only when asked for. The joined lists hold the same objects as the
 * groups, so what a Look has cached serves whichever list it was taken from. The initializers run
 * from top to bottom, so a joined list must stay below the ones it spreads.
 */
using static BillableHours.Content.Figures.Wardrobe.HairStyle;
using static BillableHours.Content.Figures.Wardrobe.Outfit;
using static BillableHours.Content.Figures.Wardrobe.Tints;
using static BillableHours.Content.Figures.Wardrobe.Trait;

namespace BillableHours.Content.Figures;

/// <summary>Everybody in the game. Saves remember a lawyer's place in the list, so new lawyers go at the end.</summary>
public static class Looks
{
    /// <summary>
    /// The first entry gives no traits and so falls back to Trait.None. Removing or reordering
    /// entries changes whom an index finds: without the second entry, index 2 would give the Olive
    /// look instead of the Pale one.
    /// </summary>
    public static IReadOnlyList<Look> MaleLawyers { get; } =
    [
        new(Fair, Chestnut, Parted, Suit(Navy, tie: Coral)),
        new(Deep, Raven, Cropped, Suit(Slate, tie: Mustard), Beard),
        new(Pale, Silver, Balding, BowTie(Tweed, tie: Wine), Stout | Moustache | Glasses),
        new(Olive, Raven, Quiff, Suit(Charcoal, tie: Sky), Slim),
        new(Pale, Ginger, Curly, Suit(Forest, tie: Mustard), Slim | Freckles | Glasses),
        new(Bronze, Raven, Bald, Suit(Wine, tie: Jet), Stout | Goatee),
        new(Tan, Snow, Parted, Suit(Jet, tie: Lilac), Beard),
    ];

    /// <summary>
    /// Counted from 0 here, but at 7 to 13 in All, after the seven men.
    /// </summary>
    public static IReadOnlyList<Look> FemaleLawyers { get; } =
    [
        new(Fair, Auburn, Long, SkirtSuit(Forest, blouse: Cream), Lashes | Slim),
        new(Deep, Raven, Afro, TrouserSuit(Plum, blouse: Mustard), Lashes | Earrings),
        new(Pale, Raven, Bob, SkirtSuit(Wine, blouse: Cream), Lashes | Slim),
        new(Fair, Blond, Ponytail, TrouserSuit(Navy, blouse: Sky), Lashes | Slim | Earrings),
        new(Tan, Silver, Bun, SkirtSuit(Charcoal, blouse: Rose), Lashes | Stout | Glasses),
        new(Tan, Raven, Long, TrouserSuit(Slate, blouse: Cream), Lashes | Slim | Glasses),
        new(Olive, Chestnut, Bun, SkirtSuit(Jet, blouse: Coral), Lashes | Earrings),
    ];

    /// <summary>
    /// In Jumper the named stripes must stay in second place, because C# lets a plain argument
    /// follow a named one only when that one is in its own position.
    /// </summary>
    public static IReadOnlyList<Look> MaleClients { get; } =
    [
        new(Fair, Blond, Quiff, Jumper(Coral, stripes: Cream, Denim), Slim),
        new(Bronze, Raven, Curly, Shirt(Mustard, Charcoal)),
        new(Pale, Snow, Balding, Jumper(Moss, stripes: Sand, Tweed), Stout | Glasses),
        new(Fair, Ginger, Cropped, Jumper(Sky, stripes: Wine, Charcoal), Beard | Beanie),
        new(Deep, Silver, Cropped, Shirt(Mint, Sand), Stout | Moustache | Hat),
        new(Olive, Chestnut, Parted, Shirt(Lilac, Denim), Slim | Glasses),
    ];

    public static IReadOnlyList<Look> FemaleClients { get; } =
    [
        new(Fair, Blond, Long, Dress(Coral, belt: Cream), Lashes | Slim),
        new(Deep, Raven, Bun, Dress(Mustard, belt: Forest), Lashes | Earrings),
        new(Pale, Snow, Curly, Dress(Lilac, belt: Plum), Lashes | Stout | Glasses),
        new(Pale, Ginger, Ponytail, Jumper(Mint, stripes: Cream, Denim), Lashes | Slim | Freckles),
        new(Olive, Raven, Bob, Jumper(Rose, stripes: Wine, Charcoal), Lashes | Slim),
        new(Bronze, Chestnut, Afro, Shirt(Sky, Cream), Lashes | Stout | Earrings),
    ];

    /// <summary>
    /// Spreads the two lists above, which must already be set: moved above them, it would read null
    /// and the type would fail to initialize.
    /// </summary>
    public static IReadOnlyList<Look> Clients { get; } = [.. MaleClients, .. FemaleClients];

    /// <summary>
    /// Headset is a trait and not part of the waistcoat, so a new entry has to name it. Teal is
    /// qualified because it comes from Palette, while the bare colours come from the static import
    /// of Tints.
    /// </summary>
    public static IReadOnlyList<Look> Receptionists { get; } =
    [
        new(Fair, Chestnut, Bun, Waistcoat(Palette.Teal, bow: Coral), Lashes | Slim | Headset),
        new(Bronze, Raven, Cropped, Waistcoat(Palette.Teal, bow: Mustard), Headset),
        new(Pale, Blond, Bob, Waistcoat(Palette.Teal, bow: Navy), Lashes | Glasses | Headset),
        new(Olive, Ginger, Quiff, Waistcoat(Palette.Teal, bow: Wine), Slim | Freckles | Headset),
    ];

    public static IReadOnlyList<Look> Janitors { get; } =
    [
        new(Fair, Silver, Cropped, Overalls(Denim, shirt: Cream), Stout | Moustache | Cap),
        new(Tan, Raven, Ponytail, Overalls(Denim, shirt: Mint), Lashes | Cap),
        new(Deep, Raven, Cropped, Overalls(Denim, shirt: Mustard), Slim | Goatee | Cap),
    ];

    /// <summary>
    /// Both wear the same outfit, so skin, hair and traits alone tell them apart.
    /// </summary>
    public static IReadOnlyList<Look> Technicians { get; } =
    [
        new(Olive, Chestnut, Cropped, Workwear(Orange, Charcoal), Beard | HardHat),
        new(Deep, Raven, Ponytail, Workwear(Orange, Charcoal), Lashes | Slim | HardHat),
    ];

    public static IReadOnlyList<Look> Judges { get; } =
    [
        new(Fair, Snow, Wig, Robe(Jet, facings: Palette.Red), Stout | Glasses),
        new(Deep, Silver, Bun, Robe(Jet, facings: Plum), Lashes | Earrings | Glasses),
        new(Tan, Snow, Balding, Robe(Wine, facings: Cream), Stout | Beard),
    ];

    public static Look Investor { get; } = new(Fair, Snow, Cropped, BowTie(Plum, tie: Mustard), Stout | Moustache | Monocle | Hat);

    /// <summary>
    /// Must stay last, since it reads the properties above. With the present groups the clients
    /// start at 14, the receptionists at 26 and the investor is at 38, so an addition to an earlier
    /// group moves the later ones along.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
        [.. MaleLawyers, .. FemaleLawyers, .. Clients, .. Receptionists, .. Janitors, .. Technicians, .. Judges, Investor];
}
