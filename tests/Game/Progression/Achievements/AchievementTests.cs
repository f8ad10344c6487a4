/*
 * Plays a real office through GameDriver and checks how goals are met, announced, claimed and kept
 * in the save. xUnit builds a new instance for each test case, so every case starts with its own
 * freshly opened office and disposes of it afterwards. Tests usually put their own goals at the
 * front of the manager's list, because a goal is granted only while it is among those on show.
 * They then play with presses, holds and builds, or call CheckAchievements directly, and compare
 * the claims with the gems, the cash and the ids in unlockedAchievements.
 */
using BillableHours.Authoring.Harnesses.Progression;
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Tests.Game.Progression.Achievements;

public sealed class AchievementTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open();

    /// <summary>
    /// Looked up on each use, so after a reload or restart it gives the list of the manager now
    /// running, and inserting here changes what that manager checks.
    /// </summary>
    private static List<AchievementItem> Goals => AchievementManager.Instance.achievements;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_purchase_brings_its_goals_one_after_another_and_pays_each_once(bool killedInFlight)
    {
        // One purchase meets both goals. Levels are stored one lower than they are shown: a desk
        // stored at 0 shows 1, so a goal of desk.level + 2 is met by the first purchase, and a
        // goal of 0 is met already. The gem goal stands first and must be announced first.
        var office = game.WorkPlace(CharacterType.Lawyer);
        var desk = office.bonusesHolders[0].upgradableItem;
        var gems = new AchievementItem { upgradableObject = desk, level = desk.level + 2, type = RewardType.Gems, reward = 7 };
        Goals.InsertRange(0, [gems, gems with { level = 0, type = RewardType.Money, reward = 12_000 }]);
        game.TapWorkPlace(office);
        game.Run(1);
        // Taken before the purchase, because afterwards the next price is that of a further level.
        // Only the 12,000 is added, since the other goal pays in gems.
        var expected = game.Cash() - office.bonusesHolders[0].GetNextLevelPrice()[0].value + 12_000;

        game.Press("Upgrades/Buy");
        // The gems are in the profile while the popup still waits for its claim.
        Assert.Equal(("7", 7), (AchievementsGrid.Instance.achievementReceived.rewardCount.Text, UserProfile.current.gems));
        game.Press("GoalReached/Claim");
        Assert.Equal("12000", AchievementsGrid.Instance.achievementReceived.rewardCount.Text);
        // The second tap lands on a goal that has just been claimed and must not pay the 12,000
        // again.
        game.DoubleTap(game.Widget("GoalReached/Claim"));

        game.AssertCashSettlesAt(expected, killedInFlight);
        Assert.Equal((7, 2), (UserProfile.current.gems, GameData.current.unlockedAchievements.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hold_buys_all_it_can_pay_and_a_goal_met_meanwhile_is_announced_once_it_is_let_go(bool metByBuild)
    {
        var room = game.WorkPlace("janitors");
        var office = game.WorkPlace(CharacterType.Lawyer);
        var desk = office.bonusesHolders[0];
        // Either the build ends during the hold or the purchases pass the goal's level. Both
        // happen while the button is down, when no popup may interrupt.
        var goal = metByBuild
            ? new AchievementItem { isRoom = true, upgradableObject = room.upgradableInfo, type = RewardType.Gems, reward = 5 }
            : new AchievementItem { upgradableObject = desk.upgradableItem, level = desk.currentLevel + 3, type = RewardType.Gems, reward = 5 };
        Goals.Insert(0, goal);
        game.SetCash(room.upgradableInfo.price[0].value);
        game.Visit("janitors");
        game.Press("Unlock/Open");
        game.TapWorkPlace(office);
        game.Run(ManagementDriving.SettleSeconds);
        // Stops with less than half a second of building left, so that the build ends inside the
        // three-second hold below.
        game.RunUntil(() => room.durationInSeconds - room.currentDuration < 0.5f, room.durationInSeconds);
        // Skips the levels up to and including the current one. From level 0 the next five to pay
        // for are levels 1 to 5.
        var (start, prices) = (desk.currentLevel, desk.upgradableItem.Node.FindAll<ItemBonusLevel>().Skip(desk.currentLevel + 1));
        // Cash for exactly five levels, so the hold has to stop by itself at start + 5.
        game.SetCash(prices.Take(5).Sum(level => level.GetMoneyValue()));

        // A Down without an Up keeps the button held while the game runs on.
        game.Post(PointerAction.Down, game.Widget("Upgrades/Buy").Rect.ScreenFrame.Center);
        game.Run(3);
        Assert.Equal((start + 5, false), (desk.currentLevel, AchievementsGrid.Instance.achievementReceived.Node.ActiveInHierarchy));
        // The goal is already recorded as granted here; only its announcement waits for the
        // release.
        Assert.Contains(goal.Id, GameData.current.unlockedAchievements);

        game.Post(PointerAction.Up, game.Widget("Upgrades/Buy").Rect.ScreenFrame.Center);
        // Asks for at least one claim rather than exactly one, so further goals met by the same
        // purchases do no harm.
        Assert.NotEqual(0, game.ClaimGoals());
    }

    [Fact]
    public void A_room_goal_is_granted_as_the_build_of_its_room_ends()
    {
        var room = game.WorkPlace("janitors");
        Goals.Insert(0, new AchievementItem { isRoom = true, upgradableObject = room.upgradableInfo, type = RewardType.Gems, reward = 5 });
        game.SetCash(room.upgradableInfo.price[0].value);
        game.Visit("janitors");
        game.Press("Unlock/Open");

        game.RunUntil(() => room.IsOpened, room.durationInSeconds);
        // The tuple is evaluated from left to right, so the goals are claimed before the gems are
        // read.
        Assert.Equal((1, 5), (game.ClaimGoals(), UserProfile.current.gems));
    }

    [Fact]
    public void The_list_names_each_goal_with_its_progress_and_its_reward()
    {
        var room = game.WorkPlace("janitors").upgradableInfo;
        var desk = game.WorkPlace(CharacterType.Lawyer).bonusesHolders[0].upgradableItem;
        // The expected text counts from the shown level. A desk stored at 0 gives a goal of 3 and
        // reads 1/3, hence goal - 2 below.
        var goal = desk.level + 3;
        Goals.InsertRange(0, [
            new AchievementItem { isRoom = true, upgradableObject = room, type = RewardType.Gems, reward = 5 },
            new AchievementItem { upgradableObject = desk, level = goal, type = RewardType.Money, reward = 12_000 },
        ]);

        game.Press("GoalsButton");
        var (manager, cells) = (AchievementManager.Instance, AchievementsGrid.Instance.Node.FindAll<AchievementCell>().ToList());

        // Cells follow the order of the list. The reward has a thousands separator here, 12,000,
        // while the popup writes 12000.
        Assert.Equal(
            [
                ($"Unlock <color=#ff943c>{room.title}</color>", "Currently Locked", "5", manager.roomImage, manager.gemImage),
                ($"Upgrade <color=#ff943c>{desk.title}</color> in <color=#ff943c>{desk.sectorName}</color> to Level {goal}",
                    $"Current Level <color=#ff943c>{goal - 2}/{goal}</color>", "12,000", desk.sprite, manager.moneyImage),
            ],
            cells.Take(2).Select(cell =>
                (cell.achievementName.Text, cell.level.Text, cell.rewardCount.Text, cell.achievementImage.Sprite, cell.typeImage.Sprite)));
        // The two inserted goals and one of the office's own fill the three places.
        Assert.Equal(3, cells.Count(cell => cell.Node.ActiveInHierarchy));
    }

    [Fact]
    public void A_goal_reached_while_the_list_is_open_has_left_it_once_it_is_claimed()
    {
        var room = game.WorkPlace("janitors");
        // Uses the office's own goal for this room and moves it to the front, so that it is on
        // show when the build ends.
        var goal = Goals.First(each => each.isRoom && each.upgradableObject == room.upgradableInfo);
        Goals.Remove(goal);
        Goals.Insert(0, goal);
        game.SetCash(room.upgradableInfo.price[0].value);
        game.Visit("janitors");
        game.Press("Unlock/Open");
        // The list opens while the room is still being built, so the goal is listed as open before
        // it is met.
        game.Press("GoalsButton");

        game.RunUntil(() => room.IsOpened, room.durationInSeconds + 1);
        Assert.Equal(1, game.ClaimGoals());

        Assert.True(game.IsOpen<AchievementsPopupManager>());
        var names = game.Shown("Goals", "Goal").Select(cell => cell.Get<AchievementCell>().achievementName.Text).ToList();
        // Still three cells, so another goal has taken the place of the claimed one.
        Assert.Equal(3, names.Count);
        Assert.DoesNotContain($"Unlock <color=#ff943c>{room.upgradableInfo.title}</color>", names);
    }

    [Fact]
    public void A_reached_goal_waits_until_it_is_on_show()
    {
        // A copy of the first goal that level 0 makes reachable at once. Index 3 is the fourth
        // place, just past the three on show, so the check must pass it over.
        Goals.Insert(3, Goals[0] with { isRoom = false, level = 0 });
        AchievementManager.Instance.CheckAchievements();
        Assert.Equal(0, game.ClaimGoals());

        // Removing the first goal moves the copy up to index 2, the last place on show, and the
        // same check now grants it.
        Goals.RemoveAt(0);
        AchievementManager.Instance.CheckAchievements();
        Assert.Equal(1, game.ClaimGoals());
    }

    [Fact]
    public void A_finished_office_grants_every_goal_and_none_again_after_a_restart()
    {
        // Read before anything is granted, because granted goals leave the list.
        var (count, gems) = (Goals.Count, Goals.Where(goal => goal.type == RewardType.Gems).Sum(goal => goal.reward));

        game.Complete();
        // With the record emptied, the reload finds a finished office with no goal granted, and
        // has to grant them all.
        GameData.current.unlockedAchievements.Clear();
        Assert.Equal(count, game.Reload().ClaimGoals());
        game.ComeBackAfter(0, killed: true);

        // ClaimGoals runs first, so an unwanted second grant would show in the gems as well.
        Assert.Equal((0, gems), (game.ClaimGoals(), UserProfile.current.gems));
        game.Press("GoalsButton");
        Assert.True(AchievementsGrid.Instance.AllDoneView.ActiveInHierarchy);
        // Cells stay in the tree when unused, so the check is for active ones and not for an empty
        // list.
        Assert.DoesNotContain(AchievementsGrid.Instance.Node.FindAll<AchievementCell>(), cell => cell.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_goal_of_either_kind_that_a_save_holds_as_granted_stays_granted()
    {
        // As saves have always written them: a room goal by its item alone, an upgrade goal by its item and level.
        var (room, upgrade) = (Goals.First(goal => goal.isRoom), Goals.First(goal => !goal.isRoom));
        GameData.current.unlockedAchievements.AddRange(
            [room.upgradableObject.uniqueId, upgrade.upgradableObject.uniqueId + upgrade.level]);

        game.Reload();

        // Goals is now the reloaded list, so the goals are compared by key and not by reference.
        Assert.Empty(Goals.Select(Key).Intersect([Key(room), Key(upgrade)]));
    }

    [Fact]
    public void A_goal_paid_in_gems_stays_granted_when_the_game_is_killed_at_once()
    {
        var desk = game.WorkPlace(CharacterType.Lawyer).bonusesHolders[0].upgradableItem;
        // One above the stored level is the level already shown, so the goal is met without a
        // purchase.
        var goal = new AchievementItem { upgradableObject = desk, level = desk.level + 1, type = RewardType.Gems, reward = 6 };
        Goals.Insert(0, goal);
        AchievementManager.Instance.CheckAchievements();

        // Nothing is claimed before the kill, so the gems and the goal's id must both have been
        // saved when it was granted.
        game.ComeBackAfter(0, killed: true);

        Assert.Equal(6, UserProfile.current.gems);
        Assert.Contains(goal.Id, GameData.current.unlockedAchievements);
    }

    [Fact]
    public void Rebuilding_draws_upgrade_goals_that_can_be_reached()
    {
        Assert.NotEmpty(ProgressionCommands.RebuildGoals());
        Assert.All(Goals, goal =>
        {
            Assert.False(goal.isRoom);
            // The item's child nodes are its levels, so a higher goal could not be reached.
            Assert.InRange(goal.level, 0, goal.upgradableObject.Node.Children.Count);
            Assert.True(goal.type == RewardType.Gems ? goal.reward is >= 4 and <= 14 : goal.reward % 800 == 0);
        });
    }

    /// <summary>
    /// Identifies a goal by what has to be done, leaving out its reward.
    /// </summary>
    private static (string Item, bool IsRoom, int Level) Key(AchievementItem goal) =>
        (goal.upgradableObject.uniqueId, goal.isRoom, goal.level);
}
