/*
 * Equips the technical room and returns the technicians' home, whose stops are placed partly from
 * the items just added. All terms come from one helper that marks an item as supplying energy, and
 * single items then adjust a copy of them. The generator is added before the batteries, which name
 * it as the item they improve.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Pricing;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Content.Furniture.Technical.TechnicalFurniture;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The technical room, at least 4.8 by 5 metres; a grand one is 5.8 wide. Nothing in it uses energy.</summary>
public static class TechnicalKit
{
    /// <summary>Returns the technicians' home.</summary>
    public static Area Furnish(Room room)
    {
        var generator = room.AtBack(Generator, 1, Supply(2) with { IsIncluded = true });
        var fuseBoard = room.AtBack(FuseBoard, 2.45f, Supply(1) with { IsIncluded = true });
        room.AtLeft(Batteries, -0.85f, Supply(1) with { Improves = [generator.Upgradable] });
        room.AtLeft(Boiler, 1.95f, Supply(1.5f));
        room.AtLeft(ServerRack, 3, Supply(1.5f));
        var bench = room.Add(Workbench, room.At(2.55f, 3.5f), Supply(1) with { IsIncluded = true, Staff = CharacterType.Technician });
        // Unlike the first bench, this one is not marked as included. The stops at the end
        // therefore use the first bench only.
        var secondBench = room.Add(Workbench, room.At(2.55f, 2.1f), Supply(2) with { Staff = CharacterType.Technician });
        Placeholder.For(secondBench, Decor.MovingBoxes());
        if (room.Has(SolarInverter))
        {
            room.AtBack(SolarInverter, 3.65f, Supply(3));
        }

        room.Stand(Fixtures.CableDrum, room.SpareCorner);
        room.Stand(Decor.FireExtinguisher(), room.At(-0.3f, 3.3f));
        room.Stand(Fixtures.Barrels, room.At(-0.38f, 2.3f));
        room.Lay(Mats.HazardLine(room.Width - 2.6f), room.At((room.Width / 2) - 0.05f, 1.35f));
        // The strip is shortened and shifted with the depth: at 5 metres it is 3.4 long and
        // centred at 3.12.
        room.Lay(Mats.HazardLine(room.Depth - 1.6f), room.At(1.25f, (room.Depth / 2) + 0.62f, 90));
        room.Hang(Decor.NoticeBoard(), room.BackWall(2.45f), 1.85f);
        room.Window(room.BackWall(-1.2f));
        return room.Home(
            room.At(-1.1f, 2.9f),
            new(bench.Spot.Opposite(0.7f), Clips.Repair, 10),
            new(fuseBoard.Spot.Opposite(0.6f), Clips.Ponder, 6),
            new(bench.Spot.Step(1.25f, 0, -30), Clips.Drink, 7),
            new(room.At(-1.1f, 1.4f, 20), Clips.Read, 7));
    }

    /// <summary>
    /// Sets the energy flag in one place. The with expressions above copy the terms and keep it, so
    /// an item added without this helper has to set it itself. No bonus type is given, unlike in
    /// the other kits.
    /// </summary>
    private static Terms Supply(float worth) => new(worth) { SuppliesEnergy = true };
}
