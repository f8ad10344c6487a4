using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Rooms;

namespace BillableHours.Content.Offices.Kits;

/// <summary>How one lawyer has arranged the office. Plain numbers are places along the back wall.</summary>
/// <param name="Sideboard">The place along the left wall of the credenza or the trophy case.</param>
internal sealed record OfficeLayout(Spot Desk, float Bookshelf, float Cabinet, float Window, Spot Plant, Spot Lamp, float Sideboard)
{
    /// <summary>Neighbours never have the same one.</summary>
    public static OfficeLayout Of(Room room) => (room.Plot.Variety % 3) switch
    {
        0 => new(room.At((room.Width / 2) - 0.2f, 2.45f), 1, 2.2f, -1.25f, room.SpareCorner, room.At(0.38f, 1.35f), -1.3f),
        1 => new(room.At(1.95f, 2.55f, 90), -1, -2.2f, 1.15f, room.At(0.5f, 0.5f), room.At(0.38f, 1.45f), -0.8f),
        _ => new(room.At((room.Width / 2) - 0.1f, 2.6f, 25), -1.65f, -0.48f, 1.15f, room.At(0.5f, -0.5f), room.At(0.4f, 0.5f), 1.5f),
    };
}
