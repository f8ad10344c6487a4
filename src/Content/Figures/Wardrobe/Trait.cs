namespace BillableHours.Content.Figures.Wardrobe;

/// <summary>What sets a person apart besides skin, hair and clothes.</summary>
[Flags]
public enum Trait
{
    None = 0,
    Slim = 1 << 0,
    Stout = 1 << 1,

    /// <summary>Long lashes, fine brows and coloured lips.</summary>
    Lashes = 1 << 2,
    Freckles = 1 << 3,
    Moustache = 1 << 4,
    Goatee = 1 << 5,
    Beard = 1 << 6,
    Glasses = 1 << 7,
    Monocle = 1 << 8,
    Earrings = 1 << 9,
    Headset = 1 << 10,
    Cap = 1 << 11,
    HardHat = 1 << 12,
    Beanie = 1 << 13,
    Hat = 1 << 14,
}
