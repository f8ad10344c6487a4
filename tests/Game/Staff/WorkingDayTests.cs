using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Tests.Game.Staff;

public sealed class WorkingDayTests
{
    private const int Dawn = 7;

    /// <summary>The clients of two days are sure to go round this many.</summary>
    private const int BusyLawyers = 5;

    private static readonly string[] Roads =
    [
        "Client reception", "Client waiting", "Lawyer Instant", "Lawyer WaitForFinish",
        "Lawyer hearing", "Lawyer kitchen", "Lawyer washroom", "Lawyer library", "Janitor chore", "Technician chore",
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void In_two_days_everybody_goes_their_rounds_and_nothing_is_left_at_dawn(int office)
    {
        using var game = OfficeDriving.Open(office).Complete();
        game.FrameSeconds = 0.2f;
        var watch = new DayWatch(game);

        for (var day = 0; day < 2; day++)
        {
            watch.RunUntil(Dawn);
            watch.AssertNothingIsLeftOver();
        }

        Assert.Empty(Roads.Except(watch.Seen));
        Assert.All(
            LevelCoordinator.Instance.sectors.Where(sector => sector.Lawyer() is not null).Take(BusyLawyers),
            sector => Assert.Contains($"Lawyer {sector.Node.Name}", watch.Seen));
        Assert.Equal(office > 0, watch.Seen.Contains("Lawyer conference"));
        Assert.Contains(watch.Seen, seen => seen is "Janitor kitchen" or "Technician kitchen");
        Assert.Empty(game.Machine.Log.Warnings);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1)]
    public void Hiring_and_firing_at_any_hour_leaves_one_figure_for_each_post_and_nothing_held(int office, float growth)
    {
        using var game = OfficeDriving.Open(office).Grown(growth);
        game.FrameSeconds = 0.2f;
        var (watch, dice) = (new DayWatch(game), new RandomSource(office));
        var workPlaces = LevelCoordinator.Instance.sectors
            .Where(sector => sector.IsOpened && sector.upgradableInfo.characterType != CharacterType.None).ToList();

        for (var day = 0; day < 3; day++)
        {
            watch.RunUntil(Dawn, everyFrame: () =>
            {
                if (dice.Range(0, 400) < workPlaces.Count)
                {
                    Reshuffle(dice.Pick(workPlaces), dice);
                }
            });
            watch.AssertNothingIsLeftOver();
            Assert.All(workPlaces, place =>
                Assert.Equal(place.Headcount(),
                    DayWatch.Everybody.Count(figure => figure.linkedUpgradableID == place.upgradableInfo.uniqueId)));
        }

        Assert.Contains("Client waiting", watch.Seen);
        Assert.Contains("Lawyer WaitForFinish", watch.Seen);
    }

    private static void Reshuffle(ClickableSector workPlace, RandomSource dice)
    {
        if (workPlace.Lawyer() is { } lawyer)
        {
            lawyer.Fire();
        }
        else if (workPlace.upgradableInfo.characterType == CharacterType.Lawyer)
        {
            workPlace.HireLawyer();
        }
        else if (dice.Range(0, workPlace.GetMaxCapacityCount()) < workPlace.Headcount())
        {
            workPlace.FireOne();
        }
        else if (workPlace.Headcount() < workPlace.GetMaxCapacityCount())
        {
            workPlace.OnHire();
        }
    }
}
