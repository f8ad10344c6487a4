namespace BillableHours.Engine.Hosting;

/// <summary>One question and one answer over IPv4 UDP.</summary>
public interface IDatagramClient
{
    /// <summary>Blocks for at most the timeout to resolve the host and as long again for the reply. Throws on any failure.</summary>
    byte[] Exchange(string host, int port, byte[] request, TimeSpan timeout);
}
