/*
 * Assembles the fixed shell of an office together with its navigation data. The constructor
 * derives walls and windows from the plan and blocks off the walls and ornaments; after that,
 * Obstruct and AddWindow take what the rooms add. Raise comes last and turns what has been
 * gathered into one node with floors, masonry, windows, entrance and navigation. Decorate stands
 * apart: it returns the finish of a single room for its caller to place.
 */
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Content.Surroundings;
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Decor;

namespace BillableHours.Content.Offices.Structure;

/// <summary>What stands whether or not anything is bought: floors, walls, windows, and the ground that people walk on.</summary>
public sealed class Building
{
    /// <summary>
    /// How far in front of a wall's centre line frames, panes and cladding hang; paint goes 0.004
    /// further out, so that it does not flicker against the masonry.
    /// </summary>
    private const float Face = Storey.WallFace;

    private readonly FloorPlan plan;
    private readonly OfficeStyle style;
    private readonly IReadOnlyList<Wall> walls;
    /// <summary>
    /// Raise draws both the frames and the panes from this list, so each window has one entry for
    /// the two.
    /// </summary>
    private readonly List<Spot> windows;
    /// <summary>
    /// Collects floors and obstacles from the constructor and from the rooms, and joins the
    /// building's node in Raise.
    /// </summary>
    private readonly Node navigation = new Node("Navigation").With(new NavSurface());

    public Building(FloorPlan plan, OfficeStyle style)
    {
        (this.plan, this.style) = (plan, style);
        Site = new Site(new Bounds(default, new(plan.Width, Storey.FarWallHeight, plan.Depth)), plan.Entrance.Position);
        walls = Wall.AllOf(plan);
        // With glass from end to end, the plan's own windows are ignored and the far walls are
        // divided into bays instead.
        windows = [.. style.Glazing.IsWallToWall ? walls.Where(wall => wall.IsFar).SelectMany(Bays) : plan.Windows];
        navigation.AddChild(new Node("Floor").With(new NavFloor { Size = plan.Lot.Size + new Vector2(0, Face) }), plan.Lot.Middle);
        navigation.AddChild(new Node("Pavement").With(new NavFloor { Size = plan.Pavement.Size }), plan.Pavement.Middle);
        foreach (var wall in walls)
        {
            // Half a thickness extra at each end closes the corner where two centre lines meet.
            // Masonry lengthens the visible wall by the same amount.
            Obstruct("Wall", wall.Middle, new NavObstacle { Size = new(wall.Length + Storey.WallThickness, Storey.WallThickness) });
        }

        foreach (var (look, spot) in plan.Ornaments)
        {
            Obstruct(spot, look);
        }
    }

    public Site Site { get; }

    /// <summary>
    /// The far walls run along x = 0 and z = 0, so the smaller coordinate tells the distance to the
    /// nearer one: (4, 0) gives 0 and counts. The yaw plays no part. Room also uses this to choose
    /// the low version of furniture for the other walls.
    /// </summary>
    public static bool IsOnFarWall(Spot spot) => Math.Min(spot.X, spot.Z) < Storey.WallThickness;

    /// <summary>Only the two far walls stand high enough to hang anything on, and not if they are all glass.</summary>
    public bool HasWallSpaceAt(Spot spot) => IsOnFarWall(spot) && !style.Glazing.IsWallToWall;

    /// <summary>
    /// Has to come before Raise, which makes the panes from the windows known by then.
    /// </summary>
    public void AddWindow(Spot spot) => windows.Add(spot);

    public void Obstruct(string name, Spot spot, NavObstacle obstacle) => navigation.AddChild(new Node(name).With(obstacle), spot);

    public void Obstruct(Spot spot, Model look)
    {
        // The mesh is built here only to be measured. Its centre is passed on too, as a model need
        // not be centred on its spot.
        var bounds = look.ToMesh().Bounds;
        Obstruct("Ornament", spot, new NavObstacle { Size = bounds.Size.OnGround(), Center = bounds.Center.OnGround() });
    }

    /// <summary>The floor of a finished room, and its colour on the two walls whose inside shows.</summary>
    public Model Decorate(Plot plot) => Model.Of(
        plot.Finish.Floor(plot.Lot).At(y: Storey.RoomFloor),
        Model.Of(
            from side in new[] { Side.Back, Side.Left }
            from wall in walls
            let part = wall.Within(Wall.Of(plot.Lot, side))
            where part.HasValue && !(wall.IsFar && style.Glazing.IsWallToWall)
            select Paint(part.Value, plot.Finish.Accent).At(z: Face + 0.004f).At(part.Value.Middle)));

