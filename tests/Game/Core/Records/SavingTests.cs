/*
 * Checks what survives being written to the machine's folder and read back. Each office has a
 * record of its own under a key made from its name, while one profile goes along between offices.
 * Many tests put a record, a profile or raw JSON on a machine before opening a game on it, then
 * compare live values such as cash with the stored ones. Others look at the files themselves:
 * failed writes, the copy kept of a damaged record, and the size of a save.
 */
using System.Text.Json;
using BillableHours.Engine.Storage;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Loading;
using BillableHours.Game.Progression.Expeditions;
using BillableHours.Game.Staff.Records;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Game.Core.Records;

public sealed class SavingTests
{
    /// <summary>
    /// The serializer skips public fields by default, so without this a comparison would miss
    /// differences in data held in fields.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void A_first_run_makes_both_records_once_and_opens_the_first_office()
    {
        using var game = Open();
        game.ComeBackAfter(0);

        Assert.Equal("Maple Street", game.Stage.Scenes.Active.Name);
        // Two lines after two starts: one for the office's record and one for the profile, with
        // none added by the second start.
        Assert.Equal(2, game.Machine.Log.Lines.Count(line => line.EndsWith("not found. Creating new empty save file!")));
        // A new record's cash: opening an office pays no hour.
        Assert.Equal(new GameData().totalmoney.value, game.Cash());
    }

    /// <summary>
    /// Fills the record with kinds of data that are easily lost on the way: enum values, a
    /// dictionary of lists with a negative number, nested objects, fractions, and a UTC date with
    /// milliseconds.
    /// </summary>
    [Fact]
    public void Nested_records_come_back_as_they_were_written()
    {
        var record = new GameData
        {
            cards = { ["Judge"] = GameData.CardState.CanUnlock },
            totalmoney = ItemBonus.Money(12.5f),
            linkedCharactersDict = { ["desk"] = IntListWrapper.Create([-1, 0]) },
            lawyersLinks = [new() { name = "Una", bonuses = [new(ItemBonusType.Comfort, 3)], wage = ItemBonus.Money(75) }],
            lastVisitDay = new DateTime(2031, 5, 6, 7, 8, 9, 10, DateTimeKind.Utc),
            expeditions = [new() { chance = 0.3f, type = ExpeditionType.Won, style = ExpeditionCaseStyle.Property }],
        };

        var read = MachineWith(record).Stored<GameData>(RecordKey);

        // Compared as JSON text, which reaches into nested lists and objects without needing
        // equality on their types.
        Assert.Equal(JsonSerializer.Serialize(record, Fields), JsonSerializer.Serialize(read, Fields));
    }

    [Fact]
    public void A_failed_write_is_reported_to_the_caller_and_to_the_player()
    {
        using var game = Open();
        Assert.True(SaveManager.Save("key", new UserProfile()));

        game.Machine.Folder.IsFull = true;
        Assert.False(SaveManager.Save("key", new UserProfile()));
        // The notice is looked for only after a frame has run.
        game.Step();

        Assert.Equal(SaveStore.WriteFailedNotice, game.Widget("SaveNotice").FindAll<Label>().Single().Text);
        game.ExpectError("No space left");
    }

    /// <summary>
    /// No frame runs between earning the 500 and the ending, so saving, closing and moving must
    /// each count money that has not yet arrived in the total.
    /// </summary>
    [Theory]
    [InlineData("save")]
    [InlineData("close")]
    [InlineData("move")]
    public void A_reward_still_in_flight_is_stored(string ending)
    {
        using var game = Open();
        var cash = game.Cash();
        MoneyManager.Instance.Earned(ItemBonusType.Money, 500, showWageNotification: false);

        Action end = ending switch
        {
            "save" => Singles.Require<GameManager>().Save,
            "close" => () => game.Restart(),
            _ => () => Singles.Require<UserProfileManager>().LoadScene(1),
        };
        end();

        Assert.Equal(cash + 500, game.StoredRecord().totalmoney.value);
    }

