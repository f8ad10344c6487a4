/*
 * Holds named colours as fixed values, from which models derive further shades with Darker and
 * Lighter, so one change here shifts those shades too.
 */
namespace BillableHours.Content;

/// <summary>The colours that the world and the screens share.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B3444);
    /// <summary>
    /// Colours the nameplate's lettering as well as sacks, sheets and cat's paws, so it must stay
    /// readable as text.
    /// </summary>
    public static readonly Color Paper = Color.Hex(0xFFFDF5);
    public static readonly Color Wall = Color.Hex(0xF4EBDD);
    public static readonly Color Trim = Color.Hex(0x3D5A73);
    public static readonly Color Oak = Color.Hex(0xC8935A);
    public static readonly Color Walnut = Color.Hex(0x7A4B32);
    public static readonly Color Teal = Color.Hex(0x2FA59A);
    public static readonly Color Red = Color.Hex(0xC9504B);
    public static readonly Color Gold = Color.Hex(0xF2BC4B);
    public static readonly Color Buy = Color.Hex(0x43B04B);
    public static readonly Color Video = Color.Hex(0x8B5FBF);
    public static readonly Color Steel = Color.Hex(0x8E99A8);
    public static readonly Color Brass = Color.Hex(0xD9A93F);
    public static readonly Color Leaf = Color.Hex(0x4E9F55);
    /// <summary>
    /// The fountain darkens this for its pool and lightens it for its jet.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xA6D4EC);
    public static readonly Color Lamplight = Color.Hex(0xFFE6A8);
}
