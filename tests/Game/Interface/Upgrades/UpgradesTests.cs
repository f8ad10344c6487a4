/*
 * Checks the upgrade sheet of a room by visiting rooms, pressing cells and buttons, and reading
 * back cash, labels, colours, sounds and the models in the room. A test usually sets the cash,
 * visits a room, selects an item through Cell and buys, because the sheet always acts on the
 * selected item. ShownLevels and Look read the result from the item's nodes, while PopUp and
 * Effects give access to the sheet and the last sound. Each test has its own office without goals;
 * the last one checks only the text of bonus lines.
 */
using BillableHours.Content.Sounds;
using BillableHours.Engine.Audio;
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Interface.Upgrades;

namespace BillableHours.Tests.Game.Interface.Upgrades;

public sealed class UpgradesTests : IDisposable
{
    /// <summary>
    /// These positions serve both the room's bonusesHolders and the cells of the sheet, which must
    /// therefore be in the same order.
    /// </summary>
    private const int Desk = 0;
    private const int Chair = 1;
    private const int Computer = 2;

    private readonly GameDriver game = OfficeDriving.Open().WithoutGoals();

    /// <summary>
    /// Looked up at each use, so a test that reloads the game does not hold on to an earlier sheet.
    /// </summary>
    private UpgradesPopupManager PopUp => game.Find<UpgradesPopupManager>();

    private static AudioSource Effects => SoundManager.Instance.Node.Get<AudioSource>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_paid_for_changes_the_room_and_is_there_after_a_crash()
    {
        var office = game.Visit("office-1");
        var desk = office.bonusesHolders[Desk];
        // Both are read before buying, since afterwards the next price is that of a further level.
        var (cash, price) = (game.Cash(), desk.GetNextLevelPrice()[0].value);
        game.Press("Buy");

        Assert.Equal(cash - price, game.Cash());
        Assert.Equal(SoundEffects.ActionButtonPress, Effects.Clip);
        Assert.Equal($"{MathF.Round(office.percentage * 100)}%", PopUp.topPanel.percentageLabel.Text);
        // Rules out that the check above passed only because both sides were still at zero.
        Assert.NotEqual("0%", PopUp.topPanel.percentageLabel.Text);
        Assert.Equal([1], ShownLevels(desk));
        // Levels count from zero but labels from one, so level 1 reads "2".
        Assert.Equal("2", Cell(Desk).levelLabel.Text);
        // The game is killed, and the desk is fetched anew because the one held above belongs to
        // the earlier run.
        game.ComeBackAfter(1, killed: true);
        Assert.Equal([1], ShownLevels(game.WorkPlace("office-1").bonusesHolders[Desk]));
    }

    [Fact]
    public void A_purchase_in_a_staffed_office_raises_the_income_on_the_counter_at_once()
    {
        var office = game.HalfBuilt().Visit("office-1");
        var counter = game.Find<MoneyDisplay>().possitiveLabel;
        // Taken before buying: the counter must show the firm's old income plus only what this
        // office gained. With 1000 for the firm and an office going from 100 to 120, that is 1020.
        var (firm, earned) = (LevelCoordinator.Instance.hourlyIncome, office.GetHourlyIncome());
        game.SetCash(1e9f);
        game.Press("Buy");

        Assert.True(office.GetHourlyIncome() > earned);
        Assert.Equal($"+{Numbers.Grouped(firm + office.GetHourlyIncome() - earned)}", counter.Text);
    }

    [Fact]
    public void A_purchase_that_makes_room_for_one_more_technician_lifts_the_max_at_once()
    {
        game.SetCash(1e9f);
        // Finds the item whose next level adds capacity. If there were none the index would be -1
        // and Cell would throw.
        var item = game.Visit("technical").bonusesHolders
            .FindIndex(each => each.GetNextLevelBonuses().Any(bonus => bonus.bonusType == ItemBonusType.Capacity));
        var row = PopUp.linkedCharView;
        game.Press(row.hireButton.Node);
        Assert.Equal(("1/1", "MAX"), (row.capacitylabel.Text, row.priceLabel.Text));

        game.Press(Cell(item).gameObject);
        game.Press("Buy");
        // The sheet has stayed open throughout, so the row must learn of the new place from the
        // purchase itself.
        Assert.Equal(("1/2", CustomizationManager.Instance.activeButtonColor), (row.capacitylabel.Text, row.hireButton.Image.Color));
        Assert.StartsWith("HIRE", row.priceLabel.Text);
    }

