/*
 * Plays the first office with a fixed seed and holds its pace between limits, with lower ones for
 * the time, the longest wait and the energy shortages, so that a game grown too easy fails as
 * well.
 */
using BillableHours.Authoring.Pace;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.CardCollection;

namespace BillableHours.Tests.Authoring;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_sensible_buyer_opens_the_second_office_in_about_an_hour_and_can_go_on_to_complete_the_first()
    {
        using var playthrough = new Playthrough(seed: 1, TextWriter.Null);
        Assert.True(GameData.current.totalmoney.value >= 3000, "The tutorial leaves too little to start with.");

        var stay = playthrough.PlayUntilNextOfficeOpens();
        Assert.InRange(stay.Seconds / 60, 45, 90);
        Assert.InRange(stay.LongestWait, 1, 250);
        Assert.InRange(stay.LongestGoalDelay, 0, 360);
        Assert.InRange(stay.EnergyShortages, 3, 25);
        Assert.True(UserProfile.current.gems >= CardsGrid.GemsToUnlock);

        // Goes on in the same playthrough, so nothing bought so far may stand in the way of
        // completing the office.
        playthrough.PlayUntilComplete();
        Assert.All(LevelCoordinator.Instance.sectors, room => Assert.True(room.IsOpened));
        Assert.Empty(AchievementManager.Instance.achievements);
    }
}
