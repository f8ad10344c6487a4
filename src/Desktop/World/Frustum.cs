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

    /// <summary>The corners of what of a box lies within this view's sides, whatever its depth; none if no part of it does.</summary>
    public void CornersWithin(Bounds box, List<Vector3> into)
    {
        into.Clear();
        ReadOnlySpan<Vector4> sides = [axes.W + axes.X, axes.W - axes.X, axes.W + axes.Y, axes.W - axes.Y];

        // Every corner of the part within lies on a face of the box, as the sides meet only along the depth. A face cut by
        // four sides has at most eight corners.
        Span<Vector3> face = stackalloc Vector3[8];
        Span<Vector3> cut = stackalloc Vector3[8];
        for (var axis = 0; axis < 3; axis++)
        {
            for (var end = 0; end < 2; end++)
            {
                var count = 4;
                for (var i = 0; i < count; i++)
                {
                    face[i] = box.Min + (box.Size * FaceCorner(axis, end, i));
                }

                foreach (var side in sides)
                {
                    count = Cut(face[..count], side, cut);
                    cut[..count].CopyTo(face);
                }

                for (var i = 0; i < count; i++)
                {
                    into.Add(face[i]);
                }
            }
        }
    }

    /// <summary>The i-th corner, in turn, of the face of a unit box that lies across an axis at one end of it.</summary>
    private static Vector3 FaceCorner(int axis, int end, int i)
    {
        var (u, v) = (i is 1 or 2 ? 1 : 0, i >> 1);
        return axis switch
        {
            0 => new Vector3(end, u, v),
            1 => new Vector3(u, end, v),
            _ => new Vector3(u, v, end),
        };
    }

    /// <summary>What of a flat outline lies on the inner side of a plane, in turn.</summary>
    private static int Cut(ReadOnlySpan<Vector3> outline, Vector4 plane, Span<Vector3> into)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (toA, toB) = (Vector3.Dot(a, plane.AsVector3()) + plane.W, Vector3.Dot(b, plane.AsVector3()) + plane.W);
            if (toA >= 0)
            {
                into[count++] = a;
            }

            if ((toA >= 0) != (toB >= 0))
            {
                into[count++] = Vector3.Lerp(a, b, toA / (toA - toB));
            }
        }

        return count;
    }

    private static bool Reaches(Bounds bounds, Vector4 plane) =>
        Vector3.Dot(bounds.Center, plane.AsVector3()) + Vector3.Dot(bounds.Size / 2, Vector3.Abs(plane.AsVector3())) + plane.W >= 0;
}
