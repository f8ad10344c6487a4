/*
 * Gives tests short calls to hire and fire, keeping the saved records and the figures on the floor
 * in step. Each call changes both sides itself, so a test needs no further call to the spawner.
 */
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Tests.Game.Staff;

/// <summary>Hires and fires as the staff screens do, without the taps and the fees.</summary>
internal static class Personnel
{
    public static int Headcount(this ClickableSector workPlace) =>
        CharMapper.Instance.GetCountOfLinkedCharacter(workPlace.upgradableInfo.uniqueId);

    public static CharSpecificLink? Lawyer(this ClickableSector office) =>
        GameData.current.GetCharSpecificLink(office.upgradableInfo.uniqueId);

    public static CharSpecificLink HireLawyer(this ClickableSector office)
    {
        var lawyer = CharSpecificLink.Init(0, office.upgradableInfo.uniqueId);
        GameData.current.lawyersLinks.Add(lawyer);
        CharacterSpawner.Instance.SpawnLawyer(lawyer);
        return lawyer;
    }

    public static void Fire(this CharSpecificLink lawyer)
    {
        // The figure goes while its record is still listed; the record is dropped afterwards.
        CharacterSpawner.Instance.RemoveLawyer(lawyer);
        GameData.current.lawyersLinks.Remove(lawyer);
    }

    public static void FireOne(this ClickableSector workPlace)
    {
        CharMapper.Instance.UnLinkCharacter(workPlace.upgradableInfo.uniqueId);
        // Headcount is read after the unlinking, so firing the last of the staff passes true, and
        // firing one of two passes false.
        workPlace.onFire(removedAll: workPlace.Headcount() == 0);
    }
}
