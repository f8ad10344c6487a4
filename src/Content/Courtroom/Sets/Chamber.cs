using BillableHours.Content.Offices.Structure;
using static BillableHours.Content.Furniture.Parts.Joinery;

namespace BillableHours.Content.Courtroom.Sets;

/// <summary>A closed, panelled room about the origin, to be filmed from inside.</summary>
public sealed record Chamber(float Width, float Depth, float Height, float Wainscot, Color Plaster, Color Wood)
{
    private const float PlankWidth = 0.25f;
    private const float PlankLength = 2;

    /// <summary>The air that a camera may move through.</summary>
    public Bounds Inside => new(new Vector3(-Width / 2, 0, -Depth / 2), new Vector3(Width / 2, Height, Depth / 2));

    public static Model Window(float width, float sill, float height)
    {
        var glazing = new Glazing(width, sill, height, Columns: 2, Rows: 3, Palette.Paper);
        return Model.Of(glazing.Frame, glazing.Pane(Color.Hex(0x8FCBF2), Color.Hex(0xE6F4FA)).Glowing());
    }

    /// <summary>The shell casts no shadow, so the sun lights the room as if it had no roof.</summary>
    public Node Build(params IEnumerable<Model> onWalls) => new Node("Shell").With(new MeshRenderer
    {
        Mesh = Model.Of([Floor(), Ceiling(), Walls(), .. onWalls]).ToMesh(),
        IsStatic = true,
        CastsShadow = false,
    });

    /// <summary>Stands something that faces +Z against the wall at -Z. The other three do the same for their walls.</summary>
    public Model Far(Model thing) => thing.At(z: -Depth / 2);

    public Model Near(Model thing) => Far(thing).Turned(y: 180);

    public Model Left(Model thing) => thing.At(z: -Width / 2).Turned(y: 90);

    public Model Right(Model thing) => Left(thing).Turned(y: 180);

    private Model Walls() => Model.Of(Far(Wall(Width)), Near(Wall(Width)), Left(Wall(Depth)), Right(Wall(Depth)));

    private Model Wall(float length) => Model.Of(
        Panel(length, Height - Wainscot).At(y: Wainscot).In(Plaster),
        Panel(length, Wainscot).In(Wood).Fronted(
            Panelling((int)(length / 0.8f), length, Wainscot - 0.42f, Wood.Darker(0.25f), Wood.Lighter(0.07f)).At(y: 0.28f)),
        Block(length, 0.18f, 0.07f).In(Wood.Darker(0.25f)),
        Box(length, 0.08f, 0.12f, 0.02f).At(y: Wainscot - 0.04f).In(Wood.Darker(0.12f)),
        Box(length, 0.3f, 0.3f, 0.1f).At(y: Height - 0.18f).In(Palette.Paper));

    private Model Floor() => Model.Line((int)(Width / PlankWidth), new(PlankWidth, 0, 0), column =>
        Model.Line((int)(Depth / PlankLength) + 2, new(0, 0, PlankLength), row => Tile(PlankWidth, PlankLength)
            .At(z: column % 3 * PlankLength / 3).In(Palette.Oak.Darker(0.035f * (((column * 7) + (row * 3)) % 5)))));

    private Model Ceiling() => Model.Of(
        Tile(Width, Depth).Turned(x: 180).In(Palette.Paper),
        Model.Line((int)(Depth / 2), new(0, 0, 2), _ => Block(Width, 0.16f, 0.22f).At(y: -0.16f)).In(Wood)).At(y: Height);
}
