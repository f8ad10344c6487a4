/*
 * Plays big cases from the offer in the office, through the case file and the court, to the
 * verdict and back, and checks the money, the texts and what the player can reach at each stage.
 * InCase opens an office, sets the stored scenario index and takes the case; GoToCourt and
 * CrossExamine then lead to the verdict, and AssertEndsPaying leaves it and compares the cash. The
 * screens are reached through their Instance properties, so a test may read them only while the
 * case or office they belong to is loaded. The index moves on when a case begins, not when it
 * ends.
 */
using BillableHours.Content.Courtroom;
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Courtroom.Examination;
using BillableHours.Game.Courtroom.Offer;
using BillableHours.Game.Courtroom.Scenarios;
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Courtroom.Story;
using BillableHours.Game.Courtroom.Verdict;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.OfflineEarnings;

namespace BillableHours.Tests.Game.Courtroom;

public sealed class BigCaseTests
{
    [Fact]
    public void Cases_are_settled_won_and_lost_twice_over_and_the_office_gets_the_right_cash()
    {
        using var game = OfficeDriving.Open().HalfBuilt();
        // Read once, as the yardstick for all six cases: settlements must lie within 2 to 5 hours
        // of it and court fees within 7.2 to 9.
        var income = LevelCoordinator.Instance.hourlyIncome;
        // Each pass uses up three scenarios: the first is settled, the second won and the third
        // lost. Two passes show that a finished case leaves nothing behind that spoils the next.
        for (var first = 0; first < 6; first += 3)
        {
            game.TakeCase();
            game.TapOn();
            var settlement = BigCaseDetailedPopupManager.Instance.MoneyValue;
            Assert.InRange(settlement / income, 2, 5);
            AssertEndsPaying(game, "Settlement/Settle", settlement);

            game.TakeCase();
            game.GoToCourt();
            game.CrossExamine(CaseFiles.Scenarios[first + 1], round => round.good);
            var fee = BigCaseDetailedPopupManager.Instance.MoneyCourt;
            Assert.InRange(fee / income, 7.2f, 9);
            AssertVerdict(won: true);
            // The verdict pays the fee rounded to whole money, while the settlement above is
            // compared as it is.
            AssertEndsPaying(game, "Verdict/Claim", MathF.Round(fee));

            game.TakeCase();
            game.GoToCourt();
            // A start as low as 10, followed by the worst question in each round, leads to the
            // losing verdict.
            BigCaseChance.Instance.SetInitialChance(10);
            game.CrossExamine(CaseFiles.Scenarios[first + 2], round => round.bad);
            AssertVerdict(won: false);
            AssertEndsPaying(game, "Verdict/Leave", 0);
        }

        Assert.Equal(6, game.Machine.Stored<UserProfile>(UserProfileManager.path).currentBigCaseScenarioItem);
    }

    [Fact]
    public void An_answer_is_revealed_first_and_moves_the_chance_only_when_the_player_taps_on()
    {
        using var game = InCase(stored: 1);
        var rounds = CaseFiles.Scenarios[1].questions;
        game.GoToCourt();
        game.TapOn();
        // The moves are +18, -14 and +11, and a medium question still counts as GOOD. Three new
        // questions follow each of the first two answers and none the last.
        foreach (var (question, answer, before, after, word, questionsNext) in new[]
        {
            (rounds[0].good, rounds[0].answerGood, "45%", "63%", "GOOD", 3),
            (rounds[1].bad, rounds[1].answerBad, "63%", "49%", "BAD", 3),
            (rounds[2].medium, rounds[2].answerMedium, "49%", "60%", "GOOD", 0),
        })
        {
            game.Ask(question);
            // The answer is on screen while the chance still has its old value; the tap that
            // follows applies the change.
            Assert.Equal((answer, before), (BigCaseTextReveal.Instance.textLabel.Text, BigCaseChance.Instance.chanceText.Text));
            game.TapOn();
            Assert.Equal((after, word), (BigCaseChance.Instance.chanceText.Text, BigCaseChance.Instance.goodText.Text));
            Assert.Equal(questionsNext, QuestionsPopupManager.Instance.questionCellPanel.Children.Count);
        }
    }

