/*
 * Checks the flying reward shapes and the trial effects in a running office. Reward pays the
 * profile and the office at once, while the counters wait for the shapes from AnimationsManager to
 * land a little over three seconds later. The tests therefore run the clock to just before and
 * just after the landing.
 */
using BillableHours.Authoring.Harnesses.Interface;
using BillableHours.Content.Offices;
using BillableHours.Game.Core.Counters;
using BillableHours.Game.Interface.Effects;

namespace BillableHours.Tests.Game.Interface.Effects;

public sealed class EffectsTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open().WithoutGoals();

    /// <summary>
    /// Builds a new list on each read, so a test that needs the shapes after they land must keep an
    /// earlier copy.
    /// </summary>
    private static List<Node> InFlight => [.. AnimationsManager.Instance.Node.Children.Where(shape => shape.Active)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_shows_on_the_counter_when_it_lands_but_is_safe_from_the_start()
    {
        var (counter, cash) = (game.Find<MoneyDisplay>().moneyLabel, game.Cash());
        Reward.PayMoney(1000, game.Widget("StaffButton"));
        var shapes = InFlight;
        game.Run(3);
        // At 3 seconds the counter still shows the old cash; at 3.2 it shows the 1000 more.
        Assert.Equal(($"${cash:N0}", 30), (counter.Text, shapes.Count));
        game.Run(0.2f);
        Assert.Equal($"${cash + 1000:N0}", counter.Text);
        Assert.Empty(InFlight);
        var target = AnimationsManager.Instance.moneyTarget.Position;
        Assert.All(shapes, shape => Assert.Equal(0, Vector3.Distance(shape.Position, target), 0.1f));

        var (gemCounter, gems) = (game.Find<MoneyDisplay>().gemsLabel, UserProfile.current.gems);
        Reward.PayGems(5, game.Widget("StaffButton"));
        game.Run(3);
        Assert.Equal($"{gems}", gemCounter.Text);
        game.Run(0.2f);
        Assert.Equal($"{gems + 5}", gemCounter.Text);

        Reward.PayMoney(500, game.Widget("StaffButton"));
        Reward.PayGems(5, game.Widget("StaffButton"));
        // The game is killed with both flights still in the air. The stored totals must hold them
        // already: 1000 + 500 in cash and 5 + 5 gems.
        game.Restart(killed: true);
        Assert.Equal(cash + 1500, game.Machine.Stored<GameData>(GameManager.KeyOf(OfficeDesign.All[0].SceneName)).totalmoney.value);
        Assert.Equal(gems + 10, game.Machine.Stored<UserProfile>(UserProfileManager.path).gems);
    }

    [Fact]
    public void A_second_flight_takes_over_the_shapes_and_both_report_once()
    {
        List<string> landed = [];
        AnimationsManager.Instance.FlyGems(Vector2.Zero, () => landed.Add("first"));
        game.Run(2);
        AnimationsManager.Instance.FlyGems(Vector2.Zero, () => landed.Add("second"));
        // The clock stands at 3.15 seconds for the first flight but 1.15 for the second. The first
        // has reported, and the count is 30 rather than 60 because the shapes are shared.
        game.Run(1.15f);
        Assert.Equal(("first", 30), (Assert.Single(landed), InFlight.Count));
        game.Run(5);
        Assert.Equal(["first", "second"], landed);
    }

    [Theory]
    [InlineData("Move to")]
    [InlineData("Sprites out")]
    [InlineData("One by one")]
    [InlineData("With rotation")]
    [InlineData("Money cloud")]
    public void A_trial_effect_clears_its_copies_away(string key)
    {
        var bench = game.Stage.Scenes.Active.Root.AddChild(InterfaceHarnesses.All["Effects"]());
        game.Step();
        game.Press(key);
        Assert.NotEqual(0, Copies());
        game.Run(6);
        Assert.Equal(0, Copies());

        // Effects may put their copies under the bench or under the camera, so both places are
        // counted.
        int Copies() => bench.Child("Copies").Children.Count + game.Find<Camera>().Node.Children.Count;
    }
}
