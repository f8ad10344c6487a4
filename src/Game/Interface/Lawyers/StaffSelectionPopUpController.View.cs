/*
 * Keeps a growing list of cells in step with the pool: the cell at an index stands for the lawyer
 * at that index. UpdateCells adds missing cells, hides those not needed and refills the rest,
 * while HasAssigned drives the section for the office's own lawyer. Cells are reused, not removed,
 * so their button actions stay valid.
 */
using BillableHours.Game.Interface.Controls;

namespace BillableHours.Game.Interface.Lawyers;

// The office's own lawyer at the top, and a cell for each of the others below.
public sealed partial class StaffSelectionPopUpController
{
    /// <summary>
    /// Only a head start; UpdateCells makes more when the pool outgrows it.
    /// </summary>
    private const int FirstCells = 20;

    private readonly List<SelectionGridCell> cells = [];
    private float cellHeight;
    private bool _hasAssigned;

    public required Node gridContentObj { get; init; }

    public required Template<SelectionGridCell> templateGridCell { get; init; }

    public required Label characterNameLabel { get; init; }

    public required Label salaryLabel { get; init; }

    public required Label benefitsLabel { get; init; }

    public required Image characterOmgLabel { get; init; }

    public required Label hirePriceLabel { get; init; }

    public required Image selectedCharImage { get; init; }

    public required Node selectedTitlePanel { get; init; }

    public required Node notSelectedTitlePanel { get; init; }

    /// <summary>Shown in place of an empty list.</summary>
    public required Node EmptyPoolHint { get; init; }

    public required Button removeAssignedButton { get; init; }

    public required Button hireButton { get; init; }

    public required ScrollToSpecificElement scrollTo { get; init; }

    public bool HasAssigned
    {
        get => _hasAssigned;
        // Repaints on each assignment, so setting true again shows a lawyer who has replaced
        // another.
        private set
        {
            _hasAssigned = value;
            UpdateAssigned();
        }
    }

    private void UpdateAssigned()
    {
        if (HasAssigned)
        {
            // Skipped without a lawyer; the old details stay in the widgets while the panels below
            // change over.
            OfficeLawyer?.ShowIn(characterOmgLabel, characterNameLabel, salaryLabel, benefitsLabel);
        }

        selectedTitlePanel.Active = removeAssignedButton.Node.Active = selectedCharImage.Node.Active = HasAssigned;
        notSelectedTitlePanel.Active = !HasAssigned;
    }

    private void SplitIntoTwoColumns()
    {
        var grid = gridContentObj.Get<GridLayout>();
        cellHeight = grid.CellSize.Y;
        // Only the width is worked out anew; the height is read beforehand and put back.
        grid.CellSize = new Vector2(grid.CellWidthFor(columns: 2), cellHeight);
    }

    private void InitializaCells() => MakeCellsUpTo(FirstCells);

    private void MakeCellsUpTo(int count)
    {
        while (cells.Count < count)
        {
            // A fresh local for each cell, so its buttons keep their own index. Reading
            // cells.Count inside the actions would give the later count.
            var index = cells.Count;
            var cell = templateGridCell.Copy(gridContentObj);
            cell.hireButton.OnClick(() => DidPressHire(index));
            cell.fireButton.OnClick(() => DidPressFire(index));
            cells.Add(cell);
        }
    }

    private void UpdateCells()
    {
        MakeCellsUpTo(Pool.Count);
        foreach (var (index, cell) in cells.Index())
        {
            // The bounds check comes first, because there may be more cells than lawyers. In a
            // pool of three whose second lawyer has this office, cells 0 and 2 show and cell 1
            // hides, so indexes still match the pool.
            cell.Node.Active = index < Pool.Count && Pool[index].linkedId != upgradeUniqueId;
            if (cell.Node.Active)
            {
                cell.IsAssigned = Pool[index].GetIsAssigned();
                cell.UpdateLink(Pool[index]);
            }
        }

        // Judged by visible cells, not by the pool: a pool holding just this office's lawyer also
        // brings up the hint.
        EmptyPoolHint.Active = !cells.Exists(cell => cell.Node.Active);
    }
}
