using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Structure;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Decor;

namespace BillableHours.Content.Offices.Rooms;

// What comes with the room: its floor, paint and door, and the things in it that are not for sale.
public sealed partial class Room
{
    private const float EyeLevel = 1.55f;

    private readonly List<Model> decor = [];

    public Color Accent => plot.Finish.Accent;

    public Color Wood => office.Style.Fittings.Wood;

    /// <summary>Of the two right-hand corners, the one without the door.</summary>
    public Spot SpareCorner => At(-0.5f, plot.HasBackDoor ? -0.5f : 0.5f);

    public Spot BackWall(float x) => At(x, 0);

    public Spot LeftWall(float z) => At(0, z, 90);

    public void Stand(Model ornament, Spot spot)
    {
        decor.Add(ornament.At(spot));
        building.Obstruct(spot, ornament);
    }

    public void KeepCat(Spot spot)
    {
        Stand(OfficeCat.Basket(Accent), spot);
        contents.AddChild(OfficeCat.Build(), spot);
    }

    /// <summary>Something flat that people walk over.</summary>
    public void Lay(Model mat, Spot spot) => decor.Add(mat.At(y: Storey.Underfoot).At(spot));

    /// <summary>Does nothing where the wall is cut low.</summary>
    public void Hang(Model art, Spot wall, float height = EyeLevel) =>
        decor.Add(art.At(0, height, Storey.WallFace + 0.01f).At(wall).When(building.HasWallSpaceAt(wall)));

    /// <summary>Does nothing where the wall is cut low.</summary>
    public void Window(Spot wall)
    {
        if (building.HasWallSpaceAt(wall))
        {
            building.AddWindow(wall);
            decor.Add(office.Style.Glazing.Curtains(Accent).At(z: Storey.WallFace).At(wall));
        }
    }

    /// <summary>Gives every level of an item a screen that goes on and off. It shrinks to its own middle.</summary>
    public void AddScreen(Item item, Func<Grade, Model> screen)
    {
        foreach (var (level, node) in item.Upgradable.Node.Children.Index())
        {
            var middle = looks.MeshOf(screen, GradeAt(level)).Bounds.Center;
            node.AddChild(screen(GradeAt(level)).At(-middle).ToNode("Screen").At(middle).Hidden().With(new MonitorWindow()));
        }
    }

    /// <summary>Call it once the kit has placed everything.</summary>
    public void Decorate()
    {
        contents.AddChild(Model.Of(building.Decorate(plot), Model.Of(decor)).ToNode("Decor", isStatic: true), default);
        if (!plot.IsOpenPlan)
        {
            Doors.AddSwinging(contents, plot, office.Style);
        }
    }
}
