/*
 * Opens and completes each office that Inspection supplies, then checks that the staff tab of one
 * room lists places and that the first can be reached.
 */
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Tests.Content.Check;

namespace BillableHours.Tests.Game.Interface.SupportStaff;

public sealed class StaffTabTests
{
    [Theory]
    [MemberData(nameof(Inspection.Offices), MemberType = typeof(Inspection))]
    public void Every_office_has_a_room_whose_tab_lists_staff_places(int office)
    {
        using var game = OfficeDriving.Open(office).WithoutGoals().Complete();
        // First throws when an office has no room of this kind, which fails the test too.
        var room = LevelCoordinator.Instance.sectors.First(sector =>
            sector.upgradableInfo.characterType == CharacterType.None && sector.charLinksDict.Count > 0);

        game.Visit(room.Node.Name);
        game.Press("Upgrades/StaffTab");

        Assert.True(game.CanReach(game.Shown("StaffPlaces", "Cell")[0]));
    }
}
