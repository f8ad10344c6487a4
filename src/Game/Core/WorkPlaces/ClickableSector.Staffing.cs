using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Office;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Game.Core.WorkPlaces;

// The support staff of a work place. Some have a seat of their own, like receptionists; the others roam.
public sealed partial class ClickableSector
{
    private const int NoSeat = -1;

    private CharacterType StaffType => upgradableInfo.characterType;

    private int HiredCount => CharMapper.Instance.GetCountOfLinkedCharacter(upgradableInfo.uniqueId);

    private IEnumerable<BonusesHolder> StaffPlaces => bonusesHolders.Where(holder => holder.upgradableItem.characterPathIndex >= 0);

    /// <summary>Takes on one more member of staff, who has already been paid for.</summary>
    public void OnHire()
    {
        if (StaffPlaces.FirstOrDefault(each => each.area?.sequenceLink?.HasCharacter() != true) is not { } place)
        {
            return;
        }

        CharMapper.Instance.LinkCharacter(upgradableInfo.uniqueId, style: 0);
        SpawnFor(place);
        if (place.area is { sequenceLink: not null } room)
        {
            room.HiredNew();
        }

        LevelCoordinator.Instance.RecalculateHourlyIncome();
    }

    /// <summary>Sends away one member of staff, who has already been unlinked.</summary>
    public void onFire(bool removedAll)
    {
        var room = StaffPlaces.LastOrDefault(each => each.area?.sequenceLink?.HasCharacter() != false)?.area;
        CharacterSpawner.Instance.FireCharacter(upgradableInfo.uniqueId, StaffType, room?.sequenceLink?.pathIndex ?? NoSeat);
        if (room is { sequenceLink: { } seat })
        {
            seat.HideCharacter();
            room.FireClear(removedAll);
        }

        LevelCoordinator.Instance.RecalculateHourlyIncome();
    }

    private void SetUpStaffPlaces()
    {
        if (StaffType == CharacterType.None)
        {
            return;
        }

        var places = bonusesHolders.Where(holder => holder.upgradableItem.characterType != CharacterType.None);
        foreach (var (index, place) in places.Index())
        {
            place.upgradableItem.characterPathIndex = index;
            place.upgradableItem.sectorId = upgradableInfo.uniqueId;
            if (index < HiredCount)
            {
                SpawnFor(place);
            }
        }
    }

    // A seat and its figure share an index, which is how firing finds the figure of the seat that it clears.
    private void SpawnFor(BonusesHolder place)
    {
        var spawner = CharacterSpawner.Instance;
        if (place.area?.sequenceLink is { } seat)
        {
            seat.pathIndex = place.upgradableItem.characterPathIndex;
            var figure = spawner.SpawnChacter(upgradableInfo.uniqueId, StaffType, seat.point.Node.Position, seat.pathIndex);
            seat.Initialize(figure, isInstant: true);
        }
        else
        {
            spawner.SpawnChacter(upgradableInfo.uniqueId, StaffType, Node.Position, NoSeat);
        }
    }
}