    [Fact]
    public void The_case_file_names_the_people_and_the_odds_and_the_chance_is_shown_only_in_court()
    {
        using var game = InCase();
        var questions = QuestionsPopupManager.Instance;
        game.TapOn();
        Assert.Equal(
            (CaseFiles.Scenarios[0].description, "Ask Major Bristow the right questions. Defend your client Hattie Plum.", "55%"),
            (questions.shortDescription.Text, questions.humanoidNames.Text, BigCaseDetailedPopupManager.Instance.chanceCourt.Text));
        // The office's own canvas is faded out completely for as long as the case is on.
        Assert.Equal(0, MainCanvasController.Instance.Node.Get<CanvasGroup>().Alpha);

        var shown = BigCaseChance.Instance.canvasGroup;
        // The chance display stays hidden over the case file, appears on entering court and is
        // hidden again after the last answer.
        Assert.Equal(0, shown.Alpha);
        game.Press("GoToCourt");
        Assert.Equal(1, shown.Alpha);
        game.CrossExamine(CaseFiles.Scenarios[0], round => round.good);
        Assert.Equal(0, shown.Alpha);
    }

    [Fact]
    public void An_offer_is_worth_nine_hours_of_what_the_office_earns()
    {
        using var game = OfficeDriving.Open().HalfBuilt();
        game.OpenCaseOffer();
        var offer = BigCasePopupManager.Instance;
        // The tolerance allows for the rounding of the amount in the label.
        Assert.Equal(9, float.Parse(offer.moneylabel.Text) / LevelCoordinator.Instance.hourlyIncome, tolerance: 0.01);
        Assert.Equal("", offer.caseCostLabel.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Frantic_tapping_anywhere_asks_all_three_questions_and_never_strands_the_case(int tapsPerFrame)
    {
        using var game = InCase();
        game.GoToCourt();
        var (dice, clues) = (new RandomSource(tapsPerFrame), new HashSet<string>());
        // The limit of 3000 frames turns a case that is stuck into a failure instead of an endless
        // loop.
        for (var frame = 0; game.IsInCase(); frame++)
        {
            Assert.True(frame < 3000, "The case has no way on.");
            // Gathered in every frame, so a question that was passed over would leave its clue
            // missing from the final comparison.
            clues.Add(QuestionsPopupManager.Instance.clue.Text);
            for (var tap = 0; tap < tapsPerFrame; tap++)
            {
                // Down and up fall on the same point, so each pair is a tap and not a drag. All
                // pairs of a frame are posted before the step that handles them.
                var point = game.Stage.Screen.Size * new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f));
                game.Post(PointerAction.Down, point);
                game.Post(PointerAction.Up, point);
            }

            game.Step();
        }

        Assert.Equal(CaseFiles.Scenarios[0].questions.Select(round => round.clue), clues.Where(clue => clue != ""));
    }

    [Fact]
    public void A_question_cannot_be_picked_while_it_is_still_sliding_in()
    {
        using var game = InCase();
        game.GoToCourt();
        game.Tap("TapCanvas");
        game.Run(0.3f);
        game.Tap(game.Find<QuestionCell>());
        // All three cells are still there, so the tap at 0.3 seconds chose nothing.
        Assert.Equal(3, QuestionsPopupManager.Instance.questionCellPanel.Children.Count);
    }

    [Fact]
    public void An_office_that_runs_at_a_loss_does_not_pay_for_winning()
    {
        using var game = OfficeDriving.Open().HalfBuilt();
        // A wage of a million pushes the income below zero. It has to be recalculated by hand,
        // because hourlyIncome is a kept value that does not follow the link by itself.
        GameData.current.lawyersLinks[0].wage = ItemBonus.Money(1e6f);
        LevelCoordinator.Instance.RecalculateHourlyIncome();
        Assert.True(LevelCoordinator.Instance.hourlyIncome < 0);

        game.TakeCase();
        // The offer does not turn negative with the income but shows 720, and the settlement stays
        // between 400 and that.
        Assert.Equal("720", BigCasePopupManager.Instance.moneylabel.Text);
        game.GoToCourt();
        Assert.InRange(BigCaseDetailedPopupManager.Instance.MoneyValue, 400, 720);
        // With nothing to win, the case file leaves the court fee blank, while the verdict writes
        // 0.
        Assert.Equal("", BigCaseDetailedPopupManager.Instance.moneyCourt.Text);
        game.CrossExamine(CaseFiles.Scenarios[0], round => round.good);
        Assert.Equal("0", BigCaseWinLoosePopupManager.Instance.moneyWon.Text);
        AssertEndsPaying(game, "Verdict/Claim", 0);
    }

    /// <summary>
    /// The last valid index is still played; one past the end, far past it and below zero each go
    /// back to the first scenario.
    /// </summary>
    public static TheoryData<int, int> StoredIndexes => new()
    {
        { CaseFiles.Scenarios.Count - 1, CaseFiles.Scenarios.Count - 1 },
        { CaseFiles.Scenarios.Count, 0 },
        { CaseFiles.Scenarios.Count + 90, 0 },
        { -1, 0 },
    };

