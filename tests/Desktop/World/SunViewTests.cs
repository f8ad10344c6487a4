using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class SunViewTests
{
    private const int Texels = 2048;

    // A lookup reads a texel and a half off its surface, a texel further for the blur, a texel and a half round that for
    // the filter, and half a texel more at a pixel's edge.
    private const float LookUpTexels = 4.5f;
    private static readonly Vector2 Picture = new(1280, 800);
    private static readonly Bounds Office = new(new Vector3(-12, 0, -9), new Vector3(12, 4, 9));

    [Theory]
    [InlineData("middle", 0.6f, -0.6f, -0.5f)]
    [InlineData("edge of the picture", 0.6f, -0.6f, -0.5f)]
    [InlineData("corner of the office", 0.6f, -0.6f, -0.5f)]
    [InlineData("corner of the office", -0.2f, -0.95f, 0.1f)]
    [InlineData("middle", 0.9f, -0.25f, 0.3f)]
    public void The_texels_seen_through_some_pixels_hold_the_shadow_of_all_that_they_show_and_little_else(
        string where, float x, float y, float z)
    {
        var (view, sun) = ViewAndSun(new Vector3(x, y, z));
        var middle = where switch
        {
            "middle" => Picture / 2,
            "edge of the picture" => new Vector2(0, Picture.Y / 2),
            _ => (Vector4.Transform(Office.Min with { Y = Office.Max.Y }, view.ViewProjection).AsVector2() + Vector2.One) / 2 * Picture,
        };
        var pixels = new Frame(middle - new Vector2(48, 56), middle + new Vector2(48, 56));
        var part = view.Narrowed(pixels, Picture);

        var seen = Assert.NotNull(sun.TexelsSeen(part, Office, Texels, []));

        // Whatever of the office lies in those pixels, its corners and edges included, is looked up within the texels.
        var (points, inside) = (0, 0);
        foreach (var point in Grid(Office, 24))
        {
            if (Vector4.Transform(point, part.ViewProjection) is { X: >= -1 and <= 1, Y: >= -1 and <= 1 })
            {
                points++;
                var texel = Vector3.Transform(point, sun.ToMap).AsVector2() * Texels;
                inside += Reaches(seen, texel) ? 1 : 0;
            }
        }

        Assert.True(points > 0);
        Assert.Equal(points, inside);

        // The pixels see a narrow column of the office, and only that column's shadows are looked up.
        var office = Assert.NotNull(new Surface(0, Texels, Texels).PixelsOf(Office, sun.ToClip));
        Assert.True(Area(seen) < Area(office) / 4, $"{seen} of {office}");
    }

    [Fact]
    public void Pixels_that_show_none_of_a_box_see_no_texels_of_it()
    {
        var (view, sun) = ViewAndSun(new Vector3(0.6f, -0.6f, -0.5f));
        var far = Office.Transformed(Matrix4x4.CreateTranslation(60, 0, 0));

        Assert.Null(sun.TexelsSeen(view.Narrowed(new Frame(new Vector2(600, 350), new Vector2(700, 450)), Picture), far, Texels, []));
    }

    // As the office's camera sees it: from afar, looking down and across, and the sun's map over the office.
    private static (Frustum View, SunView Sun) ViewAndSun(Vector3 toGround)
    {
        var forward = Vector3.Normalize(new Vector3(-1, -1.2f, -1));
        var eye = Matrix4x4.CreateLookTo(-forward * 70, forward, Vector3.UnitY);
        var view = new Frustum(eye * Matrix4x4.CreateOrthographic(2 * 10 * Picture.X / Picture.Y, 2 * 10, 0.1f, 200));
        var light = Light.Of(new Lighting { SunDirection = toGround, ShadowArea = Office });
        return (view, default(SunView).Covering(view, light, Texels));
    }

    private static IEnumerable<Vector3> Grid(Bounds box, int steps) =>
        from i in Enumerable.Range(0, steps + 1)
        from j in Enumerable.Range(0, steps + 1)
        from k in Enumerable.Range(0, steps + 1)
        select box.Min + (box.Size * new Vector3(i, j, k) / steps);

    private static bool Reaches(Frame texels, Vector2 texel) =>
        (texel.X - LookUpTexels >= texels.Min.X || texels.Min.X == 0) && (texel.X + LookUpTexels <= texels.Max.X || texels.Max.X == Texels)
        && (texel.Y - LookUpTexels >= texels.Min.Y || texels.Min.Y == 0) && (texel.Y + LookUpTexels <= texels.Max.Y || texels.Max.Y == Texels);

    private static float Area(Frame frame) => frame.Size.X * frame.Size.Y;
}
