using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using BillableHours.Engine.Hosting;

namespace BillableHours.Desktop.Outside;

/// <summary>Asks the first IPv4 address of a host, and hears only that address's answer.</summary>
public sealed class UdpExchange : IDatagramClient
{
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    public Func<string, Task<IPAddress[]>> Resolve { get; init; } = Dns.GetHostAddressesAsync;

    /// <summary>Called every few hundredths of a second while waiting; it may throw to give the wait up.</summary>
    public Action WhileWaiting { get; init; } = Stage.Checkpoint;

    public byte[] Exchange(string host, int port, byte[] request, TimeSpan timeout)
    {
        var started = Stopwatch.GetTimestamp();
        var addresses = Await(Resolve(host), started, timeout);
        var address = Array.Find(addresses, each => each.AddressFamily == AddressFamily.InterNetwork);
        var server = new IPEndPoint(address ?? throw new SocketException((int)SocketError.HostNotFound), port);
        using var client = new UdpClient(AddressFamily.InterNetwork);
        client.Connect(server);
        client.Send(request);
        return Await(client.ReceiveAsync(), started, timeout).Buffer;
    }

    // A silent server holds the loading screen for the whole limit, and a player who closes the window meanwhile should not wait.
    private T Await<T>(Task<T> task, long started, TimeSpan timeout)
    {
        while (!task.Wait(Glance))
        {
            WhileWaiting();
            if (Stopwatch.GetElapsedTime(started) >= timeout)
            {
                throw new SocketException((int)SocketError.TimedOut);
            }
        }

        return task.GetAwaiter().GetResult();
    }
}
