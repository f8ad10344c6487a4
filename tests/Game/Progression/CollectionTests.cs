/*
 * Checks the card album, the inventions and the daily calendar by pressing their buttons in a
 * running office. Gems are set to just below or exactly at a price or threshold, a button is
 * pressed, and the labels, sprites and balance are compared. Killing and restarting the game in
 * between shows which results were saved. Cells and grids have to be looked up again after such a
 * restart, as the Album property does on each use.
 */
using BillableHours.Authoring.Harnesses.Progression;
using BillableHours.Content.Progression;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Progression.CardCollection;
using BillableHours.Game.Progression.DailyCalendar;
using BillableHours.Game.Progression.Inventions;

namespace BillableHours.Tests.Game.Progression;

public sealed class CollectionTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open();

    private CardsGrid Album => game.Find<CardsGrid>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hundred_gems_unlock_a_card_for_free_and_for_good()
    {
        game.GiveGems(99);
        game.Press("CardsButton");
        // With 99 gems the card is refused: the close-up shows the locked button and stays open.
        // The hundredth gem below changes all three values.
        Assert.Equal(("LOCKED", Album.lockedButton, true), PressUnlockOn(1));

        game.GiveGems(1);
        Assert.Equal(("Unlock now!", Album.unlockedButton, false), PressUnlockOn(2));
        // A hundred gems are a condition and not a price, so the balance stays the same.
        Assert.Equal(100, UserProfile.current.gems);

        // Drops the balance to 99, below the threshold. If the card at index 2 still shows its
        // name after the restart, its unlocking was saved and not worked out from the gems.
        UserProfileManager.Instance?.SpendGems(1);
        game.ComeBackAfter(0, killed: true);
        game.Press("CardsButton");
        Assert.Equal(
            ["LOCKED", "LOCKED", Collectables.AllCards[2]._cardName],
            Album.Node.FindAll<CardView>().Take(3).Select(card => card._cardName.Text));
    }

    [Fact]
    public void A_card_first_seen_with_a_hundred_gems_is_locked_again_once_they_are_spent()
    {
        game.GiveGems(100);
        game.Press("CardsButton");
        // The album was open with 100 gems but no card was unlocked, so merely having seen the
        // cards must leave nothing behind once the balance is 99.
        UserProfileManager.Instance?.SpendGems(1);

        game.ComeBackAfter(0, killed: true);
        game.Press("CardsButton");

        Assert.Equal(("LOCKED", Album.lockedButton, true), PressUnlockOn(0));
    }

    [Fact]
    public void An_invention_is_bought_once_and_only_with_enough_gems()
    {
        var (cheap, dear) = (Collectables.AllInventions[0], Collectables.AllInventions[^1]);
        // One gem short of the last invention. With prices of 10 and 50, for example, the balance
        // is 49.
        game.GiveGems(dear.gemsPrice - 1);
        game.Press("InventionsButton");
        var cells = game.Stage.Scenes.FindAll<InventionCell>().ToList();
        Assert.Equal(
            Collectables.AllInventions.Select(each => (each.title, each.subtitle, $"{each.gemsPrice}<sprite name=gem_color>")),
            cells.Select(cell => (cell.titleLabel.Text, cell.descriptionLabel.Text, cell.priceLabel.Text)));

        // The dear one is tapped first, while the balance is at its highest, and must still be
        // refused. The double tap on the cheap one may charge only once, which leaves 39 in the
        // example.
        game.Tap(cells[^1].buyButton);
        game.DoubleTap(cells[0].buyButton.Node);
        game.ComeBackAfter(0, killed: true);
        game.Press("InventionsButton");

        Assert.Equal([cheap.Id], UserProfile.current.unlockedInventions);
        Assert.Equal(dear.gemsPrice - 1 - cheap.gemsPrice, UserProfile.current.gems);
        Assert.True(game.Find<InventionCell>() is { unlockedPanel.Active: true, buyButton.Node.Active: false });

        var lastCell = game.Stage.Scenes.FindAll<InventionCell>().Last();
        Assert.Equal(CustomizationManager.Instance.inactiveButtonColor, lastCell.buyButton.Image.Color);
        // Makes up exactly the dear price: 39 + 11 = 50 in the example, so this purchase leaves 0.
        game.GiveGems(cheap.gemsPrice + 1);
        game.Tap(lastCell.buyButton);
        Assert.Equal([cheap.Id, dear.Id], UserProfile.current.unlockedInventions);
        Assert.Equal(0, UserProfile.current.gems);
    }

    [Fact]
    public void The_calendar_shows_the_last_day_as_today_and_grants_nothing()
    {
        ProgressionCommands.ShowCalendar();
        // Gives the calendar time to fade in past half opacity.
        game.Run(0.5f);
        Assert.True(game.Widget("Calendar/BackgroundTouchPanel").Get<CanvasGroup>().Alpha > 0.5f);
        // The cells are collected while the calendar is open, as they are read again after Claim
        // has hidden them.
        var days = game.Stage.Scenes.FindAll<DailyRewardCell>().ToList();
        game.Press("Calendar/Claim");

        Assert.Equal(
            [.. Enumerable.Repeat(DailyRewardCell.RewardState.Unlocked, 6), DailyRewardCell.RewardState.Today],
            days.Select(day => day.State));
        Assert.Equal(("x5", "NEW CARD", "DAY 7"), (days[0].text.Text, days[6].text.Text, days[6].day.Text));
        // Claim closes the calendar without adding gems, although the first day shows x5.
        Assert.Equal((0, false), (UserProfile.current.gems, days[0].Node.ActiveInHierarchy));
        Assert.Equal(
            (DailyRewardCell.UnlockedTint, days[0].gem, DailyRewardCell.TodayTint, days[6].card),
            (days[0].Node.Get<Image>().Color, days[0].image.Sprite, days[6].Node.Get<Image>().Color, days[6].image.Sprite));
    }

    /// <summary>What the card's close-up showed: the name, the unlock button's look, and whether it stayed open.</summary>
    private (string Name, Sprite? Button, bool StaysOpen) PressUnlockOn(int index)
    {
        game.Tap(Album.Node.Children[index]);
        // Lets the close-up open before its button is read and tapped.
        game.Run(1.3f);
        // The sprite is read before the tap, the name only at the end, so the result joins the
        // button as offered with the text as the press left it.
        var button = Album.cardUnlockButton.Image.Sprite;
        game.Tap(Album.cardUnlockButton);
        game.Run(0.8f);
        // The close-up closes by shrinking, so a scale above one half after the wait means that it
        // stayed open.
        var staysOpen = Album.cardDetailedView.LocalScale.X > 0.5f;
        if (staysOpen)
        {
            // Closes a refused card, so that the next call can reach the album beneath.
            game.Tap("CloseUp/Back");
            game.Run(0.8f);
        }

        return (Album.cardDetailed._cardName.Text, button, staysOpen);
    }
}
