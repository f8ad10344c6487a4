/*
 * Runs the list of side lawsuits in the office's record, with its counts, notices and badge.
 * Opening the pop-up refreshes the list, stops the camera and follows changes in money; closing
 * releases both. While it is open, Update refreshes about once a second, and UpdateCells goes on
 * to ShowCases only if there is a receptionist. Cells are reused and share their index with the
 * cases, which the button handlers rely on. DeductOfflineSeconds takes time away off the running
 * cases.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Progression.Expeditions;

/// <summary>Lists the office's side lawsuits, and keeps the badge that tells of finished ones.</summary>
public sealed partial class ExpeditionPopUpManager : PopUpContoller, IUpdatable
{
    private const int FirstCells = 12;

    private readonly List<ExpeditionCell> cells = [];
    private bool isShowed;
    /// <summary>
    /// Seconds until the next refresh; they run down only while the list is shown.
    /// </summary>
    private float tt = 1;

    public static ExpeditionPopUpManager Instance => Singles.Require<ExpeditionPopUpManager>();

    public required Label numberOfLawyersLabel { get; init; }

    public required Label inProgressLabel { get; init; }

    public required Template<ExpeditionCell> templateCell { get; init; }

    public required Node ExpeditionsListViewObj { get; init; }

    public required Node notificationObj { get; init; }

    public required Node noReceptionistsView { get; init; }

    public required Node fullCapacityView { get; init; }

    public required Node waitClientsView { get; init; }

    /// <summary>
    /// Looked up in the current record on each use, so no list from a replaced record is kept.
    /// </summary>
    private static List<Expedition> Cases => GameData.current.expeditions;

    public override void OnShowPopUp()
    {
        UpdateCells();
        CameraController.Instance.mobileCamera.Enabled = false;
        isShowed = true;
        numberOfLawyersLabel.Text = $"{GameData.current.lawyersLinks.Count}";
        PresentWithSound();
        // The file buttons are tinted by price, so a change in money has to redraw the list.
        // OnClosePopUp ends this subscription.
        MoneyManager.Instance.MoneyChangedAction.Subscribe(this, MoneyChanged);
    }

    public override void OnClosePopUp()
    {
        MoneyManager.Instance.MoneyChangedAction.Unsubscribe(MoneyChanged);
        CameraController.Instance.mobileCamera.Enabled = true;
        HideWithSound();
        isShowed = false;
    }

    public void MoneyChanged() => UpdateCells();

    public void Update(float deltaTime)
    {
        if (isShowed && (tt -= deltaTime) < 0)
        {
            tt = 1;
            UpdateCells();
        }
    }

    public void UpdateCells()
    {
        if (Stage.Platform.IsDebugBuild)
        {
            Log.Info("Updatying cells in expeditions");
        }

        var reception = CharacterSpawner.Instance.receptionSector.upgradableInfo;
        // Someone must be linked to the reception sector for the list to show at all.
        var hasReceptionist = CharMapper.Instance.GetCountOfLinkedCharacter(reception.uniqueId) > 0;
        // With 5 lawyers, 4 cases leave room for more clients, while 5 show full capacity.
        // Finished cases count too until they are claimed or dismissed.
        waitClientsView.Active = Cases.Count < GameData.current.lawyersLinks.Count;
        fullCapacityView.Active = !waitClientsView.Active;
        noReceptionistsView.Active = !hasReceptionist;
        ExpeditionsListViewObj.Active = hasReceptionist;
        if (hasReceptionist)
        {
            ShowCases();
        }
        else
        {
            // The list is hidden here, so running and finished both read 0, whatever the record
            // holds.
            inProgressLabel.Text = $"0/{Cases.Count}\n0";
        }
    }

    public void DeductOfflineSeconds(double offlineSeconds)
    {
        foreach (var expedition in Cases)
        {
            // The type is tested first, so CountDown runs only on running cases; it would take
            // time off an offer or draw a finished case's verdict anew.
            if (expedition.type == ExpeditionType.InProgress && expedition.CountDown((float)offlineSeconds))
            {
                notificationObj.Active = true;
            }
        }
    }

    /// <summary>Only ever turns the badge on; looking at the list turns it off.</summary>
    public void UpdateNotifications() => notificationObj.Active |= Cases.Exists(each => each.IsFinished);

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        InitialePopUpViews();
        BuildCellsUpTo(FirstCells);
    }

    private void ShowCases()
    {
        if (cells.Count < Cases.Count)
        {
            Log.Info($"{cells.Count} ololo {Cases.Count}");
            BuildCellsUpTo(Cases.Count);
        }

        // Cells are hidden rather than removed: with 12 cells and 3 cases, the last nine are
        // switched off.
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Node.Active = i < Cases.Count;
            if (i < Cases.Count)
            {
                cells[i].UpdateFor(Cases[i]);
            }
        }

        var finished = Cases.Count(each => each.IsFinished);
        // Set both ways: the badge stays on while a finished case is in the list and goes off with
        // the last.
        notificationObj.Active = finished > 0;
        inProgressLabel.Text = $"{Cases.Count(each => each.type == ExpeditionType.InProgress)}/{Cases.Count}\n{finished}";
    }

    private void BuildCellsUpTo(int count)
    {
        while (cells.Count < count)
        {
            var cell = templateCell.Copy(ExpeditionsListViewObj);
            // Set only once: when a case is removed, those after it move up a cell, and the index
            // then means the case now shown there.
            cell.currentIndex = cells.Count;
            BindButtons(cell);
            cells.Add(cell);
        }
    }
}
