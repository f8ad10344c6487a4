/*
 * Furnishes one lawyer's office and wires up the meetings that take place around it. The layout
 * picked for the room supplies the spots that vary, and the desk is added early because the chair,
 * the computer and the client's chair are placed from it. The home area is built next to last,
 * since both kinds of meeting refer to it. The farewell meeting is added at once, while the
 * greeting is returned as a function for the caller to run with the area that clients come from.
 */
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
    /// <summary>
    /// The test is strictly greater, so a room of exactly 6.5 gets none of the extra furniture.
    /// </summary>
    private const float RoomyWidth = 6.5f;
    private const float HandshakeReach = 0.8f;

    /// <summary>Returns how to have its lawyer greet the clients who come from an area.</summary>
    public static Action<Area> Furnish(Room room)
    {
        var layout = OfficeLayout.Of(room);
        var desk = room.Add(Desk, layout.Desk, new(2, Intelligence) { IsIncluded = true, Seconds = 14 });
        var chair = room.AddSeat(Chair, desk.Spot.Step(z: -0.8f), new(1, Comfort) { IsIncluded = true, Improves = [desk.Upgradable] });
        var computer = room.Add(Computer, desk.Spot, new(1.6f, Intelligence) { UsesEnergy = true, Improves = [desk.Upgradable] });
        var clientChair = room.AddSeat(ClientChair, desk.Spot.Opposite(0.85f), new(0.8f, Comfort) { IsIncluded = true });
        var bookshelf = room.AtBack(Bookshelf, layout.Bookshelf, new(1.4f, Knowledge));
        room.AtBack(FilingCabinet, layout.Cabinet, new(1.1f, Knowledge));
        room.Add(Plant, layout.Plant, new(0.6f, Comfort));
        room.Add(FloorLamp, layout.Lamp, new(0.7f, Comfort) { UsesEnergy = true });
        // The rug lies on the desk's own spot, so this copy has its footprint reset to the
        // default. The shared Rug value keeps its own.
        room.Add(Rug with { Footprint = default }, desk.Spot, new(1.2f, Comfort));
        if (room.Has(Globe))
        {
            room.Add(Globe, room.At(-0.55f, 2.2f), new(1.8f, Knowledge));
        }

        if (room.Has(TrophyCase))
        {
            room.AtLeft(TrophyCase, layout.Sideboard, new(2.2f, Intelligence));
        }
        else
        {
            room.Stand(Fixtures.Credenza(room.Wood, room.Accent), room.At(0.33f, layout.Sideboard, 90));
        }

        Placeholder.For(bookshelf, Decor.MovingBoxes().At(z: 0.05f));
        room.AddScreen(computer, ComputerScreen);
        // Even varieties get the small plant here and the diploma below, odd ones the case files
        // and the picture. The layout goes by the remainder of 3, so the combinations repeat after
        // six varieties.
        room.Stand(room.Plot.Variety % 2 == 0 ? Decor.SmallPlant(room.Plot.Variety) : Fixtures.CaseFiles, room.At(1.4f, -0.8f, 8));
        room.Stand(Decor.WasteBasket(), room.At(-0.35f, 1.4f));
        room.Window(room.BackWall(layout.Window));
        room.Hang(room.Plot.Variety % 2 == 0 ? Decor.Diploma() : Decor.Picture(1), room.BackWall(layout.Cabinet), 1.8f);
        room.Hang(Decor.Calendar(), room.BackWall(layout.Bookshelf), 1.15f);
        room.Hang(Decor.Radiator(), room.BackWall(layout.Window), 0);
        room.Hang(Decor.Portrait(), room.LeftWall(-1.2f), 1.35f);
        room.Window(room.LeftWall(2.4f));
        if (room.Width > RoomyWidth)
        {
            room.Window(room.BackWall(room.Width / 2));
            room.Stand(Fixtures.Planter(1.6f, room.Wood), room.At(room.Width / 2, 0.36f));
            room.Stand(Fixtures.SideTable(room.Wood, room.Accent), room.At(-0.9f, 1.7f));
            room.Stand(Fixtures.Nook(room.Wood, room.Accent), room.At(-0.8f, 3, 90));
        }

        // The lawyer's station uses the chair's spot and the client is the partner opposite, so
        // both chairs must exist by now.
        desk.UsedAt([new(chair.Spot, Clips.Sit) { Routine = [Clips.SitAndTalk, Clips.Type, Clips.SitAndListen] }])
            .WithPartner(new(clientChair.Spot, Clips.SitAndListen), Clips.SitAndTalk);
        var home = room.Home(
            BriefcasePoint(room, desk),
            new(chair.Spot, Clips.Type, 20),
            new(chair.Spot, Clips.SitAndRead, 14),
            new(chair.Spot, Clips.SitAndPhone, 12),
            new(bookshelf.Spot.Step(z: 0.7f, turn: 20), Clips.Read, 5));

        var farewell = new MeetingLink { type = MeetingLinkType.WaitForFinish, lawyerOffice = home, waitingArea = desk.Area };
        AddMeeting(room.Sector.Node, room.At(-1.7f, -0.8f, 100), farewell);
        // Nothing is added until the caller runs this. Each run puts another meeting under the
        // given area's node, and all of them share this home and lead the lawyer on to the desk's
        // area.
        return clients => AddMeeting(clients.Node, room.Plot.Outside(room.Width - 1.55f, 0.7f, 90), new MeetingLink
        {
            type = MeetingLinkType.Instant,
            lawyerOffice = home,
            waitingArea = clients,
            lawyerNextLink = desk.Area,
        });
    }

    /// <summary>
    /// The same briefcase objects are put on the desk and linked to the waypoint. Building a second
    /// set for either would leave the waypoint linked to briefcases other than those on the desk.
    /// </summary>
    private static Waypoint BriefcasePoint(Room room, Item desk)
    {
        var briefcases = Carried.StandingBriefcases();
        desk.Area.Node.AddChild("Briefcases").At(new(0.72f, Fit.DeskHeight, 0), 90).With(briefcases);
        return room.Sector.Node.AddChild(new Node("Enter"), desk.Spot.Step(x: 1.25f, turn: -90))
            .Add(new Waypoint { arrayOfLinkedObjects = briefcases });
    }

    /// <summary>
    /// Places the client from the lawyer's spot, so moving that one spot moves the whole handshake
    /// and keeps the 0.8 between them.
    /// </summary>
    private static void AddMeeting(Node parent, Spot lawyer, MeetingLink meeting)
    {
        var node = parent.AddChild("Meeting").With(meeting);
        node.AddPoint("LawyerPoint", new Station(lawyer, Clips.ShakeHands));
        node.AddPoint("ClientPoint", new Station(lawyer.Opposite(HandshakeReach), Clips.ShakeHands));
    }
}
