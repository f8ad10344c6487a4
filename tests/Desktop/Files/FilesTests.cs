using BillableHours.Authoring;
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
    public void NoKeyOrFileNameLeavesTheFolder(string name)
    {
        var saves = new DiskFolder(Path.Combine(folder.Path, "saves"));
        var store = new SaveStore(saves, []);

        Assert.True(store.Write(name, new List<int> { 7 }));

        Assert.Equal([7], store.Read<List<int>>(name));
        Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, "saves")));
        Assert.Throws<UnauthorizedAccessException>(() => saves.Write(name, ""));
    }

    [Fact]
    public void AFolderHasOneHolderAtATime()
    {
        using (var first = FolderLock.Take(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.Take(folder.Path));
        }

        using var next = FolderLock.Take(folder.Path);
        Assert.NotNull(next);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNotMistakenForARunningGame()
    {
        var obstacle = Path.Combine(folder.Path, "file");
        File.WriteAllText(obstacle, "");

        Assert.NotNull(FolderLock.Take(Path.Combine(obstacle, "saves")));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        var log = new FileLogger(folder.Path, new ManualClock());

        for (var i = 0; i < 2000; i++)
        {
            log.LogError("{Padding} {Number}", new string('x', 1000), i);
        }

        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2.1 * FileLogger.LargestFile);
        Assert.EndsWith(" 1999", File.ReadLines(Path.Combine(folder.Path, "game.log")).Last());
    }
}
