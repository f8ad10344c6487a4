using BillableHours.Content;
using BillableHours.Content.Catalogs;
using BillableHours.Engine.Physics;
using BillableHours.Engine.Storage;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Authoring.Driving;

/// <summary>Short cuts into the real game: straight to an office, at any stage of its growth.</summary>
public static class OfficeDriving
{
    private const float LawyerBonus = 20;

    /// <summary>A first visit to an office, by way of the loading screen. The tutorial is left out unless it is asked for.</summary>
    public static GameDriver Open(int office = 0, bool withTutorial = false, SimulatedMachine? machine = null)
    {
        machine ??= new SimulatedMachine();
        machine.Store(UserProfileManager.path, new UserProfile { currentWorld = office, numberOfOpenedWorlds = office + 1 });
        machine.Store(GameManager.KeyOf(WorldCatalog.Worlds._worlds[office].name), new GameData { firstOpen = withTutorial });
        return new GameDriver(GameContent.Define(), machine).RunUntilOffice();
    }

    /// <summary>Leaves a record for the next game that is started.</summary>
    public static void Store<T>(this SimulatedMachine machine, string key, T record) =>
        new SaveStore(machine.Disk ?? machine.Folder, []).Write(key, record);

    /// <summary>A record as the next game would find it.</summary>
    public static T Stored<T>(this SimulatedMachine machine, string key)
        where T : class => new SaveStore(machine.Disk ?? machine.Folder, []).Read<T>(key)
            ?? throw new InvalidOperationException($"Nothing is stored as {key}.");

    /// <summary>Waits through the loading or transition screen, up to the end of the office's first frame.</summary>
    public static GameDriver RunUntilOffice(this GameDriver game)
    {
        game.Step();
        game.RunUntil(() => Singles.Find<LevelCoordinator>() is not null);
        return game;
    }

    /// <summary>Closes the game, starts it again later and waits for the office.</summary>
    public static void ComeBackAfter(this GameDriver game, double seconds, bool killed = false)
    {
        game.Restart(seconds, killed);
        game.RunUntilOffice();
    }

    public static GameDriver HalfBuilt(this GameDriver game) => game.Grown(0.5f);

    public static GameDriver Complete(this GameDriver game) => game.Grown(1);

    /// <summary>Loads the office again with a share of its work places and of their levels bought, and every post filled.</summary>
    public static GameDriver Grown(this GameDriver game, float share)
    {
        var sectors = LevelCoordinator.Instance.sectors;
        var forSale = sectors.Where(sector => !sector.IsOpened).OrderBy(PriceWithWing).ToList();
        foreach (var sector in sectors.Except(forSale.Skip((int)(forSale.Count * share))))
        {
            Furnish(sector, share);
        }

        PassReachedGoals();
        game.Reload();
        foreach (var sector in LevelCoordinator.Instance.sectors.Where(sector => sector.IsOpened))
        {
            Staff(sector);
        }

        return game.Reload();
    }

    public static void SetCash(this GameDriver _, float cash)
    {
        MoneyManager.Instance.TotalMoney[ItemBonusType.Money] = cash;
        MoneyManager.Instance.MoneyChangedAction.Raise();
    }

    public static float Cash(this GameDriver _) => MoneyManager.Instance.GetCurrentMoneyValue().value;

    /// <summary>By the name of its node or by its title.</summary>
    public static ClickableSector WorkPlace(this GameDriver _, string name) =>
        LevelCoordinator.Instance.sectors.First(sector => sector.Node.Name == name || sector.upgradableInfo.title == name);

    /// <summary>The first work place that employs a kind of staff.</summary>
    public static ClickableSector WorkPlace(this GameDriver _, CharacterType staff) =>
        LevelCoordinator.Instance.sectors.First(sector => sector.upgradableInfo.characterType == staff);

    /// <summary>Brings a work place into the middle of the view and clicks on it.</summary>
    public static void TapWorkPlace(this GameDriver game, ClickableSector sector)
    {
        var middle = sector.Node.Get<BoxCollider>().WorldBounds.Center;
        CameraController.Instance.mobileCamera.Target = middle;
        game.TapAt(middle);
    }

    /// <summary>Saves the office and opens it again, with no time away.</summary>
    public static GameDriver Reload(this GameDriver game)
    {
        GameManager.Instance?.Save();
        game.Stage.Scenes.Load(game.Stage.Scenes.Active.Name);
        return game.RunUntilOffice();
    }

    // Cheapest first, as a player buys them, and never a room before the wing that it lies in.
    private static float PriceWithWing(ClickableSector sector) =>
        sector.upgradableInfo.price.Sum(part =>
            part.value) + (sector.Node.Parent?.FindAbove<ClickableSector>() is { } wing ? PriceWithWing(wing) : 0);

    private static void Furnish(ClickableSector sector, float share)
    {
        if (!sector.IsOpened)
        {
            Grant(sector.upgradableInfo, 0, sector.upgradableInfo.price);
        }

        foreach (var holder in sector.bonusesHolders)
        {
            for (var level = holder.currentLevel + 1; level < Numbers.Round((holder.maxLevel + 1) * share); level++)
            {
                Grant(holder.upgradableItem, level, holder.upgradableItem.Node.Children[level].Get<ItemBonusLevel>().price);
            }
        }
    }

    // Free of charge, but it takes up its energy.
    private static void Grant(UpgradableItem item, int level, IEnumerable<ItemBonus> price)
    {
        GameData.current.UpdateUpgradableLevel(item.uniqueId, level);
        MoneyManager.Instance.TotalMoney[ItemBonusType.Energy] +=
            price.Where(part => part.bonusType == ItemBonusType.Energy).Sum(part => part.value);
    }

    // Otherwise the office would open behind a string of rewards.
    private static void PassReachedGoals() => GameData.current.unlockedAchievements.AddRange(
        from goal in AchievementManager.Instance.achievements
        where GameData.current.GetUpgradableLevel(goal.upgradableObject.uniqueId) + 1 >= (goal.isRoom ? 1 : goal.level)
        select goal.Id);

    private static void Staff(ClickableSector sector)
    {
        var (record, id) = (GameData.current, sector.upgradableInfo.uniqueId);
        if (sector.upgradableInfo.characterType is not (CharacterType.None or CharacterType.Lawyer))
        {
            record.linkedCharactersDict[id] = IntListWrapper.Create(new int[sector.GetMaxCapacityCount()]);
        }
        else if (sector.upgradableInfo.characterType == CharacterType.Lawyer && record.GetCharSpecificLink(id) is null)
        {
            var (looks, isMale) = (CustomizationManager.Instance.characterPrefabs, record.lawyersLinks.Count % 2 == 1);
            record.lawyersLinks.Add(new CharSpecificLink
            {
                linkedId = id,
                isMale = isMale,
                name = isMale ? looks.GetRandomMaleName() : looks.GetRandomFemaleName(),
                characterIndex = record.lawyersLinks.Count / 2,
                bonuses = [ItemBonus.Money(LawyerBonus)],
            });
        }
    }
}
