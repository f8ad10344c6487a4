/*
 * Opens the panel of a room that is for sale and checks its price, picture, button colour, sale
 * and build time. The test class starts a new office without goals for each test. The sale runs
 * through the cash, which colours the button and pays for the room, and then through game time
 * until the room is open. Another test counts the listeners on the money event to see that the
 * panel cleans up after itself.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Unlocking;

namespace BillableHours.Tests.Game.Interface.Unlocking;

public sealed class UnlockTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open().WithoutGoals();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_room_for_sale_is_pictured_and_sold_once_the_money_is_there_and_only_once()
    {
        // Too little for the room, so the first press must leave the panel open and the room
        // unsold.
        game.SetCash(1);
        var room = game.Visit("janitors");
        var (key, price) = (game.Widget("Unlock/Open"), room.upgradableInfo.price[0].value);
        game.Press(key);
        Assert.True(game.IsOpen<UnlockNewPopupManager>());
        Assert.Equal(CustomizationManager.Instance.inactiveButtonColor, key.Get<Image>().Color);
        Assert.Equal($"Open\n<sprite name=money>{Numbers.Grouped(price)} ", game.Find<UnlockNewPanel>().priceLabel.Text);
        Assert.Equal(room.Node.Name + "-preview", game.Find<UnlockNewPanel>().previewImage.Sprite?.Name);

        // Three times the price would cover two sales, so the double tap shows whether the second
        // tap pays again: two prices must be left.
        game.SetCash(3 * price);
        Assert.Equal(CustomizationManager.Instance.activeButtonColor, key.Get<Image>().Color);
        game.DoubleTap(key);
        Assert.Equal(2 * price, game.Cash());
        game.RunUntil(() => room.IsOpened, room.durationInSeconds + 1);
        Assert.False(game.IsOpen<UnlockNewPopupManager>());
    }

    [Fact]
    public void Opening_twice_subscribes_once_and_closing_leaves_nothing_behind()
    {
        var money = MoneyManager.Instance.MoneyChangedAction;
        // Other listeners may already be there, so the later counts are compared with this one
        // instead of with zero.
        var before = money.SubscriberCount;
        // Visit opens the panel and OnClick opens it again, yet only one listener may be added.
        game.Visit("janitors").OnClick();
        Assert.Equal(before + 1, money.SubscriberCount);
        game.Press("Unlock/Cross");
        Assert.Equal(before, money.SubscriberCount);
    }

    [Fact]
    public void The_build_time_is_given_in_whole_hours_and_minutes()
    {
        var panel = game.Find<UnlockNewPanel>();
        (float Seconds, string Text)[] cases =
        [
            (59, "0 minutes"), (60, "1 minutes"), (3599.9f, "59 minutes"), (3600, "1 hour"), (5400, "1 hour 30 minutes"),
            (7200, "2 hours "), (9000, "2 hours 30 minutes"), (90_060, "25 hours 1 minutes"),
        ];
        Assert.All(cases, each =>
        {
            panel.UpdateUpgradableItem(game.WorkPlace("janitors").upgradableInfo, each.Seconds);
            Assert.Equal("<sprite name=clock>  " + each.Text, panel.durationLabel.Text);
        });
    }
}
