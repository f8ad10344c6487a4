/*
 * Checks the courtroom's winning chance through a real ChanceMeter gauge on a canvas. The
 * constructor-time field builds that scene anew for each case, because xUnit creates a fresh
 * instance per case, and Meter then reaches it through the static Instance. SetInitialChance has
 * to come first, since it also fixes the worth of the questions.
 */
using BillableHours.Content.Screens.Courtroom;
using BillableHours.Game.Courtroom.Examination;

namespace BillableHours.Tests.Game.Courtroom.Examination;

public sealed class ChanceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Of(root => root.With(new Canvas()).With(new ChanceMeter().Gauge));

    private static BigCaseChance Meter => BigCaseChance.Instance;

    /// <summary>
    /// The rows fit a third, a fifth and a quarter of what is missing to 100, rounded with halves
    /// to even: at 50 that is 16.7 to 17, 10, and -12.5 to -12.
    /// </summary>
    [Theory]
    [InlineData(0, 33, 20, -25)]
    [InlineData(30, 23, 14, -18)]
    [InlineData(50, 17, 10, -12)]
    [InlineData(98, 1, 0, 0)]
    public void The_starting_chance_fixes_what_each_question_is_worth(int chance, int best, int medium, int poor)
    {
        Meter.SetInitialChance(chance);
        Assert.Equal((best, medium, poor), (Meter.bestQuestionChance, Meter.mediumQuestionChance, Meter.badQuestionChance));
    }

    /// <summary>
    /// SetChance adds to the running value: 10 - 22 stops at 0, and 5 more gives 5. Once 100 is
    /// reached, the -30 no longer counts.
    /// </summary>
    [Theory]
    [InlineData(10, -22, 5, 5, "GOOD")]
    [InlineData(99, 2, -30, 100, "BAD")]
    [InlineData(98, 1, 0, 99, "BAD")]
    public void The_chance_stops_at_nothing_and_sticks_at_certainty(int chance, int first, int second, int expected, string word)
    {
        Meter.SetInitialChance(chance);
        Meter.SetChance(first);
        Meter.SetChance(second);
        Assert.Equal(
            (expected, $"{expected}%", expected / 100f, word),
            (Meter.GetCurrentChance(), Meter.chanceText.Text, Meter.progressImage.FillAmount, Meter.goodText.Text));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(100)]
    public void A_shown_chance_of_c_percent_wins_c_verdicts_in_a_hundred(int chance)
    {
        // At 50 percent the standard deviation over a million rolls is 0.0005, so the tolerance of
        // 0.002 leaves four of them.
        const int Rolls = 1_000_000;
        Meter.SetInitialChance(chance);
        var wins = Enumerable.Range(0, Rolls).Count(_ => Meter.RollVerdict());
        Assert.Equal(chance / 100.0, (double)wins / Rolls, tolerance: 0.002);
    }

    public void Dispose() => game.Dispose();
}
