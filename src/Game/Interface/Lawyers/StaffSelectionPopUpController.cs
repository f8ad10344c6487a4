/*
 * Staffs one office from the firm's pool of lawyers. ShowPopUpFor chooses the office whose id the
 * assigning, removing and refreshing steps then share, and opens the panel. Cell actions name a
 * lawyer by position in the saved pool. Hiring only adds a recruit to that pool; DidPressHire is
 * what puts a lawyer into the office. Assigning, taking off and firing end in CommitStaffChange,
 * which redraws, saves and recalculates income.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Interface.Lawyers;

/// <summary>The firm's pool of lawyers, opened for one office: hire, assign, relocate, take off and fire.</summary>
public sealed partial class StaffSelectionPopUpController : PopUpContoller
{
    private const int FewestLawyersToScroll = 3;

    private string upgradeUniqueId = "c7250034-4ff4-4db1-9dc3-97786a53a7e7";
    private bool isShowed;

    public static StaffSelectionPopUpController Instance => Singles.Require<StaffSelectionPopUpController>();

    public IReadOnlyList<ItemBonus> hiringPrice { get; } = [ItemBonus.Money(650)];

    private static List<CharSpecificLink> Pool => GameData.current.lawyersLinks;

    /// <summary>
    /// Looked up afresh at each read, and null while nobody holds the office.
    /// </summary>
    private CharSpecificLink? OfficeLawyer => GameData.current.GetCharSpecificLink(upgradeUniqueId);

    public void ShowPopUpFor(string uniqueId)
    {
        upgradeUniqueId = uniqueId;
        HasAssigned = OfficeLawyer is not null;
        OnShowPopUp();
    }

    public override void OnShowPopUp()
    {
        // Showing an open pop-up again would repeat the subscription and the entrance.
        // OnClosePopUp clears the flag.
        if (isShowed)
        {
            return;
        }

        isShowed = true;
        InitializaCells();
        UpdateCells();
        PresentWithSound();
        MoneyManager.Instance.MoneyChangedAction.Subscribe(this, MoneyChanged);
        MoneyChanged();
    }

    public override void OnClosePopUp()
    {
        MoneyManager.Instance.MoneyChangedAction.Unsubscribe(MoneyChanged);
        HideWithSound();
        isShowed = false;
    }

    public void MoneyChanged() => hireButton.TintByPrice(hiringPrice);

    public void HireAdditional()
    {
        if (!MoneyManager.Instance.CanBuy(hiringPrice))
        {
            return;
        }

        MoneyManager.Instance.Spend(hiringPrice);
        Pool.Add(new LawyerRecruiter(Stage.Random, CustomizationManager.Instance.characterPrefabs).Recruit());
        UpdateCells();
        GameManager.Instance?.Save();
        // The third lawyer is the first to cause a scroll, which starts 0.02 seconds after the
        // cells are updated.
        if (Pool.Count >= FewestLawyersToScroll)
        {
            Node.After(0.02f, () => scrollTo.SnapToBottom(cellHeight));
        }
    }

    /// <summary>Gives the office to a lawyer of the pool, wherever that lawyer worked before.</summary>
    public void DidPressHire(int index)
    {
        // The chosen lawyer is held by reference while the others change. If A has this office and
        // B another, pressing B takes A off, removes B's character from the old office, then links
        // and spawns B here.
        var lawyer = Pool[index];
        // RemoveAssigned returns early on a false flag, so the flag is first brought in line with
        // the pool.
        HasAssigned = OfficeLawyer is not null;
        RemoveAssigned();
        if (lawyer.GetIsAssigned())
        {
            RemoveLawyerLink(lawyer);
        }

        lawyer.linkedId = upgradeUniqueId;
        Spawn(lawyer);
        HasAssigned = true;
        CommitStaffChange();
    }

    public void RemoveAssigned()
    {
        if (!HasAssigned)
        {
            return;
        }

        Log.Info("has assigned");
        if (OfficeLawyer is { } lawyer)
        {
            Log.Info("lawyer removing");
            RemoveLawyerLink(lawyer);
            lawyer.linkedId = null;
        }

        HasAssigned = false;
        CommitStaffChange();
    }

    public void DidPressFire(int index)
    {
        // The alert gets a position, not a lawyer, so the pool must keep its order until the
        // firing is confirmed. Nobody leaves before ConfirmedFire.
        var alert = FireLawyerAlert.Instance;
        alert.index = index;
        alert.lawyerImg.Sprite = Pool[index].Portrait();
        alert.lawyerNameLabel.Text = Pool[index].name;
        alert.OnShowPopUp();
    }

    public void ConfirmedFire(int index)
    {
        // The character goes first, because after RemoveAt the same index means the next lawyer or
        // none.
        RemoveLawyerLink(Pool[index]);
        Pool.RemoveAt(index);
        CommitStaffChange();
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        InitialePopUpViews();
        hirePriceLabel.Text = "HIRE\n" + CustomizationManager.Instance.GetDescriptionForBonus(hiringPrice[0]);
        SplitIntoTwoColumns();
        HasAssigned = false;
    }

    private static void Spawn(CharSpecificLink link) => CharacterSpawner.Instance.SpawnLawyer(link);

    private static void RemoveLawyerLink(CharSpecificLink link) => CharacterSpawner.Instance.RemoveLawyer(link);

    // The cells below move up under the pointer, where the second half of a double click would assign another lawyer.
    private void CommitStaffChange()
    {
        UpdateCells();
        Stage.Input.IgnoreDoubleClick();
        GameManager.Instance?.Save();
        UpgradesPopupManager.Instance.RefreshSector(upgradeUniqueId);
        LevelCoordinator.Instance.RecalculateHourlyIncome();
    }
}
