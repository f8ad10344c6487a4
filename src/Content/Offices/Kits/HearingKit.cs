using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using static BillableHours.Content.Furniture.HearingFurniture;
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
        var bench = room.AtBack(JudgeBench, 2.35f, new(2, Intelligence));
        var lectern = room.Add(Lectern, room.At(3.2f, 2.75f, 200), new(0.8f, Intelligence) { Seconds = HearingSeconds });
        lectern.UsedAt([new(lectern.Spot.Step(z: -0.6f), Clips.Argue)], line);
        var table = room.Add(CounselTable, room.At(1.35f, 2.75f, 180), new(1.2f, Knowledge) { Seconds = HearingSeconds });
        table.UsedAt(
            [new(room.Chair(table.Spot.Step(-0.45f, -0.75f)), Clips.SitAndTalk), new(room.Chair(table.Spot.Step(0.45f, -0.75f)), Clips.SitAndRead)],
            line);
        room.AtBack(WitnessBox, 4.3f, new(1.1f, Knowledge) { Improves = [bench.Upgradable] });
        room.AtBack(JusticeStatue, 0.55f, new(1.6f, Intelligence));
        AddGallery(1.4f);
        if (room.IsGrand)
        {
            AddGallery(4.4f);
            room.AtBack(EvidenceScreen, 5.85f, new(2.2f, Knowledge) { UsesEnergy = true });
        }

        room.Stand(Fixtures.Flag(room.Accent), room.SpareCorner);
        room.Hang(WallArt.Seal, room.BackWall(2.35f), 1.9f);
        room.Hang(WallArt.Sconce, room.BackWall(1.3f), 1.9f);
        room.Hang(WallArt.Sconce, room.BackWall(3.4f), 1.9f);
        room.Window(room.BackWall(-1.4f));
        room.Window(room.LeftWall(2));
        room.Window(room.LeftWall(4.1f));
        return line;

        void AddGallery(float x)
        {
            var gallery = room.AddSeat(GalleryBench, room.At(x, -0.48f, 180), new(1, Comfort) { Seconds = HearingSeconds });
            gallery.UsedAt(Enumerable.Range(-1, 3).Select(seat => new Pose(gallery.Spot.Step(x: 0.7f * seat), Clips.SitAndListen)), line);
        }
    }
}
