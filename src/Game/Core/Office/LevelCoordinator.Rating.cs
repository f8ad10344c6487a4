using BillableHours.Game.Core.Records;
using BillableHours.Game.Interface.Settings;

namespace BillableHours.Game.Core.Office;

// Asks for a review once, when the player has had time to form an opinion.
public sealed partial class LevelCoordinator
{
    private const float EarliestRating = 0.12f;
    private const float LatestRating = 0.13f;

    public void CheckIfCanRate()
    {
        var isTime = currentPercentage is >= EarliestRating and < LatestRating;
        if (isTime && !UserProfile.current.hasRated && Singles.Find<RateAppPopUp>() is { } popUp)
        {
            UserProfile.current.hasRated = true;
            UserProfileManager.Instance?.Save();
            popUp.OnShowPopUp();
        }
    }
}
