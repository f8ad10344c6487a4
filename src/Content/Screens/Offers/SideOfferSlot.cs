namespace BillableHours.Content.Screens.Offers;

/// <summary>The places along the right edge, from the top down. Each offer has its own, so none covers another.</summary>
public enum SideOfferSlot
{
    Courtroom,
    Investor,
    SkipNight,
}
