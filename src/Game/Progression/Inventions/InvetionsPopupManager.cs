/*
 * Runs a shop that trades gems for inventions. The first showing builds a cell for each invention,
 * and each showing then refreshes which are owned and which are affordable. Cells and inventions
 * are matched by position, so the cell list and the index held by each button must follow the
 * order of the inventions list. The mobile camera is off from showing to closing.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Progression.Inventions;

/// <summary>Sells inventions for gems, two to a row.</summary>
public sealed class InvetionsPopupManager : PopUpContoller
{
    private List<InventionCell> cells = [];

    public static InvetionsPopupManager Instance => Singles.Require<InvetionsPopupManager>();

    public required IReadOnlyList<Invention> inventions { get; init; }

    public required Template<InventionCell> templateCell { get; init; }

    public required Node InventionsGridViewObj { get; init; }

    public float cellHeight { get; private set; }

    public override void OnShowPopUp()
    {
        GameData.current.CheckExpeditions();
        if (cells.Count == 0)
        {
            InitializeCells();
        }

        UpdateCells();
        CameraController.Instance.mobileCamera.Enabled = false;
        PresentWithSound();
    }

    public override void OnClosePopUp()
    {
        CameraController.Instance.mobileCamera.Enabled = true;
        HideWithSound();
    }

    /// <summary>
    /// Expects an empty grid: it starts a new list but removes no earlier copies, which is why
    /// OnShowPopUp calls it only while there are no cells.
    /// </summary>
    public void InitializeCells()
    {
        cells = [];
        foreach (var (index, invention) in inventions.Index())
        {
            var cell = templateCell.Copy(InventionsGridViewObj);
            cell.buyButton.OnClick(() => OnBuy(index));
            cell.UpdateFor(invention);
            cells.Add(cell);
        }
    }

    public void UpdateCells()
    {
        foreach (var (cell, invention) in cells.Zip(inventions))
        {
            cell.buyButton.TintAsUsable(CanAfford(invention));
            cell.unlockedPanel.Active = UserProfile.current.unlockedInventions.Contains(invention.Id);
            // An owned invention loses its button, so its cell cannot sell it a second time.
            cell.buyButton.Node.Active = !cell.unlockedPanel.Active;
        }
    }

    public void OnBuy(int index)
    {
        // The price is checked against the gems held at the moment of the tap, whatever tint the
        // button was last given.
        if (CanAfford(inventions[index]))
        {
            UserProfile.current.unlockedInventions.Add(inventions[index].Id);
            UserProfileManager.Instance?.SpendGems(inventions[index].gemsPrice);
            UpdateCells();
        }
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        InitialePopUpViews();
        var grid = InventionsGridViewObj.Get<GridLayout>();
        cellHeight = grid.CellSize.Y;
        // Only the width is fitted to two columns; the height set in the grid is kept.
        grid.CellSize = new Vector2(grid.CellWidthFor(columns: 2), cellHeight);
    }

    private static bool CanAfford(Invention invention) => UserProfile.current.gems >= invention.gemsPrice;
}
