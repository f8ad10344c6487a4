using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using BillableHours.Desktop.Outside;
using BillableHours.Engine.Hosting;

namespace BillableHours.Tests.Game.Core.Loading;

/// <summary>A real UDP server on this machine, reached through the desktop's own client. After its last reply it is silent.</summary>
internal sealed class LoopbackTimeServer : IDatagramClient, IDisposable
{
    // The game's own time limit is noted but not used: a busy machine could miss it, and silence need not be sat out.
    private static readonly TimeSpan WaitForAnswer = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan WaitForSilence = TimeSpan.FromMilliseconds(20);

    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly int replyCount;

    public LoopbackTimeServer(params byte[][] replies)
    {
        replyCount = replies.Length;
        new Thread(() => Serve(replies)) { IsBackground = true }.Start();
    }

    public ConcurrentQueue<byte[]> Requests { get; } = new();

    /// <summary>What the server's name resolves to. It listens on the IPv4 address only.</summary>
    public Task<IPAddress[]> Addresses { get; init; } = Task.FromResult<IPAddress[]>([IPAddress.IPv6Loopback, IPAddress.Loopback]);

    /// <summary>The time limit of each question asked.</summary>
    public List<TimeSpan> TimeLimits { get; } = [];

    public byte[] Exchange(string host, int port, byte[] request, TimeSpan timeout)
    {
        TimeLimits.Add(timeout);
        var wait = TimeLimits.Count <= replyCount ? WaitForAnswer : WaitForSilence;
        var client = new UdpExchange { Resolve = _ => Addresses };
        return client.Exchange(host, Assert.IsType<IPEndPoint>(socket.Client.LocalEndPoint).Port, request, wait);
    }

    public void Dispose() => socket.Dispose();

    private void Serve(byte[][] replies)
    {
        try
        {
            foreach (var reply in replies)
            {
                IPEndPoint? client = null;
                Requests.Enqueue(socket.Receive(ref client));
                socket.Send(reply, client);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }
}
