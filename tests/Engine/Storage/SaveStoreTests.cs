using BillableHours.Engine.Storage;

namespace BillableHours.Tests.Engine.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string Key = "Ledger";

    private static readonly string File = SaveStore.FileOf(Key);

    private readonly GameDriver game = GameDriver.Of(_ => { });

    private SaveStore Store => game.Stage.Saves;

    private Dictionary<string, string> Files => game.Machine.Folder.Files;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Cash\": 2")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Cash\": \"plenty\"}")]
    [InlineData("{\"Clients\": [\"\\ud800\"]}")]
    public void A_damaged_file_is_set_aside_and_the_copy_before_it_is_used(string damage)
    {
        Save(1, 2);
        Files[File] = damage;

        Assert.Equal(1, Store.Read<Ledger>(Key)?.Cash);
        Save(3, 4, 5);

        Assert.Contains(damage, Files.Values);
        Assert.Equal([SaveStore.RestoredNotice], game.Stage.Notices);
    }

    [Fact]
    public void With_no_good_copy_every_damaged_file_is_kept()
    {
        foreach (var damage in new[] { "first", "second" })
        {
            Files[File] = damage;
            Assert.Null(Store.Read<Ledger>(Key));
        }

        Assert.Equal(["first", "second"], Files.Values.Order());
        Assert.Contains(SaveStore.LostNotice, game.Stage.Notices);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"Cash\": null, \"Clients\": null, \"Unknown\": 1}")]
    [InlineData("{\"Cash\": \"NaN\"}")]
    [InlineData("{\"Cash\": 1e39}")]
    [InlineData("{\"Cash\": 1e999}")]
    public void Missing_null_and_endless_fields_read_as_their_defaults(string text)
    {
        Files[File] = text;

        Assert.Equivalent(new Ledger(), Store.Read<Ledger>(Key), strict: true);
        Assert.Empty(game.Stage.Notices);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_and_is_shown_once()
    {
        Save(1);
        game.Machine.Folder.IsFull = true;

        Save(2, 3);

        Assert.Equal(1, Store.Read<Ledger>(Key)?.Cash);
        Assert.Equal([SaveStore.WriteFailedNotice], game.Stage.Notices);
        game.ExpectError("No space left");
    }

    [Fact]
    public void A_write_that_fails_between_its_two_renames_loses_only_itself()
    {
        Save(1, 2);
        game.Machine.Folder.Held.Add(File + ".new");
        Save(3, 4);
        Assert.Equal(2, Store.Read<Ledger>(Key)?.Cash);

        game.Machine.Folder.Held.Clear();
        Save(5);
        Assert.Equal(5, Store.Read<Ledger>(Key)?.Cash);
        Assert.Equal([SaveStore.WriteFailedNotice], game.Stage.Notices);
        game.ExpectError("is in use");
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_not_taken_for_damaged_and_is_read_once_it_is_free()
    {
        Save(1, 2);
        game.Machine.Folder.Held.Add(File);
        Assert.Equal(1, Store.Read<Ledger>(Key)?.Cash);
        game.Machine.Folder.Held.Clear();
        Save(3, 4);

        Assert.Equal(2, Store.Read<Ledger>(Key)?.Cash);
        Assert.Equal([SaveStore.UnreadableNotice, SaveStore.WriteFailedNotice], game.Stage.Notices);
        Assert.True(Store.Write(Key, new Ledger()));
        game.ExpectError("is in use");
    }

    private void Save(params int[] amounts) => Array.ForEach(amounts, cash => Store.Write(Key, new Ledger { Cash = cash }));

    private sealed class Ledger
    {
        public int Cash { get; set; } = 1000;

        public List<string> Clients { get; set; } = [];
    }
}
