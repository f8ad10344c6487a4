using BillableHours.Game.Core.Utilities;

namespace BillableHours.Tests.Game.Core.Utilities;

public sealed class UtilityTests
{
    [Fact]
    public void The_shallowest_part_of_a_name_is_found()
    {
        var root = new Node("Root")
            .With(new Node("A").With(new Node("B").With(new Node("Part"))), new Node("C").With(new Node("Part")));

        Assert.Equal("Root/C/Part", root.FindDeepChild("Part")?.ToString());
        Assert.Same(root, root.FindDeepChild("Root"));
        Assert.Null(root.FindDeepChild("part"));
    }

    [Fact]
    public void A_shuffle_makes_every_order_as_likely()
    {
        using var game = GameDriver.Of(_ => { });
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            int[] order = [1, 2, 3];
            order.Shuffle();
            return string.Concat(order);
        });

        Assert.Equal(6, orders.Count(order => order.Value is > 900 and < 1100));
    }
}
