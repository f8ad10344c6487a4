/*
 * Checks how AdManager starts the outside services, stops time for a video and hands out the
 * reward. One RecordingServices object plays the four service roles, so its Calls list shows the
 * order across them, and the tests raise its events by hand. A request freezes time at once and
 * keeps its callback until a reward, a way out or a change of scene ends it. The last test leaves
 * the recorder aside and runs the real content to look at the log.
 */
using BillableHours.Content;
using BillableHours.Content.Catalogs;
using BillableHours.Game;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Tests.Game.Progression.Services;

public sealed class AdManagerTests : IDisposable
{
    private readonly RecordingServices services = new();
    private readonly GameDriver game;

    public AdManagerTests() => game = GameDriver.Of(root => root.AddChild("Ads").With(new AdManager
    {
        Videos = services,
        Analytics = services,
        Attribution = services,
        Social = services,
        AdvertisingKey = "ad-key",
        AttributionKey = "API-KEY",
    }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_services_start_once_and_reconnect_on_every_resume()
    {
        game.Stage.Scenes.Load("Fixture");
        game.Step();
        game.PauseFor(5);

        // Loading the scene adds no entry. A resume repeats the attribution and connect calls, but
        // neither analytics nor the ads are initialized again.
        Assert.Equal(
            [
                "analytics", "ads ad-key []", "ads ad-key [RewardedVideo]", "attribution API-KEY", "connect",
                "pause", "resume", "attribution API-KEY", "connect",
            ],
            services.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_social_service_is_activated_only_if_it_came_up_and_its_overlay_stops_time(bool cameUp)
    {
        // Has to be set before the callback runs, because that is when AdManager decides whether
        // to activate.
        services.IsInitialized = cameUp;
        services.FinishSocialInit();
        Assert.Equal(cameUp, services.Calls.Contains("activate"));

        services.ShowGame(false);
        Assert.Equal(0, game.Stage.TimeScale);
        services.ShowGame(true);
        Assert.Equal(1, game.Stage.TimeScale);
    }

    [Fact]
    public void Only_the_last_request_is_rewarded_and_before_time_runs_again()
    {
        var rewarded = new List<string>();
        AdManager.Instance.TryToShowRewardedVideo(_ => rewarded.Add("first"));
        // Replaces the callback of the first request. No Opened event is raised in this test, so
        // the time scale of 0 it notes comes from the request itself.
        AdManager.Instance.TryToShowRewardedVideo(_ => rewarded.Add($"second at {game.Stage.TimeScale}"));

        services.Events.Rewarded.Raise("");
        services.Events.Closed.Raise();

        Assert.Equal(["second at 0"], rewarded);
        Assert.Equal(1, game.Stage.TimeScale);
    }

    [Fact]
    public void Every_way_out_of_a_video_restarts_time_without_a_reward()
    {
        var (events, rewards) = (services.Events, 0);
        // Closed and Ended carry no argument and convert to Action directly; the other two need a
        // lambda to pass their string.
        Action[] waysOut = [events.Closed.Raise, events.Ended.Raise, () => events.Clicked.Raise(""), () => events.ShowFailed.Raise("")];
        foreach (var leave in waysOut)
        {
            // A new request in each round also shows that the way out before it left nothing
            // behind that blocks the next video.
            AdManager.Instance.TryToShowRewardedVideo(_ => rewards++);
            events.Opened.Raise();
            events.Started.Raise();
            // Neither the opening events nor the loss of availability may restart time; that is
            // left to the ways out.
            events.AvailabilityChanged.Raise(false);
            Assert.Equal(0, game.Stage.TimeScale);

            leave();
            Assert.Equal((1, 0), (game.Stage.TimeScale, rewards));
        }
    }

    [Fact]
    public void A_reward_that_arrives_after_its_scene_has_gone_is_dropped()
    {
        var rewards = 0;
        AdManager.Instance.TryToShowRewardedVideo(_ => rewards++);
        game.Stage.Scenes.Load("Fixture");
        game.Step();
        services.Events.Rewarded.Raise("");

        // With "stop" as the last call, the change of scene has ended the video and the late
        // reward has set off nothing more.
        Assert.Equal((1, 0, "stop"), (game.Stage.TimeScale, rewards, services.Calls[^1]));
    }

    [Fact]
    public void The_keys_are_never_logged()
    {
        var settings = new BuildSettings { AdvertisingKey = "5e1f0c2a", AttributionKey = "K7Q2M9X4B8R1T6W3Z5N0P2L4H8J1C3V6" };
        var machine = new SimulatedMachine { IsDebugBuild = true };
        using var log = new StringWriter();
        // Copies the machine's log into the writer, where the keys are searched for at the end.
        machine.Log.Echo = log;
        machine.Store(UserProfileManager.path, new UserProfile());
        machine.Store(GameManager.KeyOf(WorldCatalog.Worlds._worlds[0].name), new GameData { firstOpen = false });

        using var real = new GameDriver(GameContent.Define(settings), machine).RunUntilOffice();
        real.Run(1);
        // The popup is there without a real absence because a debug build pretends one.
        real.Press("OfflineEarnings/Continue");
        real.Press("BoostButton");
        real.Tap("Boost/Watch");
        real.WatchVideo();
        // The resume connects the attribution service again, so its key is used a second time
        // before the log is read.
        real.PauseFor(60);

        Assert.NotEqual(0, UserProfile.current.boostSecondsLeft);
        Assert.DoesNotContain(settings.AdvertisingKey, log.ToString(), StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(settings.AttributionKey, log.ToString(), StringComparison.OrdinalIgnoreCase);
    }
}
