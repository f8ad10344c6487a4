/*
 * Builds a 48-byte reply from the clock it is given, or throws a timeout while IsReachable is off.
 */
using System.Buffers.Binary;
using BillableHours.Engine.Hosting;

namespace BillableHours.Authoring.Driving;

/// <summary>Answers the game's time query from a clock, with no network.</summary>
public sealed class SimulatedTimeServer(TimeProvider clock) : IDatagramClient
{
    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public bool IsReachable { get; set; } = true;

    public static byte[] ReplyAt(DateTimeOffset time)
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (0x1C, 2);
        // Fixed point, with whole seconds above the low 32 bits and the fraction in them: 1.5 s
        // becomes 0x1_8000_0000. Shifting before dividing keeps the fraction, and needs more than
        // 64 bits.
        var timestamp = ((UInt128)(time - Epoch).Ticks << 32) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), (ulong)timestamp);
        return reply;
    }

    public byte[] Exchange(string host, int port, byte[] request, TimeSpan timeout) =>
        IsReachable ? ReplyAt(clock.GetUtcNow()) : throw new TimeoutException("The time server did not answer.");
}
