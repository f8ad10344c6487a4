/*
 * Builds the layer of progress bars, earnings and faces that marks people in the world. Two pools
 * sit on one untouchable canvas, and each gets a builder method as its template, so Bar and Emoji
 * each describe a single item. The images start hidden and are handed to the component that
 * controls them.
 */
using BillableHours.Game.Staff.Overhead;

namespace BillableHours.Content.Screens.Overhead;

/// <summary>The bars and faces over people's heads. They are drawn large, since the camera mostly shows them at half size.</summary>
public static class OverheadLayer
{
    public static Node Build() => new Node("Overhead")
        .With(new Canvas { Order = CanvasOrders.Overhead, MarksWorld = true })
        .Untouchable()
        .With(new Node("Bars").With(new CharacterProgressPool { template = new(Bar) }))
        .With(new Node("Emoji").With(new EmodjiViewPool { template = new(Emoji) }));

    /// <summary>
    /// The fill is 8 smaller than the back each way and 4 lower, which leaves a rim of 4 all round:
    /// (74 - 66) / 2 and (24 - 16) / 2.
    /// </summary>
    private static CharacterProgress Bar() => OverHead("Bar")
        .With(
            new Node("Back").On(Theme.Pill, Palette.Ink).Sized(74, 24).Pinned(Anchor.Top).As(out Image back).Hidden(),
            new Node("Fill").On(Theme.Pill, Palette.Buy).Sized(66, 16).Pinned(Anchor.Top, y: -4).As(out Image fill).Hidden(),
            OverHead("Earned").With(new CanvasGroup()).As(out CanvasGroup group).With(Bonuses().As(out Label label)))
        .Add(new CharacterProgress { backImg = back, progressImg = fill, label = label, group = group });

    private static Node Bonuses() => new Node("Bonuses")
        .With(new Label { FontSize = 33, Color = Palette.Paper, Outline = Palette.Ink, Horizontal = Align.Center })
        .Pinned(Anchor.Bottom);

    private static EmodjiView Emoji() => OverHead("Emoji")
        .With(Picture("annoyed", 72).Pinned(Anchor.Center).As(out Image face).Hidden())
        .Add(new EmodjiView { emodjiImg = face });

    /// <summary>
    /// With no size, the top, bottom and centre anchors of its children all fall on one point.
    /// </summary>
    private static Node OverHead(string name) => new Node(name).Sized(0, 0).Pinned(Anchor.Center);
}
