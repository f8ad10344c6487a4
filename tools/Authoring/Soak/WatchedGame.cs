/*
 * Runs one game for a given number of days and holds what the players and checks share: the dice,
 * the findings and the tally. PlayUntil repeats a move and an inspection, and turns exceptions and
 * logged errors into findings. Days advance only in Wait, which steps the game and feeds
 * StaffWatch, so moves have to wait now and then for the loop to end.
 */
using BillableHours.Content.Offices;
using BillableHours.Game.Core.Clock;

namespace BillableHours.Authoring.Soak;

/// <summary>A game under watch: it counts the days, makes one move after another and looks for harm after each.</summary>
internal sealed class WatchedGame(GameDriver game, OfficeDesign home, RandomSource dice, Findings findings)
{
    private const float SecondsPerDay = 1200;
    private const float BriskFrame = 1 / 30f;

    /// <summary>Long waits are stepped as a slow machine would, which makes a month affordable.</summary>
    private const float IdleFrame = 0.125f;
    private const float LongestBriskWait = 1;

    private readonly StaffWatch staff = new(findings);
    private double secondsAtHome;

    public GameDriver Game => game;

    public OfficeDesign Home => home;

    public RandomSource Dice => dice;

    public Findings Findings => findings;

    public SortedDictionary<string, int> Tally { get; } = [];

    public bool IsAtHome => game.Stage.Scenes.Active.Name == home.SceneName;

    public bool Chance(float probability) => dice.Range(0f, 1f) < probability;

    public void PlayUntil(float day, Action move)
    {
        // The time is kept between calls, so the day is a total: after day 5, a call for day 30
        // plays 25 more.
        while (secondsAtHome < day * SecondsPerDay)
        {
            try
            {
                move();
                Inspect();
            }
            catch (Exception exception)
            {
                findings.Error(exception.ToString());
                // Brings the game back after no time away, so that play can go on after the
                // exception.
                game.ComeBackAfter(0);
            }

            game.Machine.Log.Errors.ForEach(findings.Error);
            // Left in place, the same errors would be counted again after the next move.
            game.Machine.Log.Errors.Clear();
        }
    }

    public void Note(string kind, object? detail = null)
    {
        Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        var time = TimeSpan.FromMinutes(Singles.Find<DigitalClock>()?.RawTime ?? 0);
        findings.Moved($"day {secondsAtHome / SecondsPerDay:0.000}, {time:hh\\:mm}, {kind} {detail}");
    }

    public void Wait(float least, float most) => Wait(dice.Range(least, most));

    public void Wait(float seconds)
    {
        // A wait of 10 seconds takes 80 steps this way instead of about 300.
        game.FrameSeconds = seconds > LongestBriskWait ? IdleFrame : BriskFrame;
        for (; seconds > 0; seconds -= game.FrameSeconds)
        {
            game.Step();
            secondsAtHome += IsAtHome ? game.Stage.DeltaTime : 0;
            staff.Pass(game.Stage.DeltaTime);
        }

        game.FrameSeconds = BriskFrame;
    }

    private void Inspect()
    {
        if (game.Stage.TimeScale != 1 && !game.IsShowingVideo())
        {
            findings.Strand("Time stands still with no video playing.");
            // Set going again, or the same standstill would be counted after each further move.
            game.Stage.TimeScale = 1;
        }

        // The checks below compare the office's data with what is stored under the active scene's
        // name, so they need an office.
        if (!game.IsInOffice())
        {
            return;
        }

        if (GameData.current.unlockedAchievements is var goals && goals.Distinct().Count() < goals.Count)
        {
            findings.Error("A goal was paid twice.");
        }

        foreach (var holding in SaveAudit.Unsaved(game))
        {
            findings.Error($"A kill would change the {holding}.");
        }
    }
}