    /// <summary>
    /// Only a total of zero or less is rescued, and it is set to 1000: 0.5 stays 0.5, while 0 and
    /// -40 both become 1000. The energy of 8 must come through in each case.
    /// </summary>
    [Theory]
    [InlineData(250, 250)]
    [InlineData(0.5, 0.5)]
    [InlineData(0, 1000)]
    [InlineData(-40, 1000)]
    public void The_stored_totals_survive_the_saves_of_start_up_and_a_broke_office_is_rescued(float stored, float loaded)
    {
        using var game = Open(
            machine: MachineWith(new GameData { totalmoney = ItemBonus.Money(stored), totalEnergy = ItemBonus.Energy(8) }));

        Assert.Equal(loaded, game.Cash());
        Assert.Equal(8, MoneyManager.Instance.GetCurrenEnergyValue().value);
    }

    [Fact]
    public void Each_office_keeps_its_own_record_and_the_profile_goes_along()
    {
        using var game = Open();
        var profile = Singles.Require<UserProfileManager>();
        // Changes something in the first office only. It must be missing from the second office's
        // record and be back at the end of the test.
        game.WorkPlace("Power").TryIncreaseLevel(0);
        profile.EarnedGems(10, notify: true);

        profile.LoadScene(1);
        // One second is short enough to catch the transition screen while it still shows the next
        // office's name.
        game.Run(1);
        Assert.Equal("Harbour Square", game.Find<TransitionManager>().levelTitle.Text);
        game.RunUntilOffice();
        Assert.Empty(GameData.current.upgradableItems);
        Assert.Equal("10", game.Find<MoneyDisplay>().gemsLabel.Text);
        // One subscriber means that the first office's display let go of the event; otherwise each
        // move would leave another behind.
        Assert.Equal(1, profile.OnGemsChanged.SubscriberCount);

        // Coming back in Harbour Square shows that the current office was stored before the game
        // was killed.
        game.ComeBackAfter(0, killed: true);
        Assert.Equal("Harbour Square", game.Stage.Scenes.Active.Name);
        Singles.Require<UserProfileManager>().LoadScene(0);
        game.RunUntilOffice();
        Assert.Equal(15, game.WorkPlace("Power").GetEnergyCapacity().value);
    }

    /// <summary>
    /// There are three offices. World 7 becomes the last and -2 the first. The number opened is
    /// kept between 1 and 3 and must also cover the current office: world 1 with one opened becomes
    /// two opened.
    /// </summary>
    [Theory]
    [InlineData(7, 9, "Summit Tower", 3)]
    [InlineData(1, 1, "Harbour Square", 2)]
    [InlineData(-2, 0, "Maple Street", 1)]
    public void Stored_indexes_are_brought_into_range(int world, int opened, string office, int openedInRange)
    {
        var machine = MachineWith(profile: new UserProfile { currentWorld = world, numberOfOpenedWorlds = opened });
        machine.Store(GameManager.KeyOf(office), new GameData { upgradableItems = { ["generator"] = 40, ["lamp"] = -9 } });
        using var game = Open(root => root.With(Place("Suite", rooms: RoomOf(Item("lamp", ItemBonus.Money(1))))), machine);
        var looks = CustomizationManager.Instance.characterPrefabs;

        Assert.Equal((office, openedInRange), (game.Stage.Scenes.Active.Name, UserProfile.current.numberOfOpenedWorlds));
        // Level 40 comes down to 1, the highest here, and -9 comes up to -1, the level of
        // something not yet bought.
        Assert.Equal([1, -1], LevelCoordinator.Instance.sectors.Select(sector => sector.bonusesHolders[0].currentLevel));
        // Look indexes are held to the ends of their lists in the same way: 99 picks the last
        // female figure and -1 the first male sprite.
        Assert.Same(looks.females[^1].prefab, looks.GetCharPrefabForLink(new CharSpecificLink { characterIndex = 99 }));
        Assert.Same(looks.males[0].sprite, looks.GetMaleSprite(-1));
    }

