/*
 * Lists the lawyers' offices with the firm's hourly wages, service income and balance. The first
 * opening builds the rows, and each opening refreshes them and the totals before the panel comes
 * in. A row keeps its sector and reads the current figures from it.
 */
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Interface.Reports;

/// <summary>The firm's books per game hour, and what each lawyer's office adds to them.</summary>
public sealed class StatsPopupManager : PopUpContoller
{
    private static readonly Color positiveColor = new(0.36f, 1, 0.25f);
    private static readonly Color negativeColor = new(0.9f, 0.39f, 0.36f);

    private List<StatsCell>? cells;

    public static StatsPopupManager Instance => Singles.Require<StatsPopupManager>();

    public required Template<StatsCell> templateCell { get; init; }

    public required Node StatsListViewObj { get; init; }

    public required Label wagesLabel { get; init; }

    public required Label servicesIncomeLabel { get; init; }

    public required Label balanceLabel { get; init; }

    public override void OnShowPopUp()
    {
        var office = LevelCoordinator.Instance;
        // Later openings reuse these rows, so the filter is applied only once.
        cells ??= [.. office.sectors.Where(IsListed).Select(MakeRow)];
        cells.ForEach(row => row.Refresh());

        var (balance, wages) = (office.GetHourlyIncome(), office.GetWagesSpendings());
        wagesLabel.Text = "-" + Numbers.Grouped(wages);
        ShowSigned(balanceLabel, balance);
        // The balance already has the wages taken off, so adding them back gives the income: a
        // balance of 120 with wages of 80 shows +200.
        ShowSigned(servicesIncomeLabel, MathF.Round(balance + wages));
        PresentWithSound();
    }

    public override void OnClosePopUp() => HideWithSound();

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => InitialePopUpViews();

    /// <summary>
    /// A sector without a parent is listed too, as null differs from false.
    /// </summary>
    private static bool IsListed(ClickableSector sector) =>
        sector.upgradableInfo.characterType == CharacterType.Lawyer && sector.Node.Parent?.Active != false;

    private static void ShowSigned(Label label, float amount)
    {
        // Zero counts as positive and gets the plus sign and the green colour.
        label.Text = (amount >= 0 ? "+" : "") + Numbers.Grouped(amount);
        label.Color = amount >= 0 ? positiveColor : negativeColor;
    }

    private StatsCell MakeRow(ClickableSector sector)
    {
        var row = templateCell.Copy(StatsListViewObj);
        row.viewButton.OnClick(row.OnView);
        row.currentSector = sector;
        return row;
    }
}
