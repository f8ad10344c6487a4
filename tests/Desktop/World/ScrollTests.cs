/*
 * Checks how a picture's pixels map onto a kept picture that wraps round at its edges, where a pan
 * only moves the origin. Split cuts rectangles where they cross the wrap, Kept gives the place of
 * a piece in the kept picture, and Moved gives the scroll after a pan. Size is small enough for
 * the tests to go through the picture pixel by pixel.
 */
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class ScrollTests
{
    private static readonly Vector2 Size = new(8, 6);

    [Theory]
    [InlineData(0, 0, 0, 0, 8, 6)]
    [InlineData(3, 2, 0, 0, 8, 6)]
    [InlineData(3, 2, 4, 3, 8, 6)]
    [InlineData(7, 5, 1, 1, 2, 2)]
    [InlineData(5, 0, 2, 1, 6, 4)]
    public void Each_pixel_of_a_rectangle_lands_once_at_its_place_plus_the_origin_round_the_edges(
        int originX, int originY, int left, int bottom, int right, int top)
    {
        var scroll = new Scroll(new Vector2(originX, originY), Size);
        var rectangle = new Frame(new Vector2(left, bottom), new Vector2(right, top));
        var pieces = new List<Frame>();
        // With the origin at (5, 0), the rectangle from x = 2 to 6 is cut at x = 3, as pixel 2 is
        // kept at 7 and pixel 3 at 0.
        scroll.Split([rectangle], pieces);

        Assert.All(Pixels(rectangle), pixel =>
        {
            var holding = Assert.Single(pieces, piece => Contains(piece, pixel));
            var kept = scroll.Kept(holding);
            var expected = new Vector2((pixel.X + originX) % Size.X, (pixel.Y + originY) % Size.Y);
            Assert.Equal(expected, kept.Min + (pixel - holding.Min));
            Assert.True(kept.Min.X >= 0 && kept.Min.Y >= 0 && kept.Max.X <= Size.X && kept.Max.Y <= Size.Y, $"{kept}");
        });
        // Every pixel inside has its one piece by now; the equal area rules out pieces that reach
        // outside the rectangle.
        Assert.Equal((right - left) * (top - bottom), pieces.Sum(piece => piece.Size.X * piece.Size.Y));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(-3, 1)]
    [InlineData(9, -7)]
    public void A_picture_moved_by_whole_pixels_finds_what_it_kept_where_the_pixels_went(int x, int y)
    {
        var before = new Scroll(new Vector2(5, 1), Size);
        var moved = new Vector2(x, y);
        var after = before.Moved(moved);

        foreach (var pixel in Pixels(new Frame(Vector2.Zero, Size)))
        {
            // A remainder keeps its sign in C#, so the size is added and the remainder taken
            // again: y = 0 moved by -7 gives -1, then 5.
            var landed = new Vector2((((pixel.X + x) % Size.X) + Size.X) % Size.X, (((pixel.Y + y) % Size.Y) + Size.Y) % Size.Y);
            Assert.Equal(KeptAt(before, pixel), KeptAt(after, landed));
        }
    }

    [Fact]
    public void A_pan_a_hair_off_whole_pixels_keeps_the_origin_whole_as_the_shaders_read_it()
    {
        // As a view's floats give a pan of two pixels a frame, the hair always to the same side.
        var scroll = new Scroll(Vector2.Zero, Size);
        for (var frame = 0; frame < 30; frame++)
        {
            scroll = scroll.Moved(new Vector2(2.0002f, -0.9998f));
        }

        // The origin goes against the pan: thirty frames make (-60, 30), which wraps to (4, 0) in
        // a picture of 8 by 6.
        Assert.Equal(new Vector2(4, 0), scroll.Origin);
    }

    private static Vector2 KeptAt(Scroll scroll, Vector2 pixel)
    {
        // A single pixel on the whole grid cannot be cut by the wrap, so one piece is expected.
        var pieces = new List<Frame>();
        scroll.Split([new Frame(pixel, pixel + Vector2.One)], pieces);
        return scroll.Kept(Assert.Single(pieces)).Min;
    }

    private static bool Contains(Frame piece, Vector2 pixel) =>
        pixel.X >= piece.Min.X && pixel.Y >= piece.Min.Y && pixel.X < piece.Max.X && pixel.Y < piece.Max.Y;

    private static IEnumerable<Vector2> Pixels(Frame rectangle)
    {
        for (var y = rectangle.Min.Y; y < rectangle.Max.Y; y++)
        {
            for (var x = rectangle.Min.X; x < rectangle.Max.X; x++)
            {
                yield return new Vector2(x, y);
            }
        }
    }
}
