/*
 * Checks hiring, assigning, relocating and firing lawyers through the pool pop-up of an office.
 * Tests go in through OpenPool, press the buttons of the shown cells and compare three views of
 * the result: the saved links in Pool, the cells on screen and the characters at work. A lawyer
 * assigned to the visited office leaves the cells but stays in Pool, so the two lists share their
 * order but not always their indexes. Several tests kill and reopen the game to see that the
 * change was saved.
 */
using BillableHours.Content.Sounds;
using BillableHours.Engine.Audio;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Lawyers;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Tests.Game.Interface.Lawyers;

public sealed class LawyerPoolTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open().WithoutGoals();

    /// <summary>
    /// Read from the current GameData each time, so that after a restart it shows the loaded links
    /// and not those of the killed game.
    /// </summary>
    private static List<CharSpecificLink> Pool => GameData.current.lawyersLinks;

    private static StaffSelectionPopUpController Popup => StaffSelectionPopUpController.Instance;

    /// <summary>
    /// Collected anew on each read, because assigning, firing and hiring change which cells are
    /// shown. Do not keep an index across such a step.
    /// </summary>
    private List<SelectionGridCell> Cells => [.. game.Shown("LawyerPool", "Lawyer").Select(cell => cell.Get<SelectionGridCell>())];

    /// <summary>
    /// Counts lawyers standing in the scene, not links: a hired lawyer without an office is in Pool
    /// but not in this number.
    /// </summary>
    private int LawyersAtWork =>
        game.Stage.Scenes.FindAll<Character>().Count(each => each.Node.ActiveInHierarchy && each.type == CharacterType.Lawyer);

    private static Color Active => CustomizationManager.Instance.activeButtonColor;

    private static Color Inactive => CustomizationManager.Instance.inactiveButtonColor;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fee is 650, so the rows stand one below it and exactly on it: 649 buys nothing and stays
    /// whole, 650 buys one lawyer and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(649, 649, 0)]
    [InlineData(650, 0, 1)]
    public void Hiring_takes_the_whole_fee_or_nothing(float cash, float left, int hired)
    {
        game.SetCash(cash);
        OpenPool();
        Assert.Equal(
            ("HIRE\n<sprite name=money>650", hired == 1 ? Active : Inactive), (Popup.hirePriceLabel.Text, Popup.hireButton.Image.Color));
        game.Press("LawyerPool/Hire");
        Assert.Equal((left, hired, 0), (game.Cash(), Cells.Count, LawyersAtWork));
        // The button ends up inactive in both rows, since neither 649 nor 0 covers another fee.
        Assert.Equal((hired == 0, Inactive), (Popup.EmptyPoolHint.Active, Popup.hireButton.Image.Color));
        game.ComeBackAfter(1, killed: true);
        Assert.Equal(hired, Pool.Count);
    }

    [Fact]
    public void An_office_earns_while_it_has_a_lawyer_and_a_replaced_one_goes_back_to_the_pool()
    {
        // Taken before any lawyer is assigned, to compare with the income once the last one has
        // been removed.
        var idle = LevelCoordinator.Instance.hourlyIncome;
        var office = OpenPool(hires: 2);
        game.Press(Cells[0].hireButton.Node);
        Assert.True(LevelCoordinator.Instance.hourlyIncome > idle);

        // Only the second lawyer is left in the cells, as the first sits in this office. Assigning
        // the second clears the first one's link, which makes the free cell below that of Pool[0].
        game.Press(Assert.Single(Cells).hireButton.Node);
        Assert.Equal([null, office], Pool.Select(lawyer => lawyer.linkedId));
        var free = Assert.Single(Cells);
        Assert.Equal((1, "Assign", false), (LawyersAtWork, free.hireLabel.Text, free.assignedPanel.Active));
        Assert.Equal((Active, $"{Pool[0].wage.value}/h"), (free.assignImg.Color, free.slaaryLabel.Text));
        Assert.Equal(Pool[1].name, game.Find<ManagerLinkedView>().nameLabel.Text);
        Assert.Equal((Pool[1].name, $"{Pool[1].wage.value}/h"), (Popup.characterNameLabel.Text, Popup.salaryLabel.Text));
        Assert.Equal((true, false), (game.CanReach(game.Widget("LawyerPool/Remove")), Popup.notSelectedTitlePanel.Active));

        // Removing unlinks without firing: both lawyers are back in the cells and the income
        // returns exactly to its idle value.
        game.Press("LawyerPool/Remove");
        Assert.Equal((0, 2, idle), (LawyersAtWork, Cells.Count, LevelCoordinator.Instance.hourlyIncome));
        Assert.Equal((false, true), (Popup.removeAssignedButton.Node.Active, Popup.notSelectedTitlePanel.Active));
    }

    [Fact]
    public void A_double_click_assigns_only_the_lawyer_clicked()
    {
        var office = OpenPool(hires: 3);
        // After the first tap the next lawyer's cell can move under the pointer, and a second tap
        // that counted would replace the lawyer just assigned.
        game.DoubleTap(Cells[0].hireButton.Node);
        Assert.Equal([office, null, null], Pool.Select(lawyer => lawyer.linkedId));

        // Separates the two double clicks. Cells now holds Pool[1] and Pool[2], so Cells[1] is the
        // third lawyer.
        game.Run(1);
        game.DoubleTap(Cells[1].hireButton.Node);
        Assert.Equal([null, null, office], Pool.Select(lawyer => lawyer.linkedId));
        Assert.Equal(1, LawyersAtWork);
    }

    [Fact]
    public void Relocating_leaves_the_other_office_without_a_lawyer_when_its_pool_opens_again()
    {
        game.Complete();
        // The completed office has three lawyers, one of them here. The extra hire stays
        // unassigned, so the cells are two lawyers from other offices and, at index 2, the free
        // one.
        var own = GameData.current.GetCharSpecificLink(OpenPool(hires: 1))?.name;
        Assert.Equal((own, true), (Popup.characterNameLabel.Text, Popup.selectedTitlePanel.Active));
        Assert.Equal((own, true), (game.Find<ManagerLinkedView>().nameLabel.Text, game.Find<ManagerLinkedView>().assignedPanel.Active));
        Assert.Equal(("Relocate", true), (Cells[0].hireLabel.Text, Cells[0].assignedPanel.Active));
        Assert.Equal(CustomizationManager.Instance.relocateButtonColor, Cells[0].assignImg.Color);
        Assert.NotEqual(Cells[0].backgroundPanelImage.Color, Cells[2].backgroundPanelImage.Color);
        // Takes the lawyer of office-2 into this office, whose own lawyer goes back to the pool.
        // That leaves two at work instead of three.
        game.Press(Cells[0].hireButton.Node);
        game.Press("LawyerPool/Cross");
        // Next leads from the visited office to office-2, which now has no lawyer and earns
        // nothing.
        game.Press("Upgrades/Next");

        Assert.True(game.Find<ManagerLinkedView>().notAssigedPanel.Active);
        Assert.Equal((2, 0f), (LawyersAtWork, game.WorkPlace("office-2").GetHourlyIncome()));
        game.Press("Upgrades/Lawyers");
        Assert.Equal((true, true), (game.IsOpen<StaffSelectionPopUpController>(), Popup.notSelectedTitlePanel.Active));
    }

    [Fact]
    public void Firing_asks_first_over_a_dimmed_pool_with_a_click_each_way_and_a_double_click_fires_only_one_for_good()
    {
        game.Complete();
        OpenPool();
        // Pool[0] works in this office and has no cell, so Cells[0] is Pool[1], the one to be
        // fired; the other two must stay.
        var (staying, cash) = (new[] { Pool[0], Pool[2] }, game.Cash());
        var effects = SoundManager.Instance.Node.Get<AudioSource>();
        // Both ways of saying no are tried: the Keep button and a tap beside the alert.
        foreach (var keep in new[] { () => game.Press("FireLawyer/Keep"), () => game.TapAt(Vector2.One) })
        {
            // Emptied before each step, so that finding the clip again proves a new click and not
            // the one left over.
            effects.Clip = null;
            game.Press(Cells[0].fireButton.Node);
            Assert.Equal(0.65f, game.Find<FireLawyerAlert>().Node.Child("BackgroundTouchPanel").Get<CanvasGroup>().Alpha);
            Assert.Same(SoundEffects.ButtonPress, effects.Clip);
            effects.Clip = null;
            keep();
            game.Run(0.5f);
            Assert.Same(SoundEffects.ButtonPress, effects.Clip);
            Assert.Equal((3, false, true), (Pool.Count, game.IsOpen<FireLawyerAlert>(), game.IsOpen<StaffSelectionPopUpController>()));
        }

        // Must be read before the firing, because afterwards Pool[1] is another lawyer and the
        // fired one has no office to look up.
        var (income, lost) = (LevelCoordinator.Instance.hourlyIncome, OfficeOf(Pool[1]).GetHourlyIncome());
        game.Press(Cells[0].fireButton.Node);
        // A second tap that counted could fire another lawyer; both staying ones must still be
        // there.
        game.DoubleTap(game.Widget("FireLawyer/Confirm"));
        game.Run(0.5f);
        Assert.Equal(staying, Pool);
        Assert.False(game.IsOpen<FireLawyerAlert>());
        // The cash is unchanged: firing neither costs nor refunds anything.
        Assert.Equal((2, cash, 1), (LawyersAtWork, game.Cash(), Cells.Count));
        Assert.Equal(income - lost, LevelCoordinator.Instance.hourlyIncome, 0.5f);
        game.ComeBackAfter(1, killed: true);
        Assert.Equal(2, Pool.Count);
    }

    [Fact]
    public void A_long_list_grows_and_scrolls_to_the_newest_lawyer()
    {
        // 25 fees come to 16,250, so money does not limit the list.
        game.SetCash(1e6f);
        var office = OpenPool(hires: 25);
        // The newest cell can be reached without scrolling by hand, so hiring itself must have
        // scrolled to it.
        Assert.True(game.CanReach(Cells[24].hireButton.Node));
        var looks = CustomizationManager.Instance.characterPrefabs;
        // Pairing by position works only while nobody is assigned, when cells and links match one
        // to one.
        Assert.All(Cells.Zip(Pool), each => Assert.Contains(
            each.First.characterImage.Sprite, (each.Second.isMale ? looks.males : looks.females).Select(look => look.sprite)));
        // Index 22 is the same lawyer in both lists here; the assignment then takes that one cell
        // away.
        game.Press(Cells[22].hireButton.Node);
        Assert.Equal((24, office), (Cells.Count, Pool[22].linkedId));
    }

    [Fact]
    public void Applicants_come_in_the_advertised_shares_with_round_wages()
    {
        var recruiter = new LawyerRecruiter(game.Stage.Random, CustomizationManager.Instance.characterPrefabs);
        var lawyers = Enumerable.Range(0, 20_000).Select(_ => recruiter.Recruit()).ToList();
        // The key joins the bonus types in their order, so the same bonuses in another order would
        // count as another kind. A kind that never came up gives an empty group and fails on its
        // share.
        var kinds = lawyers.ToLookup(lawyer => string.Join(' ', lawyer.bonuses.Select(bonus => bonus.bonusType)));
        (string Bonuses, float Share, float LeastWage)[] expected =
        [
            ("Money Hygiene Intelligence", 0.1f, 40), ("Money", 0.1f, 40), ("Hygiene Knowledge", 0.1f, 30),
            ("Money Comfort", 0.2f, 30), ("Money Intelligence", 0.3f, 30), ("Money Knowledge", 0.2f, 30),
        ];

        Assert.Equal(0.51f, lawyers.Count(lawyer => lawyer.isMale) / (float)lawyers.Count, 0.01f);
        var looks = CustomizationManager.Instance.characterPrefabs;
        Assert.All(lawyers, lawyer => Assert.Contains(lawyer.name, lawyer.isMale ? looks.maleNames : looks.femaleNames));
        Assert.All(expected, kind =>
        {
            Assert.Equal(kind.Share, kinds[kind.Bonuses].Count() / (float)lawyers.Count, 0.01f);
            var wages = kinds[kind.Bonuses].Select(lawyer => lawyer.wage.value - kind.LeastWage);
            // Wages go up from the least one in fives: 40 to 60 for the kinds starting at 40, 30
            // to 50 for the others.
            Assert.Equal([0f, 5, 10, 15, 20], wages.Distinct().Order());
        });
    }

    /// <summary>
    /// Single throws unless exactly one office carries the lawyer's link, so call it only for a
    /// lawyer who is assigned.
    /// </summary>
    private static ClickableSector OfficeOf(CharSpecificLink lawyer) =>
        LevelCoordinator.Instance.sectors.Single(sector => sector.upgradableInfo.uniqueId == lawyer.linkedId);

    /// <summary>
    /// Opens the pool of office-1 and hires through the button, so the cash must cover each fee.
    /// The new lawyers stay unassigned; the returned id is what their linkedId becomes once they
    /// are assigned here.
    /// </summary>
    private string OpenPool(int hires = 0)
    {
        var office = game.Visit("office-1");
        game.Press("Upgrades/Lawyers");
        for (var i = 0; i < hires; i++)
        {
            game.Press("LawyerPool/Hire");
        }

        return office.upgradableInfo.uniqueId;
    }
}
