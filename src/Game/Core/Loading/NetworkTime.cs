using System.Buffers.Binary;
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Core.Loading;

/// <summary>Asks a time server what time it is (SNTP), so that time away does not depend on the device's clock.</summary>
public static class NetworkTime
{
    private const int Port = 123;
    private const int PacketLength = 48;
    private const byte ClientHeader = 0x1B;
    private const int ModeMask = 0b111;
    private const int ServerMode = 4;
    private const int TransmitTimeOffset = 40;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(1);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Asks once, blocking, and leaves the result with the profile manager. False when it got no time.</summary>
    public static bool Synchronise(bool isLastTry)
    {
        var profile = Singles.Require<UserProfileManager>();
        profile.isSyncedCorrectly = false;
        try
        {
            profile.lastTimeSyncedWithServer = Ask(BuildSettings.Current.TimeServer);
            profile.isSyncedCorrectly = true;
        }
        catch (Exception failure) when (failure is not ClosingException)
        {
            if (isLastTry && Stage.Current.Platform.IsDebugBuild)
            {
                Log.Info("Could not get NTP time");
                Log.Info(failure.ToString());
            }
        }

        return profile.isSyncedCorrectly;
    }

    /// <summary>The time at which a reply was sent. Throws unless it is a server's valid answer.</summary>
    public static DateTime Read(ReadOnlySpan<byte> reply)
    {
        var isAnswer = reply.Length >= PacketLength && (reply[0] & ModeMask) == ServerMode && reply[1] != 0;
        var timestamp = isAnswer ? BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..]) : 0;
        if (timestamp == 0)
        {
            throw new InvalidDataException("The reply is not a time server's answer.");
        }

        // The seconds roll over in 2036. Their top bit has been set since 1968, so without it they belong to the next era.
        var (seconds, fraction) = (timestamp >> 32, timestamp & uint.MaxValue);
        seconds += seconds > int.MaxValue ? 0 : 1UL << 32;
        return Epoch + TimeSpan.FromMilliseconds((long)((seconds * 1000) + ((fraction * 1000) >> 32)));
    }

    private static DateTime Ask(string server)
    {
        var request = new byte[PacketLength];
        request[0] = ClientHeader;
        return Read(Stage.Current.Platform.Datagrams.Exchange(server, Port, request, TimeLimit));
    }
}
