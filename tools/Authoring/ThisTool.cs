using System.Diagnostics;

namespace BillableHours.Authoring;

/// <summary>Starts another copy of this tool, for what needs a process of its own.</summary>
internal static class ThisTool
{
    public static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ThisTool).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        return Process.Start(start) ?? throw new InvalidOperationException("The tool could not start itself.");
    }
}
