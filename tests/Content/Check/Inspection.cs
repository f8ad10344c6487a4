/*
 * Opens one office, lets a check examine it and fails the test once with the faults that were
 * noted. Other classes come in through Of, because the constructor is private; it makes the
 * inspection, runs the check, asserts on the list and then disposes the game. Both Require methods
 * pass through NoteUnless, so a broken condition leaves a message and the check goes on to the
 * next.
 */
using BillableHours.Content.Offices;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.WorkPlaces;

namespace BillableHours.Tests.Content.Check;

/// <summary>A new office under examination. It gathers every fault, each with the path of the room and item that has it.</summary>
public sealed class Inspection
{
    private readonly List<string> faults = [];

    private Inspection(GameDriver game) => Game = game;

    public static TheoryData<int> Offices => [.. OfficeDesign.All.Select(office => office.Index)];

    public GameDriver Game { get; }

    public string OfficeName => Game.Stage.Scenes.Active.Name;

    /// <summary>The work places that hold items.</summary>
    public IEnumerable<ClickableSector> Rooms => LevelCoordinator.Instance.sectors.Where(sector => !sector.isShell);

    public IEnumerable<UpgradableItem> Items => Rooms.SelectMany(ItemsOf);

    public static void Of(int office, Action<Inspection> check)
    {
        using var game = OfficeDriving.Open(office);
        var inspection = new Inspection(game);
        check(inspection);
        // Equal messages are folded into one line. An exception thrown inside the check skips this
        // assertion, so faults noted before it are not shown.
        Assert.True(inspection.faults.Count == 0, string.Join('\n', inspection.faults.Distinct()));
    }

    public static List<UpgradableItem> ItemsOf(ClickableSector room) =>
        room.bonusesHolders.ConvertAll(holder => holder.upgradableItem);

    public static List<ItemBonusLevel> LevelsOf(UpgradableItem item) => [.. item.Node.FindAll<ItemBonusLevel>()];

    public List<T> All<T>() => [.. Game.Stage.Scenes.Active.Root.FindAll<T>()];

    public void Require(bool holds, Component subject, string fault) => NoteUnless(holds, $"{subject.Node} {fault}");

    public void Require(bool holds, string fault) => NoteUnless(holds, $"{OfficeName}: {fault}");

    private void NoteUnless(bool holds, string fault)
    {
        if (!holds)
        {
            faults.Add(fault);
        }
    }
}
