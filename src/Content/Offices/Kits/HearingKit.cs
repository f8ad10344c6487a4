/*
 * Builds the hearing room around one line at the door, which the lectern, the gallery and the
 * counsel tables share and the caller receives. The judge's bench is added before the witness box,
 * because the box names the bench as the item it improves. A local function sets up a counsel
 * table with its two chairs; it runs once for the standard table and again when the room has the
 * extra one.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using static BillableHours.Content.Furniture.Hearing.HearingFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The hearing room, at least 6.2 by 5.4 metres; a grand one is 8 wide.</summary>
public static class HearingKit
{
    private const float HearingSeconds = 30;

    /// <summary>Returns the line for the noon hearing.</summary>
    public static Area Furnish(Room room)
    {
        var line = room.LineAtDoor();
        var bench = room.Add(JudgeBench, room.At(2.35f, 0.88f), new(2, Intelligence));
        Placeholder.For(bench, Decor.DustSheet());
        // The remainder wraps the office index round the list of looks: with 4 looks, office 5
        // gets look 1. An empty list would make this divide by zero.
        Judge.Seat(bench, Looks.Judges[room.OfficeIndex % Looks.Judges.Count]);
        AddCounselTable(2.35f);
        var lectern = room.Add(Lectern, room.At(4, 2.75f, 215), new(0.8f, Intelligence) { Seconds = HearingSeconds });
        lectern.UsedAt([new(lectern.Spot.Step(z: -0.6f), Clips.Argue)], line);
        var witnessBox = room.AtBack(WitnessBox, 4.3f, new(1.1f, Knowledge) { Improves = [bench.Upgradable] });
        Placeholder.For(witnessBox, Decor.MovingBoxes());
        room.AtBack(JusticeStatue, 0.55f, new(1.6f, Intelligence));
        var gallery = room.AddSeat(GalleryBench, room.At(0.48f, 3.2f, 90), new(1, Comfort) { Seconds = HearingSeconds });
        // One bench holds three people: seats -1, 0 and 1 become stations 0.7 apart, centred on
        // its spot.
        gallery.UsedAt(Enumerable.Range(-1, 3).Select(seat =>
            new Station(gallery.Spot.Step(x: 0.7f * seat), Clips.SitAndListen)), line);
        if (room.Has(CounselTable))
        {
            AddCounselTable(6.1f);
        }

        if (room.Has(EvidenceScreen))
        {
            room.AtBack(EvidenceScreen, 5.85f, new(2.2f, Knowledge) { UsesEnergy = true });
        }

        room.Lay(Mats.Woven(room.Width - 2.2f, 2.3f, room.Accent), room.At((room.Width / 2) + 0.1f, 3.1f));
        room.Stand(Fixtures.Flag(room.Accent), room.SpareCorner);
        room.Hang(WallArt.Seal, room.BackWall(2.35f), 1.9f);
        room.Hang(WallArt.Sconce, room.BackWall(1.2f), 2);
        room.Hang(WallArt.Sconce, room.BackWall(3.5f), 2);
        room.Window(room.BackWall(-1.4f));
        room.Window(room.LeftWall(2));
        room.Window(room.LeftWall(4.1f));
        return line;

        // Captures the line, so that must be assigned before the first call. The depth and turn
        // are fixed here, which keeps both tables in one row.
        void AddCounselTable(float x)
        {
            var table = room.Add(CounselTable, room.At(x, 2.85f, 180), new(1.2f, Knowledge) { Seconds = HearingSeconds });
            var (left, right) = room.ChairsAt(table);
            table.UsedAt([new(left, Clips.SitAndTalk), new(right, Clips.SitAndRead)], line);
        }
    }
}
