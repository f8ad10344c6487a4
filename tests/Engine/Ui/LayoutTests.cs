/*
 * Checks layout and text against positions worked out by hand. Nodes go on one canvas, the game is
 * stepped to lay them out, and their frames are read; the label tests call Typeset and look at the
 * glyphs. The letters have a fixed width, so the results do not hang on a real font.
 */
using BillableHours.Content.Widgets;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly Node canvas = new Node("Canvas").With(new Canvas());
    private readonly GameDriver game;

    public LayoutTests() => game = GameDriver.Of(root => root.AddChild(canvas), new SimulatedMachine { Fonts = new HalfEmLetters() });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The text has 160 - 20 padding - 32 icon - 8 gap = 100 to fill. At 10 a letter, "four four
    /// four" needs 140 and wraps, so the card grows by one line of 26, from 46 to 72. The new
    /// window measures 540 by 960 in layout units, and the card keeps to its top right corner.
    /// </summary>
    [Fact]
    public void A_card_grows_with_its_wrapped_text_and_follows_its_corner_when_the_window_changes()
    {
        var card = canvas.AddChild(Row(new Node("Icon").Sized(32, 20), Paragraph("four", 20).Flexible().As(out Label text))
            .Padded(10).Sized(160).Pinned(Anchor.TopRight));
        game.Step();
        Assert.Equal(new Frame(new(1120, 754), new(1280, 800)), card.Rect.ScreenFrame);

        text.Text = "four four four";
        game.Stage.Screen.Resize(1080, 1920);
        game.Step();
        Assert.Equal(new Frame(new(380, 888), new(540, 960)), card.Rect.ScreenFrame);
        Assert.Equal(new Frame(new(430, 898), new(530, 950)), text.Node.Rect.ScreenFrame);
    }

    /// <summary>
    /// A width of 108 holds two cells of 50 and a gap of 8, so three cells make two rows, 30 + 8 +
    /// 30 high. With the first hidden the third moves up beside the second, its middle at 58 + 25 =
    /// 83.
    /// </summary>
    [Fact]
    public void A_grid_closes_the_gap_of_a_hidden_cell()
    {
        var cells = Enumerable.Range(0, 3).Select(_ => new Node("Cell"));
        var grid = canvas.AddChild(Grid(50, 30).With(cells).Sized(108).Pinned(Anchor.BottomLeft));
        game.Step();
        Assert.Equal((68, new Vector2(25, 15)), (grid.Rect.Size.Y, grid.Children[2].Rect.ScreenFrame.Center));

        grid.Children[0].Active = false;
        game.Step();
        Assert.Equal((30, new Vector2(83, 15)), (grid.Rect.Size.Y, grid.Children[2].Rect.ScreenFrame.Center));
    }

    /// <summary>
    /// The unknown tag x stays as letters, and the space and line break at the end give no glyphs.
    /// </summary>
    [Fact]
    public void Tags_become_sprites_and_colours_and_other_brackets_stay_text()
    {
        var label = canvas.AddChild(Text("<sprite name=money>1<color=#00FF00ff>+</color><x> \n")).Get<Label>();

        var glyphs = label.Typeset().ToArray();

        Assert.Equal("money", glyphs[0].Sprite?.Name);
        Assert.Equal("1+<x>", string.Concat(glyphs[1..].Select(glyph => glyph.Letter)));
        Assert.Equal([null, new Color(0, 1, 0), null], glyphs[1..4].Select(glyph => glyph.Color));
    }

    /// <summary>
    /// Ten letters at half an em need five times the font size: 100 at 20 and 80 at 16. A width of
    /// 40 would need 8, so the size stops at its lower limit and the text overflows.
    /// </summary>
    [Theory]
    [InlineData(100, 20, false)]
    [InlineData(80, 16, false)]
    [InlineData(40, Label.SmallestFontSize, true)]
    public void Text_shrinks_to_fit_but_stays_readable(float width, float fontSize, bool overflows)
    {
        var label = canvas.AddChild(Text("1234567890", 20).Sized(width, 30).Pinned(Anchor.Center)).Get<Label>();

        label.Typeset();

        Assert.Equal((fontSize, overflows), (label.FittedFontSize, label.Overflows));
    }

    /// <summary>
    /// The text has 16 letters without its tags. Switching the second reveal off shows them all at
    /// once but must not report an end again.
    /// </summary>
    [Fact]
    public void A_reveal_counts_letters_not_tags_and_reports_its_end_once_unless_it_is_stopped()
    {
        var (reveal, completions) = (new TextReveal(), 0);
        var label = canvas.AddChild(Text("<b>All rise, please</b>").With(reveal)).Get<Label>();
        reveal.Completed.Subscribe(reveal, () => completions++);

        game.Run(0.1f);
        Assert.InRange(label.Typeset().Length, 1, 15);
        game.Run(1);
        Assert.Equal((16, 1), (label.Typeset().Length, completions));

        reveal.Reveal();
        game.Step();
        reveal.Enabled = false;
        game.Run(1);
        Assert.Equal((16, 1), (label.Typeset().Length, completions));
    }

    /// <summary>
    /// Every letter is half the font size wide in any weight, so at size 20 it takes 10.
    /// </summary>
    private sealed class HalfEmLetters : IFontMetrics
    {
        public float Advance(char letter, FontWeight weight) => 0.5f;
    }
}
