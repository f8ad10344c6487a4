/*
 * Reads the state of the screen for the soak's players and checks. IsInOffice and IsShowingVideo
 * look up single objects and ignore the driver, while OpenPopUps and Tappables filter the walk of
 * ActiveWidgets.
 */
using BillableHours.Engine.Input;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Authoring.Soak;

/// <summary>What a player can tell by looking, on any screen.</summary>
internal static class ScreenReading
{
    public static bool IsInOffice(this GameDriver _) => Singles.Find<LevelCoordinator>() is not null;

    public static bool IsShowingVideo(this GameDriver _) => Singles.Find<AdManager>()?.Videos is SponsorBreak { IsPlaying: true };

    /// <summary>The office with nothing over it.</summary>
    public static bool IsAtRest(this GameDriver game) =>
        game.IsInOffice() && !game.IsInTutorial() && !game.IsShowingVideo() && !game.IsInCase() && !game.OpenPopUps().Any();

    /// <summary>
    /// A pop-up is known by a part with one of these names and reported by the name of that part's
    /// parent, once even if it has both.
    /// </summary>
    public static IEnumerable<string?> OpenPopUps(this GameDriver game) => game.ActiveWidgets()
        .Where(widget => widget.Name is "PopUp" or "BackgroundTouchPanel")
        .Select(part => part.Parent?.Name)
        .Distinct();

    /// <summary>Everything that a tap in its middle would reach.</summary>
    public static List<Node> Tappables(this GameDriver game, Func<Node, bool>? suits = null) => game.ActiveWidgets()
        .Where(widget => widget.Find<PointerTarget>() is not null && suits?.Invoke(widget) != false && game.CanReach(widget))
        .ToList();

    public static IEnumerable<Node> ActiveWidgets(this GameDriver game)
    {
        var pending = new Stack<Node>(game.Stage.Running<Canvas>().Where(canvas => !canvas.InWorld).Select(canvas => canvas.Node));
        while (pending.TryPop(out var widget))
        {
            yield return widget;
            // An inactive child is left out with everything below it. Children are read only when
            // the caller asks for the next widget, so take a list before clicking.
            foreach (var child in widget.Children.Where(child => child.Active))
            {
                pending.Push(child);
            }
        }
    }
}
