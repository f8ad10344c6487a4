/*
 * Checks the two ways the game reaches outside itself: addresses handed to the system's browser,
 * and questions sent over UDP. The network tests talk to a socket on the same machine, which
 * answers once or stays silent.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using BillableHours.Desktop.Outside;

namespace BillableHours.Tests.Desktop.Outside;

public sealed class OutsideTests
{
    /// <summary>
    /// Vet returns the address unchanged or null. The last address but one starts like a web link
    /// but holds a quote and a space, which could split it into further arguments on a command
    /// line.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/contact?a=1", true)]
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.com/\" --flag", false)]
    [InlineData("", false)]
    public void Only_addresses_reach_the_system(string address, bool isOpened) =>
        Assert.Equal(isOpened ? address : null, Browser.Vet(address));

    [Fact]
    public async Task An_exchange_returns_the_answer_or_gives_up()
    {
        // Port 0 lets the system pick a free one, which is read back below.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = Assert.IsType<IPEndPoint>(server.Client.LocalEndPoint).Port;
        // Exchange blocks until the answer comes, so it runs on another thread while the test
        // plays the server.
        var answer = Task.Run(() => new UdpExchange().Exchange("127.0.0.1", port, [1, 2], TimeSpan.FromSeconds(30)));

        var question = await server.ReceiveAsync();
        server.Send([.. question.Buffer, 3], question.RemoteEndPoint);

        Assert.Equal([1, 2, 3], await answer);
        // The server's socket is still open but no longer answers, so the 30 ms run out.
        Assert.Throws<SocketException>(() => new UdpExchange().Exchange("127.0.0.1", port, [1], TimeSpan.FromMilliseconds(30)));
    }

    [Fact]
    public void A_close_while_a_silent_server_is_awaited_ends_the_wait_at_once()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = Assert.IsType<IPEndPoint>(server.Client.LocalEndPoint).Port;
        var (glances, clock) = (0, Stopwatch.StartNew());
        // Exchange calls this repeatedly while it waits, and what it throws must pass through to
        // the caller.
        var exchange = new UdpExchange { WhileWaiting = CloseAtTheThirdGlance };

        Assert.Throws<ClosingException>(() => exchange.Exchange("127.0.0.1", port, [1], TimeSpan.FromSeconds(30)));
        // Far below the 30 seconds allowed for the answer, so the wait was cut short rather than
        // run out.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));

        void CloseAtTheThirdGlance()
        {
            if (++glances == 3)
            {
                throw new ClosingException();
            }
        }
    }
}
