/*
 * Drives the hiring and firing of support staff, and the filling of staff places, by pressing the
 * real buttons of a running office. Hire rows are found by room through RowOf, and their labels
 * and colours are compared with the cash, the figures on the stage and the queue. The test class
 * holds one game per test, opened without goals and disposed afterwards. One test leaves the
 * screens aside and feeds a StaffSectionView a hand-made list.
 */
using BillableHours.Content.Sounds;
using BillableHours.Engine.Audio;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Interface.SupportStaff;
using BillableHours.Game.Interface.Upgrades;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;

namespace BillableHours.Tests.Game.Interface.SupportStaff;

public sealed class SupportStaffTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open().WithoutGoals();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_hires_up_to_capacity_stays_one_row_when_the_list_opens_again_and_fires_down_to_nobody()
    {
        game.Press("StaffButton");
        // Row and cash are taken before any hire: the cash to work out what was paid, the row to
        // show later that reopening the list brings back the same one.
        var (row, cash) = (RowOf("reception"), game.Cash());
        var fee = CustomizationManager.Instance.GetPriceForCharacterType(CharacterType.Receptionist)[0].value;
        Assert.Equal(("HIRE\n<sprite name=money>400 ", "15/h"), (row.priceLabel.Text, row.salaryLabel.Text));
        AssertColours(row, hire: Active, fire: Inactive);
        // Capacity is two, so the third press must do nothing: the cash drops by two fees, not
        // three.
        PressThrice(row.hireButton);
        Assert.Equal(("2/2", "MAX", cash - (2 * fee), 2), (row.capacitylabel.Text, row.priceLabel.Text, game.Cash(), Receptionists()));
        Assert.Same(SoundEffects.ActionButtonPress, SoundManager.Instance.Node.Get<AudioSource>().Clip);
        game.Press("Staff/Cross");
        game.Press("StaffButton");
        Assert.Equal((row, "2/2"), (RowOf("reception"), row.capacitylabel.Text));
        // With money in plenty, only the full room can be what turns the hire button off.
        game.SetCash(1e6f);
        AssertColours(row, hire: Inactive, fire: ActiveFire);

        // Hiring left the same clip on the source, so it is cleared first; otherwise the check
        // after firing would pass even if firing made no sound.
        SoundManager.Instance.Node.Get<AudioSource>().Clip = null;
        PressThrice(row.fireButton);
        Assert.Same(SoundEffects.ActionButtonPress, SoundManager.Instance.Node.Get<AudioSource>().Clip);
        // Three presses for two people: the last one finds nobody and must not push the count
        // below zero. The cash is still exactly 1e6, so firing pays nothing back.
        Assert.Equal(("0/2", 1e6f, 0, 0f), (row.capacitylabel.Text, game.Cash(), Receptionists(), LevelCoordinator.Instance.wagesSpending));
        AssertColours(row, hire: Active, fire: Inactive);
        // With nobody employed and no money, neither button has anything to do.
        game.SetCash(0);
        AssertColours(row, hire: Inactive, fire: Inactive);
    }

    [Fact]
    public void Clients_in_line_wait_while_a_receptionist_is_fired_and_leave_with_the_last()
    {
        game.FrameSeconds = 0.1f;
        game.Press("StaffButton");
        var (row, spawner) = (RowOf("reception"), CharacterSpawner.Instance);
        game.SetCash(1e6f);
        PressThrice(row.hireButton);
        var line = spawner.reception;
        // Two receptionists serve one client each, so six clients leave four in line.
        Enumerable.Range(0, 6).ToList().ForEach(_ => spawner.SpawnClient());
        var clients = spawner.allStaffCharacters.Where(figure => figure.type == CharacterType.Client).ToList();
        game.RunUntil(() => line.links.All(desk => clients.Exists(desk.Contains)) && clients.Count(line.Contains) == 4);

        // The first firing leaves one receptionist and the line keeps its four; the second leaves
        // none and the line must empty.
        game.Press(row.fireButton.Node);
        Assert.Equal(4, line.queueCoordinator!.GetCount());
        game.Press(row.fireButton.Node);
        Assert.Equal(0, line.queueCoordinator.GetCount());
    }

    [Fact]
    public void Nobody_is_hired_without_the_money_or_into_a_room_that_is_not_built()
    {
        game.Press("StaffButton");
        Assert.False(game.CanReach(RowOf("janitors").hireButton.Node));
        // Cash of 1 is below the fee, so the press must change neither the cash nor the head
        // count.
        game.SetCash(1);
        game.Press(RowOf("reception").hireButton.Node);
        Assert.Equal((1f, 0), (game.Cash(), Receptionists()));

        game.Press("Staff/Cross");
        game.Visit("reception");
        // The room's own sheet has a hire row too. It stays open while the cash changes, so its
        // colour has to follow the money without being reopened.
        var sheetRow = game.Find<UpgradesPopupManager>().linkedCharView;
        Assert.Equal(Inactive, sheetRow.hireButton.Image.Color);
        game.SetCash(1e6f);
        Assert.Equal(Active, sheetRow.hireButton.Image.Color);
    }

    [Fact]
    public void The_staff_tab_fills_the_tapped_place_for_free_and_remembers_it()
    {
        var places = game.Complete().Visit("library").charLinksDict;
        var (cash, sheet) = (game.Cash(), game.Find<UpgradesPopupManager>());
        var (area, staff) = (sheet.onAreaButton.Image, sheet.onStaffButton.Image);
        Assert.Equal((Lit, Unlit), (area.Color, staff.Color));
        game.Press("Upgrades/StaffTab");
        Assert.Equal((Unlit, Lit), (area.Color, staff.Color));
        // Of the three places the middle one is tapped. AddImage marks an empty place, so it must
        // vanish from that cell alone: true, false, true.
        game.Press(game.Shown("StaffPlaces", "Cell")[1]);
        Assert.Equal(cash, game.Cash());
        Assert.Equal([true, false, true], game.Shown("StaffPlaces", "Cell").Select(cell => cell.Child("AddImage").Active));
        game.Press("Upgrades/AreaTab");
        Assert.Equal((Lit, true, false), (area.Color, sheet.grid.Node.ActiveInHierarchy, sheet.staffView.Node.ActiveInHierarchy));
        Assert.Equal(0, CharMapper.Instance.GetValue(places[CharacterType.Lawyer][1], 1));

        // The game is killed and started again, so the filled place can only come from what was
        // stored. ThumbnailImage marks a filled place, the reverse of AddImage.
        game.ComeBackAfter(1, killed: true);
        game.Visit("library");
        game.Press("Upgrades/StaffTab");
        Assert.Equal([false, true, false], game.Shown("StaffPlaces", "Cell").Select(cell => cell.Child("ThumbnailImage").Active));

        game.Press("Upgrades/Cross");
        // The waiting room has no places, so cells left over from the library would show up here.
        game.Visit("waiting");
        game.Press("Upgrades/StaffTab");
        Assert.Empty(game.Shown("StaffPlaces", "Cell"));
    }

    [Fact]
    public void Slots_count_from_zero_in_each_run_of_one_item()
    {
        var body = new Node("Body");
        var header = new Node("Header").With(new Node("HeaderTitleLabel").With(new Label()));
        List<string> chosen = [];
        // The slot number restarts whenever the item differs from the one before it: "a", "a",
        // "b", "a" gives a0, a1, b0 and then a0 again, not a2.
        new StaffSectionView(header, body, game.Find<StaffView>().CellTemplate)
            .Show(CharacterType.Janitor, ["a", "a", "b", "a"], (item, slot) => chosen.Add(item + slot));
        // This body belongs to no stage, so the clicks are raised directly instead of going
        // through the pointer.
        body.FindAll<Button>().ToList().ForEach(button => button.Clicked.Raise());
        Assert.Equal(["a0", "a1", "b0", "a0"], chosen);
    }

    private static Color Active => CustomizationManager.Instance.activeButtonColor;

    private static Color ActiveFire => CustomizationManager.Instance.activeFireButtonColor;

    private static Color Inactive => CustomizationManager.Instance.inactiveButtonColor;

    // The tab that is showing, and the other.
    private static Color Lit => new(0.57f, 0.97f, 0.92f);

    private static Color Unlit => new(0.87f, 0.87f, 0.87f);

    private static void AssertColours(LinkedCharactersView row, Color hire, Color fire) =>
        Assert.Equal((hire, fire), (row.hireButton.Image.Color, row.fireButton.Image.Color));

    /// <summary>
    /// Single throws unless exactly one shown row belongs to the room, so a doubled row fails here
    /// as well.
    /// </summary>
    private LinkedCharactersView RowOf(string room) => game.Shown("Staff", "HireRow")
        .Select(row => row.Get<LinkedCharactersView>())
        .Single(row => row.currentSector == game.WorkPlace(room));

    /// <summary>
    /// Figures whose node is inactive are not counted.
    /// </summary>
    private int Receptionists() =>
        game.Stage.Scenes.FindAll<Character>().Count(each => each.Node.ActiveInHierarchy && each.type == CharacterType.Receptionist);

    private void PressThrice(Button button) => Enumerable.Range(0, 3).ToList().ForEach(_ => game.Press(button.Node));
}
