/*
 * Alternates waits with taps until the office is at rest both before and after one wait, then
 * looks for damage left behind. Take drives the loop, TryToGetOn chooses the tap, and Faults
 * checks the touch camera, the main buttons and the work places. Trouble of either kind ends in
 * GiveUp, which records a finding and calls ComeBackAfter on the driver.
 */
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Taps;

namespace BillableHours.Authoring.Soak;

/// <summary>Gets from any screen back to the bare office by taps alone, and checks that the office answers again.</summary>
internal sealed class WayBack(WatchedGame watched, Hand hand)
{
    private const int MostTries = 200;
    private const float SettleSeconds = 0.7f;

    private GameDriver Game => watched.Game;

    public void Take()
    {
        // At worst this waits 200 times 0.7 seconds, 140 in all, before it gives up.
        for (var tries = 0; tries < MostTries; tries++)
        {
            // Twice, because an office that has only just come back is deaf for a moment on purpose.
            var wasAtRest = Game.IsAtRest();
            watched.Wait(SettleSeconds);
            if (!Game.IsAtRest())
            {
                TryToGetOn();
            }
            else if (wasAtRest)
            {
                // ToList finishes the checks first; otherwise GiveUp would call ComeBackAfter
                // between one check and the next.
                Faults().ToList().ForEach(GiveUp);
                return;
            }
        }

        GiveUp($"No way on from {string.Join(", ", Game.OpenPopUps().Prepend(Game.Stage.Scenes.Loaded[^1].Name))}"
            + (Game.IsInTutorial() ? " in the tutorial." : "."));
    }

    private void TryToGetOn()
    {
        // Away from the office or during a video nothing is tapped, so the try is spent on waiting
        // alone.
        if (!Game.IsInOffice() || Game.IsShowingVideo())
        {
            return;
        }

        var tappables = Game.Tappables();
        // The order decides: the tutorial's target comes first, then a Cross outside a case, then
        // a random widget, then any point.
        hand.Tap(
            Game.IsInTutorial() ? Game.TutorialTarget()
            : !Game.IsInCase() && tappables.Find(widget => widget.Name == "Cross") is { } cross ? cross.Rect.ScreenFrame.Center
            : tappables.Count > 0 ? watched.Dice.Pick(tappables).Rect.ScreenFrame.Center
            : hand.AnyPoint());
    }

    private IEnumerable<string> Faults()
    {
        if (!CameraController.Instance.mobileCamera.IsRunning)
        {
            yield return "The touch camera was left off.";
        }

        var buttons = Game.ActiveWidgets().First(widget => widget.Name == "MainButtons").Children;
        if (buttons.Any(button => !button.Get<Button>().CanBeClicked || !Game.CanReach(button) || IsFaded(button)))
        {
            yield return "A main button was left hidden or deaf.";
        }

        if (LevelCoordinator.Instance.sectors.Any(place => place is { IsRunning: true, IsOpened: true, isShell: false }
            && !place.Node.Get<BoxCollider>().Enabled))
        {
            yield return "A work place was left deaf.";
        }
    }

    private static bool IsFaded(Node widget) => widget.Ancestors().Any(above => above.Find<CanvasGroup>() is { Alpha: < 1 });

    private void GiveUp(string why)
    {
        watched.Findings.Strand(why);
        Game.ComeBackAfter(0);
    }
}
