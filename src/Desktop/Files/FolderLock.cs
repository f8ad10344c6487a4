namespace BillableHours.Desktop.Files;

/// <summary>One process's claim on a folder. The system gives it up when the process ends, however it ends.</summary>
internal sealed class FolderLock : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>None when another holds it. A folder that cannot be written to needs no guarding, and is granted.</summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(
                File.Open(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows ? null : new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
