/*
 * Checks that a long gap between two frames, as when the computer sleeps, reaches the game as a
 * pause and a resume. The wall clock is moved by hand and CatchUp is called as at the start of a
 * frame.
 */
using BillableHours.Desktop.Windowing;

namespace BillableHours.Tests.Desktop.Windowing;

public sealed class WakingClockTests
{
    [Theory]
    [InlineData(3600, false, true)]
    [InlineData(3600, true, false)]
    [InlineData(2, false, false)]
    [InlineData(-3600, false, false)]
    public void Sleep_is_a_pause_from_the_last_frame_before_it(double gap, bool isMinimised, bool isTold)
    {
        using var game = GameDriver.Of(root => root.Add(new CanvasGroup()));
        var wall = game.Machine.Clock;
        var clock = new WakingClock(wall);
        var lastFrame = wall.Now;
        clock.CatchUp(game.Stage);
        // Set before subscribing, so this pause is not itself heard.
        game.Stage.SetPaused(isMinimised);
        List<(bool, DateTimeOffset)> heard = [];
        game.Stage.PauseChanged.Subscribe(game.Find<CanvasGroup>(), paused => heard.Add((paused, clock.GetUtcNow())));

        wall.Advance(gap);
        clock.CatchUp(game.Stage);
        // No time has passed since the call before, so this one must report nothing more.
        clock.CatchUp(game.Stage);

        // The pause is heard at the time of the last frame, although the wall clock has already
        // moved on. A short gap, a clock set back or a game already paused is not told at all.
        Assert.Equal(isTold ? [(true, lastFrame), (false, wall.Now)] : [], heard);
    }
}
