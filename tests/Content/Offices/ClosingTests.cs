using BillableHours.Content;

namespace BillableHours.Tests.Content.Offices;

public sealed class ClosingTests
{
    private static readonly Lazy<int>[] StopsOfABuild = [new(() => CountStops(isMove: false)), new(() => CountStops(isMove: true))];

    /// <summary>A close at the first stop of an office's build, at the middle one or at the last one, on a start and on a move.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 0.5)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 0.5)]
    [InlineData(true, 1)]
    public void A_close_while_an_office_is_built_ends_the_build_before_the_office_opens_and_the_saves_stay_as_they_were(
        bool isMove, double when)
    {
        var stop = (int)Math.Round(when * (StopsOfABuild[isMove ? 1 : 0].Value - 1));
        var machine = new SimulatedMachine();
        var game = Load(machine, isMove);
        Dictionary<string, string>? before = null;
        var stops = 0;
        machine.IsAskedToClose = () =>
        {
            if (!IsBuildingOffice(game, isMove))
            {
                return false;
            }

            before ??= new(machine.Folder.Files);
            return stops++ == stop;
        };

        Assert.Throws<ClosingException>(() => game.RunUntilOffice());
        Assert.Null(Singles.Find<LevelCoordinator>());

        // The office's managers are made last, so only the last stop comes after them: a close waits for little of the build.
        Assert.Equal(when == 1, game.Stage.Scenes.Loaded[^1].Root.FindAll<LevelCoordinator>().Any());

        // Ended as the window ends it.
        machine.IsAskedToClose = static () => false;
        game.Stage.SetPaused(true);
        game.Dispose();
        Assert.Equal(before, machine.Folder.Files);

        using var again = new GameDriver(GameContent.Define(), machine).RunUntilOffice();
        Assert.Equal(OfficeOf(isMove), again.Stage.Scenes.Active.Name);
    }

    private static string OfficeOf(bool isMove) => isMove ? "Harbour Square" : "Maple Street";

    private static bool IsBuildingOffice(GameDriver game, bool isMove) => game.Stage.Scenes.Loaded[^1].Name == OfficeOf(isMove);

    /// <summary>A new game at its loading screen, or a game in the first office that moves to the second.</summary>
    private static GameDriver Load(SimulatedMachine machine, bool isMove)
    {
        if (!isMove)
        {
            return new GameDriver(GameContent.Define(), machine);
        }

        var game = OfficeDriving.Open(0, machine: machine);
        Singles.Require<UserProfileManager>().LoadScene(1);
        return game;
    }

    private static int CountStops(bool isMove)
    {
        var machine = new SimulatedMachine();
        using var game = Load(machine, isMove);
        var stops = 0;
        machine.IsAskedToClose = () =>
        {
            stops += IsBuildingOffice(game, isMove) ? 1 : 0;
            return false;
        };

        game.RunUntilOffice();
        return stops;
    }
}
