namespace BillableHours.Tests.Desktop;

/// <summary>A real folder that is gone after the test.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("billable-hours-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