    [Fact]
    public void Holding_buys_until_the_money_runs_out_and_then_falls_silent()
    {
        var desk = game.Visit("office-1").bonusesHolders[Desk];
        // The desk starts at level 0, so that level is skipped and the next five are added up. The
        // money is then enough for exactly five purchases and ends at zero.
        game.SetCash(desk.upgradableItem.Node.FindAll<ItemBonusLevel>().Skip(1).Take(5).Sum(level => level.GetMoneyValue()));
        var effects = SoundManager.Instance.Node.Get<AudioSource>();
        // Only Down is posted, with no Up, so the button stays held through both runs.
        game.Post(PointerAction.Down, game.Widget("Buy").Rect.ScreenFrame.Center);
        game.Run(2);
        // The five purchases fit into the first two seconds. If the count is the same a second
        // later, the held button no longer makes a sound.
        var played = effects.PlayCount;
        game.Run(1);

        Assert.Equal((5, 0f, played), (desk.currentLevel, game.Cash(), effects.PlayCount));
        Assert.Equal(CustomizationManager.Instance.inactiveButtonColor, PopUp.header.buyButton.Image.Color);
    }

    [Fact]
    public void Holding_stops_at_the_top_level()
    {
        var desk = game.Visit("office-1").bonusesHolders[Desk];
        // More than the desk can cost, so only the top level can stop the buying.
        game.SetCash(1e7f);
        game.Hold(game.Widget("Buy"), 5);

        Assert.Equal(desk.maxLevel, desk.currentLevel);
        Assert.Equal((false, true), (PopUp.header.buyButton.Node.Active, PopUp.header.maxedOut.Active));
        Assert.False(Cell(Desk).upgradableImg.Node.Active);
    }

    /// <summary>
    /// The desk is already owned and shows its level; the computer is not and shows whether it can
    /// be afforded. The marks are written in the order of the cell's children.
    /// </summary>
    [Theory]
    [InlineData(0, Computer, "NewLocked")]
    [InlineData(1e6f, Computer, "NewCanUnlock")]
    [InlineData(0, Desk, "LevelLabel")]
    [InlineData(1e6f, Desk, "UpgradeIndicator LevelLabel")]
    public void A_cell_wears_the_marks_of_what_the_money_allows(float cash, int item, string marks)
    {
        game.Visit("office-1");
        game.SetCash(cash);
        var shown = Cell(item).gameObject.Children.Where(child => child.Active).Select(child => child.Name);
        // Thumbnail and ActionButton are left out because they are not marks; Except keeps the
        // order of what remains.
        Assert.Equal(marks.Split(' '), shown.Except(["Thumbnail", "ActionButton"]));
    }

    [Fact]
    public void A_preview_and_its_links_last_only_while_the_item_is_selected()
    {
        var items = game.Visit("office-1").bonusesHolders;
        Assert.Equal(SoundEffects.RoomTap, Effects.Clip);
        game.Press(Cell(Computer).gameObject);
        Assert.Equal(SoundEffects.Tap, Effects.Clip);
        var lit = game.Shown("Items", "Item").Take(3).Select(cell => cell.Get<Image>().Color == PopUp.grid.selectedCellItemColor);
        Assert.Equal([false, false, true], lit);
        // An item not yet owned is previewed at its first level, drawn at 0.6 opacity, while the
        // desk it is linked to stays plain and gets a link mark on its cell.
        Assert.Equal([0], ShownLevels(items[Computer]));
        Assert.Equal(0.6f, Look(items[Computer]).Material?.AlphaMultiplier);
        Assert.True(Look(items[Desk]).Material?.IsPlain);
        Assert.True(Cell(Desk).linkedImg.Node.Active);

        game.Press(Cell(Desk).gameObject);
        Assert.Empty(ShownLevels(items[Computer]));
        // The expected number of labels comes from the same bonuses, so labels left over from the
        // computer would make the count too high.
        var lines = BonusLines.Describe(items[Desk].GetCurrentBonuses(), items[Desk].GetNextLevelBonuses()).Count;
        Assert.Equal(lines, PopUp.header.horizontalItemBonusPanel.Children.Count(label => label.Active));
        Assert.False(Cell(Desk).linkedImg.Node.Active);
        // A selected item blinks, so the amount is checked against a range. A missing material
        // counts as 0 and fails.
        Assert.InRange(Look(items[Desk]).Material?.FlashAmount ?? 0, 0.2f, 0.55f);

        // The preview is brought back so that closing the sheet, and not choosing another cell,
        // has to remove it.
        game.Press(Cell(Computer).gameObject);
        game.Press("Upgrades/Cross");
        Assert.Empty(ShownLevels(items[Computer]));
        game.Visit("office-1");
        Assert.Equal((SoundEffects.RoomTap, items.Count), (Effects.Clip, game.Shown("Items", "Item").Count));
    }

