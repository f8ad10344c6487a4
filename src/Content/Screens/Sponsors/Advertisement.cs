/*
 * Builds one advertisement as a node whose tweens are all set up at once and told apart by their
 * delays. Trouble shows from the start; at 1.4 seconds the sunburst spreads, the product drops,
 * the customer shrinks aside and the small print rises; the name follows at 2, the slogan at 2.3
 * and the praise at 2.7. Nothing removes the trouble, so the sunburst must stay after it in the
 * child list to cover it. Each tween is unscaled, or it would stop with the game's time.
 */
using BillableHours.Content.Figures;

namespace BillableHours.Content.Screens.Sponsors;

/// <summary>Five seconds of salesmanship: a customer in trouble, the product to the rescue, and the small print.</summary>
public static class Advertisement
{
    // The cues, in seconds from the start.
    private const float Rescue = 1.4f;
    private const float Naming = 2;
    private const float Praise = 2.7f;

    private const int ConfettiCount = 12;

    public static Node Build(Sponsor sponsor, Look customer) => new Node(sponsor.Name).On(null, Gloom(sponsor.Color)).With(
        Trouble(sponsor),
        Sunburst(sponsor.Color),
        new Node("Confetti").With(Enumerable.Range(0, ConfettiCount).Select(index => Confetti(sponsor.Confetti, index))),
        Product(sponsor),
        Shout(sponsor.Name, 42, Palette.Gold).Pinned(Anchor.Center, y: 205).PopsUp(Naming),
        Shout(sponsor.Slogan, 21, Palette.Paper).Pinned(Anchor.Center, y: 162).PopsUp(Naming + 0.3f),
        Customer(customer),
        Bubble(sponsor.Praise).Pinned(Anchor.Center, 50, -160).PopsUp(Praise),
        Disclaimer(sponsor.SmallPrint));

    // Before the rescue the sponsor's own colour is there, but dimmed, and its rays turn slowly in the dark.
    private static Color Gloom(Color color) => Color.Lerp(Palette.Ink, color, 0.3f);

    private static Node Trouble(Sponsor sponsor) => new Node("Trouble").With(
        Gloomy(),
        Spotlight(560, 0.06f),
        Spotlight(400, 0.07f),
        Shout(sponsor.Trouble, 36, Palette.Paper).Pinned(Anchor.Center, y: 160).PopsUp(0),
        Picture(sponsor.Symptom, 96).Pinned(Anchor.Center, 165, 20).PopsUp(0.4f));

    private static Node Gloomy()
    {
        var rays = Picture("rays", 760, Palette.Ink.WithAlpha(0.25f)).Pinned(Anchor.Center, y: -60);
        rays.Spin(Vector3.UnitZ, 360, 40).Looping().Unscaled();
        return rays;
    }

    /// <summary>
    /// Two of these share a centre, so where they overlap the paper colour adds up: 6% under 7%
    /// gives about 12.6%, a brighter middle.
    /// </summary>
    private static Node Spotlight(float size, float strength) => new Node("Spotlight")
        .On(Theme.Pill, Palette.Paper.WithAlpha(strength)).Sized(size, size).Pinned(Anchor.Center, y: -120);

    private static Node Sunburst(Color color)
    {
        var rays = Picture("rays", 760, Color.White.WithAlpha(0.3f)).Pinned(Anchor.Center);
        rays.Spin(Vector3.UnitZ, -360, 14).Looping().Unscaled();
        // The rays become a child of the disc, so they grow with it from a scale of zero; the
        // growth takes 0.35 seconds and ends at 1.75.
        var disc = new Node("Sunburst") { LocalScale = Vector3.Zero }.On(Theme.Pill, color).Sized(760, 760).Pinned(Anchor.Center);
        disc.ScaleTo(1, 0.35f).Cued(Rescue, Ease.OutQuad);
        return disc.With(rays);
    }

