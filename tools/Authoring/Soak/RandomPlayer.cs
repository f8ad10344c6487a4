/*
 * Chooses and carries out the moves of a soak's player. WatchedGame.PlayUntil calls Move over and
 * over for the random half and LookRound for the half that buys nothing, and inspects the game
 * after each. The errands are put together from the clicks of Hand, the interruptions of Mishaps
 * and the way back, which all work on the same watched game. Visit, OpenCase and ChangeOffice take
 * the way back before they look for their target, since the move before may have left something
 * open.
 */
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Courtroom.Offer;
using BillableHours.Game.Progression.Prestige;
using BillableHours.Game.Progression.Services;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Authoring.Driving.ManagementDriving;

namespace BillableHours.Authoring.Soak;

/// <summary>Does whatever a player could, at any moment. Errands are left half done, so the next move finds a mess.</summary>
internal sealed class RandomPlayer
{
    private const int MostClicksForAVideo = 10;
    private const float HoursInAWindfall = 400;

    private readonly WatchedGame watched;
    private readonly Hand hand;
    private readonly WayBack wayBack;
    private readonly Mishaps mishaps;
    private readonly Action[] moves;

    public RandomPlayer(WatchedGame watched)
    {
        this.watched = watched;
        hand = new Hand(watched);
        wayBack = new WayBack(watched, hand);
        mishaps = new Mishaps(watched);
        (int Weight, Action Move)[] odds =
        [
            (60, () => Flurry(() => hand.TryClick())),
            (15, () => Flurry(() => hand.Click(hand.AnyPoint()))),
            (8, hand.Drag),
            (30, () => watched.Wait(2, 40)),
            (1, () => watched.Wait(300, 900)),
            (12, wayBack.Take),
            (25, Shop),
            (15, HireAndFire),
            (8, TakeCase),
            (15, FileAndClaim),
            (12, AskForVideo),
            (4, Windfall),
            (1, ChangeOffice),
            (5, mishaps.Pause),
            (2, mishaps.Resize),
            (1, mishaps.MoveTheOfficeClock),
            (1, mishaps.Restart),
        ];
        // Repeats each move as often as its weight says, so that an even pick keeps the odds. The
        // weights add up to 215, which gives the first move 60 chances in 215, or about 28
        // percent.
        moves = [.. odds.SelectMany(each => Enumerable.Repeat(each.Move, each.Weight))];
    }

    private GameDriver Game => watched.Game;

    public void Move()
    {
        // Days pass only in the home office, so a player who is away gets an extra chance to
        // return on each move; otherwise the month would hardly advance.
        var isHomesick = !watched.IsAtHome && Game.IsInOffice() && watched.Chance(0.15f);
        (isHomesick ? ChangeOffice : watched.Dice.Pick(moves))();
        watched.Wait(0, SettleSeconds);
    }

    /// <summary>Opens something and closes it again, which leaves the office as it was.</summary>
    public void LookRound()
    {
        watched.Dice.Pick<Action>([() => Visit(_ => true), TapAnyButton, OpenCase])();
        watched.Wait(2, 10);
        wayBack.Take();
        watched.Wait(20, 60);

        // A single tap, because the second half of a double click could land on whatever the first
        // one opened.
        void TapAnyButton() => hand.Tap(watched.Dice.Pick(Game.Tappables()).Rect.ScreenFrame.Center);
    }

    private void Flurry(Action click)
    {
        for (var clicks = watched.Dice.Range(1, 8); clicks > 0; clicks--)
        {
            // The action looks for its widget anew each time, so a click can hit what the one
            // before it has opened.
            click();
            watched.Wait(0, 1);
        }
    }

