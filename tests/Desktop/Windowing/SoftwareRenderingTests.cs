/*
 * Checks how many threads the software renderer is told to use.
 */
using BillableHours.Desktop.Windowing;

namespace BillableHours.Tests.Desktop.Windowing;

public sealed class SoftwareRenderingTests
{
    /// <summary>
    /// Null as the result means nothing is asked for. That holds for up to eight processors, and
    /// whenever a number is already set, be it higher or lower than eight; an empty setting counts
    /// as none.
    /// </summary>
    [Theory]
    [InlineData(15, null, "8")]
    [InlineData(64, "", "8")]
    [InlineData(9, null, "8")]
    [InlineData(8, null, null)]
    [InlineData(2, null, null)]
    [InlineData(15, "12", null)]
    [InlineData(15, "2", null)]
    public void A_software_renderer_draws_with_at_most_eight_threads_unless_a_number_is_set(
        int processors, string? chosen, string? asked) =>
        Assert.Equal(asked, SoftwareRendering.ThreadsFor(processors, chosen));
}
