/*
 * Fills the janitors' room and returns the home area, with the spots and clips for the janitors'
 * idle time. The number of lockers is worked out from the width first, because the sink's place
 * along the back wall depends on it. The trolley is added before the supply shelf, which names it
 * as the item it improves.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Content.Furniture.Janitor.JanitorFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The janitors' room, at least 4.2 by 5 metres, with as many lockers as its width allows.</summary>
public static class JanitorsKit
{
    private const float LockerPitch = 0.72f;

    /// <summary>Returns the janitors' home.</summary>
    public static Area Furnish(Room room)
    {
        // No locker comes with the room, or janitors could be hired before it is built.
        var lockers = Math.Min((int)((room.Width - 2.55f) / LockerPitch), 3);
        // The cast drops the fraction: a width of 4.2 leaves 1.65, or 2.29 pitches, so two lockers
        // fit. The third needs about 4.71, and wider rooms still stop at three. Their worth climbs
        // by a half each time: 1, 1.5, 2.
        for (var index = 0; index < lockers; index++)
        {
            room.AtBack(Locker, 0.5f + (index * LockerPitch), new(1 + (0.5f * index), Hygiene) { Staff = CharacterType.Janitor });
        }

        // Follows the last locker: two lockers put the sink at 2.06, three at 2.78. A change to
        // the pitch moves it too.
        var sink = room.AtBack(MopSink, 0.62f + (lockers * LockerPitch), new(0.9f, Water));
        Placeholder.For(sink, Decor.PaintPots());
        var trolley = room.Add(Trolley, room.At(2.1f, -1.15f, 10), new(1, Hygiene));
        Placeholder.For(trolley, Decor.Ladder());
        var shelf = room.AtLeft(SupplyShelf, 2, new(0.8f, Hygiene) { Improves = [trolley.Upgradable] });
        Placeholder.For(shelf, Decor.MovingBoxes());
        room.AtLeft(Washer, 3.55f, new(1.5f, Water) { UsesEnergy = true });
        if (room.Has(FloorRobot))
        {
            room.Add(FloorRobot, room.At(-0.6f, 2.5f, -30), new(2.4f, Hygiene) { UsesEnergy = true });
        }

        room.Stand(Fixtures.Buckets, room.At(0.6f, -0.65f));
        room.Lay(Mats.Woven(1.2f, 0.8f, room.Accent), room.At(-0.95f, room.Plot.HasBackDoor ? 0.7f : -0.7f));
        room.Lay(Mats.Drain, room.At(2.1f, 2.9f));
        room.Stand(Fixtures.WetFloorSign, room.SpareCorner.Step(turn: 20));
        room.Window(room.BackWall(-1.2f));
        return room.Home(
            room.At(-1.4f, 2.5f),
            new(room.At(2.1f, 2.5f, 20), Clips.Mop, 8),
            new(room.At(1.6f, 1.4f, 30), Clips.Drink, 7),
            new(room.At(1.3f, 3.2f, 60), Clips.Read, 7),
            new(room.At(-1.3f, 1.6f), Clips.Idle, 5));
    }
}
