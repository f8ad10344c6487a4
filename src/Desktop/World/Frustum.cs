namespace BillableHours.Desktop.World;

/// <summary>The part of the world that a camera sees.</summary>
internal readonly record struct Frustum(Matrix4x4 ViewProjection)
{
    // A view panned along its depth keeps the depth it had, so that what is kept stays valid; so far and no farther, lest
    // the near and far ends of the view come to cut what it shows.
    private const float MostDepthPanned = 0.05f;

    private readonly Matrix4x4 axes = Matrix4x4.Transpose(ViewProjection);

    /// <summary>The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.</summary>
    public Matrix4x4 ToClip => ViewProjection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    public bool IsOrthographic => axes.W.AsVector3() == Vector3.Zero;

    /// <summary>How many of a picture's pixels a metre up the screen takes, if the view is orthographic.</summary>
    public float? PixelsPerMetre(Vector2 size) => IsOrthographic ? axes.Y.AsVector3().Length() * size.Y / 2 : null;

    public bool Touches(Bounds bounds) =>
        Reaches(bounds, axes.W + axes.X) && Reaches(bounds, axes.W - axes.X)
        && Reaches(bounds, axes.W + axes.Y) && Reaches(bounds, axes.W - axes.Y)
        && Reaches(bounds, axes.Z) && Reaches(bounds, axes.W - axes.Z);

    /// <summary>The part of this view that falls on some pixels of a picture.</summary>
    public Frustum Narrowed(Frame pixels, Vector2 size) => new(
        ViewProjection * Matrix4x4.CreateTranslation(new Vector3(Vector2.One - (2 * pixels.Center / size), 0))
        * Matrix4x4.CreateScale(new Vector3(size / pixels.Size, 1)));

    /// <summary>
    /// How many of a picture's pixels this view lies across from another, if it is that one moved in the picture's plane
    /// and not too far along its depth.
    /// </summary>
    public Vector2? PanFrom(in Frustum other, Vector2 size)
    {
        var (now, before) = (ViewProjection, other.ViewProjection);
        return IsOrthographic && now with { M41 = before.M41, M42 = before.M42, M43 = before.M43 } == before
            && Math.Abs(now.M43 - before.M43) < MostDepthPanned
            ? new Vector2(now.M41 - before.M41, now.M42 - before.M42) * size / 2
            : null;
    }

    /// <summary>This view moved by some of a picture's pixels, its depth as it was.</summary>
    public Frustum Panned(Vector2 pixels, Vector2 size)
    {
        var across = pixels * 2 / size;
        return new(ViewProjection with { M41 = ViewProjection.M41 + across.X, M42 = ViewProjection.M42 + across.Y });
    }

    /// <summary>Another view moved by whole pixels, if this one is that view panned and moved by under half a pixel.</summary>
    public Frustum? AlignedWith(in Frustum other, Vector2 size) =>
        PanFrom(other, size) is { } pixels ? other.Panned(Vector2.Round(pixels), size) : null;

    /// <summary>The line of sight of an orthographic view through a point from (-1, -1) to (1, 1).</summary>
    public Ray RayThrough(Vector2 point)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        return new Ray(Vector3.Transform(new Vector3(point, 0), toWorld), Vector3.Normalize(toWorld.Z.AsVector3()));
    }

    private static bool Reaches(Bounds bounds, Vector4 plane) =>
        Vector3.Dot(bounds.Center, plane.AsVector3()) + Vector3.Dot(bounds.Size / 2, Vector3.Abs(plane.AsVector3())) + plane.W >= 0;
}
