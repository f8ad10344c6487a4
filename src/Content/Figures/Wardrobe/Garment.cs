namespace BillableHours.Content.Figures.Wardrobe;

/// <summary>The cuts that the tailor knows.</summary>
public enum Garment
{
    Suit,
    BowTie,
    Blazer,
    Jumper,
    Shirt,
    Dress,
    Waistcoat,
    Overalls,
    Workwear,
    Robe,
}
