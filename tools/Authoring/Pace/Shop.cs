/*
 * Lists what can be bought in the running office as Purchase records, each with its price and an
 * action that carries it out. The lists are lazy queries over the game's managers, so they reflect
 * the state at the moment they are gone through, and an action should be run before that state
 * moves on. Being listed does not mean being affordable; that is for the caller to ask of the
 * purchase.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Lawyers;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Authoring.Pace;

/// <summary>All that the open office has on sale. Each purchase runs the operations that its button does.</summary>
public static class Shop
{
    private static IEnumerable<ClickableSector> OpenRooms => LevelCoordinator.Instance.sectors.Where(room => room.IsOpened);

    /// <summary>
    /// Rooms come first, which settles ties: Buyer takes the first of several equally cheap
    /// purchases.
    /// </summary>
    public static IEnumerable<Purchase> Everything => Rooms.Concat(Lawyers).Concat(SupportStaff).Concat(Upgrades);

    /// <summary>Those whose sign can be seen: not the later ones of a row, nor those in a wing that is still closed.</summary>
    public static IEnumerable<Purchase> Rooms =>
        from room in LevelCoordinator.Instance.sectors
        where room.sectorType == ClickableSector.ClickableSectorType.BuyToOpen && room.Node.ActiveInHierarchy
        select new Purchase(room.upgradableInfo.price, () => room.TryToOpen());

    public static IEnumerable<Purchase> Upgrades => OpenRooms.SelectMany(UpgradesIn);

    /// <summary>
    /// Offers a lawyer only for a room that has none linked, whereas support staff are offered
    /// until the room's capacity is reached.
    /// </summary>
    public static IEnumerable<Purchase> Lawyers =>
        from room in OpenRooms
        where room.upgradableInfo.characterType == CharacterType.Lawyer
            && GameData.current.GetCharSpecificLink(room.upgradableInfo.uniqueId) is null
        select new Purchase(StaffSelectionPopUpController.Instance.hiringPrice, () => HireLawyer(room));

    public static IEnumerable<Purchase> SupportStaff =>
        from room in OpenRooms
        let staff = room.upgradableInfo.characterType
        where staff is not (CharacterType.None or CharacterType.Lawyer)
            && CharMapper.Instance.GetCountOfLinkedCharacter(room.upgradableInfo.uniqueId) < room.GetMaxCapacityCount()
        select new Purchase(CustomizationManager.Instance.GetPriceForCharacterType(staff), () => HireSupport(room));

    /// <summary>
    /// The index is attached before the filter, so it stays the position in the room's full list,
    /// which TryIncreaseLevel expects.
    /// </summary>
    public static IEnumerable<Purchase> UpgradesIn(ClickableSector room) =>
        from each in room.bonusesHolders.Index()
        where each.Item.CanUpgrade()
        select new Purchase(each.Item.GetNextLevelPrice(), () => Upgrade(room, each.Index));

    private static void Upgrade(ClickableSector room, int position)
    {
        // The level has to rise first, so that the income and the achievements are worked out from
        // the new state. Buyer relies on that income to judge which rooms are in reach.
        room.TryIncreaseLevel(position);
        LevelCoordinator.Instance.RecalculateHourlyIncome();
        AchievementManager.Instance.CheckAchievements();
    }

    private static void HireLawyer(ClickableSector room)
    {
        var pool = StaffSelectionPopUpController.Instance;
        pool.ShowPopUpFor(room.upgradableInfo.uniqueId);
        pool.HireAdditional();
        // The count is read after HireAdditional, so this picks the last entry of the list as it
        // stands then.
        pool.DidPressHire(GameData.current.lawyersLinks.Count - 1);
        pool.OnClosePopUp();
    }

    private static void HireSupport(ClickableSector room)
    {
        var row = UpgradesPopupManager.Instance.linkedCharView;
        // Points the shared row at this room; OnHire takes no room of its own.
        row.UpdateUIForSector(room);
        row.OnHire();
    }
}
