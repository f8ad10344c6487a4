/*
 * Holds a button down with a simulated pointer and counts the clicks that LongPress makes of it.
 * HeldButton builds the button with its two animations, and Open puts it on a canvas in a game
 * with very short frames. Repeats and the final release run the same click handler, which is where
 * the tests count.
 */
using BillableHours.Content.Widgets;
using BillableHours.Engine.Input;
using BillableHours.Game.Core.Counters;

namespace BillableHours.Tests.Game.Core.Counters;

public sealed class LongPressTests
{
    [Theory]
    [InlineData(0.6, 99, 0)]
    [InlineData(1.08, 99, 4)]
    [InlineData(1.39, 99, 7)]
    [InlineData(3, 8, 8)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 0, 0)]
    public void A_hold_repeats_ever_faster_until_the_button_loses_its_colour(float seconds, int affordable, int repeats)
    {
        var clicks = 0;
        var button = HeldButton(affordable > 0);
        // The handler only changes the colour; the repeats stop because of it. With 8 affordable
        // the eighth click turns the button black and no further repeat comes. With 1, three still
        // come, so the colour is not looked at before each repeat.
        button.OnClick(() => button.Get<Image>().Color = ++clicks < affordable ? Color.White : Color.Black);
        using var game = Open(button);

        game.Hold(button, seconds);
        game.Run(1);

        // Letting go is a click of its own.
        Assert.Equal(repeats + 1, clicks);
    }

    [Fact]
    public void Sliding_off_the_button_stops_the_repeats_and_leaves_the_animations_until_it_is_let_go()
    {
        var clicks = 0;
        var button = HeldButton(isWhite: true);
        button.OnClick(() => clicks++);
        using var game = Open(button);
        var (on, off) = (button.Rect.ScreenFrame.Center, Vector2.Zero);

        game.Post(PointerAction.Down, on);
        game.Run(0.75f);
        game.Post(PointerAction.Move, off);
        game.Run(2);
        // The single click is a repeat made before the pointer slid off. Letting go outside adds
        // none, so the count is still 1 at the end.
        Assert.Equal((1, true), (clicks, button.Child("Animation1").Active));

        game.Post(PointerAction.Up, off);
        button.Get<LongPress>().OnUp();
        game.Step();
        Assert.Equal((1, false, false), (clicks, button.Child("Animation1").Active, button.Child("Animation2").Active));
    }

    private static Node HeldButton(bool isWhite) => Kit.TextButton("Buy", "Buy", isWhite ? Color.White : Color.Black)
        .Pinned(Anchor.Center)
        .With(new Node("Animation1").With(new HoldAnimation()), new Node("Animation2").With(new HoldAnimation()))
        .With(new LongPress());

    private static GameDriver Open(Node button)
    {
        var game = GameDriver.Of(root => root.AddChild("Canvas").With(new Canvas()).With(button));
        // Frames of 2 ms keep the number of repeats from depending on the frame length.
        game.FrameSeconds = 0.002f;
        return game;
    }
}