    private static Node Confetti(Sprite icon, int index)
    {
        // In half turns, as CosPi expects. Piece 3 of 12 gives 0.5 and so flies straight up by
        // 420, at size 30, in 1.9 seconds.
        var turn = 2f * index / ConfettiCount;
        var piece = Picture(icon, 30 + (index % 3 * 9)).Pinned(Anchor.Center).PopsUp(Naming);
        piece.MoveLocalTo(new Vector3(float.CosPi(turn), float.SinPi(turn), 0) * 420, 1.3f + (index % 4 * 0.2f)).Cued(Naming).Looping();
        piece.Spin(Vector3.UnitZ, index % 2 == 0 ? 360 : -360, 2).Looping().Unscaled();
        return piece;
    }

    private static Node Product(Sponsor sponsor)
    {
        // The trick moves this picture while the fall moves the disc around it. They overlap, the
        // trick starting at 2 and the fall ending at 2.1, so on one node they could fight over its
        // position.
        var product = Picture(sponsor.Product, 190).Pinned(Anchor.Center);
        var trick = sponsor.Act switch
        {
            Sponsor.Trick.Jitter => product.Spin(Vector3.UnitZ, 7, 0.06f),
            Sponsor.Trick.Sweep => product.MoveLocalX(60, 0.3f).Eased(Ease.InOutSine),
            Sponsor.Trick.Hammer => product.Spin(Vector3.UnitZ, 45, 0.22f).Eased(Ease.InCubic),
            _ => product.MoveLocalY(36, 0.25f).Eased(Ease.OutQuad),
        };
        trick.Delayed(Naming).PingPong().Unscaled();
        // At 420 the disc's lower edge is at 305, above the 250 where a picture 500 high ends.
        var spotlight = new Node("Product").On(Theme.Pill, Palette.Paper).Sized(230, 230).Pinned(Anchor.Center, y: 420).With(product);
        spotlight.MoveLocalY(15, 0.7f).Cued(Rescue, Ease.OutBounce);
        return spotlight;
    }

    private static Node Customer(Look look)
    {
        // The rocking is on the inner face, and the move and shrink are on the outer node, whose
        // 300 comes down to 186.
        var face = Picture(look.Portrait, 300).Pinned(Anchor.Center);
        face.Spin(Vector3.UnitZ, 4, 0.25f).Eased(Ease.InOutSine).PingPong().Unscaled();
        var customer = new Node("Customer").Sized(300, 300).Pinned(Anchor.Bottom, y: -16).With(face);
        customer.MoveLocalTo(new Vector3(-155, 14, 0), 0.3f).Cued(Rescue, Ease.OutQuad);
        customer.ScaleTo(0.62f, 0.3f).Cued(Rescue, Ease.OutQuad);
        return customer;
    }

    private static Node Bubble(string words) => Row(Text(words, Theme.HeadingText, align: Align.Center))
        .Padded(new Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Gap + Theme.Card.Lip))
        .On(Theme.Card, Palette.Paper);

    private static Node Disclaimer(string words)
    {
        // The strip is 28 high and starts 30 below the bottom edge, so it is out of view until it
        // slides up.
        var strip = Row(Paragraph(words, Label.SmallestFontSize, Palette.Paper, Align.Center).Flexible())
            .On(null, Theme.Backdrop)
            .Sized(height: 28)
            .Along(Anchor.Bottom, y: -30);
        strip.MoveLocalY(0, 0.3f).Cued(Rescue, Ease.OutQuad);
        return strip;
    }

    private static Node Shout(string words, float size, Color color) => new Node("Shout")
        .With(new Label { Text = words, FontSize = size, Color = color, Outline = Palette.Ink, Horizontal = Align.Center });

    /// <summary>
    /// The scale is set to zero at once because the tween waits for its cue, and the widget would
    /// show at full size until then.
    /// </summary>
    private static Node PopsUp(this Node widget, float cue)
    {
        widget.LocalScale = Vector3.Zero;
        widget.ScaleTo(1, 0.7f).Cued(cue, Ease.OutElastic);
        return widget;
    }

    // The game's own time stands still during a sponsor break.
    private static Tween Cued(this Tween tween, float cue, Ease curve = Ease.Linear) => tween.Delayed(cue).Eased(curve).Unscaled();
}
