using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Waypoints;
using static BillableHours.Content.Furniture.Office.OfficeFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>A lawyer's office, at least 4.6 by 5 metres.</summary>
public static class OfficeKit
{
    private const float RoomyWidth = 6.5f;
    private const float HandshakeReach = 0.8f;

    /// <summary>Clients are fetched from the seats of the waiting area.</summary>
    public static void Furnish(Room room, IReadOnlyList<Area> waitingSeats)
    {
        var desk = room.Add(Desk, room.At((room.Width / 2) - 0.2f, 2.45f), new(2, Intelligence) { IsIncluded = true, Seconds = 14 });
        var chair = room.AddSeat(Chair, desk.Spot.Step(z: -0.8f), new(1, Comfort) { IsIncluded = true, Improves = [desk.Upgradable] });
        var computer = room.Add(Computer, desk.Spot, new(1.6f, Intelligence) { UsesEnergy = true, Improves = [desk.Upgradable] });
        var clientChair = room.AddSeat(ClientChair, desk.Spot.Opposite(0.85f), new(0.8f, Comfort) { IsIncluded = true });
        var bookshelf = room.AtBack(Bookshelf, 1, new(1.4f, Knowledge));
        room.AtBack(FilingCabinet, 2.2f, new(1.1f, Knowledge));
        room.Add(Plant, room.SpareCorner, new(0.6f, Comfort));
        room.AtLeft(FloorLamp, 1.35f, new(0.7f, Comfort) { UsesEnergy = true });
        room.Add(Rug with { Footprint = default }, desk.Spot, new(1.2f, Comfort));
        if (room.IsGrand)
        {
            room.Add(Globe, room.At(-0.55f, 1.4f), new(1.8f, Knowledge));
            room.AtLeft(TrophyCase, -1.3f, new(2.2f, Intelligence));
        }
        else
        {
            room.Stand(Fixtures.Credenza(room.Wood, room.Accent), room.At(0.33f, -1.3f, 90));
        }

        room.AddScreen(computer, ComputerScreen);
        room.Stand(room.Plot.Variety % 2 == 0 ? Decor.SmallPlant(room.Plot.Variety) : Fixtures.CaseFiles, room.At(1.15f, -0.85f, 8));
        room.Stand(Decor.WasteBasket(), room.At(2.7f, 0.4f));
        room.Window(room.BackWall(-1.25f));
        room.Hang(room.Plot.Variety % 2 == 0 ? Decor.Diploma() : Decor.Picture(1), room.BackWall(2.1f), 1.8f);
        room.Hang(Decor.Calendar(), room.BackWall(1), 0.95f);
        room.Hang(Decor.Radiator(), room.BackWall(-1.25f), 0);
        room.Hang(Decor.Portrait(), room.LeftWall(-1.2f), 1.35f);
        room.Window(room.LeftWall(2.4f));
        if (room.Width > RoomyWidth)
        {
            room.Window(room.BackWall(3.7f));
            room.Stand(Fixtures.Planter(1.6f, room.Wood), room.At(3.9f, 0.36f));
            room.Stand(Fixtures.SideTable(room.Wood, room.Accent), room.At(-0.45f, 1.7f));
            room.Stand(Fixtures.Nook(room.Wood, room.Accent), room.At(-0.8f, 3, 90));
        }

        desk.UsedAt([new(chair.Spot, Clips.Sit) { Routine = [Clips.SitAndTalk, Clips.Type, Clips.SitAndListen] }])
            .WithPartner(new(clientChair.Spot, Clips.SitAndListen), Clips.SitAndTalk);
        var home = room.Home(
            BriefcasePoint(room, desk),
            new(chair.Spot, Clips.Type, 18),
            new(bookshelf.Spot.Step(z: 0.7f, turn: 20), Clips.Read, 6),
            new(room.At(-1.35f, 1.1f, 30), Clips.Phone, 6));

        foreach (var seat in waitingSeats)
        {
            AddMeeting(room, room.Plot.Outside(room.Width - 1.55f, 0.7f, 90), new MeetingLink
            {
                type = MeetingLinkType.Instant,
                lawyerOffice = home,
                waitingArea = seat,
                lawyerNextLink = desk.Area,
            });
        }

        var farewell = new MeetingLink { type = MeetingLinkType.WaitForFinish, lawyerOffice = home, waitingArea = desk.Area };
        AddMeeting(room, room.At(-1.7f, -1.1f, 110), farewell);
    }

    private static Waypoint BriefcasePoint(Room room, Item desk)
    {
        var briefcases = Carried.StandingBriefcases();
        desk.Area.Node.AddChild("Briefcases").At(new(0.72f, Fit.DeskHeight, 0), 90).With(briefcases);
        return room.Sector.Node.AddChild(new Node("Enter"), desk.Spot.Step(x: 1.25f, turn: -90))
            .Add(new Waypoint { arrayOfLinkedObjects = briefcases });
    }

    private static void AddMeeting(Room room, Spot lawyer, MeetingLink meeting)
    {
        var node = room.Sector.Node.AddChild("Meeting").With(meeting);
        node.AddPoint("LawyerPoint", new Pose(lawyer, Clips.ShakeHands));
        node.AddPoint("ClientPoint", new Pose(lawyer.Opposite(HandshakeReach), Clips.ShakeHands));
    }
}
