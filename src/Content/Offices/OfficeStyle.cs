using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Structure;

namespace BillableHours.Content.Offices;

/// <summary>The materials of one office.</summary>
public sealed record OfficeStyle
{
    /// <summary>How many looks an item goes through.</summary>
    public const int Looks = 3;

    /// <summary>One for each look, humblest first.</summary>
    public required IReadOnlyList<Grade> Grades { get; init; }

    public required Color Wall { get; init; }

    /// <summary>The outside of the building.</summary>
    public required Color Facade { get; init; }

    /// <summary>Wall caps and frames.</summary>
    public required Color Trim { get; init; }

    /// <summary>The hall's floor; its accent is the carpet.</summary>
    public required Finish Hall { get; init; }

    /// <summary>The floor of a room that is not bought yet.</summary>
    public required Finish Bare { get; init; }

    public required Glazing Glazing { get; init; }

    /// <summary>The materials of doors, skirting and whatever else is not for sale.</summary>
    public Grade Fittings => Grades[1];

    /// <summary>The finest look is upholstered to match its room.</summary>
    public Grade GradeOf(int look, Finish room) => look == Looks - 1 ? Grades[look] with { Fabric = room.Accent } : Grades[look];
}
