using BillableHours.Content.Widgets;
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
        var button = Kit.TextButton("Buy", "Buy", affordable > 0 ? Color.White : Color.Black).Pinned(Anchor.Center)
            .With(new Node("Animation1").With(new HoldAnimation()), new Node("Animation2").With(new HoldAnimation()))
            .With(new LongPress());
        button.OnClick(() => button.Get<Image>().Color = ++clicks < affordable ? Color.White : Color.Black);
        using var game = GameDriver.Of(root => root.AddChild("Canvas").With(new Canvas()).With(button));
        game.FrameSeconds = 0.002f;

        game.Hold(button, seconds);
        game.Run(1);

        // Letting go is a click of its own.
        Assert.Equal(repeats + 1, clicks);
    }
}
