/*
 * Checks that work places, items, bonuses and goals are complete enough to be tapped, bought,
 * shown and reached. The tests that take an office number run through Inspection.Of and collect
 * faults with Require. The comparison of the first and last office gathers shapes with ShapesIn,
 * which opens one office per call, and then asserts on the two results. The screen test buys
 * everything first, whereas the goal test relies on an office where no goal has been reached yet.
 */
using BillableHours.Content.Offices;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.SupportStaff;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Tests.Content.Check.Inspection;

namespace BillableHours.Tests.Content.Check;

public sealed class WorkPlaceCheck
{
    private const int FewestItems = 5;
    private const int FewestLevels = 8;
    private const int FewestLooks = 3;
    private const int FewestGoals = 25;

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Every_work_place_can_be_tapped_bought_and_shown(int office) => Of(office, check =>
    {
        foreach (var place in check.All<ClickableSector>())
        {
            check.Require(place.Node.Layer == ClickManager.ClickableLayer, place, "cannot be tapped");
            check.Require(IsCaptioned(place.upgradableInfo), place, "lacks a title, a line or a picture");
            // A place that starts open needs neither object; one that starts closed needs both.
            check.Require(
                place.IsOpened || place is { closedObject: not null, openedContainer: not null }, place, "lacks a sign or container");
            check.Require(place.isShell || place.bonusesHolders.Count >= FewestItems, place, $"has fewer than {FewestItems} items");
        }

        foreach (var row in check.All<ClickableSectorsGroup>())
        {
            check.Require(
                row.Node.Children.All(child => child.Find<ClickableSector>() is not null), row, "holds more than work places");
        }
    });

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Every_item_has_its_levels_looks_and_texts(int office) => Of(office, check =>
    {
        foreach (var neighbours in check.Rooms.Select(ItemsOf))
        {
            foreach (var item in neighbours)
            {
                var looks = item.Node.Children.Select(level => level.FindAll<MeshRenderer>().FirstOrDefault()?.Mesh).ToList();
                check.Require(LevelsOf(item).Count == item.Node.Children.Count, item, "has a child that is no level");
                check.Require(LevelsOf(item).Count >= FewestLevels, item, $"has fewer than {FewestLevels} levels");
                check.Require(!looks.Contains(null), item, "has a level without a look");
                // Looks are told apart by triangle count and bounds, so a recoloured copy adds
                // nothing. Eight levels with the meshes A, A, A, B, B, C, C, C of three shapes
                // give three looks, which is just enough.
                check.Require(
                    looks.DistinctBy(look => (look?.TriangleCount, look?.Bounds)).Count() >= FewestLooks,
                    item,
                    "has too few different looks");
                check.Require(IsCaptioned(item), item, "lacks a title, a line or a picture");
                // The item counts itself, so one means that the title is unique in its room;
                // another room may use it again.
                check.Require(neighbours.Count(other => other.title == item.title) == 1, item, "shares its title");
                check.Require(
                    item.benefitiants.All(other => other != item && neighbours.Contains(other)), item, "improves a stranger");
            }
        }

        // Finds items that no room holds. An item whose node leads to a ClickableSector is
        // excused, as it stands for the work place itself.
        var ungathered = check.All<UpgradableItem>().Except(check.Items).Where(item => item.Node.Find<ClickableSector>() is null);
        check.Require(!ungathered.Any(), $"no work place sells {string.Join(", ", ungathered.Select(item => item.Node))}");
    });

