/*
 * Turns each plot of the floor plan into a room of the scene, in the plan's order. The constructor
 * does it all: for each plot it makes a work place, hangs it under the building, its wing or its
 * row, and wraps the resulting sector in a Room. The rooms share one look cache and one set of
 * extras asked for, which is compared with the design's list once the kits have run.
 */
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Structure;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>The empty rooms of an office, each within its row and its wing.</summary>
public sealed class Premises
{
    private const float ChoreSeconds = 8;

    private readonly OfficeDesign office;
    private readonly HashSet<string> extrasAskedFor = [];

    public Premises(OfficeDesign office, Building building)
    {
        this.office = office;
        var looks = new LookCache();
        // The spread runs Add once for each plot, here and now. Add needs Node, which its
        // initializer has set before this body starts.
        Rooms = [.. office.Plan.Plots.Select(plot => new Room(office, plot, Add(plot), building, looks, extrasAskedFor))];
    }

    public Node Node { get; } = new("WorkPlaces");

    public IReadOnlyList<Room> Rooms { get; }

    /// <summary>
    /// Throws if the plan has no such room, and gives the first of several. A kind that may be
    /// absent, as the conference room may, has to go through All.
    /// </summary>
    public Room this[RoomKind kind] => All(kind).First();

    public IEnumerable<Room> All(RoomKind kind) => Rooms.Where(room => room.Plot.Kind == kind);

    /// <summary>An extra that no kit asked for would be missing without a word.</summary>
    public void RequireEveryExtraPlaced()
    {
        // Stops at the first extra missing, so a second one shows only after that is settled.
        if (office.Extras.FirstOrDefault(extra => !extrasAskedFor.Contains(extra.Key)) is { } missing)
        {
            throw new InvalidOperationException(
                $"{office.Key} lists the extra {missing.Key}, but no kit asks for it: place it in its room's kit under room.Has({missing.Key}).");
        }
    }

    private WorkPlace WorkPlaceOf(Plot plot)
    {
        var choreTime = new ItemBonus(ItemBonusType.Duration, ChoreSeconds);
        var room = new WorkPlace(office, plot.Key, [plot]) { Picture = RoomPreview.Of(plot.Key, [plot], Node), IsOwned = plot.IsOwned };
        return plot.Kind switch
        {
            RoomKind.Office => room with { Staff = CharacterType.Lawyer },
            RoomKind.Reception => room with { Staff = CharacterType.Receptionist },
            RoomKind.Janitors => room with { Staff = CharacterType.Janitor, Benefits = [choreTime] },
            RoomKind.Technical => room with
            {
                Staff = CharacterType.Technician,
                Benefits = [new(ItemBonusType.Energy, office.Prices.MainsEnergy), choreTime],
            },
            _ => room,
        };
    }

    private ClickableSector Add(Plot plot)
    {
        // A wing is made when its first plot comes up; later plots look it up by its key.
        var wing = plot.Wing is null ? Node : (Node.FindChild(plot.Wing) ?? AddWing(plot.Wing)).Child("OpenedContainer");
        if (plot.Row is null)
        {
            return WorkPlaceOf(plot).AddTo(wing);
        }

        // A row hides the rooms beyond the one that is on sale.
        var sector = WorkPlaceOf(plot).AddTo(wing.FindChild(plot.Row) ?? wing.AddChild(plot.Row).With(new ClickableSectorsGroup()));
        // Hangs from the wing, not from the sector, so hiding the sector does not hide it too.
        sector.Node.Add(new StandIn(wing.AddChild(BuildingSite.Locked(plot), default)));
        return sector;
    }

    private Node AddWing(string key)
    {
        var plots = office.Plan.Plots.Where(plot => plot.Wing == key).ToList();
        var wing = new WorkPlace(office, key, plots) { Picture = RoomPreview.Of(key, plots, Node), IsWing = true };
        return wing.AddTo(Node).Node;
    }
}
