/*
 * Fits out the conference room through the room passed in, which takes the furniture, chairs,
 * pictures and windows one after another. The line at the door is made first, because the table's
 * stations are tied to it and the caller gets it back. The table comes before the whiteboard and
 * the projector, since both name it as the item they improve.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using static BillableHours.Content.Furniture.Conference.ConferenceFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The conference room, at least 6.4 by 5 metres.</summary>
public static class ConferenceKit
{
    private const float MeetingSeconds = 20;

    /// <summary>Returns its line.</summary>
    public static Area Furnish(Room room)
    {
        var line = room.LineAtDoor();
        var middle = room.At(3.3f, (room.Depth / 2) + 0.3f);
        room.Lay(Mats.Woven(4.9f, 3, room.Accent), middle);
        var table = room.Add(BoardTable, middle, new(2, Intelligence) { Seconds = MeetingSeconds });
        Placeholder.For(table, Decor.MovingBoxes());
        // Two sides of three places make six stations. For side 1 the table's spot is turned by
        // 180 before the step, so the offsets of -1.1, 0 and 1.1 run along the opposite edge. The
        // middle seat of each side talks and the other four listen.
        table.UsedAt(
            from side in Enumerable.Range(0, 2)
            from seat in Enumerable.Range(-1, 3)
            let chair = room.Chair(table.Spot.Step(turn: 180 * side).Step(1.1f * seat, -0.95f))
            select new Station(chair, seat == 0 ? Clips.SitAndTalk : Clips.SitAndListen),
            line);
        room.AtLeft(Whiteboard, (room.Depth / 2) + 0.3f, new(0.9f, Knowledge) { Improves = [table.Upgradable] });
        room.Add(Projector, room.At(0.55f, -0.6f, 90), new(1.3f, Knowledge) { UsesEnergy = true, Improves = [table.Upgradable] });
        room.AtBack(Sideboard, 1.9f, new(1, Water));
        room.AtBack(FounderBust, 0.55f, new(1.6f, Intelligence));
        if (room.Has(VideoWall))
        {
            room.AtBack(VideoWall, 4, new(2.4f, Knowledge) { UsesEnergy = true });
        }
        else
        {
            room.Stand(Fixtures.Planter(1.6f, room.Wood), room.At(3.9f, 0.35f));
        }

        room.Stand(Fixtures.Topiary(room.Accent), room.SpareCorner);
        room.Hang(Decor.Picture(0), room.BackWall(1.9f));
        room.Window(room.BackWall(-0.95f));
        room.Window(room.LeftWall(1.05f));
        room.Window(room.LeftWall(-0.95f));
        return line;
    }
}
