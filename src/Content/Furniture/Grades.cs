using static BillableHours.Content.Palette;

namespace BillableHours.Content.Furniture;

/// <summary>The three grades that each office's furniture goes through, humblest first.</summary>
public static class Grades
{
    /// <summary>Steel and cream, oak and teal, walnut and brass.</summary>
    public static IReadOnlyList<Grade> Town { get; } =
    [
        new(0, Wood: Color.Hex(0xF7EBD0), Metal: Color.Hex(0x46566E), Fabric: Color.Hex(0x4F86C0), Accent: Color.Hex(0xF09A45)),
        new(1, Wood: Oak, Metal: Color.Hex(0x4A5463), Fabric: Teal, Accent: Color.Hex(0xEE7358)),
        new(2, Wood: Walnut.Lighter(0.04f), Metal: Brass, Fabric: Color.Hex(0xB03A45), Accent: Color.Hex(0x3C7F5E)),
    ];

    /// <summary>Birch and denim, cherry and bottle green, smoked oak and brass.</summary>
    public static IReadOnlyList<Grade> City { get; } =
    [
        new(1, Wood: Color.Hex(0xE3C79A), Metal: Color.Hex(0x5C6675), Fabric: Color.Hex(0x5B86B8), Accent: Color.Hex(0xE9806E)),
        new(2, Wood: Color.Hex(0xA85C3A), Metal: Color.Hex(0xE2C27A), Fabric: Color.Hex(0x35805F), Accent: Color.Hex(0xB8484A)),
        new(3, Wood: Color.Hex(0xC48A4E), Metal: Color.Hex(0xE9BC62), Fabric: Color.Hex(0xEB7F3B), Accent: Color.Hex(0xE8D5AE))
        {
            Veneer = Color.Hex(0x684A3A),
        },
    ];

    /// <summary>Ash and navy, maple and turquoise, ebony with navy and gold.</summary>
    public static IReadOnlyList<Grade> Tower { get; } =
    [
        new(2, Wood: Color.Hex(0xB89F80), Metal: Color.Hex(0xDDE3EA), Fabric: Color.Hex(0x42629F), Accent: Color.Hex(0xE6B455)),
        new(3, Wood: Color.Hex(0xD2A66E), Metal: Color.Hex(0x465063), Fabric: Color.Hex(0x22A7C0), Accent: Color.Hex(0xF2707A))
        {
            Veneer = Color.Hex(0x45627F),
        },
        new(4, Wood: Color.Hex(0x3B3550), Metal: Gold, Fabric: Color.Hex(0x34507E), Accent: Color.Hex(0x2BB596)),
    ];
}
