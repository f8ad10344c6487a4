using BillableHours.Content.Figures;
using BillableHours.Content.Figures.Wardrobe;
using static BillableHours.Content.Figures.Wardrobe.HairStyle;
using static BillableHours.Content.Figures.Wardrobe.Outfit;
using static BillableHours.Content.Figures.Wardrobe.Tints;
using static BillableHours.Content.Figures.Wardrobe.Trait;

namespace BillableHours.Content.Courtroom;

/// <summary>The public in the gallery: a crowd of their own, large enough that nobody is likely to sit beside a twin.</summary>
public static class Onlookers
{
    private const int Count = 120;

    // The lists differ in length, so stepping through them together gives a new person each time.
    private static readonly Color[] Skins = [Pale, Bronze, Fair, Deep, Olive];
    private static readonly Color[] HairColors = [Raven, Chestnut, Silver, Auburn];
    private static readonly Color[] Cloths = [Sky, Mustard, Moss, Coral, Plum, Mint, Denim];

    private static readonly (HairStyle Hair, Trait Traits)[] Heads =
    [
        (Parted, Moustache), (Bob, Lashes | Glasses), (Cropped, Stout | Beard), (Long, Lashes | Earrings), (Quiff, Slim | Glasses),
        (Bun, Lashes | Stout), (Balding, Goatee), (Ponytail, Lashes | Slim), (Curly, Freckles),
    ];

    public static IReadOnlyList<Look> All { get; } = [.. Enumerable.Range(0, Count).Select(Person)];

    private static Look Person(int index)
    {
        T Next<T>(T[] choices) => choices[index % choices.Length];

        var outfit = index % 2 == 0 ? Shirt(Next(Cloths), Charcoal) : Jumper(Next(Cloths), stripes: Cream, Tweed);
        return new Look(Next(Skins), Next(HairColors), Next(Heads).Hair, outfit, Next(Heads).Traits);
    }
}
