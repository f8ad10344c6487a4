/*
 * Lays exhibits out by how large they look from the camera, not by their footprint. Build measures
 * each one in view space, makes every cell as large as the largest outline, picks the column count
 * and then works out where on the floor each thing must stand to appear in its cell. The camera is
 * orthographic, so sliding a thing along the line of sight does not change its place in the
 * picture, and the whole layout rests on that.
 */
using BillableHours.Content.Modelling;
using BillableHours.Content.Widgets;

namespace BillableHours.Authoring.Gallery;

/// <summary>A scene that shows things in a grid on a plain floor, each above its name, lit and framed.</summary>
public sealed class Showroom(IEnumerable<Node> exhibits)
{
    private const float Gap = 0.35f;
    /// <summary>
    /// Added to the cell's height as a share of it, and left free below each thing's foot for the
    /// name.
    /// </summary>
    private const float CaptionShare = 0.16f;

    /// <summary>
    /// Stands in for the outline of any skinned mesh, whose own vertices are not measured.
    /// </summary>
    private static readonly Bounds Figure = new(new Vector3(-0.4f, 0, -0.4f), new Vector3(0.4f, Fit.FigureHeight + 0.15f, 0.4f));

    /// <summary>By default as many as fill the picture best.</summary>
    public int? Columns { get; init; }

    /// <summary>Degrees round from straight in front (+Z) towards +X that things are seen from.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>
    /// Must not be 0, since a level line of sight never meets the floor on which the exhibits are
    /// placed.
    /// </summary>
    public float Pitch { get; init; } = 35;

    public Lighting? Lighting { get; init; }

    public static Showroom Of(params IEnumerable<(string Name, Model Model)> models) =>
        new(models.Select(each => each.Model.ToNode(each.Name)));

    public void Build(Node root)
    {
        var things = exhibits.ToList();
        // The half turn makes the camera look back from the side that Yaw names: at 0 it stands
        // towards +Z and looks towards -Z.
        var eye = Angles.Euler(Pitch, Yaw + 180);
        var view = Matrix4x4.CreateLookTo(Vector3.Zero, Vector3.Transform(Vector3.UnitZ, eye), Vector3.UnitY);
        var outlines = things.ConvertAll(thing => Outline(thing, view));
        // At least one exhibit is needed, as Aggregate has no seed and throws on an empty list.
        var cell = outlines.Select(outline => outline.Size.AsVector2()).Aggregate(Vector2.Max) + new Vector2(Gap);
        cell.Y *= 1 + CaptionShare;

        // Division rounded up: 7 things in 3 columns give (7 + 2) / 3 = 3 rows.
        int RowsOf(int columns) => (things.Count + columns - 1) / columns;
        // The larger of the grid's height and its width scaled to the screen's shape, with 0.52 in
        // place of a half for a thin margin. Six things in 3 columns of 2 by 2 cells on a screen
        // twice as wide as high give 0.52 * max(4, 3) = 2.08.
        float HalfHeight(int columns, Vector2 screen) =>
            0.52f * Math.Max(RowsOf(columns) * cell.Y, columns * cell.X * screen.Y / screen.X);
        var columns = Columns ?? Enumerable.Range(1, things.Count).MinBy(count => HalfHeight(count, Stage.Current.Screen.Size));

        var camera = root.AddChild("Camera").Add(new Camera { Far = 400 });
        camera.Node.LocalRotation = eye;
        camera.Node.LocalPosition = camera.Node.Forward * -200;
        // Resizing the screen changes only the zoom; the column count stays as chosen during
        // Build.
        root.Add(new Responsive(screen => camera.OrthographicSize = HalfHeight(columns, screen.Size)));
        var captions = root.AddChild("Captions").With(new Canvas());
        // The view has no translation, only rotation, so its transpose is its inverse.
        var fromView = Matrix4x4.Transpose(view);
        for (var i = 0; i < things.Count; i++)
        {
            // The middle of the thing's foot in view space, with the grid centred on zero. For i =
            // 4 in 3 columns and 2 rows it is 0 cells across and 1 - 1 - 1 + 0.16 = -0.84 cells
            // up.
            var foot =
                cell * new Vector2((i % columns) - ((columns - 1) / 2f), (RowsOf(columns) / 2f) - (i / columns) - 1 + CaptionShare);
            var offset = foot - new Vector2(outlines[i].Center.X, outlines[i].Min.Y);
            root.AddChild("Stand").At(OnFloor(offset)).AddChild(things[i]);
            var caption = captions.AddChild(Kit.Text(things[i].Name, Theme.SmallText).Pinned(Anchor.Top));
            caption.Add(new Responsive(_ => caption.Position = new Vector3(camera.WorldToScreen(OnFloor(foot)), 0)));
        }

        root.AddChild(Shapes.Tile(600, 600).In(Color.Hex(0xDDD8CE)).At(y: -0.002f).ToNode("Floor", isStatic: true));
        root.Add(Lighting ?? new Lighting { ShadowArea = Bounds.Around(new Vector3(0, 4, 0), new Vector3(200, 8, 200)) });

        // Turns a point of the picture into world space and follows the line of sight from there
        // to height 0.
        Vector3 OnFloor(Vector2 seenAt) => new Ray(Vector3.Transform(new Vector3(seenAt, 0), fromView), camera.Node.Forward).AtHeight(0);
    }

    private static Bounds Outline(Node thing, Matrix4x4 view) => thing.FindAll<MeshRenderer>()
        .Where(renderer => renderer.Node.Ancestors().Append(renderer.Node).All(node => node.Active))
        .SelectMany(renderer => Corners(renderer).Select(corner => Vector3.Transform(corner, renderer.Node.WorldMatrix * view)))
        .Aggregate(default(Bounds), (all, point) => all.With(new Bounds(point, point)));

    private static IEnumerable<Vector3> Corners(MeshRenderer renderer) => renderer is SkinnedMeshRenderer
        ? [Figure.Min, Figure.Max, Figure.Min with { X = Figure.Max.X }, Figure.Max with { X = Figure.Min.X }]
        : renderer.Mesh.Vertices.ToArray().Select(vertex => vertex.Position);
}
