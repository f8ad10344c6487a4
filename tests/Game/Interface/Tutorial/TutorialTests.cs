/*
 * Plays the tutorial from start to end, obediently, at random, slowly and with interruptions, and
 * checks that the player is never stuck. Most tests open an office with the tutorial, move it on
 * with AnswerTutorial or FinishTutorial, and end in AssertWorkingFirm or AssertUnblocked. The
 * first of these checks what the player should own and then calls the second, which checks that
 * input, camera and buttons are free again. One test instead builds its own steps and sends them
 * events directly, to pin down which event moves which entry on.
 */
using BillableHours.Authoring.Gallery;
using BillableHours.Content;
using BillableHours.Content.Catalogs;
using BillableHours.Content.Screens.Tutorial;
using BillableHours.Engine.Input;
using BillableHours.Game.Interface.Tutorial;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Tests.Game.Interface.Tutorial;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(540, 800)]
    public void Following_the_hand_builds_a_working_firm_and_the_card_never_hides_the_way(int width, int height)
    {
        using var game = OfficeDriving.Open(withTutorial: true);
        var tutorial = game.Find<TutorialManager>();
        var camera = game.Find<TouchCamera>();
        // Kept from before the first card, because the camera must be back at this spot when the
        // tutorial ends.
        var openingView = camera.Target;
        game.Stage.Screen.Resize(width, height);
        // Each round lets a second pass so that the card and the hand can settle, checks them, and
        // only then answers. The loop ends when the game is no longer in its tutorial.
        while (game.IsInTutorial())
        {
            game.Run(1);

            // A card holds the office still, and one that waits for a button points at it.
            Assert.True(tutorial.ShownEntry is null || !camera.Enabled, tutorial.ShownEntry?.text);
            // The hand shows exactly when the entry has both a button and an event to wait for.
            // With no entry the pattern is false, so the hand must be hidden.
            Assert.Equal(tutorial.ShownEntry is { stateChange: not GameData.TutorialStage.None, actionButton: not null }, tutorial.pointer.Active);
            if (tutorial.pointer.Active)
            {
                var hand = tutorial.pointer.Rect.ScreenFrame;
                Assert.True(new Frame(default, game.Stage.Screen.Size).Contains(hand.Center), tutorial.ShownEntry?.text);
                // The fingertip must not lie on the card, or the card would cover the spot to
                // press.
                Assert.False(tutorial.tutorialPanel.Rect.Contains(tutorial.pointer.Position.AsVector2()), tutorial.ShownEntry?.text);
                if (tutorial.ShownEntry is { isActionButton3d: false, actionButton: { } target })
                {
                    // The fingertip, about which the hand pulses.
                    var fingertip = tutorial.pointer.Position.AsVector2();
                    Assert.True(Vector2.Distance(fingertip, target.Rect.ScreenFrame.Center) < 1, tutorial.ShownEntry.text);

                    // The hand leans to one side, so that a price centred under the middle of its target stays readable.
                    var beside = MathF.Abs(hand.Center.X - fingertip.X);
                    // The hand's centre must be more than an eighth of its width away from the
                    // fingertip: a hand 80 wide needs more than 10.
                    Assert.True(beside > hand.Size.X / 8, $"{tutorial.ShownEntry.text}: the hand hangs {beside} beside its fingertip.");
                }
            }

            // Only labels inside the card count here; unreadable text elsewhere on the stage does
            // not fail this test.
            Assert.DoesNotContain(UnreadableTextFinder.Search(game.Stage), each => each.Label.Node.IsWithin(tutorial.tutorialPanel));

            game.AnswerTutorial();
        }

        Assert.InRange(Vector3.Distance(openingView, camera.Target), 0, 0.01f);
        AssertWorkingFirm(game);
    }

    /// <summary>
    /// The number seeds the dice, so a failing run can be repeated move by move.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_order_or_speed_of_clicking_derails_it(int seed)
    {
        using var game = OfficeDriving.Open(withTutorial: true);
        var (dice, tutorial) = (new RandomSource(seed), game.Find<TutorialManager>());
        var point = Vector2.Zero;
        for (var moves = 0; tutorial.ShownEntry is { } entry; moves++)
        {
            // Ends a run that gets stuck, and names the entry it was stuck on, instead of looping
            // for ever.
            Assert.True(moves < 50_000, entry.text);
            // A roll below 3 aims at the wanted button; without a flat button the same roll falls
            // to the next arm and keeps the last point. Rolls up to 49 also stay, so presses
            // repeat in one place, and the rest jump anywhere.
            point = dice.Range(0, 100) switch
            {
                < 3 when entry is { isActionButton3d: false, actionButton: { } button } => button.Rect.ScreenFrame.Center,
                < 50 => point,
                _ => new Vector2(dice.Range(0f, 1280), dice.Range(0f, 800)),
            };
            // Down stands twice among four choices, so about half the moves press. The Up below
            // follows in every case, so a release without a press is tried too.
            game.Post(dice.Pick([PointerAction.Down, PointerAction.Down, PointerAction.Move, PointerAction.Wheel]), point, 1);
            // Half of the waits are zero and the factor can cancel the others, so press and
            // release often come with no time between them.
            game.Run(dice.Pick([0, 0, 0, 0.03f, 0.1f, 1.5f]) * dice.Range(0, 2));
            game.Post(PointerAction.Up, point);
            game.Run(dice.Pick([0, 0.03f]));
        }

        game.Reload();
        AssertWorkingFirm(game);
    }

    [Fact]
    public void Holding_the_buy_button_buys_one_level_and_leaves_money_for_the_hires()
    {
        using var game = OfficeDriving.Open(withTutorial: true);
        game.AnswerTutorial();
        game.AnswerTutorial();
        game.Run(1);
        // Two answers lead to the step that wants a purchase. Holding for five seconds would buy
        // several levels in normal play, but AssertWorkingFirm accepts only level 1.
        game.Hold(game.Widget("Buy"), 5);
        game.FinishTutorial();
        AssertWorkingFirm(game);
    }

    [Fact]
    public void A_game_without_a_save_begins_with_the_tutorial_and_keeps_that_it_has()
    {
        // The driver gets a new simulated machine with nothing stored, so the game starts as it
        // would for a first-time player.
        using var game = new GameDriver(GameContent.Define(), new SimulatedMachine()).RunUntilOffice();
        // Read at once, since any later save would store it as well.
        var firstOpen = game.Machine.Stored<GameData>(GameManager.KeyOf(WorldCatalog.Worlds._worlds[0].name)).firstOpen;
        game.Run(1);

        Assert.True(game.IsInTutorial());
        Assert.Equal((0, false), (GameData.current.currentTutorialIndex, firstOpen));
    }

    [Fact]
    public void No_offer_that_comes_up_during_a_long_wait_can_lead_the_player_astray()
    {
        using var game = OfficeDriving.Open(withTutorial: true);
        game.AnswerTutorial();
        // The longest frame the stage allows keeps fifteen minutes of game time down to few steps.
        game.FrameSeconds = Stage.LongestFrame;
        for (var minute = 0; minute < 15; minute++)
        {
            game.Run(60);
            // The buttons are turned into their node names so that a failure tells which one could
            // be clicked.
            Assert.Empty(game.Stage.Scenes.FindAll<Button>().Where(button => button.CanBeClicked).Select(button => button.Node.ToString()));
        }

        game.FinishTutorial();
        AssertWorkingFirm(game);
    }

    /// <summary>
    /// Four answers must bring back step 4, and a finished tutorial step 0. In both cases the
    /// returning player must find no tutorial running.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(null, 0)]
    public void A_player_who_quits_halfway_or_just_after_the_end_comes_back_to_an_unblocked_game(int? answers, int step)
    {
        using var game = OfficeDriving.Open(withTutorial: true);
        if (answers is { } count)
        {
            Enumerable.Range(0, count).ToList().ForEach(_ => game.AnswerTutorial());
        }
        else
        {
            game.FinishTutorial();
        }

        game.Run(1);
        game.ComeBackAfter(1, killed: true);
        Assert.Equal((0, step), (GameData.current.currentTutorialIndex, GameData.current.currentTutorialStep));
        AssertUnblocked(game);
    }

    [Fact]
    public void The_hand_follows_its_button_when_the_window_changes_size()
    {
        using var game = OfficeDriving.Open(withTutorial: true);
        var tutorial = game.Find<TutorialManager>();
        game.AnswerTutorial();
        game.AnswerTutorial();
        game.Run(1);
        var target = tutorial.ShownEntry?.actionButton ?? throw new InvalidOperationException("No button to point at.");
        var before = target.Rect.ScreenFrame.Center;

        game.Stage.Screen.Resize(540, 960);
        game.Run(1);

        // Without this check a hand that never moved could pass, if the button had stayed where it
        // was.
        Assert.NotEqual(before, target.Rect.ScreenFrame.Center);
        Assert.InRange(Vector2.Distance(tutorial.pointer.Position.AsVector2(), target.Rect.ScreenFrame.Center), 0, 1);
    }

    [Fact]
    public void Steps_wait_for_their_own_events_and_an_entry_without_one_takes_any()
    {
        using var game = OfficeDriving.Open(office: 1);
        // An entry without a stateChange gives way to any event. Touch opens "any", Click moves on
        // to "click", Touch leaves it, and Click ends the step. That same Click must not start the
        // second step, which needs another one; the Touch in between does nothing. After "last" is
        // answered no event brings anything back.
        game.Stage.Scenes.Active.Root.AddChild(TutorialScreen.Build(
            new TutorialStep { startCondition = Touch, entries = [new() { text = "any" }, new() { text = "click", stateChange = Click }] },
            new TutorialStep { startCondition = Click, entries = [new() { text = "last", stateChange = Touch }] }));
        game.Step();

        Assert.Equal(
            [null, "any", "click", "click", null, null, "last", null, null, null],
            new[] { Click, Touch, Click, Touch, Click, Touch, Click, Touch, Touch, Click }.Select(stage =>
            {
                TutorialEventManager.current?.SendEvent(stage);
                return TutorialManager.current?.ShownEntry?.text;
            }));
    }

    private static GameData.TutorialStage Touch => GameData.TutorialStage.ScreenTouch;

    private static GameData.TutorialStage Click => GameData.TutorialStage.ButtonClick;

    /// <summary>
    /// The first item must have gained exactly one level, the bookshelf must be at level 0, and one
    /// lawyer and one receptionist must be linked to their rooms. Assert.Single fails on a missing
    /// lawyer as well as on a second one.
    /// </summary>
    private static void AssertWorkingFirm(GameDriver game)
    {
        var office = game.WorkPlace("office-1");
        Assert.Equal(1, office.bonusesHolders[0].currentLevel);
        Assert.Equal(0, office.bonusesHolders.Single(item => item.title == "Bookshelf").currentLevel);
        Assert.Equal(office.upgradableInfo.uniqueId, Assert.Single(GameData.current.lawyersLinks).linkedId);
        Assert.Equal(1, CharMapper.Instance.GetCountOfLinkedCharacter(game.WorkPlace("reception").upgradableInfo.uniqueId));
        AssertUnblocked(game);
    }

    /// <summary>
    /// The visit comes last because it leaves the upgrade sheet open, after the checks on the
    /// camera and the buttons.
    /// </summary>
    private static void AssertUnblocked(GameDriver game)
    {
        Assert.False(game.IsInTutorial());
        var tutorial = game.Find<TutorialManager>();
        Assert.False(tutorial.pointer.Active || tutorial.Curtain.Active);
        Assert.True(game.Find<TouchCamera>().Enabled);
        Assert.All(game.Stage.Scenes.FindAll<Button>(), button => Assert.True(button.Interactable, button.Node.ToString()));
        game.Visit("waiting");
        Assert.True(game.IsOpen<UpgradesPopupManager>());
    }
}
