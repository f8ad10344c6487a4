/*
 * Turns random draws into pointer input for the soak's player. TryClick picks a widget in reach
 * and passes its centre to Click, which chooses between a double click, a long press and a plain
 * tap. Each gesture is noted before it is posted, so the trail of a finding includes the move that
 * caused it. A double click also compares the purse around both taps to see whether a reward was
 * paid twice.
 */
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Economy;

namespace BillableHours.Authoring.Soak;

/// <summary>A careless hand on the mouse. It clicks once, twice or for too long, and notices a click that pays again.</summary>
internal sealed class Hand(WatchedGame watched)
{
    private const float DoubleClickChance = 0.25f;
    private const float HoldChance = 0.1f;
    private const float LongestDoubleClick = 0.25f;

    private GameDriver Game => watched.Game;

    /// <summary>
    /// A missing manager or clock counts as 0. The clock runs in minutes, so a raw time of 125 is
    /// hour 2.
    /// </summary>
    private static (float Cash, int Gems, int Goals, int Hour) Purse => (
        Singles.Find<MoneyManager>()?.GetCurrentMoneyValue().value ?? 0,
        UserProfile.current.gems,
        GameData.current.unlockedAchievements.Count,
        (int)((Singles.Find<DigitalClock>()?.RawTime ?? 0) / 60));

    public Vector2 AnyPoint() => Game.Stage.Screen.Size * new Vector2(watched.Dice.Range(0f, 1f), watched.Dice.Range(0f, 1f));

    /// <summary>Clicks one of the widgets in reach that have one of the names, or any at all if none is given.</summary>
    public bool TryClick(params string[] names) => TryClick(widget => names.Length == 0 || names.Contains(widget.Name));

    /// <summary>
    /// Returns false without clicking if nothing suits, which lets callers chain a second choice
    /// with ||.
    /// </summary>
    public bool TryClick(Func<Node, bool> suits)
    {
        var choices = Game.Tappables(suits);
        if (choices.Count > 0)
        {
            Click(watched.Dice.Pick(choices).Rect.ScreenFrame.Center);
        }

        return choices.Count > 0;
    }

    public void Click(Vector2 point)
    {
        // The hold is drawn only after a double click is ruled out, so 25 percent are double
        // clicks, 7.5 percent holds and 67.5 percent taps.
        if (watched.Chance(DoubleClickChance))
        {
            DoubleClick(point);
        }
        else if (watched.Chance(HoldChance))
        {
            watched.Note("holds", Describe(point));
            Game.Post(PointerAction.Down, point);
            watched.Wait(0.3f, 4);
            Game.Post(PointerAction.Up, point);
            Game.Step();
        }
        else
        {
            Tap(point);
        }
    }

    public void Tap(Vector2 point)
    {
        watched.Note("taps", Describe(point));
        Game.TapAt(point);
    }

    public void Drag()
    {
        watched.Note("drags");
        Game.Drag(AnyPoint(), AnyPoint());
        Game.Post(PointerAction.Wheel, AnyPoint(), watched.Dice.Range(-3, 4));
    }

    private void DoubleClick(Vector2 point)
    {
        watched.Note("double clicks", Describe(point));
        // Read before the first tap, which may take the widget away.
        var target = Game.Stage.Input.TargetAt(point);
        var wasPaid = Pays(point);
        if (wasPaid)
        {
            watched.Note("double clicks on a reward");
        }

        watched.Wait(0, LongestDoubleClick);
        // Pays makes the second tap, so it must stand before wasPaid; the other way round, an
        // unpaid first tap would end the double click there.
        if (Pays(point) && wasPaid)
        {
            watched.Findings.Error($"A double click on {target} paid twice.");
        }
    }

    // Wages and a newly reached goal may fall in the same frame as the click.
    private bool Pays(Vector2 point)
    {
        var before = Purse;
        Game.TapAt(point);
        var after = Purse;
        return (after.Goals, after.Hour) == (before.Goals, before.Hour) && (after.Cash > before.Cash || after.Gems > before.Gems);
    }

    private string Describe(Vector2 point) => Game.Stage.Input.TargetAt(point)?.ToString() ?? $"{point:0}";
}