    /// <summary>
    /// Titles decide which items are new to the last office. The second assertion needs a title
    /// known to both offices with at least one shape that the first lacks, so new items alone do
    /// not satisfy it.
    /// </summary>
    [Fact]
    public void The_last_office_has_items_and_looks_that_the_first_never_shows()
    {
        var (first, last) = (ShapesIn(0), ShapesIn(OfficeDesign.All.Count - 1));
        Assert.NotEmpty(last.Keys.Except(first.Keys));
        Assert.Contains(last, item => first.TryGetValue(item.Key, out var shapes) && !item.Value.IsSubsetOf(shapes));
    }

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void With_everything_bought_the_bonuses_and_staff_places_fit_their_screens(int office) => Of(office, check =>
    {
        check.Game.Complete();
        foreach (var item in check.Items)
        {
            var kinds = item.GetBonusHolder().GetCurrentBonuses().Count;
            check.Require(kinds <= UprgradeHeader.numberOfCachedCells, item, $"has {kinds} lines of bonuses");
        }

        foreach (var room in check.Rooms)
        {
            // Holds the number of places in each group and, last, the number of groups, since both
            // must fit the tab. The appended count also keeps Max from throwing on an empty
            // dictionary: the result is then 0.
            var places = room.charLinksDict.Values.Select(ids => ids.Count).Append(room.charLinksDict.Count);
            var seats = ItemsOf(room).Count(item => item.characterPathIndex >= 0);
            var hasSupportStaff = room.upgradableInfo.characterType is not (CharacterType.None or CharacterType.Lawyer);
            check.Require(places.Max() <= StaffView.maxLinkItems, room, "has more staff places than its tab can list");
            // Three items with a characterPathIndex of 0 or more call for a Capacity of exactly 3.
            // No seat at all is a fault too, even if Capacity is also 0.
            check.Require(
                !hasSupportStaff || (seats > 0 && room.benefitsDict.ValueOf(ItemBonusType.Capacity) == seats),
                room,
                "hires a different number of staff than it has places for");
        }
    });

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Every_goal_can_be_reached_and_none_comes_before_one_that_it_needs(int office) => Of(office, check =>
    {
        var goals = AchievementManager.Instance.achievements;
        check.Require(goals.Count >= FewestGoals, $"has only {goals.Count} goals");
        foreach (var (index, goal) in goals.Index())
        {
            var (item, later) = (goal.upgradableObject, goals.Skip(index + 1));
            // A room goal needs an item that stands for a work place, an item goal a level that
            // exists: level 9 fails for an item with 8 levels.
            var isForSale = goal.isRoom ? item.Node.Find<ClickableSector>() is not null : goal.level <= LevelsOf(item).Count;
            check.Require(isForSale && !goal.IsComplete, item, "has a goal that cannot be reached, or is reached from the start");
            check.Require(later.All(other => other.Id != goal.Id), item, "has the same goal twice");
            // Looking at later goals is enough: a fault means that something needed comes after
            // the goal that needs it.
            check.Require(!later.Any(other => Needs(goal, other)), item, "has a goal before one that it needs");
        }
    });

    private static bool Needs(AchievementItem goal, AchievementItem other)
    {
        // An item goal is needed by higher goals for the same item, so level 5 listed before level
        // 3 is reported.
        if (!other.isRoom)
        {
            return other.upgradableObject == goal.upgradableObject && other.level < goal.level;
        }

        var room = other.upgradableObject.Node.Get<ClickableSector>();
        // A room goal is needed by goals in that room or further along its row. With five places
        // in the row and an ingroupIndex of 2, the last three remain; a room without a group
        // stands alone.
        var laterInRow = room.clickableGroup?.Node.Children.Skip(room.ingroupIndex) ?? [room.Node];
        return laterInRow.Any(goal.upgradableObject.Node.IsWithin);
    }

    /// <summary>The shapes of each item's looks by its title, whatever their colours.</summary>
    private static Dictionary<string, HashSet<(int, Bounds)>> ShapesIn(int office)
    {
        // Filled from inside the check, as Of returns nothing. It keeps counts and bounds instead
        // of meshes, so the result can be used after the game is disposed.
        var shapes = new Dictionary<string, HashSet<(int, Bounds)>>();
        Of(office, check =>
        {
            foreach (var item in check.Items)
            {
                shapes[item.title] = [.. item.Node.FindAll<MeshRenderer>().Select(look => (look.Mesh!.TriangleCount, look.Mesh.Bounds))];
            }
        });
        return shapes;
    }

    private static bool IsCaptioned(UpgradableItem item) => item is { title.Length: > 0, subtitle.Length: > 0, sprite: not null };
}
