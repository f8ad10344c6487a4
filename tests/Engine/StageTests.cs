/*
 * Plays an office for a minute from a seed and compares characters' places and saved files, to
 * show that the seed alone decides the game.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Tests.Engine;

public sealed class StageTests
{
    [Fact]
    public void The_same_seed_gives_the_same_game_whatever_ran_before_it()
    {
        // The game with seed 8 runs in between, so anything it left in static state would spoil
        // the third.
        var (first, other, again) = (Play(seed: 7), Play(seed: 8), Play(seed: 7));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>Where everybody stands a minute into the day, and what has been saved by then.</summary>
    private static List<string> Play(int seed)
    {
        using var game = OfficeDriving.Open(machine: new SimulatedMachine { Seed = seed }).HalfBuilt();
        game.Run(60);
        var places = game.Stage.Scenes.FindAll<Character>().Select(figure => figure.Node.Position.ToString());
        return [.. places, .. game.Machine.Folder.Files.Values];
    }
}
