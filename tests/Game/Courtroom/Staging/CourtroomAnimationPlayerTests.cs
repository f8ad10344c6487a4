/*
 * Checks when CourtroomAnimationPlayer starts its clips, by building a figure with it, stepping a
 * small game and reading the figure's AnimationPlayer.
 */
using BillableHours.Content.Figures;
using BillableHours.Game.Courtroom.Staging;

namespace BillableHours.Tests.Game.Courtroom.Staging;

public sealed class CourtroomAnimationPlayerTests
{
    [Fact]
    public void The_second_clip_is_timed_from_the_start_of_the_first()
    {
        var figure = Figure.Build(Looks.Investor).With(new CourtroomAnimationPlayer
        {
            animationClip = Clips.Talk,
            secondClip = Clips.Ponder,
            startDelay = 2,
            isSecondAnimation = true,
        });
        using var game = GameDriver.Of(root => root.AddChild(figure));
        // The steps add up to 1.8, 2.1, 2.8 and 3.1 seconds. Talk therefore starts around the
        // delay of 2, and Ponder between 0.8 and 1.1 seconds after it.
        foreach (var (seconds, clip) in new[] { (1.8f, null), (0.3f, Clips.Talk), (0.7f, Clips.Talk), (0.3f, Clips.Ponder) })
        {
            game.Run(seconds);
            // Before the first clip Current is null, which matches the null expected at 1.8
            // seconds.
            Assert.Same(clip, figure.Get<AnimationPlayer>().Current?.Clip);
        }
    }

    [Fact]
    public void A_clip_without_a_delay_plays_from_the_first_frame()
    {
        var figure = Figure.Build(Looks.Investor).With(new CourtroomAnimationPlayer { animationClip = Clips.Talk });
        using var game = GameDriver.Of(root => root.AddChild(figure));
        game.Step();
        Assert.Same(Clips.Talk, figure.Get<AnimationPlayer>().Current?.Clip);
    }
}