    /// <summary>
    /// A wrong bonusType or a missing one does not cost the total its value.
    /// </summary>
    [Fact]
    public void An_edited_record_keeps_its_totals_and_loses_only_a_case_in_no_known_state()
    {
        var machine = MachineWith();
        machine.Folder.Files[SaveStore.FileOf(RecordKey)] = """
            {
                "totalmoney": { "bonusType": "Water", "value": 300 },
                "totalEnergy": { "value": 8 },
                "expeditions": [{ "type": 9 }, { "type": "Won" }]
            }
            """;

        using var game = Open(machine: machine);

        // What the edited record holds, since a start pays no hour.
        Assert.Equal(300, game.Cash());
        Assert.Equal(8, MoneyManager.Instance.GetCurrenEnergyValue().value);
        // The case of type 9 is dropped, Won moves to the front, and the list is filled up to
        // three with Default.
        Assert.Equal(
            [ExpeditionType.Won, ExpeditionType.Default, ExpeditionType.Default],
            GameData.current.expeditions.Select(each => each.type));
    }

    /// <summary>
    /// Mixes null collections with numbers that a float cannot hold as finite values: NaN, and
    /// 1e39, which is above its maximum of about 3.4e38. The sound field, a streak of 3, must
    /// survive the mending.
    /// </summary>
    [Fact]
    public void A_record_with_nulls_and_endless_numbers_is_kept_as_it_was_and_the_player_is_told()
    {
        var machine = MachineWith();
        var damaged = """
            {
                "upgradableItems": null,
                "lawyersLinks": null,
                "totalmoney": { "bonusType": "Money", "value": "NaN" },
                "totalEnergy": { "value": 1e39 },
                "currentStreak": 3
            }
            """;
        machine.Folder.Files[SaveStore.FileOf(RecordKey)] = damaged;

        using var game = Open(machine: machine);
        // Buying a level puts the mended record to use, since its table of upgrades was null in
        // the file.
        game.WorkPlace("Power").TryIncreaseLevel(0);
        game.Step();

        Assert.Equal(SaveStore.MendedNotice, game.Widget("SaveNotice").FindAll<Label>().Single().Text);
        Assert.Equal(3, game.StoredRecord().currentStreak);
        // The copy holds the exact text from before the mending, so nothing the player had is lost
        // when the record is saved again.
        Assert.Equal(damaged, machine.Folder.Files[SaveStore.FileOf(RecordKey) + ".damaged-1"]);
    }

    [Fact]
    public void A_last_visit_at_the_end_of_time_is_brought_into_range_and_play_goes_on_offline()
    {
        // Half a second before the largest DateTime, so adding the three seconds of play below
        // would overflow if the stored date were used as it is.
        var machine = MachineWith(new GameData { lastVisitDay = DateTime.MaxValue.AddSeconds(-0.5) });
        machine.TimeServer.IsReachable = false;

        using var game = Open(machine: machine);
        game.Run(3);
        Singles.Require<GameManager>().Save();

        // The date has to be pulled back by at least a year, yet stay in the far future and not be
        // reset.
        Assert.InRange(game.StoredRecord().lastVisitDay, new DateTime(9000, 1, 1), DateTime.MaxValue.AddYears(-1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_grown_office_saves_far_less_than_the_largest_file_read(int office)
    {
        using var game = OfficeDriving.Open(office).Complete();
        game.Run(60);

        var key = GameManager.KeyOf(game.Stage.Scenes.Active.Name);
        // The lower bound rules out a missing or empty file; the upper one leaves twentyfold room
        // before a save grows too large to be read back.
        Assert.InRange(game.Machine.Folder.SizeOf(SaveStore.FileOf(key)), 1, SaveStore.LargestFile / 20);
    }

    /// <summary>
    /// Spending 11 of 10 gems is refused whole, then 4 leaves 6. The boost goes 900, then 100 after
    /// deducting 800, stays at 100 when -500 is deducted, and ends at 1000. Letting the negative
    /// deduction through would give 1500.
    /// </summary>
    [Fact]
    public void Gems_are_never_overdrawn_and_boosts_add_up_but_never_grow_backwards()
    {
        using var game = Open(machine: MachineWith(profile: new UserProfile { gems = 10 }));
        var profile = Singles.Require<UserProfileManager>();

        profile.SpendGems(11);
        profile.SpendGems(4);
        profile.AddFifteenMinutesBoost();
        profile.DeductBoostSeconds(800);
        profile.DeductBoostSeconds(-500);
        profile.AddFifteenMinutesBoost();

        Assert.Equal((6, 1000), (game.StoredProfile().gems, game.StoredProfile().boostSecondsLeft));
        Assert.Equal("6", game.Find<MoneyDisplay>().gemsLabel.Text);
    }
}
