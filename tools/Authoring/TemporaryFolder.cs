namespace BillableHours.Authoring;

/// <summary>A real folder that is gone afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("billable-hours-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
