using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Pricing;
using BillableHours.Content.Offices.Structure;
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>A room as its kit sees it. Whatever is placed here gets its look, its price and its obstacle at once.</summary>
public sealed partial class Room(
    OfficeDesign office, Plot plot, ClickableSector sector, Building building, LookCache looks, ISet<string> extrasAskedFor)
{
    private readonly Dictionary<string, int> copies = [];
    private readonly Node contents = sector.Node.Child("OpenedContainer");

    public Plot Plot => plot;

    public ClickableSector Sector => sector;

    /// <summary>Whether the office lists the furnishing among its extras, which its kit places only then.</summary>
    public bool Has(Furnishing extra)
    {
        extrasAskedFor.Add(extra.Key);
        return office.Extras.Any(listed => listed.Key == extra.Key);
    }

    public int OfficeIndex => office.Index;

    public float Width => plot.Width;

    public float Depth => plot.Depth;

    /// <summary>From the back left corner; a negative measure counts from the right-hand or the front wall.</summary>
    public Spot At(float x, float z, float yaw = 0) => plot.At(x < 0 ? Width + x : x, z < 0 ? Depth + z : z, yaw);

    /// <summary>Stands something with its back to the back wall.</summary>
    public Item AtBack(Furnishing furnishing, float x, Terms terms) =>
        Add(Against(BackWall(x), furnishing), At(x, Clearance(furnishing)), terms);

    public Item AtLeft(Furnishing furnishing, float z, Terms terms) =>
        Add(Against(LeftWall(z), furnishing), At(Clearance(furnishing), z, 90), terms);

    /// <summary>Something that is sat in, and entered from the front or the side.</summary>
    public Item AddSeat(Furnishing furnishing, Spot spot, Terms terms) => Add(furnishing, spot, terms, isSeat: true);

    /// <summary>A second or later copy in one room is numbered, in its title and in its id.</summary>
    public Item Add(Furnishing furnishing, Spot spot, Terms terms, bool isSeat = false)
    {
        var copy = copies[furnishing.Key] = copies.GetValueOrDefault(furnishing.Key) + 1;
        var key = copy == 1 ? furnishing.Key : $"{furnishing.Key}-{copy}";
        var node = contents.AddChild(new Node(key), spot, Storey.Underfoot);
        var levels = Enumerable.Range(0, office.Prices.Levels);
        var holder = node.AddChild("Item").With(levels.Select(level => Level(furnishing, terms, level)));
        var item = holder.Add(new UpgradableItem
        {
            uniqueId = office.IdOf($"{plot.Key}/{key}"),
            level = terms.IsIncluded ? 0 : -1,
            title = copy == 1 ? furnishing.Title : $"{furnishing.Title} {copy}",
            subtitle = furnishing.Line,
            LevelSprites = [.. levels.Select(level => looks.ThumbnailOf(furnishing, GradeAt(level)))],
            characterType = terms.Staff,
            benefitiants = [.. terms.Improves],
        });
        if (furnishing.Footprint != Vector2.Zero)
        {
            building.Obstruct($"{plot.Key}/{key}", spot, new NavObstacle { Size = furnishing.Footprint, IsSeat = isSeat });
        }

        return new Item(spot, node.Add(new Area { upgradable = true, upgradableHolder = holder }), item) { Footprint = furnishing.Footprint };
    }

    /// <summary>A part of a model that people must not cut through.</summary>
    public void Partition(Spot spot, float depth) =>
        building.Obstruct("Partition", spot, new NavObstacle { Size = new(0.05f, depth) });

    /// <summary>A chair that is part of a table's model.</summary>
    public Spot Chair(Spot spot)
    {
        building.Obstruct("Chair", spot, new NavObstacle { Size = new(0.5f), IsSeat = true });
        return spot;
    }

    /// <summary>The two chairs that come with a reading or counsel table.</summary>
    public (Spot First, Spot Second) ChairsAt(Item table) =>
        (Chair(table.Spot.Step(-0.45f, -0.75f)), Chair(table.Spot.Step(0.45f, -0.75f)));

    /// <summary>Where people report for a free place. Those who can neither have one nor queue go to the other area.</summary>
    public Area Line(Spot entry, IEnumerable<Spot> queue, Area? otherwise = null)
    {
        var node = contents.AddChild("Line");
        return node.Add(new Area
        {
            type = Area.AreaType.Queuable,
            enterPoint = node.AddPoint("Enter", entry),
            queueCoordinator = node.AddPoints("QueuePoint", queue.Select(spot => new Station(spot, Clips.Idle)))
                .Add(new QueueCoordinator()),
            failedLink = otherwise,
        });
    }

    /// <summary>A line outside the door, where people also turn back while the room is not built.</summary>
    public Area LineAtDoor(int length = 0, Area? otherwise = null) => Line(
        plot.Doorway.Opposite(0.9f), Enumerable.Range(0, length)
            .Select(place => plot.Outside(Width - 1.9f - (0.7f * place), 0.45f, 90)), otherwise);

    /// <summary>A spot where a stay takes no time, with room for several people to be on their way to it.</summary>
    public Area PassingPoint(Spot spot, int places, Area line)
    {
        var node = contents.AddChild("PassingPoint");
        var points = node.AddPoints("Place", Enumerable.Repeat(new Station(spot, Clips.Walk), places));
        return node.Add(new Area { type = Area.AreaType.Playable, waypointsHolder = points, backLink = line });
    }

    /// <summary>Makes the room the home of its staff, who go from station to station while they have no work.</summary>
    public Area Home(Waypoint entry, params IEnumerable<Station> pastimes) =>
        sector.Node.Add(new Area { enterPoint = entry, defaultRoutesParentObj = sector.Node.AddPoints("DefaultPoint", pastimes) });

    public Area Home(Spot entry, params IEnumerable<Station> pastimes) => Home(sector.Node.AddPoint("Enter", entry), pastimes);

    private static float Clearance(Furnishing furnishing) => (furnishing.Footprint.Y / 2) + Storey.WallFace + 0.05f;

    private Furnishing Against(Spot wall, Furnishing furnishing) => Building.IsOnFarWall(wall) ? furnishing : looks.Low(furnishing);

    private Node Level(Furnishing furnishing, Terms terms, int level)
    {
        var mesh = looks.MeshOf(furnishing.Look, GradeAt(level));
        return new Node($"Level {level}").With(office.Prices.Level(plot.Key, terms, level))
            .With(new Node("Look").Hidden().With(new MeshRenderer { Mesh = mesh, IsStatic = true }));
    }

    private Grade GradeAt(int level) => office.Style.GradeOf(office.Prices.LookAt(level), plot.Finish);
}
