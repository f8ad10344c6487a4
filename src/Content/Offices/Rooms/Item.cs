using BillableHours.Content.Offices.Plans;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>A piece of furniture that a kit has placed, and the area through which people use it.</summary>
public sealed record Item(Spot Spot, Area Area, UpgradableItem Upgradable)
{
    /// <summary>The floor that people keep clear of, centred on the spot.</summary>
    public Vector2 Footprint { get; init; }

    /// <summary>Gives it places. People come to them from a line, if there is one, and then go on to the next room.</summary>
    public Item UsedAt(IEnumerable<Station> places, Area? line = null, Area? next = null)
    {
        Area.type = Area.AreaType.Playable;
        Area.randimizePlacement = true;
        Area.waypointsHolder = Area.Node.AddPoints("Place", places);
        Area.enterPoint = Area.waypointsHolder.Children[0].Get<Waypoint>();
        Area.backLink = line;
        Area.links = next is null ? [] : [next];
        Area.failedLink = next;
        line?.links = [.. line.links, Area];
        return this;
    }

    /// <summary>Work here needs a second person, who waits in the station and joins in with the clip.</summary>
    public Item WithPartner(Station waiting, AnimationClip working)
    {
        var seat = Area.Node.AddChild("PartnerSeat");
        Area.sequenceLink = seat.Add(new SequenceLink { point = seat.AddPoint("Seat", waiting), activeAnimationClip = working });
        return this;
    }
}
