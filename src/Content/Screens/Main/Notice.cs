/*
 * Builds three notices from one Card helper, which leaves each of them hidden. Nothing here shows
 * them; only the tap on the new office's notice hides it again. The toast differs in having a
 * canvas of its own and a NoticeToast that is given the card and its label.
 */
using BillableHours.Game.Interface.Notices;
using BillableHours.Game.Progression.Prestige;

namespace BillableHours.Content.Screens.Main;

/// <summary>Short messages that stay hidden until there is something to say.</summary>
public static class Notice
{
    private const float NewOfficeSeconds = 45;

    public static Node Offline() =>
        Card("OfflineNotice", "offline", Palette.Ink, Message(Prose.Line("notice.offline")))
            .Untouchable();

    /// <summary>A tap on it opens the list of offices.</summary>
    public static Node NewOffice() =>
        Card("NewOfficeNotice", "star", Palette.Teal.Darker(), Message(Prose.Line("notice.newOffice")))
            .With(new Button())
            .With(new Fleeting(NewOfficeSeconds))
            .As(out var card)
            .OnClick(() =>
            {
                // The card is caught before the handler is attached, so the handler can hide the
                // very notice that it sits on. The pop-up's instance is looked up at the tap and
                // need not exist when the notice is built.
                card.Active = false;
                PrestigePopupManager.Instance.OnShowPopUp();
            });

    /// <summary>Tells of trouble with the saves, in whichever scene it comes up.</summary>
    public static Node Toast() => new Node("Toast")
        .With(new Canvas { Order = CanvasOrders.Toast })
        .With(Card("SaveNotice", "warning", Palette.Red.Darker(), Message("").As(out Label message))
            .Sized(Theme.PopUpWidth)
            .Pinned(Anchor.Top, y: -MainScreen.BelowCounters)
            .With(new ToastPlacement())
            .As(out var card))
        .With(new NoticeToast { Card = card, Message = message })
        .Untouchable();

    private static Node Message(string text) => Paragraph(text, color: Palette.Paper);

    /// <summary>
    /// The lip is added to the bottom padding only, 12 above against 12 plus the lip below, so the
    /// words sit in the middle of the visible face. In Toast only this card is hidden, and the node
    /// around it with the NoticeToast stays active.
    /// </summary>
    private static Node Card(string name, string icon, Color color, Node message) => Row(Picture(icon, 36), message.Flexible())
        .Spaced(Theme.Gap + Theme.Tight)
        .Padded(new Padding(Theme.Margin, 12, Theme.Margin, 12 + Theme.Card.Lip))
        .On(Theme.Card, color)
        .Named(name)
        .With(new OfficeCover())
        .Hidden();
}