    [Fact]
    public void An_upgraded_item_goes_on_blinking_and_is_pictured_as_it_now_looks()
    {
        game.SetCash(1e9f);
        var desk = game.Visit("office-1").bonusesHolders[Desk];
        var humble = Cell(Desk).thumbnail.Sprite;
        game.Press("Buy");
        Assert.False(Look(desk).IsMerged);
        // One level more leaves the picture as it was; only the further levels bought by holding
        // must change it.
        Assert.Same(humble, Cell(Desk).thumbnail.Sprite);

        game.Hold(game.Widget("Buy"), 5);
        Assert.NotSame(humble, Cell(Desk).thumbnail.Sprite);
    }

    [Fact]
    public void Cells_tapped_in_quick_succession_all_spring_back()
    {
        game.Visit("office-1");
        // The second cell is pressed straight after the first, so an animation cut short must not
        // leave a cell at the wrong size.
        game.Tap(Cell(Chair).gameObject);
        game.Press(Cell(Computer).gameObject);
        Assert.All(game.Shown("Items", "Item"), cell => Assert.Equal(Vector3.One, cell.LocalScale));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(1920, 800)]
    public void Every_item_of_every_room_is_shown_clear_of_the_sheet(int width, int height)
    {
        game.Complete().Stage.Screen.Resize(width, height);
        game.Step();
        var view = new Frame(new Vector2(40), game.Stage.Screen.Size - new Vector2(40, 120));
        foreach (var room in LevelCoordinator.Instance.sectors.Where(sector => !sector.isShell))
        {
            game.Visit(room.Node.Name);
            // Zip pairs cells and items by position, which relies on the sheet listing them in the
            // room's order.
            foreach (var (cell, item) in game.Shown("Items", "Item").Zip(room.bonusesHolders))
            {
                game.Press(cell);
                // Worked out after the press, because selecting an item may move the camera.
                var point = game.Find<Camera>().WorldToScreen(item.upgradableItem.Node.Position);
                var isClear = view.Contains(point) && !game.Widget("Upgrades/Card").Rect.Contains(point);
                Assert.True(isClear, $"{item.upgradableItem.Node} at {point}");
            }

            game.Press("Upgrades/Cross");
        }
    }

    [Fact]
    public void A_tap_beside_the_sheet_closes_it_and_gives_the_camera_back()
    {
        var camera = CameraController.Instance.mobileCamera;
        // Remembered before the visit, so that closing can be checked to restore it.
        var zoom = camera.Zoom;
        game.Visit("office-1");
        game.Run(1);
        var backdrop = PopUp.Node.Child("BackgroundTouchPanel").Get<CanvasGroup>();
        // The backdrop is fully transparent, yet the tap beside the sheet must still close it.
        Assert.Equal((false, 0f, 0f), (camera.Enabled, PopUp.mainButtons.Alpha, backdrop.Alpha));
        game.TapAt(new Vector2(300, 400));
        Assert.Equal(SoundEffects.ButtonPress, Effects.Clip);
        game.Run(1);

        Assert.False(game.IsOpen<UpgradesPopupManager>());
        Assert.Equal((true, zoom, 1f), (camera.Enabled, camera.Zoom, PopUp.mainButtons.Alpha));
    }

    [Fact]
    public void The_energy_counter_leads_from_the_sheet_to_the_technical_room()
    {
        game.Visit("waiting");
        game.TapAt(game.Widget("Counters/Energy").Rect.ScreenFrame.Center);
        game.Run(1);
        Assert.False(game.IsOpen<UpgradesPopupManager>());
        Assert.InRange(Vector3.Distance(game.WorkPlace("technical").Node.Position, CameraController.Instance.mobileCamera.Target), 0, 4);
    }

    [Theory]
    [InlineData("reception", "HireRow")]
    [InlineData("office-1", "LawyerPanel Next")]
    [InlineData("waiting", "StaffTab")]
    public void The_sheet_shows_the_staff_panel_of_its_room_and_none_left_from_the_last(string room, string panels)
    {
        // The technical room's sheet has a hire row, so one that was not cleared away would show
        // up in the next room.
        game.Visit("technical");
        game.Press("Upgrades/Cross");
        game.Visit(room);
        string[] all = ["HireRow", "LawyerPanel", "Next", "StaffTab"];
        // The expected names must follow the order of the list above, since sequences are compared
        // in order.
        Assert.Equal(panels.Split(' '), all.Where(name => game.Shown("Upgrades", name).Count > 0));
    }

