/*
 * Checks which squares of the picture a mask marks for boxes, swept boxes and pixel frames, and
 * how it gives them back. Reset comes first, with the picture's size and the view that takes world
 * boxes to pixels; then marks are added and read through ToRuns, ToRectangles or MarkedUnder. The
 * tests share a picture of 320 pixels a side, and FlatView makes world x and y equal to pixels, so
 * the expected places can be read straight from the boxes.
 */
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class TileMaskTests
{
    private const int Pixels = 320;

    // A world in which x and y are the picture's pixels.
    private static readonly Matrix4x4 FlatView = Matrix4x4.CreateOrthographicOffCenter(0, Pixels, 0, Pixels, -100, 100);

    private static readonly Bounds Figure = new(new Vector3(20, 20, 0), new Vector3(36, 36, 1));

    [Theory]
    [InlineData(20, 20, true)]
    [InlineData(36, 36, true)]
    [InlineData(128, 128, true)]
    [InlineData(236, 236, true)]
    [InlineData(220, 236, true)]
    [InlineData(300, 300, false)]
    [InlineData(220, 40, false)]
    [InlineData(40, 220, false)]
    [InlineData(160, 60, false)]
    public void A_shadow_cast_aslant_marks_its_band_and_not_the_corners_beside_it(int x, int y, bool isMarked)
    {
        var mask = new TileMask();
        mask.Reset(new Vector2(Pixels), FlatView);
        // The box ends at 220 to 236 on both axes, so the band holds points whose x and y differ
        // by at most 16, with a little more for whole squares. The point (160, 60) is 100 off and
        // must stay unmarked, although a plain rectangle round both ends would hold it.
        mask.Mark(Figure, sweep: new Vector3(200, 200, 0));

        Assert.Equal(isMarked, Marks(mask, new Vector2(x, y)));
    }

    [Fact]
    public void A_box_marks_all_it_covers_and_a_little_round_it()
    {
        var mask = new TileMask();
        mask.Reset(new Vector2(Pixels), FlatView);
        mask.Mark(Figure);

        // These pixels reach three beyond the box on every side, so a mark that hugs the box too
        // closely fails.
        Assert.All(Grid(17, 39), pixel => Assert.True(Marks(mask, pixel), $"{pixel}"));
        Assert.False(Marks(mask, new Vector2(60, 60)));
    }

    [Fact]
    public void Rectangles_cover_the_marked_squares_once_each_and_nothing_else()
    {
        // The fixed seed gives the same frames in each run, and some of them may reach past the
        // picture's edge.
        var (mask, dice) = (new TileMask(), new RandomSource(3));
        mask.Reset(new Vector2(Pixels), Matrix4x4.Identity);
        for (var i = 0; i < 12; i++)
        {
            var corner = new Vector2(dice.Range(0, Pixels), dice.Range(0, Pixels));
            mask.Mark(new Frame(corner, corner + new Vector2(dice.Range(1, 90), dice.Range(1, 90))));
        }

        var runs = mask.ToRuns().ToList();
        var rectangles = mask.ToRectangles();

        // Halving the count makes sure that runs are really joined, as handing them back unchanged
        // would pass the check below.
        Assert.InRange(rectangles.Count, 1, runs.Count / 2);
        Assert.All(Grid(0, Pixels - 1).Where(pixel => pixel.X % 4 == 0 && pixel.Y % 4 == 0), pixel => Assert.Equal(
            runs.Count(run => Holds(run, pixel)), rectangles.Count(rectangle => Holds(rectangle, pixel))));
    }

    /// <summary>
    /// A box reaches slightly beyond its edge: from x = 64.5 it still gets the square that ends at
    /// 64, while from x = 65 it gets none.
    /// </summary>
    [Theory]
    [InlineData(40, 36, 50, 40, "32 32 64 48")]
    [InlineData(0, 0, 40, 40, "32 32 48 48")]
    [InlineData(64.5f, 32, 80, 48, "48 32 64 48")]
    [InlineData(65, 32, 80, 48, null)]
    [InlineData(100, 100, 140, 140, null)]
    [InlineData(200, 200, 230, 230, null)]
    [InlineData(-90, -90, -20, -20, null)]
    [InlineData(0, 0, 320, 320, "32 32 64 48")]
    public void A_box_is_given_the_marked_squares_it_reaches_and_none_that_are_not_shown(
        float left, float bottom, float right, float top, string? expected)
    {
        var (mask, covered) = (new TileMask(), new TileMask());
        mask.Reset(new Vector2(Pixels), FlatView);
        mask.Mark(new Frame(new Vector2(32, 32), new Vector2(64, 48)));
        mask.Mark(new Frame(new Vector2(192, 192), new Vector2(240, 240)));
        covered.Reset(new Vector2(Pixels), Matrix4x4.Identity);
        covered.MarkCovered(new Frame(new Vector2(176, 176), new Vector2(256, 256)));
        // Takes away the marks that lie in covered squares, so the second frame, from 192 to 240,
        // is never given to a box, not even to the one over the whole picture.
        mask.Keep(covered, isMarkedThere: false);

        var pixels = mask.MarkedUnder(new Bounds(new Vector3(left, bottom, 0), new Vector3(right, top, 1)));

        // Attributes take only constants, so the frame is compared as text, with null for no
        // marked square.
        Assert.Equal(expected, pixels is { } frame ? $"{frame.Min.X} {frame.Min.Y} {frame.Max.X} {frame.Max.Y}" : null);
    }

    private static bool Holds(Frame frame, Vector2 pixel) =>
        pixel.X >= frame.Min.X && pixel.Y >= frame.Min.Y && pixel.X < frame.Max.X && pixel.Y < frame.Max.Y;

    private static IEnumerable<Vector2> Grid(int first, int last) =>
        from x in Enumerable.Range(first, last - first + 1) from y in Enumerable.Range(first, last - first + 1) select new Vector2(x, y);

    private static bool Marks(TileMask mask, Vector2 pixel) =>
        mask.ToRuns().Any(run => pixel.X >= run.Min.X && pixel.Y >= run.Min.Y && pixel.X < run.Max.X && pixel.Y < run.Max.Y);
}
