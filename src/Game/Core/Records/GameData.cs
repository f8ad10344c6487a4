using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Progression.Expeditions;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Core.Records;

/// <summary>The saved record of one office. Its public fields are what is stored.</summary>
public sealed partial class GameData
{
    private const string TracedWorkPlace = "b6ce6a4f-e6a4-49d5-9ba9-5676a9c518d8";

    // Play moves the last visit on every second, and a visit near the end of the calendar would soon run off it.
    private static readonly DateTime LatestVisit = new(9000, 1, 1);

    public Dictionary<string, CardState> cards = [];

    /// <summary>The level of each item and work place by its id. One that is absent has not been bought.</summary>
    public Dictionary<string, int> upgradableItems = [];

    /// <summary>The whole seconds already built of each work place under construction.</summary>
    public Dictionary<string, int> openingItemsTimePassed = [];

    public ItemBonus totalmoney = ItemBonus.Money(7000);

    /// <summary>The energy in use, not the capacity.</summary>
    public ItemBonus totalEnergy = ItemBonus.Energy(5);

    /// <summary>The staff slots hired into each work place.</summary>
    public Dictionary<string, IntListWrapper> linkedCharactersDict = [];

    public List<CharSpecificLink> lawyersLinks = [];

    /// <summary>The network time up to which the office has been paid.</summary>
    public DateTime lastVisitDay = DateTime.MinValue;

    public int currentStreak;
    public List<string> unlockedAchievements = [];
    public string lastUnlockedAchievement = "";
    public int currentTutorialIndex = -1;
    public int currentTutorialStep;
    public bool firstOpen = true;
    public List<Expedition> expeditions = [];

    public enum CardState
    {
        Locked,
        CanUnlock,
        Unlocked,
    }

    public enum DailyRewardType
    {
        Gems,
        Card,
    }

    public enum TutorialPosition
    {
        Top,
        Center,
        Bottom,
    }

    public enum TutorialStage
    {
        None,
        FirstAppOpen,
        ClickableSectorClick,
        ButtonClick,
        ScreenTouch,
    }

    /// <summary>The open office's record, or a default one before any is loaded.</summary>
    public static GameData current
    {
        get => Stage.Current.State<GameData>();
        set => Stage.Current.ReplaceState(value);
    }

    /// <summary>Puts right what only a damaged or edited file holds, and play could not get past.</summary>
    public void Repair()
    {
        totalmoney = ItemBonus.Money(totalmoney.value);
        totalEnergy = ItemBonus.Energy(totalEnergy.value);
        expeditions.RemoveAll(expedition => !Enum.IsDefined(expedition.type));
        if (lastVisitDay > LatestVisit)
        {
            lastVisitDay = DateTime.SpecifyKind(LatestVisit, lastVisitDay.Kind);
        }
    }

    public CharSpecificLink? GetCharSpecificLink(string uniqueId) => lawyersLinks.Find(link => link.linkedId == uniqueId);

    public int GetUpgradableLevel(string uniqueId) => upgradableItems.GetValueOrDefault(uniqueId, -1);

    public void UpdateUpgradableLevel(string uniqueId, int level) => upgradableItems[uniqueId] = level;

    public int GetOpenTime(string uniqueId)
    {
        if (!openingItemsTimePassed.TryGetValue(uniqueId, out var seconds))
        {
            return -1;
        }

        if (uniqueId == TracedWorkPlace)
        {
            Log.Info("Has seconds" + Numbers.Plain(seconds));
        }

        return seconds;
    }

    public void UpdateOpenTime(string uniqueId, int seconds) => openingItemsTimePassed[uniqueId] = seconds;

    public void RemoveOpenTime(string uniqueId) => openingItemsTimePassed.Remove(uniqueId);
}
