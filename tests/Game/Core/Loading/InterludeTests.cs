/*
 * Measures, in game time, when the loading screen and the change of office ask for the time and
 * how long after that the office opens. The whole game runs against a time server on this machine
 * with one good reply for each screen. A question is noticed by the server's list of time limits
 * growing, the office by its LevelCoordinator appearing.
 */
using BillableHours.Content;
using BillableHours.Game.Core.Loading;

namespace BillableHours.Tests.Game.Core.Loading;

public sealed class InterludeTests
{
    [Fact]
    public void Each_screen_asks_for_the_time_on_cue_and_opens_the_office_two_and_a_half_seconds_later()
    {
        var good = SimulatedTimeServer.ReplyAt(new DateTimeOffset(2031, 1, 2, 12, 0, 0, TimeSpan.Zero));
        using var server = new LoopbackTimeServer(good, good);
        using var game = new GameDriver(GameContent.Define(), new SimulatedMachine { Network = server });
        var loading = game.Find<LoadingSceneStart>();

        // The tip bubble shrinks after 1.3 s, for 0.3 s, and comes back with a tip as the question is asked.
        Assert.InRange(SecondsUntil(() => server.TimeLimits.Count == 1), 1.55, 1.65);
        Assert.Contains(loading.loadingLabelText.Text, loading.tips);
        Assert.InRange(SecondsUntil(() => Singles.Find<LevelCoordinator>() is not null), 2.35, 2.45);
        Assert.InRange(loading.slider.Value, 0.95f, 1);

        // The old office's coordinator must be gone by the time of the question, or the wait
        // measured after it would be 0.
        Singles.Require<UserProfileManager>().LoadScene(0);
        Assert.InRange(SecondsUntil(() => server.TimeLimits.Count == 2), 0, 0.1);
        var bar = game.Find<TransitionManager>().slider;
        Assert.InRange(SecondsUntil(() => Singles.Find<LevelCoordinator>() is not null), 2.35, 2.45);
        Assert.InRange(bar.Value, 0.4f, 0.8f);

        double SecondsUntil(Func<bool> condition)
        {
            var seconds = 0.0;
            // The condition is tested before the first step, so one that already holds gives 0.
            // After 10 s it gives up with a value outside every range asked for.
            for (; !condition() && seconds < 10; seconds += game.FrameSeconds)
            {
                game.Step();
            }

            return seconds;
        }
    }
}
