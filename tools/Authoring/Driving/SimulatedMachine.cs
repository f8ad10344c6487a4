using BillableHours.Desktop.Painting;
using BillableHours.Engine.Hosting;
using BillableHours.Engine.Storage;

namespace BillableHours.Authoring.Driving;

/// <summary>A computer without a window or a network. It outlasts the games that are started on it.</summary>
public sealed class SimulatedMachine
{
    public SimulatedMachine() => TimeServer = new SimulatedTimeServer(Clock);

    public ManualClock Clock { get; } = new();

    public MemoryFolder Folder { get; } = new();

    public RecordingLogger Log { get; } = new();

    public SimulatedTimeServer TimeServer { get; }

    public List<string> OpenedAddresses { get; } = [];

    public bool CanOpenAddresses { get; set; } = true;

    public IFontMetrics Fonts { get; init; } = Typeface.Inter;

    /// <summary>In place of <see cref="TimeServer"/>.</summary>
    public IDatagramClient? Network { get; init; }

    /// <summary>In place of <see cref="Folder"/>.</summary>
    public ISaveFolder? Disk { get; init; }

    public int Seed { get; set; } = 1;

    public bool IsDebugBuild { get; init; }

    /// <summary>Asked during a long build whether the window has been closed meanwhile.</summary>
    public Func<bool> IsAskedToClose { get; set; } = static () => false;

    public Platform Boot() => new()
    {
        SaveFolder = Disk ?? Folder,
        Clock = Clock,
        Logger = Log,
        Fonts = Fonts,
        Datagrams = Network ?? TimeServer,
        OpenAddress = Open,
        Seed = Seed++,
        IsDebugBuild = IsDebugBuild,
        IsAskedToClose = () => IsAskedToClose(),
    };

    private bool Open(string address)
    {
        if (CanOpenAddresses)
        {
            OpenedAddresses.Add(address);
        }

        return CanOpenAddresses;
    }
}
