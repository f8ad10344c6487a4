/*
 * Checks that SaveStore gives back a usable record whatever befalls its file, and that the right
 * notice is shown. Save writes ledgers that differ in Cash, so the number read back tells which
 * save it came from. The tests then spoil the text in Files, or make the simulated folder refuse
 * work, and read or save again through the same store. One test instead starts real processes on a
 * real folder, because a store that lives on could hide what a new one would find.
 */
using System.Diagnostics;
using BillableHours.Authoring;
using BillableHours.Engine.Storage;

namespace BillableHours.Tests.Engine.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string Key = "Ledger";

    /// <summary>
    /// Within this class the name hides System.IO.File.
    /// </summary>
    private static readonly string File = SaveStore.FileOf(Key);

    private readonly GameDriver game = GameDriver.Of(_ => { });

    private SaveStore Store => game.Stage.Saves;

    private Dictionary<string, string> Files => game.Machine.Folder.Files;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// After Save(1, 2) the file holds 2 and the copy before it 1, so reading 1 shows that the copy
    /// was used. The samples include text cut short, the wrong kind of value and half of a
    /// surrogate pair.
    /// </summary>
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
        // Three more saves replace both the file and the copy before it, so the damaged text
        // survives only if it was set aside under another name.
        Save(3, 4, 5);

        Assert.Contains(damage, Files.Values);
        Assert.Equal([SaveStore.RestoredNotice], game.Stage.Notices);
    }

    /// <summary>
    /// Nothing was saved, so there is no copy to fall back on and the read gives null. The second
    /// damaged file must not overwrite the first.
    /// </summary>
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

    /// <summary>
    /// Note may be null and unknown names are skipped, so the defaults stand, no notice is shown
    /// and no file is set aside.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"Unknown\": null, \"Note\": null}")]
    public void Missing_fields_and_nulls_that_a_field_may_hold_read_quietly(string text)
    {
        Files[File] = text;

        Assert.Equivalent(new Ledger(), Store.Read<Ledger>(Key), strict: true);
        Assert.Empty(game.Stage.Notices);
        Assert.Single(Files);
    }

    /// <summary>
    /// Each text has values that their fields cannot hold, such as 1e39, which is beyond the range
    /// of a float. Those fall back to the defaults 1000 and 1, and null entries leave their
    /// collections, while Note shows that the rest is still read.
    /// </summary>
    [Theory]
    [InlineData("{\"Cash\": null, \"Clients\": null, \"Note\": \"kept\"}")]
    [InlineData("{\"Cash\": 1e999, \"Rate\": \"NaN\", \"Note\": \"kept\"}")]
    [InlineData("{\"Rate\": 1e39, \"Clients\": [\"Una\", null], \"Note\": \"kept\"}")]
    [InlineData("{\"Rate\": \"-Infinity\", \"Accounts\": { \"a\": null }, \"Note\": \"kept\"}")]
    public void A_value_that_cannot_be_held_is_dropped_but_the_file_as_it_was_outlasts_the_saves(string text)
    {
        Save(1, 2);
        Files[File] = text;

        var read = Store.Read<Ledger>(Key);
        Save(3, 4);

        Assert.Equal((1000, 1, "kept"), (read?.Cash, read?.Rate, read?.Note));
        Assert.DoesNotContain(null, read!.Clients);
        Assert.Empty(read.Accounts);
        Assert.Equal(text, Files[File + ".damaged-1"]);
        Assert.Equal([SaveStore.MendedNotice], game.Stage.Notices);
    }

    /// <summary>
    /// Rate and account a keep 0.5 and 2 from the first write, and Cash still moves on to 7.
    /// Account b has no earlier finite value, so it is left out.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_number_that_is_not_finite_is_never_written_and_the_last_finite_one_is_kept(float rate)
    {
        Store.Write(Key, new Ledger { Rate = 0.5f, Accounts = { ["a"] = 2 } });

        Store.Write(Key, new Ledger { Cash = 7, Rate = rate, Accounts = { ["a"] = rate, ["b"] = rate } });
        var read = Store.Read<Ledger>(Key);

        Assert.Equal((7, 0.5f, 2), (read?.Cash, read?.Rate, read?.Accounts["a"]));
        Assert.False(read!.Accounts.ContainsKey("b"));
        Assert.Empty(game.Stage.Notices);
        game.ExpectError("not finite");
    }

    /// <summary>
    /// The text is well-formed JSON of over six million characters, so its size alone can condemn
    /// it.
    /// </summary>
    [Fact]
    public void A_file_far_larger_than_any_save_is_damaged_and_not_read()
    {
        Save(1, 2);
        Files[File] = $"{{\"Cash\": 3, \"Clients\": [{string.Join(',', Enumerable.Repeat("\"Una\"", 1 << 20))}]}}";

        Assert.Equal(1, Store.Read<Ledger>(Key)?.Cash);
        Assert.Equal([SaveStore.RestoredNotice], game.Stage.Notices);
    }

    [Fact]
    public void A_new_process_reads_first_what_the_last_one_saved()
    {
        using var folder = new TemporaryFolder();

        // The victim of the kills check loads its record before it saves anything, and then saves counting up.
        string? LoadedByANewProcess()
        {
            var start = new ProcessStartInfo("dotnet", [typeof(TemporaryFolder).Assembly.Location, "kills", "--save-into", folder.Path])
            {
                RedirectStandardOutput = true,
            };
            using var victim = Process.Start(start)!;
            var loaded = victim.StandardOutput.ReadLine();
            // Holds back the kill until the victim has printed again, so that the next process
            // finds a count of at least 1.
            victim.StandardOutput.ReadLine();
            victim.Kill();
            victim.WaitForExit();
            return loaded;
        }

        Assert.Equal("0", LoadedByANewProcess());
        // A victim that printed nothing gives -1, which fails the range.
        Assert.InRange(int.Parse(LoadedByANewProcess() ?? "-1"), 1, int.MaxValue);
    }

    /// <summary>
    /// Both saves fail, yet the notice appears once.
    /// </summary>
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

    /// <summary>
    /// Holding the .new file stops both saves. The read must give 2, the last good save, and not
    /// the older 1, and no notice of a restored copy may appear.
    /// </summary>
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

    /// <summary>
    /// The first read falls back to 1 because the file is held. Saves made on that basis are
    /// refused even once the file is free, as they would overwrite the 2 that nobody has read yet.
    /// Reading it lifts the refusal.
    /// </summary>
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

    /// <summary>
    /// The last amount ends up in the file and the one before it in the copy.
    /// </summary>
    private void Save(params int[] amounts) => Array.ForEach(amounts, cash => Store.Write(Key, new Ledger { Cash = cash }));

    /// <summary>
    /// The defaults of Cash and Rate are not zero, so a field that fell back to its default can be
    /// told from one that was set to zero.
    /// </summary>
    private sealed class Ledger
    {
        public int Cash { get; set; } = 1000;

        public float Rate { get; set; } = 1;

        public string? Note { get; set; }

        public List<string> Clients { get; set; } = [];

        public Dictionary<string, float> Accounts { get; set; } = [];
    }
}
