/*
 * Holds the fixed colours for people in three runs: skin, then hair, then cloth. The fields are
 * plain values set once when the class is first used, and none depends on another, so one can be
 * retuned or moved without touching the rest.
 */
namespace BillableHours.Content.Figures.Wardrobe;

/// <summary>The colours of skin, hair and cloth.</summary>
public static class Tints
{
    /// <summary>
    /// The skin tones run from light to dark, with red, green and blue all falling at each step, as
    /// in 0xFB, 0xF5, 0xE0 for the first three reds. A new tone keeps the run in order if it fits
    /// between its neighbours in all three.
    /// </summary>
    public static readonly Color Pale = Color.Hex(0xFBDCC4);
    public static readonly Color Fair = Color.Hex(0xF5C9A3);
    public static readonly Color Olive = Color.Hex(0xE0AE7E);
    public static readonly Color Tan = Color.Hex(0xCB9063);
    public static readonly Color Bronze = Color.Hex(0xAB7049);
    public static readonly Color Deep = Color.Hex(0x855338);

    /// <summary>
    /// The hair colours start near black, warm up as far as Blond and end with two greys.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x2E2830);
    public static readonly Color Chestnut = Color.Hex(0x65402A);
    public static readonly Color Auburn = Color.Hex(0x93432A);
    public static readonly Color Ginger = Color.Hex(0xD4702F);
    public static readonly Color Blond = Color.Hex(0xE6BB5C);
    public static readonly Color Silver = Color.Hex(0xB9BDC6);
    public static readonly Color Snow = Color.Hex(0xEEEBE4);

    /// <summary>
    /// The cloth colours follow no order of brightness. Jet is close to Raven, but its blue is
    /// higher, 0x3B against 0x30, which makes it cooler.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x30487A);
    public static readonly Color Charcoal = Color.Hex(0x434A58);
    public static readonly Color Slate = Color.Hex(0x75849A);
    public static readonly Color Tweed = Color.Hex(0x94704A);
    public static readonly Color Forest = Color.Hex(0x2F6B57);
    public static readonly Color Wine = Color.Hex(0x8C3046);
    public static readonly Color Plum = Color.Hex(0x6D4590);
    public static readonly Color Denim = Color.Hex(0x4470A8);
    public static readonly Color Sky = Color.Hex(0x74B6E6);
    public static readonly Color Mint = Color.Hex(0x7FD0AE);
    public static readonly Color Moss = Color.Hex(0x76A04A);
    public static readonly Color Mustard = Color.Hex(0xE8B23C);
    public static readonly Color Orange = Color.Hex(0xF2842E);
    public static readonly Color Coral = Color.Hex(0xE8695A);
    public static readonly Color Rose = Color.Hex(0xEE94B0);
    public static readonly Color Lilac = Color.Hex(0xAE90D8);
    public static readonly Color Sand = Color.Hex(0xD2BB90);
    public static readonly Color Cream = Color.Hex(0xFAF1DC);
    public static readonly Color Jet = Color.Hex(0x2F2E3B);
}
