namespace BillableHours.Engine.Scenes;

// Where a node stands. The world matrix is worked out on demand and kept until something above it moves.
public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool isMatrixStale = true;
    private UiRect? rect;

    /// <summary>The place within the parent. For a widget it counts from the anchors.</summary>
    public Vector3 LocalPosition { get; set => Move(ref field, value); }

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    /// <summary>The place in the world or, for a widget on a screen canvas, on the screen.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The node's rectangle as a widget. Until it is told otherwise it fills its parent.</summary>
    public UiRect Rect
    {
        get
        {
            if (rect is null)
            {
                rect = new UiRect(this);
                InvalidateTransform();
            }

            return rect;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition + AnchorOffset;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isMatrixStale = false;
            }

            return worldMatrix;
        }
    }

    internal UiRect? ExistingRect => rect;

    private Vector3 AnchorOffset => rect is null ? default : new Vector3(rect.AnchorPoint, 0);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    internal void InvalidateTransform()
    {
        // A stale node has only stale descendants, so there is no need to go further down.
        if (!isMatrixStale)
        {
            isMatrixStale = true;
            foreach (var child in children)
            {
                child.InvalidateTransform();
            }
        }
    }

    private void InvalidateLayout() => Parent?.rect?.InvalidateLayout();

    private void Move<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            InvalidateTransform();
        }
    }
}
