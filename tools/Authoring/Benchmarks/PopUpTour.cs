using BillableHours.Engine.Input;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Authoring.Benchmarks;

/// <summary>Opens each pop-up of the main screen for the first time, then holds the buy button, and finds the slowest frame.</summary>
internal sealed class PopUpTour(GameDriver game, FrameTimer timer)
{
    private const int FramesOpen = 20;
    private const int FramesHeld = 90;

    private (double Milliseconds, string Cause) worst = (0, "");

    public static (double Milliseconds, string Cause) Run(GameDriver game, FrameTimer timer)
    {
        var tour = new PopUpTour(game, timer);
        tour.OpenEach();
        tour.HoldBuy();
        return tour.worst;
    }

    public static void DismissAll(GameDriver game)
    {
        var popUps = game.Stage.Scenes.FindAll<PopUpContoller>();
        foreach (var popUp in popUps.Where(each => each.Node.FindChild("PopUp") is { Active: true }).ToList())
        {
            popUp.OnClosePopUp();
        }

        game.Run(1);
    }

    private void OpenEach()
    {
        timer.Time(game, FramesOpen);
        foreach (var button in game.Stage.Scenes.FindAll<Button>().Where(each => each.IsRunning && game.CanReach(each.Node)).ToList())
        {
            Click(button.Node.Rect.ScreenFrame.Center, button.Node.Name);
            DismissAll(game);
            timer.Time(game, FramesOpen / 4);
        }
    }

    private void HoldBuy()
    {
        timer.Time(game, FramesOpen);
        game.TapWorkPlace(game.WorkPlace(CharacterType.Lawyer));
        Watch("opening a work place", 2 * FramesOpen);
        var buy = game.Stage.Scenes.FindAll<LongPress>().First(each => each.IsRunning && game.CanReach(each.Node));
        game.Post(PointerAction.Down, buy.Node.Rect.ScreenFrame.Center);
        Watch("holding the buy button", FramesHeld);
    }

    private void Click(Vector2 point, string cause)
    {
        game.Post(PointerAction.Down, point);
        game.Post(PointerAction.Up, point);
        Watch(cause, FramesOpen);
    }

    private void Watch(string cause, int frames)
    {
        var slowest = timer.Time(game, frames).MaxBy(frame => frame.Whole);
        Console.WriteLine($"{cause}: {slowest.Whole:0} ms at worst, {slowest.Step:0} of them in the step");
        worst = slowest.Whole > worst.Milliseconds ? (slowest.Whole, cause) : worst;
    }
}