    [Fact]
    public void The_arrows_go_round_the_lawyers_offices_and_show_each_ones_first_item_and_net_income()
    {
        game.Complete().Visit("office-1");
        // The route wraps at both ends: Next from office-3 leads to office-1, and Previous from
        // office-1 to office-3.
        foreach (var (arrow, name) in new[] { ("Next", "office-2"), ("Next", "office-3"), ("Next", "office-1"), ("Previous", "office-3"), ("Previous", "office-2") })
        {
            // The third item is selected before each step, so index 0 afterwards shows that the
            // arrow went back to the first item.
            game.Press(Cell(Computer).gameObject);
            game.Press("Upgrades/" + arrow);
            var office = game.WorkPlace(name);
            Assert.Equal((office.upgradableInfo.title, 0), (PopUp.topPanel.titleLabel.Text, PopUp.grid.GetsSelectedIndex()));
            Assert.Equal(SoundEffects.Swish, Effects.Clip);
            Assert.InRange(Look(office.bonusesHolders[0]).Material?.FlashAmount ?? 0, 0.2f, 0.55f);
            Assert.Equal(GameData.current.GetCharSpecificLink(office.upgradableInfo.uniqueId)?.name, PopUp.managerView.nameLabel.Text);
            Assert.Contains($"<sprite name=money>{Numbers.Grouped(office.GetHourlyIncome())} ", PopUp.topPanel.sumlabel.Text);
            // Split returns one piece more than there are marks, so two pieces mean exactly one
            // money mark. The next check removes it and needs another sprite to remain.
            Assert.Equal(2, PopUp.topPanel.sumlabel.Text.Split("<sprite name=money>").Length);
            Assert.Contains("<sprite name=", PopUp.topPanel.sumlabel.Text.Replace("<sprite name=money>", ""));
        }
    }

    /// <summary>
    /// With only office-1 open both arrows must lead back to it; with office-2 open as well they go
    /// there and back.
    /// </summary>
    [Theory]
    [InlineData("office-1")]
    [InlineData("office-2")]
    public void The_arrows_pass_over_offices_that_are_not_open(string lastOpened)
    {
        // The opening is written to the save, so the game has to be reloaded before the office
        // counts as open.
        game.WorkPlace(lastOpened).upgradableInfo.Save(0);
        game.Reload().ClaimGoals();
        game.Visit("office-1");

        game.Press("Upgrades/Previous");
        Assert.Equal(game.WorkPlace(lastOpened).upgradableInfo.title, PopUp.topPanel.titleLabel.Text);
        game.Press("Upgrades/Next");
        Assert.Equal(game.WorkPlace("office-1").upgradableInfo.title, PopUp.topPanel.titleLabel.Text);
    }

    [Fact]
    public void A_bonus_is_paired_with_the_last_of_its_kind_in_the_next_level()
    {
        // Money 100 is paired with the last money bonus, 30, and not with 20, which gets a line of
        // its own at the end. Water has no partner and shows no gain. With no current bonuses the
        // next ones are listed plainly, without the gain colour.
        ItemBonus[] next = [ItemBonus.Money(20), new(ItemBonusType.Comfort, 1), ItemBonus.Money(30)];
        Assert.Equal(
            [
                "<sprite name=money>100<color=#6AB56Aff>+30", "<sprite name=comfort>2<color=#6AB56Aff>+1", "<sprite name=water>3",
                "<sprite name=money><color=#6AB56Aff>+20",
            ],
            BonusLines.Describe([ItemBonus.Money(100), new(ItemBonusType.Comfort, 2), new(ItemBonusType.Water, 3)], next)
                .Select(line => line.Text));
        Assert.Equal(
            ["<sprite name=money>20", "<sprite name=comfort>1", "<sprite name=money>30"],
            BonusLines.Describe([], next).Select(line => line.Text));
        Assert.Equal(
            ["<sprite name=money>100<color=#6AB56Aff>+20"],
            BonusLines.Describe([ItemBonus.Money(100)], [ItemBonus.Money(20)]).Select(line => line.Text));
    }

    /// <summary>
    /// A level counts as shown when any part below its node is active; the level node itself is not
    /// looked at. Its position among the children is its number.
    /// </summary>
    private static IEnumerable<int> ShownLevels(BonusesHolder item) =>
        item.upgradableItem.Node.Children.Index().Where(level => level.Item.Children.Any(part => part.Active)).Select(level => level.Index);

    /// <summary>
    /// Skips renderers of hidden levels, and throws if the item shows nothing at all.
    /// </summary>
    private static MeshRenderer Look(BonusesHolder item) => item.upgradableItem.Node.FindAll<MeshRenderer>().First(look => look.IsRunning);

    /// <summary>
    /// Wraps the cell afresh on each call, counting only the cells now shown.
    /// </summary>
    private GridCellItem Cell(int index) => new(game.Shown("Items", "Item")[index]);
}
