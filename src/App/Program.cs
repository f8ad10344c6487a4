using BillableHours.Content;
using BillableHours.Desktop;

namespace BillableHours.App;

/// <summary>Hands the game to the desktop.</summary>
internal static class Program
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private static int Main() =>
        new DesktopHost(DesktopHost.UserFolder("BillableHours")) { IsDebugBuild = IsDebugBuild }
            .Run(GameContent.Define(BuildProperties.ToSettings()));
}
