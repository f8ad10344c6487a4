using BillableHours.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace BillableHours.Engine.Hosting;

/// <summary>What a host lends the game: everything that reaches outside the process.</summary>
public sealed record Platform
{
    public required ISaveFolder SaveFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required ILogger Logger { get; init; }

    public required IFontMetrics Fonts { get; init; }

    public required IDatagramClient Datagrams { get; init; }

    /// <summary>Opens an address in the system's browser or store; false when it cannot.</summary>
    public required Func<string, bool> OpenAddress { get; init; }

    public required int Seed { get; init; }

    /// <summary>Whether the player has asked to close the game since its window's events were last read.</summary>
    public Func<bool> IsAskedToClose { get; init; } = static () => false;

    public bool IsDebugBuild { get; init; }
}
