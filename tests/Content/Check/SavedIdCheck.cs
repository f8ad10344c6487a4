/*
 * Compares the ids in the game with released-ids.txt in both directions, so that a lost id and an
 * unlisted new one both fail. The file is read into Released, keyed by owner: an office name for
 * rooms and items, or one of the fixed owners Offices, Inventions and Cards. The office test notes
 * its faults through Inspection, while the last test asserts directly.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Content.Progression;
using BillableHours.Game.Core.Items;
using static BillableHours.Tests.Content.Check.Inspection;

namespace BillableHours.Tests.Content.Check;

/// <summary>Players' saves hold these ids. A new one is added to the list; none is ever changed or taken off it.</summary>
public sealed class SavedIdCheck
{
    private const string ListName = "released-ids.txt";

    /// <summary>Each line holds an owner, an id and what the id stood for when it was released.</summary>
    private static readonly ILookup<string, string[]> Released = File
        .ReadLines(Path.Combine(AppContext.BaseDirectory, "Content", "Check", ListName))
        .Select(line => line.Split(" | "))
        .ToLookup(fields => fields[0]);

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void The_ids_of_rooms_and_items_are_unique_and_as_released(int office) => Of(office, check =>
    {
        var items = check.All<UpgradableItem>();
        foreach (var fields in Released[check.OfficeName])
        {
            check.Require(items.Exists(item => item.uniqueId == fields[1]), $"{fields[2]} has lost its released id {fields[1]}");
        }

        foreach (var item in items)
        {
            // Written in the format of the list, so the fault message holds the line to paste in.
            // Trim takes off the separator left over when either name is blank.
            var line = $"{check.OfficeName} | {item.uniqueId} | {$"{item.sectorName} / {item.title}".Trim(' ', '/')}";
            check.Require(Guid.TryParse(item.uniqueId, out _), item, "has an id that is no GUID");
            check.Require(items.Count(other => other.uniqueId == item.uniqueId) == 1, item, "shares its id");
            check.Require(IdsOf(check.OfficeName).Contains(item.uniqueId), $"add to {ListName}: {line}");
        }
    });

    [Fact]
    public void Offices_inventions_and_cards_keep_the_names_that_they_are_saved_under()
    {
        // Offices must match in order too; inventions and cards are sorted on both sides, so their
        // order is free.
        Assert.Equal(IdsOf("Offices"), WorldCatalog.Worlds._worlds.Select(world => world.name));
        Assert.Equal(IdsOf("Inventions").Order(), Collectables.AllInventions.Select(invention => invention.Id).Order());
        Assert.Equal(IdsOf("Cards").Order(), Collectables.AllCards.Select(card => card._cardName).Order());
    }

    /// <summary>
    /// An owner without lines gives an empty sequence, so each item of an unlisted office is
    /// reported as one to add.
    /// </summary>
    private static IEnumerable<string> IdsOf(string owner) => Released[owner].Select(fields => fields[1]);
}
