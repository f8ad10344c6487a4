using BillableHours.Game.Interface.Tutorial;

namespace BillableHours.Content.Screens.Tutorial;

/// <summary>The mentor's card and the pointing hand, over everything else.</summary>
public static class TutorialScreen
{
    private const float CardHeight = 120;
    private const float HandSize = 64;

    /// <summary>From the middle, like the pop-ups, so that at any size it clears their buttons.</summary>
    private const float LowCardDrop = 184;

    public static Node Build(params IEnumerable<TutorialStep> steps)
    {
        var canvas = new Node("Tutorial").With(new Canvas { Order = CanvasOrders.Tutorial }).With(new TutorialEventManager()).With(
            new Node("Curtain").With(new TutorialCanvasPointerDown()).Hidden().As(out var curtain),
            Card(out var text, out var hint).As(out var card),
            Hand().As(out var hand));
        card.LocalScale = Vector3.Zero;

        return canvas.With(new Node("Steps").With(steps.Select(step => new Node("Step").With(step))).With(new TutorialManager
        {
            Curtain = curtain,
            tutorialPanel = card,
            tutorialTextGO = text,
            TouchHint = hint,
            pointer = hand,
            positionUp = Place(Anchor.TopLeft, MainScreen.Edge, -MainScreen.BelowCounters),
            positionCenter = Place(Anchor.Center, 0, -Theme.Margin),
            positionDown = Place(Anchor.Center, 0, -LowCardDrop),
        }));
    }

    private static Node Card(out Node text, out Node hint) => Row(
            PictureTile(Picture("mentor", 88), 88, Theme.Selected),
            Paragraph("", Theme.BodyText + 1, Palette.Paper).With(new TextReveal { Enabled = false }).Flexible().As(out text),
            Badge(Text("Tap to continue", Theme.SmallText), Palette.Gold).Pinned(Anchor.BottomRight, -Theme.Margin, -6).As(out hint))
        .Spaced(Theme.Margin)
        .Padded(new Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Gap + Theme.Card.Lip))
        .On(Theme.Card, Palette.Trim)
        .Untouchable()
        .Named("Card");

    // It points up and pulses about its fingertip, so that the hand hangs below what it points at, clear of its words.
    private static Node Hand()
    {
        var hand = Picture("pointer", HandSize).Pinned(Anchor.Center).Named("Hand").Hidden();
        hand.Rect.Pivot = new Vector2(0.42f, 0.98f);
        return hand;
    }

    private static UiRect Place(Vector2 anchor, float x, float y) =>
        new Node("Place").Sized(Theme.PopUpWidth, CardHeight).Pinned(anchor, x, y).Rect;
}
