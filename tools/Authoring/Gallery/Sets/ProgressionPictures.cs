/*
 * Drives the side features through their states by playing where that is quick and by writing to
 * the saved data where it is not. Take runs one game in a fixed order, from an untouched office
 * through a half-built one to a return after hours away, and the helpers rely on what earlier
 * steps left behind. Extremes then opens a second game in a later office for the longest texts and
 * largest sums.
 */
using BillableHours.Content.Screens.Offers;
using BillableHours.Content.Screens.Sponsors;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.CardCollection;
using BillableHours.Game.Progression.DailyCalendar;
using BillableHours.Game.Progression.Expeditions;
using BillableHours.Game.Progression.Inventions;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>The side features, each in every state of its cells.</summary>
public sealed class ProgressionPictures : IPictureSet
{
    public void Take(Shots shots)
    {
        using var game = OfficeDriving.Open();
        // The pictures of locked and unstaffed features have to come before HalfBuilt below, which
        // changes the office they depend on.
        Open(shots, game, "cases-unstaffed", "CasesButton");
        Open(shots, game, "goals", "GoalsButton");
        Open(shots, game, "cards-locked", "CardsButton");
        game.Press("CardsButton");
        CloseUp(shots, game, "card-locked", 0);
        game.Press("Cross");
        Open(shots, game, "offices-closed", "OfficesButton");

        game.HalfBuilt();
        // Forgetting one unlocked achievement and reloading lets its goal be reached afresh, so
        // that the notice appears for the picture.
        GameData.current.unlockedAchievements.RemoveAt(0);
        game.Reload().Run(1);
        shots.TakeBothSizes("goal-reached", game);
        game.ClaimGoals();
        // Waits out the reward's flight, so that no coins are in the air in the pictures that
        // follow.
        game.Run(AnimationsManager.FlightSeconds);
        Cases(shots, game);
        Collections(shots, game);
        Offers(shots, game);

        UserProfile.current.numberOfOpenedWorlds = 2;
        Open(shots, game, "offices-open", "OfficesButton");
        // An empty list makes the pop-up show that nothing is left to do. This comes after the
        // last use of the goals in this game.
        AchievementManager.Instance.achievements.Clear();
        Open(shots, game, "goals-done", "GoalsButton");

        game.ComeBackAfter(TimeSpan.FromHours(3).TotalSeconds);
        game.Run(1);
        shots.TakeBothSizes("offline-earnings", game);
        Extremes(shots);
    }

    // The longest texts and the largest sums that the last office can make.
    private static void Extremes(Shots shots)
    {
        using var game = OfficeDriving.Open(office: 2);
        var goals = AchievementManager.Instance.achievements;
        // Length is the title and the sector name together. The goal is copied by the with
        // expression and put first, so the original stays in the list and the inflated copy is at
        // the top.
        var longest = goals.MaxBy(goal => goal.upgradableObject.title.Length + goal.upgradableObject.sectorName.Length)!;
        goals.Insert(0, longest with { level = 99, type = RewardType.Money, reward = 999_000 });
        Open(shots, game, "goals-extremes", "GoalsButton");

        game.Complete();
        CharMapper.Instance.LinkCharacter(game.WorkPlace(CharacterType.Receptionist).upgradableInfo.uniqueId, style: 0);
        var income = LevelCoordinator.Instance.hourlyIncome;
        var cases = GameData.current.expeditions;
        cases.Clear();
        foreach (var (type, style) in new[]
        {
            (ExpeditionType.Default, ExpeditionCaseStyle.Property), (ExpeditionType.InProgress, ExpeditionCaseStyle.FamilyLaw),
            (ExpeditionType.Won, ExpeditionCaseStyle.Civil), (ExpeditionType.Lost, ExpeditionCaseStyle.Civil),
        })
        {
            // The draw only supplies a valid case; its state, times, sums and names are then
            // overwritten, so the picture does not hang on chance. With an hourly income of 1,000
            // the file costs 790 and the reward is 1,790.
            var expedition = ExpeditionOffers.Draw(income, game.Stage.Random);
            (expedition.type, expedition.chance, expedition.secondsLeft, expedition.totalSeconds) = (type, 0.21f, 839, 840);
            (expedition.filePrice, expedition.maxRewardValue, expedition.resultRewardValue) = (0.79f * income, 1.79f * income, 1.79f * income);
            expedition.GenerateCaseText(style, isVictimMale: false, "Christopher Fitzpatrick", "Wilhelmina Christensen");
            cases.Add(expedition);
        }

        Open(shots, game, "cases-extremes", "CasesButton");

        UserProfile.current.additionalOfflineHours = 3;
        // Saved before the game is left, so that the extra hours are already stored when it comes
        // back after ten hours.
        UserProfileManager.Instance?.Save();
        game.ComeBackAfter(TimeSpan.FromHours(10).TotalSeconds);
        game.Run(1);
        shots.TakeBothSizes("offline-earnings-extremes", game);
    }

