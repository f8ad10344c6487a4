/*
 * Reports staff and places that stay in a doubtful state for too long. WatchedGame.Wait calls Pass
 * after each frame, and about every three seconds Suspect lists whatever looks wrong at that
 * moment. Pass carries over the time of suspicions that were there the round before and forgets
 * the others. Suspicions are records compared by value, so a change in subject, text, patience or
 * position starts the count again.
 */
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Chores;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Authoring.Soak;

/// <summary>Looks round the office every few seconds for figures that are stuck and places that are held for nobody.</summary>
public sealed class StaffWatch(Findings findings)
{
    private const float RoundSeconds = 3;
    private const float LongestMismatch = 15;
    private const float LongestWalk = 90;
    private const float LongestStay = 300;

    private readonly HashSet<Character> seen = [];
    private Dictionary<Suspicion, float> suspicions = [];
    private List<Component> places = [];
    private LevelCoordinator? office;
    private float sinceRound;

    public void Pass(float seconds)
    {
        if ((sinceRound += seconds) < RoundSeconds || Singles.Find<LevelCoordinator>() is not { } current)
        {
            return;
        }

        // The places are gathered again only when the coordinator is a different object, as those
        // kept belong to the one before.
        if (office != current)
        {
            office = current;
            places = [.. Stage.Current.Scenes.Active.Root.FindAll<Component>()
                .Where(each => each is Area or SequenceLink or MeetingLink or ActivityObject)];
        }

        sinceRound = 0;
        // ToDictionary throws on a repeated key, hence Distinct. The old times are read until the
        // new dictionary is complete, and a new suspicion starts at 3 seconds.
        suspicions = Suspect(current).Distinct().ToDictionary(each => each, each => suspicions.GetValueOrDefault(each) + RoundSeconds);
        // The equality reports a lasting suspicion once, in the round that reaches its patience:
        // 15 seconds is the fifth round. This needs each patience to be a whole multiple of
        // RoundSeconds.
        foreach (var (suspicion, _) in suspicions.Where(each => each.Value == each.Key.Patience))
        {
            findings.Strand(suspicion.What);
        }
    }

    /// <summary>
    /// A room may hold only living figures whose scenario it is, and a seat only a partner whose
    /// waypoint is the seat's. An empty seat, or a meeting without a client, is not held: the
    /// missing client gives null, which does not equal false.
    /// </summary>
    private static bool IsHeldInVain(Component place, List<Character> present, IEnumerable<Character> known) => place switch
    {
        Area room => known.Any(figure => room.Contains(figure) && !(figure.IsAlive() && figure.GetCurentScenario() == room)),
        SequenceLink seat => seat.GetCharacter() is { } partner && partner.GetCurentDefaultWaypoint() != seat.point,
        MeetingLink meeting => meeting.clientCharacter?.IsInMeeting() == false,
        ActivityObject chore => chore is { Node.Active: true, IsFree: false }
            && !present.Exists(figure => figure.linkedActivityObject == chore),
        _ => false,
    };

    private IEnumerable<Suspicion> Suspect(LevelCoordinator current)
    {
        List<Character> present = [.. CharacterSpawner.Instance.allStaffCharacters, .. CharacterSpawner.Instance.lawyersCharacters];
        var rooms = places.OfType<Area>().ToList();
        seen.UnionWith(present);
        // Figures that are no longer alive stay known while a room still contains them, or that
        // room could not be found out.
        seen.RemoveWhere(figure => !figure.IsAlive() && !rooms.Exists(room => room.Contains(figure)));

        // A figure with a path gets 90 seconds however far it walks, since its position is left at
        // the default. One without a path gets 300, and its position is part of the suspicion, so
        // any movement starts the count again.
        var unmoved = present.Where(figure => figure.CurrentState != figure.NPCState).Select(figure => new Suspicion(
            figure,
            $"A {figure.type} is stuck in {figure.CurrentState?.GetType().Name} for {figure.GetCurentDefaultWaypoint()?.Node}.",
            figure.NavMeshAgent.HasPath ? LongestWalk : LongestStay,
            figure.NavMeshAgent.HasPath ? default : figure.Node.Position));
        var held = places.Where(place => IsHeldInVain(place, present, seen))
            .Select(place => new Suspicion(place, $"{place.Node} is held for nobody."));
        var misstaffed = current.sectors
            .Where(place => place.upgradableInfo.characterType is not (CharacterType.None or CharacterType.Lawyer))
            .Where(place => present.Count(figure => figure.linkedUpgradableID == place.upgradableInfo.uniqueId)
                != CharMapper.Instance.GetCountOfLinkedCharacter(place.upgradableInfo.uniqueId))
            .Select(place => new Suspicion(place, $"The figures of {place.Node} do not match its payroll."));
        return [.. unmoved, .. held, .. misstaffed];
    }

    /// <summary>Something that is harmless for a moment, and a fault if it stays exactly so.</summary>
    private sealed record Suspicion(Component Subject, string What, float Patience = LongestMismatch, Vector3 Where = default);
}
