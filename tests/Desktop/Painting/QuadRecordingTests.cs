/*
 * Records flat quads and checks which parts of a tile mask they mark. MarkChanges compares a
 * recording with an earlier one and marks where anything differs, rounding outwards to whole
 * tiles; MarkCovered marks only tiles that a solid upright quad covers completely, rounding
 * inwards. Quads are given in pixels, converted to clip space by Corners, and the mask is read
 * back one pixel at a time by Marks.
 */
using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.Painting;
using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.Painting;

public sealed class QuadRecordingTests
{
    private const int Pixels = 320;

    private static readonly Surface Screen = new(0, Pixels, Pixels);
    private static readonly Frame Card = Square(100, 100, 60);
    private static readonly Frame Button = Square(20, 200, 40);
    /// <summary>
    /// Lies wholly inside Card, so the order of these two decides what is seen. Button overlaps
    /// neither.
    /// </summary>
    private static readonly Frame Hand = Square(120, 110, 30);

    /// <summary>
    /// Each row holds the quads before, the quads now, and those whose places must be marked. A
    /// quad that only shifts along the list, as Button does when Hand comes or goes, is unchanged,
    /// but two that swap order are both marked though neither moved.
    /// </summary>
    public static TheoryData<string, Frame[], Frame[], Frame[]> Cases => new()
    {
        { "the same quads", [Card, Button], [Card, Button], [] },
        { "one moved", [Card, Button], [Card, Square(30, 200, 40)], [Button, Square(30, 200, 40)] },
        { "one come between", [Card, Button], [Card, Hand, Button], [Hand] },
        { "one gone from the middle", [Card, Hand, Button], [Card, Button], [Hand] },
        { "two the other way round", [Card, Hand, Button], [Hand, Card, Button], [Card, Hand] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_quads_that_differ_mark_where_they_were_and_where_they_are(
        string change, Frame[] before, Frame[] now, Frame[] changed)
    {
        var mask = new TileMask();
        mask.Reset(new Vector2(Pixels), Matrix4x4.Identity);

        Recorded(now).MarkChanges(Recorded(before), mask);

        // Tries the centre of every fourth pixel both ways, 6400 points in all.
        foreach (var (x, y) in from x in Enumerable.Range(0, Pixels / 4) from y in Enumerable.Range(0, Pixels / 4) select (x * 4, y * 4))
        {
            var pixel = new Vector2(x, y) + new Vector2(0.5f);
            // Points inside a changed quad must be marked and those more than 18 pixels away must
            // not. The band between is left open, because marks come in whole tiles: around Hand,
            // from 120 to 150, anything from 102 to 168 may be marked.
            if (changed.Any(each => each.Contains(pixel)))
            {
                Assert.True(Marks(mask, pixel), $"{change}: {pixel} should be drawn again");
            }
            else if (!changed.Any(each => Grown(each, 18).Contains(pixel)))
            {
                Assert.False(Marks(mask, pixel), $"{change}: {pixel} should be kept");
            }
        }
    }

    [Fact]
    public void A_tint_or_a_clip_is_a_change()
    {
        var mask = new TileMask();
        mask.Reset(new Vector2(Pixels), Matrix4x4.Identity);
        var tinted = new QuadRecording();
        tinted.Add(Screen, testsDepth: false, clip: null, Corners(Card, alpha: 0.5f));
        var clipped = new QuadRecording();
        // The clip shows only 100 to 120, so Card's centre at 130 is no longer drawn. It must be
        // marked all the same, since the earlier picture still shows it there.
        clipped.Add(Screen, testsDepth: false, clip: Square(100, 100, 20), Corners(Card));

        tinted.MarkChanges(Recorded([Card]), mask);
        Assert.True(Marks(mask, Card.Center));
        // Without this reset the marks of the tint would satisfy the check of the clip.
        mask.Reset(new Vector2(Pixels), Matrix4x4.Identity);
        clipped.MarkChanges(Recorded([Card]), mask);
        Assert.True(Marks(mask, Card.Center));
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0.99f, false)]
    [InlineData(false, 1, false)]
    public void Only_a_solid_quad_hides_what_lies_wholly_under_it(bool isSolid, float alpha, bool hides)
    {
        var (mask, card) = (new TileMask(), new QuadRecording());
        mask.Reset(new Vector2(Pixels), Matrix4x4.Identity);
        var frame = new Frame(new Vector2(40, 40), new Vector2(120, 100));
        // The last argument says for each quad whether it is solid. A tint just short of full,
        // 0.99, already lets what is below show through.
        card.Add(Screen, testsDepth: false, clip: null, Corners(frame, alpha), [isSolid && alpha >= 1]);

        card.MarkCovered(mask);

        Assert.Equal(hides, Marks(mask, new Vector2(50, 50)));
        Assert.Equal(hides, Marks(mask, new Vector2(90, 70)));
        // The points at 119 and 99 are inside the quad but in tiles that its edge cuts through.
        // Hiding those would lose what shows beside the quad.
        Assert.All(
            (Vector2[])[new(35, 50), new(50, 35), new(119, 70), new(90, 99), new(130, 70)],
            outside => Assert.False(Marks(mask, outside), $"{outside} is not wholly covered"));
    }

    [Fact]
    public void A_turned_quad_hides_nothing()
    {
        var (mask, card) = (new TileMask(), new QuadRecording());
        mask.Reset(new Vector2(Pixels), Matrix4x4.Identity);
        // Turned by a tenth of a radian, its edges no longer follow the tiles. Not even the middle
        // may be marked, though the quad is declared solid.
        var turned = Corners(new Frame(new Vector2(40, 40), new Vector2(200, 200))).Select(
            corner => corner with { Position = Vector4.Transform(corner.Position, Matrix4x4.CreateRotationZ(0.1f)) }).ToArray();
        card.Add(Screen, testsDepth: false, clip: null, turned, [true]);

        card.MarkCovered(mask);

        Assert.Empty(mask.ToRuns());
    }

    private static QuadRecording Recorded(Frame[] frames)
    {
        var recording = new QuadRecording();
        foreach (var frame in frames)
        {
            recording.Add(Screen, testsDepth: false, clip: null, Corners(frame));
        }

        return recording;
    }

    /// <summary>
    /// Goes round the four corners in order and maps pixels to clip space, so that 0 becomes -1,
    /// 160 becomes 0 and 320 becomes 1. The alpha fills all four channels of the tint.
    /// </summary>
    private static QuadBatch.Corner[] Corners(Frame frame, float alpha = 1) =>
    [
        .. ((Vector2[])[frame.Min, new(frame.Max.X, frame.Min.Y), frame.Max, new(frame.Min.X, frame.Max.Y)]).Select(
            corner => new QuadBatch.Corner(new Vector4((corner / Pixels * 2) - Vector2.One, 0, 1), new Vector4(alpha), Vector2.Zero)),
    ];

    private static Frame Square(float x, float y, float size) => new(new Vector2(x, y), new Vector2(x + size, y + size));

    private static Frame Grown(Frame frame, float by) => new(frame.Min - new Vector2(by), frame.Max + new Vector2(by));

    /// <summary>
    /// A run includes its lower edges but not its upper ones, so neighbouring runs share no pixel.
    /// </summary>
    private static bool Marks(TileMask mask, Vector2 pixel) =>
        mask.ToRuns().Any(run => pixel.X >= run.Min.X && pixel.Y >= run.Min.Y && pixel.X < run.Max.X && pixel.Y < run.Max.Y);
}
