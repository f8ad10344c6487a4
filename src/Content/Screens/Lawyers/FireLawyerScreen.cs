/*
 * Builds the dialog that asks for confirmation before a lawyer is fired. Portrait and name start
 * out empty and are handed to the FireLawyerAlert on the dialog's node, so the same dialog serves
 * whichever lawyer is in question. Keep only closes it, while Fire goes to OnConfirmedDelete.
 */
using BillableHours.Game.Interface.Lawyers;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Content.Screens.Lawyers;

/// <summary>The last word before a lawyer is fired.</summary>
public static class FireLawyerScreen
{
    public static FireLawyerAlert Build()
    {
        var dialog = PopUpFrame.Dialog(
            "FireLawyer",
            "Fire this lawyer?",
            "warning",
            Well(Row(
                PictureTile(Picture(sprite: null, 96).As(out Image portrait), 96, Theme.Selected),
                Lines(
                    Text("", Theme.HeadingText).As(out Label name),
                    Paragraph(Prose.Line("lawyers.firing")))).Spaced(Theme.Margin)),
            Row(
                TextButton("Keep", "Keep", Palette.Trim).Flexible().As(out Button keep),
                TextButton("Confirm", "Fire", Palette.Red).Flexible().As(out Button fire)));

        var alert = dialog.Add(new FireLawyerAlert
        {
            presentationStyle = PopUpContoller.PopUpPresentationStyle.Alert,
            lawyerImg = portrait,
            lawyerNameLabel = name,
        });
        // The handlers are methods of the alert, so the buttons are caught while the layout is
        // built and wired once the alert exists.
        keep.OnClick(alert.OnClosePopUp);
        fire.OnClick(alert.OnConfirmedDelete);
        return alert;
    }
}
