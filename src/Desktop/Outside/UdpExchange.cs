using System.Net;
using System.Net.Sockets;
using BillableHours.Engine.Hosting;

namespace BillableHours.Desktop.Outside;

/// <summary>Asks the first IPv4 address of a host, and hears only that address's answer.</summary>
public sealed class UdpExchange : IDatagramClient
{
    public Func<string, Task<IPAddress[]>> Resolve { get; init; } = Dns.GetHostAddressesAsync;

    public byte[] Exchange(string host, int port, byte[] request, TimeSpan timeout)
    {
        var addresses = Resolve(host).WaitAsync(timeout).GetAwaiter().GetResult();
        var address = Array.Find(addresses, each => each.AddressFamily == AddressFamily.InterNetwork);
        var server = new IPEndPoint(address ?? throw new SocketException((int)SocketError.HostNotFound), port);
        using var client = new UdpClient(AddressFamily.InterNetwork);
        client.Client.ReceiveTimeout = Math.Max((int)timeout.TotalMilliseconds, 1);
        client.Connect(server);
        client.Send(request);
        return client.Receive(ref server);
    }
}
