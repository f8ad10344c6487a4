/*
 * Arranges the library around a reading table for two and an armchair, which share one line and
 * one reading time. Both pass their readers on to the next area, which may be null and is handed
 * over unchecked. The table is added before the law reports, because they name it as the item they
 * improve, and before the mat, which is placed from its spot. The caller gets the line back.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Content.Furniture.Library.LibraryFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The library, at least 5.2 by 5 metres. It employs nobody, but has places for readers and a clerk.</summary>
public static class LibraryKit
{
    private const float ReadingSeconds = 18;

    /// <summary>Returns its line.</summary>
    public static Area Furnish(Room room, Area? next)
    {
        var line = room.LineAtDoor();
        // Two staff places match the two chairs that get stations below, so a change to one number
        // calls for a look at the other.
        var table = room.Add(
            ReadingTable,
            room.At(2.75f, 2.45f),
            new(1.3f, Knowledge) { Seconds = ReadingSeconds, Staff = CharacterType.Lawyer, StaffPlaces = 2 });
        Placeholder.For(table, Decor.DustSheet());
        var (left, right) = room.ChairsAt(table);
        table.UsedAt([new(left, Clips.SitAndRead), new(right, Clips.SitAndRead)], line, next);
        var reports = room.AtBack(LawReports, 1.15f, new(1.8f, Knowledge) { Improves = [table.Upgradable] });
        Placeholder.For(reports, Decor.MovingBoxes());
        var armchair = room.AddSeat(ReadingChair, room.At(0.75f, 2.1f, 70), new(1, Comfort) { Seconds = ReadingSeconds });
        armchair.UsedAt([new(armchair.Spot, Clips.SitAndRead)], line, next);
        room.AtBack(CardIndex, 3.35f, new(0.9f, Knowledge) { Staff = CharacterType.Receptionist });
        room.AtBack(LongcaseClock, 2.52f, new(1.4f, Comfort));
        room.Add(ChessTable, room.At(2.9f, -1.2f), new(1.1f, Intelligence));
        // The piano and the credenza stand at the same depth along the left side, so the room gets
        // one or the other.
        if (room.Has(Piano))
        {
            room.Add(Piano, room.At(1.05f, -1.1f, 90), new(2.6f, Comfort));
        }
        else
        {
            room.Stand(Fixtures.Credenza(room.Wood, room.Accent), room.At(0.33f, -1.1f, 90));
        }

        room.Lay(Mats.Woven(2.7f, 2.2f, room.Accent), table.Spot.Step(z: -0.25f));
        room.Stand(Fixtures.BookTrolley(room.Wood), room.At(-0.55f, 2.1f, 10));
        room.Stand(Fixtures.SideTable(room.Wood, room.Accent), room.At(0.42f, 2.95f));
        room.Stand(Fixtures.Fern(room.Accent), room.SpareCorner);
        room.Window(room.BackWall(-1.1f));
        return line;
    }
}
