/*
 * Catalogues the office furnishings, pairing each key and floor size with the For method that
 * builds its model from a grade. The builders run when a model is asked for, not here.
 */
using BillableHours.Content.Furniture.Parts;

namespace BillableHours.Content.Furniture.Office;

/// <summary>What stands in a lawyer's office.</summary>
public static class OfficeFurniture
{
    public static Furnishing Desk { get; } = new("desk", new(1.8f, 0.9f), DeskLooks.For);

    public static Furnishing Chair { get; } = new("chair", new(0.7f, 0.7f), SwivelChair.For);

    public static Furnishing ClientChair { get; } = new("client-chair", new(0.7f, 0.7f), SideChair.For);

    /// <summary>
    /// It has no floor size because the model is placed on top of the desk.
    /// </summary>
    public static Furnishing Computer { get; } =
        new("computer", Vector2.Zero, ComputerLooks.For) { Showpiece = ComputerLooks.Showpiece };

    public static Furnishing Bookshelf { get; } = new("bookshelf", new(1.6f, 0.45f), BookshelfLooks.For);

    public static Furnishing FilingCabinet { get; } = new("filing-cabinet", new(0.6f, 0.6f), FilingCabinetLooks.For);

    public static Furnishing Plant { get; } = new("plant", new(0.6f, 0.6f), PlantLooks.For);

    public static Furnishing Rug { get; } = new("rug", new(3, 2.4f), RugLooks.For);

    public static Furnishing FloorLamp { get; } = new("floor-lamp", new(0.5f, 0.5f), FloorLampLooks.For);

    /// <summary>
    /// The lowest tier of 1 matches GlobeLooks.For, whose first look covers tier 1 and below; the
    /// trophy case does the same.
    /// </summary>
    public static Furnishing Globe { get; } = new("globe", new(0.7f, 0.7f), GlobeLooks.For) { LowestTier = 1 };

    public static Furnishing TrophyCase { get; } = new("trophy-case", new(1.2f, 0.5f), TrophyCaseLooks.For) { LowestTier = 1 };

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below the properties it
    /// gathers, or it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [Desk, Chair, ClientChair, Computer, Bookshelf, FilingCabinet, Plant, Rug, FloorLamp, Globe, TrophyCase];

    /// <summary>The lit faces of <see cref="Computer"/>, to lay over its dark ones while it is in use.</summary>
    public static Model ComputerScreen(Grade grade) => ComputerLooks.Lit(grade);
}
