using BillableHours.Content.Screens;
using BillableHours.Game.Core.Taps;

namespace BillableHours.Content.Offices.Structure;

/// <summary>
/// A sign shrinks with its room as the camera draws back, but never outgrows the type on the screens. While its place is in
/// the window it stands wholly within the window's edge and out from under the buttons, as near its place as it can; once its
/// place has left the window, the sign goes too, since it would only stand over some other room.
/// </summary>
public sealed class SignPlacement : Component, ILateUpdatable
{
    private const float MostMetresPerUnit = 0.026f;
    private const float MostMagnification = 1.15f;

    /// <summary>Each push out from under one cover may land under another; this many in a row are tried.</summary>
    private const int Pushes = 3;

    private Vector3 home;
    private Canvas? canvas;

    /// <summary>How far the sign stands from its place, in screen units.</summary>
    public Vector2 Shift { get; private set; }

    protected override void Awake() => (home, canvas) = (Node.LocalPosition, Node.Get<Canvas>());

    public void LateUpdate(float deltaTime)
    {
        var camera = CameraController.Instance.Node.Get<Camera>();
        var metresPerUnit = 2 * camera.OrthographicSize / Stage.Screen.Size.Y;
        var scale = Math.Min(MostMetresPerUnit, MostMagnification * metresPerUnit);

        // Whatever scale its parent has, the plus's pulse included, the sign stands still and keeps its size, as text should.
        var grown = 1f;
        for (var parent = Node.Parent; parent is not null; parent = parent.Parent)
        {
            grown *= parent.LocalScale.X;
        }

        Node.LocalScale = new Vector3(scale / grown);
        Node.LocalPosition = home / grown;
        if (Node.Children.FirstOrDefault() is not { } card)
        {
            return;
        }

        var place = Node.Position;
        var middle = camera.WorldToScreen(place);
        var inSight = new Frame(Vector2.Zero, Stage.Screen.Size).Contains(middle);
        var comesIntoSight = inSight && !canvas!.Enabled;
        canvas!.Enabled = inSight;

        // A sign out of sight is not laid out, so one that comes back may have changed meanwhile.
        var size = (comesIntoSight ? card.Rect.SettledSize() : card.Rect.Size) * scale / metresPerUnit;
        Shift = inSight ? Clear(new Frame(middle - (size / 2), middle + (size / 2))) : Vector2.Zero;
        if (Shift != Vector2.Zero)
        {
            Node.Position = place + ToWorld(camera, place, Shift);
        }
    }

    private Vector2 Clear(Frame sign)
    {
        var inset = new Vector2(MainScreen.Edge);
        var safe = new Frame(inset, Stage.Screen.Size - inset);
        var covers = Stage.Running<OfficeCover>().Select(cover => cover.Node.Rect.ScreenFrame)
            .Where(cover => cover.Overlaps(safe))
            .Select(cover => new Frame(cover.Min - new Vector2(Theme.Gap), cover.Max + new Vector2(Theme.Gap)))
            .ToList();

        var tried = new List<Vector2> { Within(sign, safe) };
        Vector2? best = null;
        for (var round = 0; round <= Pushes && best is null; round++)
        {
            var next = new List<Vector2>();
            foreach (var shift in tried)
            {
                var moved = Moved(sign, shift);
                var under = covers.FindIndex(cover => cover.Overlaps(moved));
                if (under < 0)
                {
                    best = best is { } nearer && nearer.LengthSquared() <= shift.LengthSquared() ? nearer : shift;
                    continue;
                }

                var (min, max) = (covers[under].Min, covers[under].Max);
                next.AddRange(
                    from away in new[]
                    {
                        new Vector2(min.X - moved.Max.X, 0), new Vector2(max.X - moved.Min.X, 0),
                        new Vector2(0, min.Y - moved.Max.Y), new Vector2(0, max.Y - moved.Min.Y),
                    }
                    select Within(sign, safe, shift + away));
            }

            tried = next;
        }

        return best ?? Within(sign, safe);
    }

    private static Frame Moved(Frame frame, Vector2 shift) => new(frame.Min + shift, frame.Max + shift);

    /// <summary>The shift that brings a frame, already moved by a first shift, within bounds; a frame too big for them is centred.</summary>
    private static Vector2 Within(Frame frame, Frame bounds, Vector2 first = default)
    {
        var moved = Moved(frame, first);
        var low = bounds.Min - moved.Min;
        var high = bounds.Max - moved.Max;
        var centred = bounds.Center - moved.Center;
        return first + new Vector2(
            low.X > high.X ? centred.X : Math.Clamp(0, low.X, high.X),
            low.Y > high.Y ? centred.Y : Math.Clamp(0, low.Y, high.Y));
    }

    /// <summary>The step in the world that moves a point by a shift on the screen.</summary>
    private static Vector3 ToWorld(Camera camera, Vector3 place, Vector2 shift)
    {
        var (right, up) = (Vector3.Transform(Vector3.UnitX, camera.Node.Rotation), Vector3.Transform(Vector3.UnitY, camera.Node.Rotation));
        var origin = camera.WorldToScreen(place);
        var (alongRight, alongUp) = (camera.WorldToScreen(place + right) - origin, camera.WorldToScreen(place + up) - origin);
        var determinant = (alongRight.X * alongUp.Y) - (alongUp.X * alongRight.Y);
        var a = ((shift.X * alongUp.Y) - (alongUp.X * shift.Y)) / determinant;
        var b = ((alongRight.X * shift.Y) - (shift.X * alongRight.Y)) / determinant;
        return (right * a) + (up * b);
    }
}
