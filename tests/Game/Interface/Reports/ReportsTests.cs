/*
 * Checks the reports: the books, the pay scale, the floating credit labels and the mood list. The
 * expected figures are taken from the running office rather than written down, so they follow
 * changes in its economy. When a test alters the staff behind the interface, it recalculates the
 * hourly income before it opens the books.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Interface.Reports;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Tests.Game.Interface.Reports;

public sealed class ReportsTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open().WithoutGoals();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_books_add_up_and_list_only_the_offices_that_are_open()
    {
        var stats = StatsPopupManager.Instance;
        // Nobody is paid yet, so the income is also the balance and the wages read -0.
        var takings = LevelCoordinator.Instance.hourlyIncome;
        game.Press("StatsButton");
        Assert.Equal(
            ($"+{takings:N0}", "-0", $"+{takings:N0}"), (stats.servicesIncomeLabel.Text, stats.wagesLabel.Text, stats.balanceLabel.Text));
        Assert.True(Assert.Single(game.Shown("Stats", "Office")).Get<StatsCell>().nolawyerThumbnail.Node.Active);
        game.Press("Stats/Cross");

        var office = game.WorkPlace("office-1");
        // A link added directly skips the hiring. The wage of 5000 is chosen to exceed the fees,
        // which makes the balance negative and turns its label red.
        GameData.current.lawyersLinks.Add(new CharSpecificLink { linkedId = office.upgradableInfo.uniqueId, wage = ItemBonus.Money(5000) });
        LevelCoordinator.Instance.RecalculateHourlyIncome();
        // What the office brings in before the wage; its row shows this less 5000, while the
        // totals add it to the earlier takings.
        var fees = office.benefitsDict.ValueOf(ItemBonusType.Money);
        game.Press("StatsButton");
        Assert.Equal(($"+{takings + fees:N0}", "-5,000"), (stats.servicesIncomeLabel.Text, stats.wagesLabel.Text));
        Assert.Equal($"{takings + fees - 5000:N0}", stats.balanceLabel.Text);
        Assert.Equal(
            (new Color(0.36f, 1, 0.25f), new Color(0.9f, 0.39f, 0.36f)), (stats.servicesIncomeLabel.Color, stats.balanceLabel.Color));
        var row = game.Widget("Stats/Office").Get<StatsCell>();
        Assert.Equal(
            ($"{fees - 5000}", true, false), (row.balanceLabel.Text, row.lawyerThumbnail.Node.Active, row.nolawyerThumbnail.Node.Active));

        // View closes the books and sends the camera to the office of that row.
        game.Press("Stats/View");
        Assert.False(game.IsOpen<StatsPopupManager>());
        Assert.Equal(0, Vector3.Distance(office.Node.Position, CameraController.Instance.mobileCamera.Target), 0.1f);

        // The wages are those of every room together.
        CharMapper.Instance.LinkCharacter(game.WorkPlace(CharacterType.Receptionist).upgradableInfo.uniqueId, style: 0);
        LevelCoordinator.Instance.RecalculateHourlyIncome();
        game.Press("StatsButton");
        // The receptionist's wage comes on top of the lawyer's 5000, although the books list only
        // offices.
        var wages = 5000 + CustomizationManager.Instance.GetWageForCharacterType(CharacterType.Receptionist);
        Assert.Equal($"-{wages:N0}", stats.wagesLabel.Text);
    }

    [Fact]
    public void The_pay_scale_opens_over_the_books_and_closes_back_to_them()
    {
        game.Press("StatsButton");
        game.Press("Stats/WagesButton");
        // The cross of the books is still there but covered, and becomes reachable again only when
        // the pay scale closes.
        Assert.False(game.CanReach(game.Widget("Stats/Cross")));
        Assert.All(["Stats", "Wages"], popUp => Assert.True(game.Widget(popUp + "/BackgroundTouchPanel").Get<CanvasGroup>().Alpha > 0.5f));

        game.Press("Wages/Cross");
        Assert.Equal((false, true), (game.IsOpen<WagesPopUpManager>(), game.CanReach(game.Widget("Stats/Cross"))));
    }

    [Fact]
    public void Each_credit_floats_its_own_label_for_a_while_and_wages_in_red()
    {
        // Lets labels from earlier earnings run out, since the list below must hold only the two
        // made here.
        game.Run(3);
        var wages = WagesController.Instance;
        // 1234.6 is shown rounded as 1,235, 0 gets no label at all, and -20 counts as wages and is
        // shown in red.
        Array.ForEach([1234.6f, 0, -20], amount => MoneyManager.Instance.Earned(ItemBonus.Money(amount)));
        game.Run(2.7f);
        var labels = wages.Node.FindAll<Label>().ToList();
        Assert.Equal(["EARNED: +1,235", "WAGES: -20"], labels.Select(label => label.Text));
        Assert.Equal([false, true], labels.Select(label => label.Color == new Color(1, 0.1f, 0.1f)));
        // Labels are still up after 2.7 seconds and gone after 3.
        game.Run(0.3f);
        Assert.Empty(wages.Node.Children);
    }

    [Fact]
    public void Mood_shows_the_five_mood_statistics_at_the_offices_progress()
    {
        game.HalfBuilt().Press("MoodButton");
        var rows = game.Widget("Mood").FindAll<MoodCell>().ToList();
        Assert.Equal(["Water", "Intelligence", "Hygiene", "Comfort", "Knowledge"], rows.Select(row => row.moodName.Text));
        // The rows share one value, the progress of the whole office, so a half-built office is
        // used to tell it from empty or full.
        Assert.All(rows, row => Assert.Equal(LevelCoordinator.Instance.currentPercentage, row.slider.Value));
        var catalog = CustomizationManager.Instance.itemBonuses.GetItemBonusEntries();
        // Single also demands that a title names just one catalog entry. The comparison below then
        // keeps the order of the rows.
        var entries = rows.Select(row => catalog.Single(entry => entry.title == row.moodName.Text));
        Assert.Equal(
            entries.Select(entry => (entry.description, (Sprite?)entry.sprite, entry.textColor)),
            rows.Select(row => (row.moodDescription.Text, row.moodImage.Sprite, row.sliderFill.Color)));
    }
}
