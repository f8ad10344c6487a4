using BillableHours.Content.Icons;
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

    public Premises(OfficeDesign office, Building building)
    {
        this.office = office;
        var wardrobe = new Wardrobe();
        Rooms = [.. office.Plan.Plots.Select(plot => new Room(office, plot, WorkPlaceOf(plot).AddTo(RowOf(plot)), building, wardrobe))];
    }

    public Node Node { get; } = new("WorkPlaces");

    public IReadOnlyList<Room> Rooms { get; }

    public Room this[RoomKind kind] => All(kind).First();

    public IEnumerable<Room> All(RoomKind kind) => Rooms.Where(room => room.Plot.Kind == kind);

    private WorkPlace WorkPlaceOf(Plot plot)
    {
        var choreTime = new ItemBonus(ItemBonusType.Duration, ChoreSeconds);
        return plot.Kind switch
        {
            RoomKind.Office => Showing("lawyer") with { Staff = CharacterType.Lawyer },
            RoomKind.Reception => Showing("receptionist") with { Staff = CharacterType.Receptionist },
            RoomKind.Janitors => Showing("janitor") with { Staff = CharacterType.Janitor, Benefits = [choreTime] },
            RoomKind.Technical => Showing("technician") with
            {
                Staff = CharacterType.Technician,
                Benefits = [new(ItemBonusType.Energy, office.Prices.MainsEnergy), choreTime],
            },
            RoomKind.Waiting => Showing("comfort"),
            RoomKind.Kitchen => Showing("lunch"),
            RoomKind.Washroom => Showing("toilet"),
            RoomKind.Hearing => Showing("courtroom"),
            RoomKind.Library => Showing("knowledge"),
            _ => Showing("conference"),
        };

        WorkPlace Showing(string icon) => new(office, plot.Key, [plot.Lot]) { Picture = Icon.Named(icon), IsOwned = plot.IsOwned };
    }

    private Node RowOf(Plot plot)
    {
        var wing = plot.Wing is null ? Node : (Node.FindChild(plot.Wing) ?? AddWing(plot.Wing)).Child("OpenedContainer");
        return plot.Row is null ? wing : wing.FindChild(plot.Row) ?? wing.AddChild(plot.Row).With(new ClickableSectorsGroup());
    }

    private Node AddWing(string key)
    {
        var lots = office.Plan.Plots.Where(plot => plot.Wing == key).Select(plot => plot.Lot).ToList();
        return new WorkPlace(office, key, lots) { Picture = Icon.Named("hammer"), IsWing = true }.AddTo(Node).Node;
    }
}
