/*
 * Brings lawyers in from their hire records and takes them out again. The clock's arriving event,
 * or the catch-up that Update runs, calls SpawnLawyers, which sets one delayed call per record
 * with a desk. When its delay ends, SpawnIfStillHired checks the hire again and SpawnLawyer makes
 * the figure. The lawyers list pairs record with figure, which is how a second figure for one
 * record is refused.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Staff.Spawning;

// The lawyers' comings and goings. A hire record has at most one figure.
public sealed partial class CharacterSpawner
{
    private const float FirstLawyerSeconds = 0.3f;
    private const int FewestLawyersToCatchUp = 2;

    private static readonly (float Least, float Most) LawyerGap = (0.2f, 1.4f);

    private readonly List<(CharSpecificLink Link, Character Figure)> lawyers = [];

    /// <summary>The lawyers now in the office, in the order they came.</summary>
    public IReadOnlyList<Character> lawyersCharacters => lawyers.ConvertAll(lawyer => lawyer.Figure);

    public void HourChanged(TimeEventType timeEventType)
    {
        if (timeEventType == TimeEventType.Arriving)
        {
            SpawnLawyers();
        }
    }

    /// <summary>Sends in everybody who has a desk, a moment apart.</summary>
    public void SpawnLawyers()
    {
        var delay = FirstLawyerSeconds;
        foreach (var link in GameData.current.lawyersLinks)
        {
            if (link.GetIsAssigned())
            {
                Node.After(delay, () => SpawnIfStillHired(link));
            }

            // The delay grows for records without a desk too, so they leave a longer gap. The
            // first lawyer is due at 0.3 s, the second between 0.5 and 1.7 s.
            delay += Stage.Random.Range(LawyerGap.Least, LawyerGap.Most);
        }
    }

    public void SpawnLawyer(CharSpecificLink link)
    {
        // Does nothing when the clock forbids it, when the desk id is null or empty, or when this
        // same record object already has a figure.
        if (!DigitalClock.Instance.CanSpawnLawyer() || link.linkedId is not { Length: > 0 } deskId
            || lawyers.Exists(lawyer => lawyer.Link == link))
        {
            return;
        }

        var template = CustomizationManager.Instance.characterPrefabs.GetCharPrefabForLink(link);
        var figure = Make(template, CharacterType.Lawyer, deskId, enterWayPoint.Node.Position);
        lawyers.Add((link, figure));
        // Stays null if no sector has the desk's id.
        figure.defaultPlayArea = WorkPlace(deskId)?.Node.Find<Area>();
        figure.InitialOfficeVisit();
    }

    public void RemoveLawyer(CharSpecificLink link)
    {
        Log.Info($" = link{link.linkedId}");
        // The match is by desk id, not by record, so the record must still name its desk when this
        // is called.
        if (lawyersCharacters.FirstOrDefault(lawyer => lawyer.linkedUpgradableID == link.linkedId) is not { } figure)
        {
            return;
        }

        if (figure.defaultPlayArea is { } office)
        {
            Log.Info($"new default area{office.Node.Name}");
            // The briefcase stands at the office's entry point, not on the figure, so it has to be
            // hidden separately.
            office.GetEntryPoint().HideBriefcase();
        }

        figure.TakeOutOfPlay();
    }

    private static ClickableSector? WorkPlace(string id) =>
        LevelCoordinator.Instance.sectors.FirstOrDefault(sector => sector.upgradableInfo.uniqueId == id);

    private void SpawnIfStillHired(CharSpecificLink link)
    {
        // The lawyer may have been let go during the delay.
        if (GameData.current.lawyersLinks.Contains(link))
        {
            SpawnLawyer(link);
        }
    }

    private void CatchUpOnLawyers()
    {
        // Counts hire records with or without a desk. With a single record nothing happens here,
        // and that lawyer waits for the arriving event.
        if (lawyers.Count == 0 && GameData.current.lawyersLinks.Count >= FewestLawyersToCatchUp)
        {
            SpawnLawyers();
        }
    }
}
