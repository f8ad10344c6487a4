namespace BillableHours.Content.Widgets;

/// <summary>The parts that every pop-up has: a backdrop that closes it, and a panel that rests at y = 0.</summary>
public static class PopUpFrame
{
    /// <summary>A titled card in the middle of the screen. Add the pop-up's component to the result.</summary>
    public static Node Dialog(string name, string title, string icon, params IEnumerable<Node> body) =>
        Dialog(name, Text(title, Theme.TitleText), icon, body);

    public static Node Dialog(string name, Node title, string icon, params IEnumerable<Node> body) =>
        Around(name, Card(Heading(title, icon), body).Pinned(Anchor.Center, y: -Theme.CounterBarHeight / 2));

    public static Node Card(Node heading, params IEnumerable<Node> body) =>
        Column(body.Prepend(heading)).Spaced(Theme.Gap + Theme.Tight).AsCard();

    /// <summary>Puts a column on a sheet of paper as wide as every pop-up.</summary>
    public static Node AsCard(this Node column) => column
        .Padded(new Padding(Theme.Margin, Theme.Margin, Theme.Margin, Theme.Margin + Theme.Card.Lip))
        .On(Theme.Card, Palette.Paper)
        .Sized(Theme.PopUpWidth)
        .Named("Card");

    public static Node Heading(Node title, string icon) => Row(Picture(icon, 40), title.Flexible(), Cross()).Named("Heading");

    /// <summary>A cross that presses the backdrop's close button.</summary>
    public static Node Cross() => IconButton("Cross", "close", Palette.Trim).As(out var cross).OnClick(() =>
        cross.Ancestors().Select(node => node.FindChild("BackgroundTouchPanel")).OfType<Node>().First()
            .Child("CloseButton").Get<Button>().Clicked.Raise());

    /// <summary>Any pinned content as a pop-up. One that must not be closed by a tap beside it is not dismissable.</summary>
    public static Node Around(string name, Node content, bool isDismissable = true, float dimming = 0.8f) => new Node(name).With(
        new Node("BackgroundTouchPanel").On(null, Theme.Backdrop.WithAlpha(dimming))
            .With(new Node("CloseButton") { Active = isDismissable }.With(new Button())),
        new Node("PopUp").With(content));
}
