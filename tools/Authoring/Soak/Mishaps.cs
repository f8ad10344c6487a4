using BillableHours.Game.Core.Clock;
using BillableHours.Game.Progression.OfflineEarnings;

namespace BillableHours.Authoring.Soak;

/// <summary>What befalls the game from outside, whatever it is showing.</summary>
internal sealed class Mishaps(Session session)
{
    private const double Hour = 3600;

    /// <summary>A negative one is a clock that was set back meanwhile. The longer ones make a paused game load afresh.</summary>
    private static readonly double[] Absences = [0, 1, 5, 9, 11, 30, 90, 300, 599, -90, -5 * Hour, 601, 30 * Hour];
    private static readonly (int Width, int Height)[] Windows = [(1280, 800), (540, 960), (1920, 1080), (800, 800)];

    private GameDriver Game => session.Game;

    /// <summary>For the moments at which an interruption can do most harm.</summary>
    public void StrikeSometimes()
    {
        if (session.Chance(0.3f))
        {
            session.Dice.Pick<Action>([Pause, () => Pause(Hour), Restart])();
        }
    }

    public void Pause() => Pause(session.Dice.Pick(Absences));

    public void Resize()
    {
        var (width, height) = session.Dice.Pick(Windows);
        session.Note("resizes", $"to {width} by {height}");
        Game.Stage.Screen.Resize(width, height);
        Game.Step();
    }

    public void MoveTheOfficeClock()
    {
        if (Singles.Find<DigitalClock>() is { } clock)
        {
            session.Note("clock jumps");
            session.Dice.Pick<Action>([clock.JumpToMorning, clock.JumpEvening])();
        }
    }

    public void Restart()
    {
        var (seconds, isKilled) = (session.Dice.Pick(Absences), session.Chance(0.5f));
        session.Note(isKilled ? "kills" : "restarts", $"for {seconds} s");
        NoteWhatIsInterrupted();
        Game.Machine.TimeServer.IsReachable = session.Chance(0.8f);
        Game.Restart(seconds, isKilled);
        if (session.Chance(0.3f))
        {
            AskForTheTimeAwayAgain();
        }
    }

    private void Pause(double seconds)
    {
        session.Note("pauses", $"for {seconds} s");
        NoteWhatIsInterrupted();
        Game.PauseFor(seconds);
    }

    private void AskForTheTimeAwayAgain()
    {
        Game.RunUntilOffice();
        session.Wait(0, 2);
        Game.ComeBackAfter(0, killed: session.Chance(0.5f));
        if (OfflinePopupManager.Instance.moneyToMake > 0)
        {
            session.Findings.Error("The time away was paid twice.");
        }
    }

    private void NoteWhatIsInterrupted()
    {
        if (Game.IsShowingVideo() || Game.IsInCase())
        {
            session.Note(Game.IsShowingVideo() ? "videos interrupted" : "cases interrupted");
        }
    }
}
