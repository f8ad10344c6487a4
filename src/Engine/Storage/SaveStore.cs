namespace BillableHours.Engine.Storage;

/// <summary>Whole records under text keys: a file for each, and beside it the copy from the save before.</summary>
public sealed class SaveStore(ISaveFolder folder, Queue<string> notices)
{
    public const string RestoredNotice = "A save file was damaged. It was set aside and the last good copy was loaded.";
    public const string LostNotice = "A save file was damaged and had no good copy. It was set aside and a new one was begun.";
    public const string UnreadableNotice = "A save file could not be opened, and is left as it is. Restart the game to try again.";
    public const string MendedNotice = "A save file was damaged. A copy was set aside and what could be read of it was loaded.";
    public const string WriteFailedNotice = "Your progress could not be saved. Check the disk for space and permission.";

    /// <summary>Far larger than any real save. Reading a file this large would hold the game up and fill the memory.</summary>
    public const long LargestFile = 1 << 20;

    // Keys with a file that could not be opened, or not be moved out of the way. Writing would destroy it.
    private readonly HashSet<string> blockedKeys = [];
    private bool hasReportedFailure;

    public static string FileOf(string key) => Uri.EscapeDataString(key) + ".json";

    /// <summary>The newest good copy, or none. The player is told of any copy that had to be passed over or mended.</summary>
    public T? Read<T>(string key)
        where T : class
    {
        blockedKeys.Remove(key);
        T? record = null;
        var (isUnreadable, isDamaged, isMended) = (false, false, false);
        foreach (var file in new[] { FileOf(key), BackupOf(key) }.Where(folder.Exists))
        {
            var text = "";
            if (!Attempt($"read {file}", () => text = IsFarTooLarge(file) ? "" : folder.Read(file)))
            {
                // It may be whole, and only held by another program for now.
                isUnreadable = true;
                blockedKeys.Add(key);
            }
            else if ((record = RecordJson.Read<T>(text, out var dropped)) is null)
            {
                isDamaged = true;
                SetAside(key, file);
            }
            else
            {
                if (dropped.Count > 0)
                {
                    // Read as it is, the file would lose those values for good at the next save.
                    isMended = true;
                    KeepCopy(key, file, text, dropped);
                }

                break;
            }
        }

        if (isUnreadable || isDamaged || isMended)
        {
            notices.Enqueue(isUnreadable ? UnreadableNotice : record is null ? LostNotice : isDamaged ? RestoredNotice : MendedNotice);
        }

        return record;
    }

    /// <summary>All or nothing: at every moment either the file or its backup is a whole earlier save.</summary>
    public bool Write<T>(string key, T record)
    {
        var (file, draft) = (FileOf(key), FileOf(key) + ".new");
        var isWritten = !blockedKeys.Contains(key) && Attempt($"write {file}", () =>
        {
            folder.Write(draft, RecordJson.Write(record, () => folder.Exists(file) ? folder.Read(file) : null));
            if (folder.Exists(file))
            {
                folder.Move(file, BackupOf(key));
            }

            folder.Move(draft, file);
        });
        if (!isWritten && !hasReportedFailure)
        {
            hasReportedFailure = true;
            notices.Enqueue(WriteFailedNotice);
        }

        return isWritten;
    }

    public void Delete(string key) => Attempt($"delete {FileOf(key)}", () =>
    {
        folder.Delete(BackupOf(key));
        folder.Delete(FileOf(key));
    });

    private static string BackupOf(string key) => FileOf(key) + ".bak";

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {what}: {exception.Message}");
            return false;
        }
    }

    private void SetAside(string key, string file)
    {
        var name = DamagedNameFor(file);
        Log.Warning($"{file} is damaged and is kept as {name}.");
        if (!Attempt($"set aside {file}", () => folder.Move(file, name)))
        {
            blockedKeys.Add(key);
        }
    }

    private void KeepCopy(string key, string file, string text, IReadOnlyList<string> dropped)
    {
        var name = DamagedNameFor(file);
        Log.Warning($"{file} holds values that cannot be read ({string.Join(", ", dropped)}), and is kept as {name}.");
        if (!Attempt($"keep a copy of {file}", () => folder.Write(name, text)))
        {
            blockedKeys.Add(key);
        }
    }

    private bool IsFarTooLarge(string file)
    {
        var size = folder.SizeOf(file);
        if (size > LargestFile)
        {
            Log.Warning($"{file} holds {size} bytes, far more than any save, and is not read.");
        }

        return size > LargestFile;
    }

    private string DamagedNameFor(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(each => !folder.Exists(each));
}
