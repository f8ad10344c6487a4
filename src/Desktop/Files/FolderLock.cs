namespace BillableHours.Desktop.Files;

/// <summary>One process's claim on a folder. The system gives it up when the process ends, however it ends.</summary>
internal sealed class FolderLock : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    // Every copy tries them in this order, so a lock file that another user left unopenable still has a stand-in.
    private static readonly string[] Names = ["running.lock", "running.2.lock"];

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// None when another holds it. A folder that cannot be written to needs no guarding, and is granted. Where the folder
    /// could be written to but no claim can be had, it throws, since two copies would overwrite each other's saves.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }

        var reasons = new List<string>();
        foreach (var path in Names.Select(name => Path.Combine(folder, name)))
        {
            // A lock needs only a handle, and one for reading does when the file may not be written.
            foreach (var (mode, access) in new[] { (FileMode.OpenOrCreate, FileAccess.Write), (FileMode.Open, FileAccess.Read) })
            {
                try
                {
                    return new FolderLock(File.Open(path, mode, access, FileShare.None));
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    if (exception.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
                    {
                        return null;
                    }

                    if (!File.Exists(path) && !Directory.Exists(path))
                    {
                        // It could not even be made: nothing can be saved here, so nothing can be overwritten.
                        return new FolderLock(null);
                    }

                    reasons.Add(exception.Message);
                }
            }
        }

        throw new HostException($"The game does not start, as its save folder cannot be locked against a second copy: {reasons[^1]}");
    }

    public void Dispose() => file?.Dispose();
}
