/*
 * Shows five stars and two buttons, and passes each button's click to RateAppPopUp. The stars are
 * plain pictures with no click handler, so they collect no score.
 */
using BillableHours.Game.Interface.Settings;

namespace BillableHours.Content.Screens.Settings;

/// <summary>The one request for a review.</summary>
public static class RatingScreen
{
    public static RateAppPopUp Build()
    {
        var popUp = PopUpFrame.Dialog(
                "Rating",
                "What is your verdict?",
                "gavel",
                Well(Row(Enumerable.Range(0, 5).Select(_ => Picture("star", 56))).Aligned(Align.Center)),
                Paragraph(Prose.Line("rating.request"), align: Align.Center),
                Row(
                    TextButton("Decline", "No comment", Palette.Trim).Flexible().As(out Button decline),
                    TextButton("Review", "Rate the game", Palette.Teal).Flexible().As(out Button review)))
            .Add(new RateAppPopUp());
        // Wired after the dialog is complete, because the handlers belong to the component added
        // last.
        decline.OnClick(popUp.OnDecline);
        review.OnClick(popUp.OnReview);
        return popUp;
    }
}
