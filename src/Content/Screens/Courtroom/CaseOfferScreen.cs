/*
 * Adds the offer of a big case to the main screen: a key at the side, the dialog and the loader of
 * the case scene. AddTo makes the side key first, because the popup manager needs its parts, and
 * connects the keys last, because they need the manager.
 */
using BillableHours.Content.Courtroom;
using BillableHours.Content.Screens.Offers;
using BillableHours.Game.Courtroom.Offer;

namespace BillableHours.Content.Screens.Courtroom;

/// <summary>The office's side of a big case: the offer, and the loader of the case scene.</summary>
public static class CaseOfferScreen
{
    public static void AddTo(MainScreen screen)
    {
        var side = new SideOffer(screen.Controls, SideOfferSlot.Courtroom, "A big\ncase!", Icon.Named("gavel"), Palette.Teal);
        var root = screen.PopUps.AddChild(PopUpFrame.Dialog(
            "BigCase",
            "A big case",
            "gavel",
            Showcase.Banner("courtroom", Palette.Teal),
            Showcase.Pitch(Prose.Line("bigCase.offer")),
            Showcase.Sum(out var reward).With(Text().As(out Label cost)),
            Row(
                TextButton("Decline", "No, thanks", Palette.Trim).Flexible(2).As(out var decline),
                TextButton("Take", "Take the case", Palette.Buy).Flexible(3).As(out var take))));
        // The loader gets a node of its own under the screen's root, named after the case scene,
        // and so stays separate from the dialog.
        var popUp = root.Add(new BigCasePopupManager
        {
            moneylabel = reward,
            caseCostLabel = cost,
            BigCaseButtonObj = side.Key,
            BigCaseButtonExtraObj = side.Medallion,
            bigCaseAdditive = screen.Root.AddChild(CaseScene.Name).Add(new BigCaseSceneLoader()),
        });
        // Closes the circle: the manager already holds the side key, and now the key opens the
        // manager's dialog.
        side.Opens(popUp);
        take.OnClick(popUp.OnTakeTheCase);
        decline.OnClick(popUp.OnDecline);
    }
}
