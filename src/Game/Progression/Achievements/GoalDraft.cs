/*
 * Draws random upgrade goals for an author to start from. It passes over the main rooms once per
 * tier, and a higher tier means larger money rewards and, in main rooms, higher levels. After each
 * main room the next waiting office is used, so an office is drawn from once at most. Goals and
 * used places gather in the instance's fields, so each draft needs a new instance.
 */
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Rooms;

namespace BillableHours.Game.Progression.Achievements;

/// <summary>Draws a list of upgrade goals from an office's rooms, tier by tier, as a starting point for an author.</summary>
internal sealed class GoalDraft(IReadOnlyList<Node> mainRooms, IReadOnlyList<Node> offices, RandomSource random)
{
    private const int Tiers = 6;
    private const int RewardPerTier = 800;
    private const int GoalsPerOffice = 5;
    private const int MoneyOdds = 69;

    private readonly List<AchievementItem> goals = [];
    private readonly HashSet<(Node Room, int Child)> used = [];

    public IReadOnlyList<AchievementItem> Draw()
    {
        // With 4 main rooms and 10 offices, tier 0 uses the first four, tier 1 the next four, tier
        // 2 the last two, and later tiers none.
        var waitingOffices = new Queue<Node>(offices);
        for (var tier = 0; tier < Tiers; tier++)
        {
            foreach (var room in mainRooms)
            {
                DrawFromMainRoom(room, tier);
                if (waitingOffices.TryDequeue(out var office))
                {
                    DrawFromOffice(office, room, tier);
                }
            }
        }

        return goals;
    }

    private static IReadOnlyList<Node> PlacesOf(Node room) => room.Child("OpenedContainer").Children;

    /// <summary>
    /// Counts the children of the place's first child; an empty place counts as 0 and passes tier 0
    /// only. With 3 children, tiers 0 to 3 pass.
    /// </summary>
    private static bool HasLevels(Node place, int tier) => (place.Children is [var item, ..] ? item.Children.Count : 0) >= tier;

    private void DrawFromMainRoom(Node room, int tier)
    {
        var places = PlacesOf(room);
        // Without this check the loop below would never end in a small room that has no Area; it
        // also turns away a room with no places.
        if (!places.Any(place => place.Find<Area>() is not null))
        {
            return;
        }

        // A room with a place for every tier gives each place one goal at most; a smaller one repeats them.
        var mayRepeat = places.Count < Tiers;
        var index = random.Range(0, places.Count);
        while (mayRepeat && places[index].Find<Area>() is null)
        {
            index = random.Range(0, places.Count);
        }

        // The set is asked last, so a place is marked as used only when it yields a goal. Add
        // answers false for a place already there, and the tier then passes without a goal from
        // this room.
        if (places[index].Find<Area>() is { } area && HasLevels(area.Node, tier) && (mayRepeat || used.Add((room, index))))
        {
            Add(area.Node, ItemOf(area), _ => tier, tier);
        }
    }

    private void DrawFromOffice(Node office, Node mainRoom, int tier)
    {
        var places = PlacesOf(office);
        // Five tries, not five goals: a try that lands on a place without an Area adds nothing,
        // and a place can come up twice.
        for (var i = 0; i < GoalsPerOffice; i++)
        {
            var index = random.Range(0, places.Count);
            if (places[index].Find<Area>() is { } area)
            {
                used.Add((mainRoom, index));
                Add(area.Node, area.upgradableHolder?.Find<UpgradableItem>(), item => random.Range(2, item.Node.Children.Count), tier);
            }
        }
    }

    private UpgradableItem? ItemOf(Area area)
    {
        // A queuable area takes its item from one of its linked areas, picked at random; any other
        // takes it from its own first child. Either way null means that no item was found.
        if (area.type != Area.AreaType.Queuable)
        {
            return area.Node.Children is [var first, ..] ? first.Find<UpgradableItem>() : null;
        }

        var item = random.Pick(area.links).upgradableHolder?.Find<UpgradableItem>();
        Log.Info($"newAchievement.upgradableObject ibn que{item?.Node.Name}");
        return item;
    }

    private void Add(Node place, UpgradableItem? item, Func<UpgradableItem, int> levelOf, int tier)
    {
        // Checked before levelOf is called, since that function may read the item's node; a place
        // without an item is logged and skipped.
        if (item is null)
        {
            Log.Info($"{place.Name} is nulllll");
            return;
        }

        var level = levelOf(item);
        // Range leaves out its upper bound, as its use for indexes shows, so this is 69 chances in
        // 99.
        var paysMoney = random.Range(1, 100) <= MoneyOdds;
        // At tier 2 a money reward is 1 to 4 times 800 times 3, so 2400 to 9600; gems run from 4
        // to 14 whatever the tier.
        goals.Add(new AchievementItem
        {
            upgradableObject = item,
            level = level,
            type = paysMoney ? RewardType.Money : RewardType.Gems,
            reward = paysMoney ? random.Range(1, 5) * RewardPerTier * (tier + 1) : random.Range(4, 15),
        });
    }
}
