/*
 * Fills a square with rectangles of random size until the packer refuses one, then checks that
 * none overlap, none stick out and little space is wasted. The fixed seed gives the same sizes on
 * each run.
 */
using BillableHours.Desktop.Painting;

namespace BillableHours.Tests.Desktop.Painting;

public sealed class PackerTests
{
    [Fact]
    public void Rectangles_of_many_sizes_fill_most_of_the_square_without_touching()
    {
        const int Size = 512;
        var (packer, dice) = (new Packer(Size), new RandomSource(1));
        List<Frame> placed = [];

        // The pattern fails when Reserve returns null, which ends the loop.
        for (var (width, height) = (200, 200); packer.Reserve(width, height) is var (left, top);)
        {
            var frame = new Frame(new Vector2(left, top), new Vector2(left + width, top + height));
            Assert.DoesNotContain(placed, frame.Overlaps);
            Assert.True(frame.Max is { X: <= Size, Y: <= Size });
            placed.Add(frame);
            (width, height) = (dice.Range(3, 50), dice.Range(3, 50));
        }

        // At least 55% of the 262,144 pixels must be taken by the time the first rectangle is
        // refused.
        Assert.InRange(placed.Sum(frame => frame.Size.X * frame.Size.Y) / (Size * Size), 0.55f, 1);
    }
}
