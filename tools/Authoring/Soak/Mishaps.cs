/*
 * Interrupts the watched game with pauses, restarts, new window sizes and jumps of the office
 * clock, all drawn from the watched game's dice. The random player uses these as moves of their
 * own, and calls StrikeSometimes in the middle of a case or a video. A restart may be followed by
 * a second one that checks whether the time away is paid again.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Progression.OfflineEarnings;

namespace BillableHours.Authoring.Soak;

/// <summary>What befalls the game from outside, whatever it is showing.</summary>
internal sealed class Mishaps(WatchedGame watched)
{
    private const double Hour = 3600;

    /// <summary>A negative one is a clock that was set back meanwhile. The longer ones make a paused game load afresh.</summary>
    private static readonly double[] Absences = [0, 1, 5, 9, 11, 30, 90, 300, 599, -90, -5 * Hour, 601, 30 * Hour];
    private static readonly (int Width, int Height)[] Windows = [(1280, 800), (540, 960), (1920, 1080), (800, 800)];

    private GameDriver Game => watched.Game;

    /// <summary>For the moments at which an interruption can do most harm.</summary>
    public void StrikeSometimes()
    {
        if (watched.Chance(0.3f))
        {
            watched.Dice.Pick<Action>([Pause, () => Pause(Hour), Restart])();
        }
    }

    public void Pause() => Pause(watched.Dice.Pick(Absences));

    public void Resize()
    {
        var (width, height) = watched.Dice.Pick(Windows);
        watched.Note("resizes", $"to {width} by {height}");
        Game.Stage.Screen.Resize(width, height);
        Game.Step();
    }

    public void MoveTheOfficeClock()
    {
        // Without a clock there is nothing to move, and the move is not noted either.
        if (Singles.Find<DigitalClock>() is { } clock)
        {
            watched.Note("clock jumps");
            watched.Dice.Pick<Action>([clock.JumpToMorning, clock.JumpEvening])();
        }
    }

    public void Restart()
    {
        var (seconds, isKilled) = (watched.Dice.Pick(Absences), watched.Chance(0.5f));
        watched.Note(isKilled ? "kills" : "restarts", $"for {seconds} s");
        // Asked before the restart, because afterwards the video or case can no longer be seen.
        NoteWhatIsInterrupted();
        // One restart in five finds the time server out of reach. This has to be set before the
        // game starts again.
        Game.Machine.TimeServer.IsReachable = watched.Chance(0.8f);
        Game.Restart(seconds, isKilled);
        if (watched.Chance(0.3f))
        {
            AskForTheTimeAwayAgain();
        }
    }

    private void Pause(double seconds)
    {
        watched.Note("pauses", $"for {seconds} s");
        NoteWhatIsInterrupted();
        Game.PauseFor(seconds);
    }

    private void AskForTheTimeAwayAgain()
    {
        Game.RunUntilOffice();
        watched.Wait(0, 2);
        // This absence lasts zero seconds, so money still on offer here can only stem from the
        // absence before it.
        Game.ComeBackAfter(0, killed: watched.Chance(0.5f));
        if (OfflinePopupManager.Instance.moneyToMake > 0)
        {
            watched.Findings.Error("The time away was paid twice.");
        }
    }

    private void NoteWhatIsInterrupted()
    {
        if (Game.IsShowingVideo() || Game.IsInCase())
        {
            watched.Note(Game.IsShowingVideo() ? "videos interrupted" : "cases interrupted");
        }
    }
}
