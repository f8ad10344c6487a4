/*
 * Checks that the people of an office can get where they must go and find there what they need.
 * Each test opens the office through Inspection.Of and notes faults by Require, so one bad place
 * does not hide the others. WalkEverywhere covers the paths from the street; the tests of areas,
 * meetings and chores share PointsOf and HasClip to read places and their clips.
 */
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Chores;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.Waypoints;
using static BillableHours.Tests.Content.Check.Inspection;

namespace BillableHours.Tests.Content.Check;

public sealed class RouteCheck
{
    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Every_waypoint_can_be_walked_to_with_nothing_and_with_everything_bought(int office) => Of(office, check =>
    {
        // The bare office has to come first, since Complete changes the same game and nothing here
        // undoes it.
        WalkEverywhere(check, "nothing");
        check.Game.Complete();
        WalkEverywhere(check, "everything");
    });

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Every_area_has_what_its_kind_needs(int office) => Of(office, check =>
    {
        foreach (var area in check.All<Area>())
        {
            check.Require(area.links.All(next => !next.isJustShell()), area, "leads to an area that takes nobody");
            if (area.type == Area.AreaType.Playable)
            {
                var item = area.upgradableHolder?.Find<UpgradableItem>();
                // An area without an item may still pass if a meeting uses it as its waiting area.
                // With an item, the first level must already give some Duration, so one that
                // starts at the second level is a fault.
                var isPassedThrough = item is null && check.All<MeetingLink>().Any(meeting => meeting.waitingArea == area);
                check.Require(
                    isPassedThrough || (item is not null && LevelsOf(item)[0].bonuses.SumOf(ItemBonusType.Duration) > 0),
                    area,
                    "has no work time");
                check.Require(area.backLink is not null || area.sequenceLink is not null, area, "is fed by no line");
                // The list pattern demands at least one place, because All would accept an empty
                // list.
                check.Require(
                    PointsOf(area.waypointsHolder) is [_, ..] places && places.All(HasClip), area, "lacks a place or a clip");
            }
            else if (area.isQueue())
            {
                check.Require(
                    area is { queueCoordinator: not null, enterPoint: not null, links.Count: > 0 }, area, "is no complete line");
            }

            if (area.defaultRoutesParentObj is { } route)
            {
                check.Require(PointsOf(route).Count >= 2, area, "has fewer than two default points");
                check.Require(
                    PointsOf(route).All(point => HasClip(point) && point.duration > 0), area, "has a point without a clip or time");
            }
        }
    });

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Meetings_and_chores_are_complete(int office) => Of(office, check =>
    {
        foreach (var meeting in check.All<MeetingLink>())
        {
            var (lawyer, client) = (meeting.Node.FindChild("LawyerPoint"), meeting.Node.FindChild("ClientPoint"));
            check.Require(
                HasClip(lawyer?.Find<Waypoint>()) && HasClip(client?.Find<Waypoint>()), meeting, "lacks a point or a clip");
            // An Instant meeting alone needs a further seat. The null-conditional step turns a
            // missing lawyerNextLink into a fault instead of an exception.
            check.Require(
                meeting.type != MeetingLinkType.Instant || meeting.lawyerNextLink?.sequenceLink is not null,
                meeting,
                "leads to no partner seat");
        }

        var containers = check.All<ActivityArrayContainer>();
        // Sorting makes the order in the scene irrelevant, and comparing whole sequences catches a
        // second set as well as a missing one: two for janitors and one for technicians make three
        // entries and fail. The expected pair has to stand in the order of the enum's values, by
        // which Order sorts.
        check.Require(
            containers.Select(each => each.type).Order().SequenceEqual([CharacterType.Janitor, CharacterType.Technician]),
            "needs one set of chores for janitors and one for technicians");
        foreach (var container in containers)
        {
            check.Require(PointsOf(container.Node) is [_, ..] chores && chores.All(HasClip), container, "lacks a chore or a clip");
            check.Require(
                container.linkedSector.benefitsDict.ValueOf(ItemBonusType.Duration) > 0, container.linkedSector, "has no work time");
        }
    });

    [Theory]
    [MemberData(nameof(Offices), MemberType = typeof(Inspection))]
    public void Every_figure_can_turn_at_every_waypoint_and_has_what_is_held_there(int office) => Of(office, check =>
    {
        var (spawner, lawyers) = (CharacterSpawner.Instance, CustomizationManager.Instance.characterPrefabs);
        var figures = new[] { spawner.receptionists, spawner.janitors, spawner.electricians, spawner.clients }
            .Append([.. lawyers.males.Select(look => look.prefab)])
            .Append([.. lawyers.females.Select(look => look.prefab)])
            .ToList();
        check.Require(figures.All(kind => kind.Count > 0), spawner, "has no figure for one kind of person");

        // Keeps the names that all figures have in common: {a, b} and {b, c} leave just b.
        // Aggregate has no seed, so it throws if there is not a single figure.
        var carried = figures.SelectMany(kind => kind)
            .Select(template => template.Copy(spawner.Node).objectsArray.Select(held => held.Name))
            .Aggregate(Enumerable.Intersect)
            .ToHashSet();
        check.Require(carried.IsSupersetOf(spawner.briefcasesNames), spawner, "hands out a briefcase that some figure lacks");
        foreach (var point in check.All<Waypoint>())
        {
            var standing = point.arrayOfLinkedObjects.Select(briefcase => briefcase.Name).ToHashSet();
            check.Require(point.rotationSpeed > 0, point, "takes for ever to turn at");
            check.Require(carried.IsSupersetOf(point.objectNames), point, $"asks for {string.Join(", ", point.objectNames)}");
            // A waypoint with no linked objects passes. One that has some must include the
            // spawner's whole set of briefcase names; extra names are accepted.
            check.Require(
                standing.Count == 0 || standing.IsSupersetOf(spawner.briefcasesNames), point, "lacks a standing briefcase");
        }
    });

    private static void WalkEverywhere(Inspection check, string bought)
    {
        // The mesh is fetched anew for each walk, so the second one uses what the surface holds
        // after the purchases.
        var (mesh, street) = (check.Game.Find<NavSurface>().Mesh, CharacterSpawner.Instance.enterPointObj.Position);
        foreach (var point in check.All<Waypoint>())
        {
            var isReached = mesh.CalculatePath(street, point.Node.Position, NavMesh.AllAreas, new NavMeshPath());
            check.Require(isReached, point, $"at {point.Node.Position} is cut off from the street with {bought} bought");
        }
    }

    /// <summary>
    /// A missing holder gives an empty list, which the callers reject through their minimum counts.
    /// </summary>
    private static List<Waypoint> PointsOf(Node? holder) => [.. holder?.Children.Select(child => child.Get<Waypoint>()) ?? []];

    /// <summary>
    /// False for a missing point, a missing clip and a clip of zero length alike.
    /// </summary>
    private static bool HasClip(Waypoint? point) => point?.animationClip is { Seconds: > 0 };
}