    /// <summary>Call it once the rooms have asked for their windows, whose glass follows the daylight.</summary>
    public Node Raise(Windows daylight)
    {
        daylight.morningObj.AddChild(Panes(Color.Hex(0xB5D3EA), Color.Hex(0xFFE3B0)));
        daylight.daytimeObj.AddChild(Panes(Color.Hex(0x8CC6EE), Color.Hex(0xD8EFFA)));
        daylight.nightObj.AddChild(Panes(Color.Hex(0x1C2A55), Color.Hex(0x42538F)));
        return Model.Of(
                style.Hall.Floor(plan.Lot).At(y: Storey.HallFloor),
                Runners().At(y: Storey.BareFloor),
                Model.Of(plan.Plots.Select(plot => style.Bare.Floor(plot.Lot))).At(y: Storey.BareFloor),
                Model.Of(walls.Select(wall => Masonry(wall).At(wall.Middle))),
                Model.Of(windows.Select(spot => style.Glazing.Frame.At(z: Face).At(spot))),
                Model.Of(plan.Ornaments.Select(ornament => ornament.Look.At(ornament.Spot))))
            .ToNode("Building", isStatic: true)
            .With(navigation, Doors.Entrance(plan.Entrance, style));
    }

    /// <summary>Laid coat by coat, so that strips that meet become one carpet.</summary>
    private Model Runners()
    {
        var pile = style.Hall.Accent;
        // Each coat is narrower than the one below, which leaves a dark edge of 0.07 and a gold
        // stripe of 0.04 showing round the pile.
        return Mats.Coats(
            Inset(0, pile.Darker(0.15f)),
            Inset(0.07f, Palette.Gold.Lighter(0.35f)),
            Inset(0.11f, pile),
            Model.Of(plan.Runners.Select(Motifs)));

        Model Inset(float margin, Color color) => Model.Of(plan.Runners.Select(lot => Finish.Plain(lot.Inset(margin), color)));

        // Diamonds lie one unit apart along the longer side, centred: a runner 6.5 long gets 5 of
        // them, with 1.25 left free at either end.
        Model Motifs(Lot lot) => Model.Line(
            (int)Math.Max(lot.Width, lot.Depth) - 1, lot.Width > lot.Depth ? Vector3.UnitX : Vector3.UnitZ, _ =>
                Tile(0.2f, 0.2f).Turned(y: 45))
            .At(lot.Middle).In(pile.Lighter(0.2f));
    }

    private IEnumerable<Spot> Bays(Wall wall)
    {
        // Only whole bays fit, and the remainder is shared between the two ends. A wall of 10 with
        // glazing 3 wide gets 3 bays, at -3, 0 and 3 from the middle, and 0.5 over at each end.
        var count = (int)(wall.Length / style.Glazing.Width);
        return Enumerable.Range(0, count).Select(bay => wall.Middle.Step(x: (bay - ((count - 1) / 2f)) * style.Glazing.Width));
    }

    private Model Masonry(Wall wall)
    {
        var length = wall.Length + Storey.WallThickness;
        // Line is the wall's position across its own direction, so it is compared with the depth
        // for a wall along x and with the width otherwise. Only walls at the front or right-hand
        // edge pass and get cladding.
        var isOuter = wall.Line > (wall.IsAlongX ? plan.Depth : plan.Width) - Face;
        return Model.Of(
            Block(length, wall.Height, Storey.WallThickness).In(style.Wall),
            Block(length + 0.04f, 0.11f, Storey.WallThickness + 0.04f).In(style.Fittings.Wood.Darker(0.25f)),
            Box(length + 0.07f, 0.07f, Storey.WallThickness + 0.07f, bevel: 0.02f).At(y: wall.Height).In(style.Trim),
            Cladding(length).At(z: Face).When(isOuter));
    }

    /// <summary>
    /// The line of courses is centred on 0.32, so they start at 0.165, 0.32 and 0.475, the lowest
    /// just clear of the 0.16 plinth. Each is 0.14 high, which leaves a joint of 0.015.
    /// </summary>
    private Model Cladding(float length) => Model.Of(
        Block(length + 0.06f, 0.16f, 0.08f).In(style.Facade.Darker(0.3f)),
        Model.Line(3, new(0, 0.155f, 0), course => Block(length + 0.02f, 0.14f, 0.04f).In(style.Facade.Darker(0.05f * (course % 2))))
            .At(y: 0.32f));

    /// <summary>
    /// A far wall gets a faint tint to its full height, a stronger panel 0.004 in front of it up to
    /// the low wall height, and a rail that covers the panel's upper edge. A low wall needs just
    /// the one colour.
    /// </summary>
    private Model Paint(Wall wall, Color accent) => wall.IsFar
        ? Model.Of(
            Panel(wall.Length, wall.Height).In(Color.Lerp(style.Wall, accent, 0.16f)),
            Panel(wall.Length, Storey.LowWallHeight).At(z: 0.004f).In(accent.Lighter(0.2f)),
            Block(wall.Length, 0.05f, 0.04f).At(y: Storey.LowWallHeight - 0.02f).In(Palette.Paper))
        : Panel(wall.Length, wall.Height).In(accent.Lighter(0.3f));

    // A mesh to each far wall, as the panes change with the hour and a kept picture is drawn anew round what changes: one
    // mesh along both walls would be boxed by the whole building.
    private Node Panes(Color sky, Color horizon) => new Node("Panes").With([.. windows.GroupBy(spot => spot.X < spot.Z).Select(wall =>
        new Node("Wall").With(new MeshRenderer
        {
            Mesh = Model.Of(wall.Select(spot => style.Glazing.Pane(sky, horizon).At(z: Face).At(spot))).ToMesh(),
            Material = new Material { IsUnlit = true },
            IsStatic = true,
            CastsShadow = false,
        }))]);
}