    [Theory]
    [MemberData(nameof(StoredIndexes))]
    public void A_stored_index_outside_the_list_starts_the_scenarios_over(int stored, int played)
    {
        using var game = InCase(stored);
        Assert.Equal(CaseFiles.Scenarios[played].clientLawyerSpeech, BigCaseTextReveal.Instance.textLabel.Text);
        // Stored as soon as the case begins. After the last scenario this is the length of the
        // list, which the second row shows starting over.
        Assert.Equal(played + 1, game.Machine.Stored<UserProfile>(UserProfileManager.path).currentBigCaseScenarioItem);
    }

    [Theory]
    [InlineData("BigCase/Decline", 45)]
    [InlineData("BigCase/Cross", 150)]
    public void An_offer_that_is_turned_down_comes_back(string button, float seconds)
    {
        using var game = OfficeDriving.Open();
        game.OpenCaseOffer();
        game.Tap(button);
        // The offer must be absent one second before its time and back one second after it, so the
        // wait is checked from both sides.
        game.Run(seconds - 1);
        Assert.False(game.CanReach(BigCasePopupManager.Instance.BigCaseButtonObj));
        game.Run(2);
        Assert.True(game.CanReach(BigCasePopupManager.Instance.BigCaseButtonObj));
    }

    [Fact]
    public void The_office_runs_on_under_a_case_and_no_drag_wheel_or_tap_reaches_it()
    {
        using var game = InCase();
        var camera = CameraController.Instance.mobileCamera;
        var (target, zoom, minute) = (camera.Target, camera.Zoom, DigitalClock.Instance.RawTime);

        game.GoToCourt();
        game.TapOn();
        game.Drag(new Vector2(500, 500), new Vector2(800, 400));
        game.Post(PointerAction.Wheel, game.Stage.Screen.Size / 2, 3);
        game.TapAt(game.Stage.Screen.Size / 2);
        game.Run(1);

        // The camera is still enabled yet has not moved, so the input must be stopped before it
        // reaches the camera.
        Assert.Equal((target, zoom, true), (camera.Target, camera.Zoom, camera.Enabled));
        Assert.True(DigitalClock.Instance.RawTime > minute);
        // The tap in the middle of the screen did not pick a question either.
        Assert.Equal(3, QuestionsPopupManager.Instance.questionCellPanel.Children.Count);
    }

    [Fact]
    public void A_long_pause_in_court_ends_in_a_working_office_that_offers_the_next_case()
    {
        using var game = InCase();
        game.GoToCourt();

        game.PauseFor(620);
        game.RunUntil(() => !game.IsInCase());
        game.RunUntilOffice().Run(1);
        // The earnings pop-up stands in front after the long pause and has to be closed before the
        // next case can be taken.
        game.Press(OfflinePopupManager.Instance.continueButtonRect);
        game.TakeCase();

        // The interrupted case is not offered again, because the index had already moved on when
        // it began.
        Assert.Equal(CaseFiles.Scenarios[1].clientLawyerSpeech, BigCaseTextReveal.Instance.textLabel.Text);
    }

    /// <summary>
    /// The index must be set before TakeCase, which picks the scenario from it. The caller owns the
    /// returned game and has to dispose of it.
    /// </summary>
    private static GameDriver InCase(int stored = 0)
    {
        var game = OfficeDriving.Open();
        UserProfile.current.currentBigCaseScenarioItem = stored;
        game.TakeCase();
        return game;
    }

    /// <summary>
    /// The judge plays the second clip and holds the hammer whichever way the case went; only the
    /// won and lost panels differ.
    /// </summary>
    private static void AssertVerdict(bool won)
    {
        var (verdict, judge) = (BigCaseWinLoosePopupManager.Instance, BigCaseCamera.Instance.judgeAnimationPlayer);
        Assert.Equal((won, !won, true), (verdict.caseWon.Active, verdict.caseLost.Active, BigCaseCamera.Instance.judgeHammer.Active));
        Assert.Same(judge.secondClip, judge.Node.Get<AnimationPlayer>().Current?.Clip);
    }

    private static void AssertEndsPaying(GameDriver game, string button, float fee)
    {
        // The office button is out of reach during the case and must be back within reach at the
        // end.
        Assert.False(game.CanReach(game.Widget("GoalsButton")));
        var cash = game.Cash();
        // Tapped twice to prove that the money is paid only once.
        game.DoubleTap(game.Widget(button));
        game.RunUntil(() => !game.IsInCase());
        Assert.Equal(cash + fee, game.Cash(), tolerance: 0.5);
        // The main camera must belong to the active scene again, and not to the courtroom that was
        // left.
        Assert.Equal(game.Stage.Scenes.Active, game.Stage.MainCamera?.Node.Scene);
        Assert.True(game.CanReach(game.Widget("GoalsButton")));
    }
}
