/*
 * Offers a review and closes on any answer. Only OnReview goes on to the store page.
 */
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Interface.Settings;

/// <summary>Asks for a review.</summary>
public sealed class RateAppPopUp : PopUpContoller
{
    public static RateAppPopUp Instance => Singles.Require<RateAppPopUp>();

    public override void OnShowPopUp() => PresentWithSound();

    public override void OnClosePopUp() => HideWithSound();

    public void OnReview()
    {
        // The question is gone whether or not the store page can be opened.
        OnClosePopUp();
        PublisherLinks.OpenStorePage();
    }

    public void onClose() => OnClosePopUp();

    public void OnDecline() => OnClosePopUp();

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
