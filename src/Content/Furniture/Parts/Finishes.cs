/*
 * Holds fixed colours shared by the furniture builders, and short palettes from which a colour is
 * picked by index. The lookup methods wrap the index round the palette's length, so callers can
 * pass a row or loop counter without knowing how many colours there are.
 */
using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture.Parts;

/// <summary>The colours of things that look the same whatever the grade.</summary>
public static class Finishes
{
    public static readonly Color Cardboard = Color.Hex(0xC9A06B);
    public static readonly Color Manila = Color.Hex(0xEFDCA8);
    public static readonly Color Beige = Color.Hex(0xE2D8BE);
    public static readonly Color Porcelain = Color.Hex(0xF3F5F7);
    public static readonly Color Marble = Color.Hex(0xF1EAE0);
    public static readonly Color Chrome = Color.Hex(0xC5CED8);
    public static readonly Color Slate = Color.Hex(0x4A5568);
    public static readonly Color Terracotta = Color.Hex(0xCF7A4E);
    public static readonly Color Soil = Color.Hex(0x54392A);
    public static readonly Color Water = Color.Hex(0x62BDE8);
    public static readonly Color ScreenBlue = Color.Hex(0x3F8FD9);
    public static readonly Color Navy = Color.Hex(0x2E4C8C);
    public static readonly Color Neon = Color.Hex(0x6DF2C4);
    public static readonly Color Emerald = Color.Hex(0x2E9E6B);
    public static readonly Color Lime = Color.Hex(0x9ACD52);
    public static readonly Color Orange = Color.Hex(0xF58E3A);
    public static readonly Color Pink = Color.Hex(0xF291B4);

    /// <summary>
    /// These arrays read colours declared above them, and static fields are set in textual order,
    /// so they must stay below or they would pick up unset values.
    /// </summary>
    private static readonly Color[] Brights = [Red, Teal, Gold, Navy, Beige, Video, Orange];
    private static readonly Color[] Bindings = [Red, Navy, Emerald, Terracotta];
    private static readonly Color[] Petals = [Pink, Gold, Red, Paper];
    private static readonly Color[] Fruits = [Orange, Gold, Red];
    private static readonly Color[] Leaves = [Leaf, Leaf.Lighter(0.14f), Leaf.Darker(0.14f)];

    /// <summary>One of a cycle of cheerful colours, for bindings, labels and packets.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];

    /// <summary>
    /// Four bindings mean that rows 0 to 3 each get a colour of their own.
    /// </summary>
    public static Color Binding(int index) => Bindings[index % Bindings.Length];

    public static Color Petal(int index) => Petals[index % Petals.Length];

    public static Color Fruit(int index) => Fruits[index % Fruits.Length];

    public static Color LeafGreen(int index) => Leaves[index % Leaves.Length];
}
