/*
 * Checks how the game gets the time from a network time server, and what it does without it. The
 * loading tests run the game against a LoopbackTimeServer, which answers one question per reply
 * and then falls silent, and look at the profile and the stored record. The last test hands
 * replies straight to NetworkTime.Read.
 */
using System.Globalization;
using System.Net;
using BillableHours.Content;
using BillableHours.Game.Core.Loading;

namespace BillableHours.Tests.Game.Core.Loading;

public sealed class NetworkTimeTests
{
    private static readonly DateTimeOffset Noon = new(2031, 1, 2, 12, 0, 0, 500, TimeSpan.Zero);

    // The visit begins when the office opens, a few seconds after the answer came.
    private static readonly TimeSpan LoadingAfterAnswer = TimeSpan.FromSeconds(4);

    /// <summary>
    /// In order: one byte short of 48, the first byte of a client's request instead of a server's
    /// reply, stratum 0, and a transmit time of zero in the last eight bytes.
    /// </summary>
    public static TheoryData<byte[]> Malformed =>
    [
        Good[..47],
        [0x1B, .. Good[1..]],
        [Good[0], 0, .. Good[2..]],
        [.. Good[..40], .. new byte[8]],
    ];

    private static byte[] Good => SimulatedTimeServer.ReplyAt(Noon);

    [Fact]
    public void Loading_tries_twice_and_a_change_of_office_once()
    {
        // Loading uses up the bad first reply and the good second one. The change of office gets
        // the third, which is bad; the fourth would be taken only if it tried again.
        using var server = new LoopbackTimeServer([1], Good, [1], Good);
        using var game = SmallOffice.Open(machine: new SimulatedMachine { Network = server });
        var profile = Singles.Require<UserProfileManager>();
        Assert.InRange(game.StoredRecord().lastVisitDay, Noon.UtcDateTime, Noon.UtcDateTime + LoadingAfterAnswer);
        Assert.Equal([0x1B, .. new byte[47]], server.Requests.First());

        profile.LoadScene(1);
        game.RunUntilOffice();
        Assert.Equal(3, server.TimeLimits.Count);
        // A failed change clears the flag but keeps the last good time.
        Assert.Equal((false, Noon.UtcDateTime), (profile.isSyncedCorrectly, profile.lastTimeSyncedWithServer));
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_reply_is_no_time(byte[] reply)
    {
        // Two copies, because loading asks twice.
        using var server = new LoopbackTimeServer(reply, reply);
        using var game = SmallOffice.Open(machine: new SimulatedMachine { Network = server });

        Assert.True(LevelCoordinator.Instance.offlineLabel.Active);
        Assert.Equal(DateTime.MinValue, game.StoredRecord().lastVisitDay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_silent_server_or_name_service_holds_the_loading_screen_for_a_few_seconds_at_most(bool resolves)
    {
        // Without replies the server never answers. In the other case the task is never completed,
        // so the name never resolves.
        using var server = resolves ? new LoopbackTimeServer() : new() { Addresses = new TaskCompletionSource<IPAddress[]>().Task };

        // A name service that is waited for without a limit would hang the test, so it is given one of its own.
        var isSynced = await Task.Run(() =>
        {
            using var offline = new GameDriver(GameContent.Define(), new SimulatedMachine { Network = server });
            offline.Run(2);
            return Singles.Require<UserProfileManager>().isSyncedCorrectly;
        }).WaitAsync(TimeSpan.FromSeconds(60));

        // Two tries of one second each bound the wait.
        Assert.Equal([1, 1], server.TimeLimits.Select(limit => limit.TotalSeconds));
        Assert.False(isSynced);
    }

    /// <summary>
    /// The 32-bit count of seconds since 1900 starts again from zero at 06:28:16 on 7 February
    /// 2036, between the first two rows. The last row is the final second before the count's top
    /// bit is set again, and it must still be read as after the rollover.
    /// </summary>
    [Theory]
    [InlineData("2036-02-07T06:28:15.5Z")]
    [InlineData("2036-02-07T06:28:16.25Z")]
    [InlineData("2070-01-01T00:00:00Z")]
    [InlineData("2104-02-26T09:42:23Z")]
    public void Timestamps_are_read_on_both_sides_of_the_rollover(string text)
    {
        var time = DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
        Assert.Equal(time.UtcDateTime, NetworkTime.Read(SimulatedTimeServer.ReplyAt(time)));
    }
}
