/*
 * Checks the name search in a node tree, the written forms of numbers and countdowns, and the
 * fairness of the shuffle. The tests share no state, and only the shuffle runs inside a game.
 */
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Tests.Game.Core.Utilities;

public sealed class UtilityTests
{
    [Fact]
    public void The_shallowest_part_of_a_name_is_found()
    {
        // The deeper Part hangs under the first child, so a search that went down each branch in
        // turn would return Root/A/B/Part. The search also covers the root itself and minds upper
        // and lower case.
        var root = new Node("Root")
            .With(new Node("A").With(new Node("B").With(new Node("Part"))), new Node("C").With(new Node("Part")));

        Assert.Equal("Root/C/Part", root.FindDeepChild("Part")?.ToString());
        Assert.Same(root, root.FindDeepChild("Root"));
        Assert.Null(root.FindDeepChild("part"));
    }

    /// <summary>
    /// The halves tell the forms apart: Round and Grouped take 2.5 to the even 2, while Whole and
    /// BlankIfZero write 3. Zero is blank only in the last form.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "0", "0", "0", "")]
    [InlineData(2.5f, 2, "2", "2.5", "3", "3")]
    [InlineData(3.5f, 4, "4", "3.5", "4", "4")]
    [InlineData(-1.5f, -2, "-2", "-1.5", "-2", "-2")]
    [InlineData(999.4f, 999, "999", "999.4", "999", "999")]
    [InlineData(1234567.6f, 1234568, "1,234,568", "1234568", "1234568", "1234568")]
    public void A_number_is_rounded_and_written_the_same_way_everywhere(
        float value, int rounded, string grouped, string plain, string whole, string blank) =>
        Assert.Equal(
            (rounded, grouped, plain, whole, blank),
            (Numbers.Round(value), Numbers.Grouped(value), Numbers.Plain(value), Numbers.Whole(value), Numbers.BlankIfZero(value)));

    /// <summary>
    /// Hours do not roll over into days: 90000 seconds read 25:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(60, "00:01:00")]
    [InlineData(3599, "00:59:59")]
    [InlineData(3909, "01:05:09")]
    [InlineData(90000, "25:00:00")]
    public void A_countdown_shows_hours_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, Numbers.Countdown(seconds));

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

        // Three numbers have six orders, so 6000 shuffles give about 1000 of each. The spread is
        // about 29, which leaves the bounds of 100 either way more than three spreads wide.
        Assert.Equal(6, orders.Count(order => order.Value is > 900 and < 1100));
    }
}
