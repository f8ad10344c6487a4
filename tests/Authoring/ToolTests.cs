/*
 * Runs the upgrades calculator and the pair of id tools on a small office built for each test, and
 * judges them by what they write to the log.
 */
using BillableHours.Authoring.Ids;
using BillableHours.Authoring.Reports;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Authoring;

public sealed class ToolTests
{
    [Fact]
    public void The_calculator_adds_up_work_places_and_levels()
    {
        using var game = Open(root => root.With(Place("Suite", rooms: RoomOf(Item("heater", default, levels: 3, energy: 1.5f)))));

        game.Stage.Scenes.Active.Root.Add(new UpgradesCalculator()).CalculateAll();

        // Only the last four lines are compared, so anything logged while the office opened does
        // not matter.
        Assert.Equal(
            ["total money needed = 2500", "total energy needed = 4", "====== ", "energy needed produced = 10"],
            game.Machine.Log.Lines.TakeLast(4));
    }

    [Fact]
    public void Shared_ids_are_found_and_a_reset_parts_them()
    {
        using var game = Open(root => root.With(Place("Suite", rooms: RoomOf(Item("generator", default)))));
        var (check, reset) = (game.Stage.Scenes.Active.Root.Add(new GuidCheck()), game.Stage.Scenes.Active.Root.Add(new GuidReset()));

        reset.CompleteReset();
        check.CheckAll();
        // This has to take the error out of the log, since the test ends by asserting that no
        // errors are left.
        game.ExpectError("Suite/Inside/Room/generator shares its id");

        reset.CompleteReset();
        check.CheckAll();
        Assert.Empty(game.Machine.Log.Errors);
    }
}