    /// <summary>
    /// Opens, photographs and closes again, so the caller must start with the button within reach
    /// and gets the main screen back.
    /// </summary>
    private static void Open(Shots shots, GameDriver game, string name, string button)
    {
        game.Press(button);
        shots.TakeBothSizes(name, game);
        game.Press("Cross");
    }

    private static void Cases(Shots shots, GameDriver game)
    {
        Open(shots, game, "cases-offers", "CasesButton");
        // Needs at least three cases on offer. They are put straight into their states instead of
        // being played, and the running one keeps 40 percent of its time, so 600 seconds would
        // become 240 and its progress shows as partly done.
        var cases = GameData.current.expeditions;
        (cases[0].type, cases[1].type, cases[2].type) = (ExpeditionType.InProgress, ExpeditionType.Won, ExpeditionType.Lost);
        cases[0].secondsLeft *= 0.4f;
        Open(shots, game, "cases-states", "CasesButton");
    }

    private static void Collections(Shots shots, GameDriver game)
    {
        // Earns just the gems that are missing: with 12 in hand and 50 needed, that is 38.
        UserProfileManager.Instance?.EarnedGems(CardsGrid.GemsToUnlock - UserProfile.current.gems, true);
        game.Press("CardsButton");
        var album = game.Find<CardsGrid>();
        // Card 2 is unlocked and card 4 left out on purpose, since the close-ups below show one of
        // each kind.
        foreach (var index in new[] { 0, 1, 2, 3, 5, 6, 8, 11 })
        {
            album.UnlockCard(index);
        }

        shots.TakeBothSizes("cards", game);
        CloseUp(shots, game, "card-unlocked", 2);
        CloseUp(shots, game, "card-to-unlock", 4);

        game.Press("Cross");
        game.Press("InventionsButton");
        InvetionsPopupManager.Instance.OnBuy(0);
        InvetionsPopupManager.Instance.OnBuy(3);

        // One that is out of reach, beside one that is not.
        UserProfileManager.Instance?.SpendGems(10);
        // The gems were spent outside the pop-up, so its cells are refreshed by hand before the
        // picture.
        InvetionsPopupManager.Instance.UpdateCells();
        shots.TakeBothSizes("inventions", game);
        game.Press("Cross");

        // The streak is set before the pop-up is shown and initialised, so that the calendar opens
        // with earlier days behind it.
        GameData.current.currentStreak = 4;
        DailyRewardsPopupManager.Instance.OnShowPopUp();
        DailyRewardsController.Instance.Init();
        game.Run(0.7f);
        shots.TakeBothSizes("calendar", game);
        game.Press("Calendar/Claim");
    }

    /// <summary>
    /// The card is picked by its place among the grid's children, so the album must already be
    /// open. Back returns to the album, which the caller still has to close.
    /// </summary>
    private static void CloseUp(Shots shots, GameDriver game, string name, int card)
    {
        game.Tap(game.Find<CardsGrid>().Node.Children[card]);
        game.Run(1.5f);
        shots.TakeBothSizes(name, game);
        game.Tap("CloseUp/Back");
        game.Run(1);
    }

    private static void Offers(Shots shots, GameDriver game)
    {
        game.Press("BoostButton");
        // Makes one pass for each sponsor, with the boost pop-up left open in between so that
        // Watch can be tapped again. The two pictures come 1.1 and 4 seconds into the video, and
        // WatchVideo ends it before the next pass.
        foreach (var number in Enumerable.Range(1, Sponsor.All.Count))
        {
            game.Tap("Boost/Watch");
            game.Run(1.1f);
            shots.Take($"sponsor-{number}-trouble", game);
            game.Run(2.9f);
            shots.TakeBothSizes($"sponsor-{number}", game);
            game.WatchVideo();
        }

        game.Step();
        shots.TakeBothSizes("boost", game);
        game.Press("Cross");

        DigitalClock.Instance.JumpTo(20, 0);
        // The step between the jumps lets the game run once at 20:00, instead of going straight to
        // 22:00 without having seen the evening begin.
        game.Step();
        DigitalClock.Instance.JumpTo(22, 0);
        // Waits for the investor offer to come into view rather than for a fixed time, and the
        // second after it lets the offers settle before they are photographed and opened.
        game.RunUntil(() => game.IsOfferInView(SideOfferSlot.Investor), within: 60);
        game.Run(1);
        shots.TakeBothSizes("side-offers", game);
        Open(shots, game, "investor", "InvestorOffer");
        Open(shots, game, "skip-night", "SkipNightOffer");
    }
}