    private void Visit(Func<ClickableSector, bool> suits)
    {
        wayBack.Take();
        // The list pattern matches only if at least one place is left. With none, nothing is
        // tapped and the caller goes on with the screen as it is.
        if (LevelCoordinator.Instance.sectors.Where(place => place.IsRunning && suits(place)).ToList() is [_, ..] places)
        {
            var place = watched.Dice.Pick(places);
            watched.Note("visits", place.Node);
            Game.TapWorkPlace(place);
            watched.Wait(SettleSeconds);
        }
    }

    private void Shop()
    {
        Visit(place => !(place.isShell && place.IsOpened));
        // Tries to buy or open six times in ten. If that is not drawn, or no such button is in
        // reach, it falls back to the second pair.
        Flurry(() => _ = (watched.Chance(0.6f) && hand.TryClick("Buy", "Open")) || hand.TryClick("ActionButton", "Claim"));
    }

    private void HireAndFire()
    {
        Visit(place => place.IsOpened && place.upgradableInfo.characterType != CharacterType.None);
        hand.TryClick("Lawyers");
        watched.Wait(SettleSeconds);
        Flurry(() => _ = (watched.Chance(0.5f) && hand.TryClick("Hire", "Assign"))
            || hand.TryClick("Fire", "Confirm", "Remove", "Assign"));
    }

    private void TakeCase()
    {
        OpenCase();
        Flurry(() => hand.TryClick());
        mishaps.StrikeSometimes();
    }

    private void FileAndClaim()
    {
        // Tried on whatever screen the last move left, before the way back is taken.
        hand.TryClick("Triple");
        wayBack.Take();
        hand.TryClick("CasesButton");
        watched.Wait(SettleSeconds);
        Flurry(() => hand.TryClick("File", "Claim", "DoubleClaim", "Lost"));
    }

    private void AskForVideo()
    {
        for (var clicks = 0; clicks < MostClicksForAVideo && !Game.IsShowingVideo(); clicks++)
        {
            // A widget with a video button comes first. If none is in reach, any click will do, as
            // it may open a screen that has one.
            _ = hand.TryClick(widget => widget.Find<WatchVideoButton>() is not null) || hand.TryClick();
            watched.Wait(SettleSeconds);
        }

        if (Game.IsShowingVideo())
        {
            watched.Note("videos");
            // Stops anywhere between the start and the full length, so the mishap can strike while
            // the video still plays.
            watched.Wait(0, SponsorBreak.Seconds);
            mishaps.StrikeSometimes();
        }
    }

    private void OpenCase()
    {
        wayBack.Take();
        if (BigCasePopupManager.Instance.BigCaseButtonObj is var offer && Game.CanReach(offer))
        {
            hand.Tap(offer.Rect.ScreenFrame.Center);
            watched.Wait(SettleSeconds);
            watched.Note(hand.TryClick("Take") ? "cases" : "missed cases");
        }
    }

    // Earning it would take longer than the month.
    private void Windfall()
    {
        if (Game.IsInOffice())
        {
            watched.Note("windfalls");
            // The income can be negative, and without Abs the windfall would then take cash away.
            // An income of -50 an hour adds 20,000.
            Game.SetCash(Game.Cash() + (HoursInAWindfall * Math.Abs(LevelCoordinator.Instance.hourlyIncome)));
            UserProfileManager.Instance?.EarnedGems(watched.Dice.Range(0, 10), notify: true);
        }
    }

    private void ChangeOffice()
    {
        wayBack.Take();
        hand.TryClick("OfficesButton");
        watched.Wait(SettleSeconds);
        // From home any door in reach will do, but from another office only the one that leads
        // home.
        var doors = Game.ActiveWidgets().Select(widget => widget.Find<PrestigeCell>()).OfType<PrestigeCell>()
            .Where(cell => Game.CanReach(cell.button.Node) && (watched.IsAtHome || cell.worldName.Text == watched.Home.SceneName))
            .ToList();
        if (doors.Count > 0)
        {
            watched.Note("office changes");
            hand.Click(watched.Dice.Pick(doors).button.Node.Rect.ScreenFrame.Center);
        }
    }
}
