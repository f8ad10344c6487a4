/*
 * Uses weak references and forced collections to check that a settled case's scene, and an office
 * that has been reloaded, can be collected.
 */
using System.Runtime.CompilerServices;

namespace BillableHours.Tests.Game.Core.Office;

public sealed class MemoryTests
{
    [Fact]
    public void Nothing_keeps_a_settled_case_or_a_reloaded_office_in_memory()
    {
        using var game = OfficeDriving.Open();
        game.TakeCase();
        game.Run(1);
        var (office, court) = (Watch(game, scene: 0), Watch(game, scene: 1));

        game.TapOn();
        game.Tap("Settle");
        game.WatchVideo();
        game.Run(1);
        GC.Collect();
        Assert.Equal((true, false), (office.IsAlive, court.IsAlive));

        game.Reload().Run(1);
        GC.Collect();
        Assert.False(office.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that no strong reference to the scene is left in the test's own frame to
    /// keep it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(GameDriver game, int scene) => new(game.Stage.Scenes.Loaded[scene]);
}
