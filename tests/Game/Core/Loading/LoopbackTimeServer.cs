using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using BillableHours.Desktop.Outside;
using BillableHours.Engine.Hosting;

namespace BillableHours.Tests.Game.Core.Loading;

/// <summary>A real UDP server on this machine, reached through the desktop's own client. An empty reply is silence.</summary>
internal sealed class LoopbackTimeServer : IDatagramClient, IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    public LoopbackTimeServer(params byte[][] replies) => new Thread(() => Serve(replies)) { IsBackground = true }.Start();

    public ConcurrentQueue<byte[]> Requests { get; } = new();

    /// <summary>What the server's name resolves to. It listens on the IPv4 address only.</summary>
    public Task<IPAddress[]> Addresses { get; init; } = Task.FromResult<IPAddress[]>([IPAddress.IPv6Loopback, IPAddress.Loopback]);

    public int Questions { get; private set; }

    public byte[] Exchange(string host, int port, byte[] request, TimeSpan timeout)
    {
        Questions++;
        var client = new UdpExchange { Resolve = _ => Addresses };
        return client.Exchange(host, Assert.IsType<IPEndPoint>(socket.Client.LocalEndPoint).Port, request, timeout);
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
                if (reply.Length > 0)
                {
                    socket.Send(reply, client);
                }
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }
}
