namespace BillableHours.Content.Figures.Wardrobe;

/// <summary>The cuts that the hairdresser knows.</summary>
public enum HairStyle
{
    Bald,
    Balding,
    Cropped,
    Parted,
    Quiff,
    Curly,
    Afro,
    Bob,
    Long,
    Bun,
    Ponytail,
    Wig,
}
