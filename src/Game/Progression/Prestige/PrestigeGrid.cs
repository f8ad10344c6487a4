/*
 * Lists the offices and lets the player enter an open one. Start copies a cell for each world in
 * order, so the index of a cell is also the index of its world and of the scene that MoveTo loads.
 * UpdateCells compares that index with the user profile to choose the state of each cell.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Progression.Prestige;

/// <summary>Shows a cell for each office, and moves the player to an open one.</summary>
public sealed class PrestigeGrid : Component
{
    private readonly List<PrestigeCell> worldCells = [];

    public required Template<PrestigeCell> worldCell { get; init; }

    public required Node comingSoonPanel { get; init; }

    public required Worlds worldsArray { get; init; }

    private IReadOnlyList<Worlds.World> worlds => worldsArray._worlds;

    public void UpdateCells()
    {
        foreach (var (index, cell) in worldCells.Index())
        {
            var isHere = index == UserProfile.current.currentWorld;
            cell.hereLabel.Node.Active = cell.inProgressPanel.Active = isHere;
            cell.button.Interactable = cell.openedPanel.Active = CanEnter(index);
            // Exactly one of the three panels is active. With currentWorld 1 and
            // numberOfOpenedWorlds 3, cells 0 and 2 are open, cell 1 is in progress and cell 3 is
            // closed.
            cell.cloasedPanel.Active = !isHere && !CanEnter(index);
            if (isHere)
            {
                cell.inProgressLabel.Text = $"Progress: {Percent(LevelCoordinator.Instance.currentPercentage)}";
            }
            else if (cell.cloasedPanel.Active)
            {
                // The condition for opening an office concerns the one before it, so this needs an
                // index of at least 1. The first office must therefore be the current one or count
                // as opened.
                cell.cloasedLabel.Text = $"{worlds[index - 1].name} at least {Percent(LevelCoordinator.ThresholdOf(index - 1))}";
            }
        }
    }

    protected override void Start()
    {
        foreach (var (index, world) in worlds.Index())
        {
            var cell = worldCell.Copy(Node);
            cell.SetPrestigeCell(world.sprite, world.name, world.description, world.value);
            cell.button.OnClick(() => MoveTo(index));
            worldCells.Add(cell);
        }

        comingSoonPanel.MoveToFront();
        // A showing that came before Start found no cells to refresh, so they get their states
        // here.
        UpdateCells();
    }

    private static string Percent(float fraction) => $"{Numbers.Round(fraction * 100)}%";

    private static bool CanEnter(int index) =>
        index != UserProfile.current.currentWorld && index < UserProfile.current.numberOfOpenedWorlds;

    private static void MoveTo(int index)
    {
        if (CanEnter(index))
        {
            UserProfileManager.Instance?.LoadScene(index);
        }
    }
}
