/*
 * Checks when a view counts as a pan of a kept one, and that it is then snapped to whole pixels
 * with the kept depths. View builds the cameras, while OnPicture and Depth project a world point
 * through them. The tests compare the same points in the kept, the panned and the aligned view, or
 * expect null where the two views differ by more than a pan.
 */
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class FrustumTests
{
    private static readonly Vector2 Picture = new(1280, 800);

    [Theory]
    [InlineData(0.4f, 0, 0)]
    [InlineData(1.3f, -0.2f, 0)]
    [InlineData(-3.7f, 0, 2.2f)]
    [InlineData(0, 0, -5)]
    public void A_view_panned_over_the_ground_is_drawn_as_the_kept_one_moved_by_the_nearest_whole_pixels(float x, float z, float along)
    {
        var kept = View(Vector3.Zero);
        // At 50 pixels a metre, the case x = 0.4 pans the picture by about (14.14, -9.09) pixels,
        // so the aligned view has to show the kept one moved by (14, -9).
        var panned = View(new Vector3(x, 0, z) + (Ground * along));

        var aligned = Assert.NotNull(panned.AlignedWith(kept, Picture));

        var pixels = Vector2.Round(Assert.NotNull(panned.PanFrom(kept, Picture)));
        foreach (var point in (Vector3[])[new(0, 0, 0), new(4, 1.5f, -3), new(-6, 0, 5)])
        {
            var (where, meant, before) = (OnPicture(aligned, point), OnPicture(panned, point), OnPicture(kept, point));
            // Rounding puts a point off by at most half a pixel on either axis, which is 0.707
            // along the diagonal.
            Assert.True(Vector2.Distance(where, meant) <= 0.71f, $"{point}: {where} against {meant}");
            Assert.True(Vector2.Distance(where, before + pixels) < 0.01f, $"{point}: {where} against {before} + {pixels}");
            Assert.Equal(Depth(kept, point), Depth(aligned, point), 5);
        }
    }

    [Fact]
    public void A_view_zoomed_turned_seen_in_perspective_or_moved_far_along_its_depth_is_no_pan()
    {
        var kept = View(Vector3.Zero);

        Assert.Null(View(Vector3.Zero, halfHeight: 8.5f).AlignedWith(kept, Picture));
        Assert.Null(View(Vector3.Zero, turn: 46).AlignedWith(kept, Picture));
        // Both views have the same field of view and stand only a metre apart, so the perspective
        // is what refuses the pan.
        Assert.Null(View(Vector3.Zero, fieldOfView: 40).AlignedWith(View(Vector3.UnitX, fieldOfView: 40), Picture));
        Assert.Null(View(Ground * 40).AlignedWith(kept, Picture));
    }

    // Along the ground and straight away from the eye, so that the depth changes as well.
    private static Vector3 Ground => Vector3.Normalize(Forward(45) with { Y = 0 });

    private static Vector3 Forward(float turn)
    {
        var (yaw, pitch) = (float.DegreesToRadians(turn), float.DegreesToRadians(-40));
        return new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
    }

    // As the office's camera: looking down from afar at a point on the ground.
    private static Frustum View(Vector3 target, float halfHeight = 8, float turn = 45, float? fieldOfView = null)
    {
        var forward = Forward(turn);
        var eye = Matrix4x4.CreateLookTo(target - (forward * 70), forward, Vector3.UnitY);
        var aspect = Picture.X / Picture.Y;
        return new Frustum(eye * (fieldOfView is { } degrees
            ? Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(degrees), aspect, 0.1f, 200)
            : Matrix4x4.CreateOrthographic(2 * halfHeight * aspect, 2 * halfHeight, 0.1f, 200)));
    }

    /// <summary>
    /// Takes -1..1 to pixels without dividing by w, which is right only while w is 1, as in an
    /// orthographic view.
    /// </summary>
    private static Vector2 OnPicture(Frustum view, Vector3 point) =>
        (Vector4.Transform(point, view.ViewProjection).AsVector2() + Vector2.One) / 2 * Picture;

    private static float Depth(Frustum view, Vector3 point) => Vector4.Transform(point, view.ViewProjection).Z;
}
