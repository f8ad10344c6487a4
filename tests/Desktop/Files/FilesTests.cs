/*
 * Exercises saving, locking and logging against a real temporary folder, which is deleted after
 * each test. Save names that point elsewhere must be refused by the folder but still work as keys
 * of the store above it. FolderLock.Take has three outcomes that the tests keep apart: a lock,
 * null when another holder has the folder, and an exception when no lock file can be opened.
 */
using BillableHours.Authoring;
using BillableHours.Desktop;
using BillableHours.Desktop.Files;
using BillableHours.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace BillableHours.Tests.Desktop.Files;

public sealed class FilesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("../escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData(@"..\escaped")]
    [InlineData("C:escaped")]
    public void No_key_or_file_name_leaves_the_folder(string name)
    {
        // The saves go one level down, so that a name with ".." would land inside the temporary
        // folder.
        var saves = new DiskFolder(Path.Combine(folder.Path, "saves"));
        var store = new SaveStore(saves, []);

        Assert.True(store.Write(name, new List<int> { 7 }));

        Assert.Equal([7], store.Read<List<int>>(name));
        Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, "saves")));
        // The store accepted the same name above, so it must turn keys into harmless file names
        // before they reach the folder, which itself refuses them.
        Assert.Throws<UnauthorizedAccessException>(() => saves.Write(name, ""));
    }

    [Fact]
    public void A_folder_has_one_holder_at_a_time()
    {
        using (var first = FolderLock.Take(folder.Path))
        {
            Assert.NotNull(first);
            // Null means taken. Disposing the first lock at the end of the block is what lets the
            // next call succeed.
            Assert.Null(FolderLock.Take(folder.Path));
        }

        using var next = FolderLock.Take(folder.Path);
        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("read-only file")]
    [InlineData("folder")]
    public void A_lock_file_that_cannot_be_opened_still_lets_one_copy_in(string obstacle)
    {
        Block(Path.Combine(folder.Path, "running.lock"), obstacle);

        using var first = FolderLock.Take(folder.Path);
        Assert.NotNull(first);
        // The lock had to fall back on something other than the blocked file, and both calls must
        // settle on the same fallback for the second to be turned away.
        Assert.Null(FolderLock.Take(folder.Path));
    }

    [Fact]
    public void Where_no_claim_can_be_had_the_game_does_not_start()
    {
        Block(Path.Combine(folder.Path, "running.lock"), "folder");
        // With the second name blocked as well nothing is left to lock. That must be an exception,
        // as null would claim that another copy is running.
        Block(Path.Combine(folder.Path, "running.2.lock"), "folder");

        Assert.Contains("cannot be locked", Assert.Throws<HostException>(() => FolderLock.Take(folder.Path)).Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_mistaken_for_a_running_game()
    {
        // A plain file stands where the parent folder should be, so the folder below it cannot be
        // created.
        var obstacle = Path.Combine(folder.Path, "file");
        File.WriteAllText(obstacle, "");

        Assert.NotNull(FolderLock.Take(Path.Combine(obstacle, "saves")));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines()
    {
        var log = new FileLogger(folder.Path, new ManualClock());

        for (var i = 0; i < 2000; i++)
        {
            // Over two million characters in all, written one line at a time.
            log.LogError("{Padding} {Number}", new string('x', 1000), i);
        }

        // The bound covers all files in the folder together: two full ones and a little over.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2.1 * FileLogger.LargestFile);
        Assert.EndsWith(" 1999", File.ReadLines(Path.Combine(folder.Path, "game.log")).Last());
    }

    private static void Block(string path, string obstacle)
    {
        if (obstacle == "folder")
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllText(path, "");
            File.SetAttributes(path, FileAttributes.ReadOnly);
        }
    }
}
