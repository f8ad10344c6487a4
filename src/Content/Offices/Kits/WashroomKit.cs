/*
 * Lays out the washroom, where the basin and two stalls serve people from one line at the door.
 * Each of them sends people on to the next area, which the line also gets as its alternative. The
 * basin is added before the hand dryer, which names it as the item it improves.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using static BillableHours.Content.Furniture.Washroom.WashroomFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The washroom, at least 3.8 by 5 metres; a grand one is 5.2 wide.</summary>
public static class WashroomKit
{
    /// <summary>Returns its line. People go on to the next room whether they got in or not.</summary>
    public static Area Furnish(Room room, Area next)
    {
        var line = room.LineAtDoor(otherwise: next);
        var basin = room.AtLeft(Basin, 2.9f, new(1.2f, Water) { Seconds = 7 });
        Placeholder.For(basin, Decor.MovingBoxes());
        basin.UsedAt([new(basin.Spot.Opposite(0.6f), Clips.WashHands)], line, next);
        // The stalls are 1.16 apart, and the step of 0.58 below is half of that, so a partition
        // stands midway between them. Move one stall and the step must change too.
        foreach (var x in new[] { 0.7f, 1.86f })
        {
            var stall = room.AddSeat(Stall, room.At(x, 0.83f), new(1.4f, Hygiene) { Seconds = 9 });
            // The length comes from the stall's own depth, so a deeper stall gets a longer
            // partition.
            room.Partition(stall.Spot.Step(x: 0.58f), Stall.Footprint.Y);
            stall.UsedAt([new(stall.Spot, Clips.SitAndRead)], line, next);
        }

        room.AtLeft(HandDryer, -0.7f, new(0.9f, Hygiene) { UsesEnergy = true, Improves = [basin.Upgradable] });
        room.Add(TowelShelf, room.At(-0.6f, 2.6f), new(0.8f, Comfort));
        room.Add(Bin, room.At(1.15f, -0.95f), new(0.5f, Hygiene));
        if (room.Has(Shower))
        {
            room.AtBack(Shower, 3.05f, new(2.2f, Water) { UsesEnergy = true });
        }

        room.Lay(Mats.Woven(0.9f, 1.7f, room.Accent), room.At(1.25f, 2.9f));
        room.Stand(Fixtures.LaundryBasket, room.At(-0.55f, 3.25f));
        room.Stand(Fixtures.Fern(Palette.Paper), room.SpareCorner);
        room.Window(room.BackWall(-1));
        return line;
    }
}
