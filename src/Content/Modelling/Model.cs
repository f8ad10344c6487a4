namespace BillableHours.Content.Modelling;

/// <summary>An unchanging description of a shape. Each step returns a new model; nothing is built until <see cref="ToMesh"/>.</summary>
public sealed class Model
{
    /// <summary>The gap that keeps a flat detail from flickering against the face it lies on.</summary>
    public const float Layer = 0.004f;

    private readonly Mesh? shape;
    private readonly Model[] parts = [];
    private readonly Treatment treatment = Treatment.None;

    public Model(Mesh shape) => this.shape = shape;

    private Model(Mesh? shape, Model[] parts, Treatment treatment) => (this.shape, this.parts, this.treatment) = (shape, parts, treatment);

    public static Model Nothing { get; } = Of();

    /// <summary>How far the model reaches towards +X, +Y and +Z.</summary>
    private Vector3 Reach
    {
        get
        {
            Vector3? reach = null;
            Visit(Treatment.None, (piece, how) =>
            {
                var corner = piece.Bounds.Transformed(how.Placement).Max;
                reach = Vector3.Max(reach ?? corner, corner);
            });
            return reach ?? default;
        }
    }

    public static Model Of(params IEnumerable<Model> parts) => new(null, [.. parts], Treatment.None);

    /// <summary>Copies in a line, centred on the origin.</summary>
    public static Model Line(int count, Vector3 step, Func<int, Model> part) =>
        Of(Enumerable.Range(0, count).Select(i => part(i).At(step * (i - ((count - 1) / 2f)))));

    /// <summary>Copies turned evenly about the upright axis.</summary>
    public static Model Ring(int count, Func<int, Model> part) =>
        Of(Enumerable.Range(0, count).Select(i => part(i).Turned(y: 360f * i / count)));

    /// <summary>Each part standing on the highest point of those before it.</summary>
    public static Model Stack(params IEnumerable<Model> parts) =>
        parts.Aggregate(Nothing, (pile, part) => Of(pile, part.At(y: pile.Reach.Y)));

    /// <summary>The model with things set down on its highest point.</summary>
    public Model Topped(params IEnumerable<Model> things) => Of(this, Of(things).At(y: Reach.Y + Layer));

    /// <summary>The model with details laid on its foremost face.</summary>
    public Model Fronted(params IEnumerable<Model> details) => Of(this, Of(details).At(z: Reach.Z + Layer));

    public Model At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Degrees about the origin: roll about Z first, then pitch about X, then yaw about Y.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Transformed(Matrix4x4.CreateFromQuaternion(Angles.Euler(x, y, z)));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The model and its mirror image to the left and right.</summary>
    public Model Paired() => Of(this, Scaled(-1, 1, 1));

    /// <summary>Four mirror images, such as the legs of a table.</summary>
    public Model AtCorners(float x, float z) => Of(At(x, 0, z), At(x, 0, z).Scaled(1, 1, -1)).Paired();

    public Model When(bool condition) => condition ? this : Nothing;

    /// <summary>Paints the pieces that have no colour yet.</summary>
    public Model In(Color color) => Treated(Treatment.None with { Color = color.Pack() });

    /// <summary>Shines by itself once the lamps are lit.</summary>
    public Model Glowing(float strength = 1) => Treated(Treatment.None with { Glow = (byte)(strength * byte.MaxValue) });

    /// <summary>Rides on a joint of a figure. The model's origin is the joint.</summary>
    public Model OnJoint(int joint) => Treated(Treatment.None with { Joint = (byte)joint });

    public Model Transformed(Matrix4x4 matrix) => Treated(new Treatment(matrix));

    public Mesh ToMesh()
    {
        List<Mesh> pieces = [];
        Visit(Treatment.None, (piece, _) => pieces.Add(piece));
        var builder = new MeshBuilder();
        builder.Expect(pieces);
        Visit(Treatment.None, (piece, how) => builder.Add(piece, how.Placement, how.Style));
        return builder.Build();
    }

    /// <summary>A node that shows the model. A static one must never move.</summary>
    public Node ToNode(string name, bool isStatic = false) =>
        new Node(name).With(new MeshRenderer { Mesh = ToMesh(), IsStatic = isStatic });

    private Model Treated(Treatment next) => new(shape, parts, treatment.Then(next));

    private void Visit(in Treatment outer, Action<Mesh, Treatment> visit)
    {
        var whole = treatment.Then(outer);
        if (shape is not null)
        {
            visit(shape, whole);
        }

        foreach (var part in parts)
        {
            part.Visit(whole, visit);
        }
    }
}
