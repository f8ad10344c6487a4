/*
 * Checks the size, uniqueness and spelling of the name lists.
 */
using BillableHours.Content;

namespace BillableHours.Tests.Content.Progression;

/// <summary>The names that the people in case texts are drawn from.</summary>
public sealed class NameTableTests
{
    /// <summary>
    /// The capital counts too, so {1,10} allows names of 2 to 11 letters and {2,9} names of 3 to
    /// 10. Spaces, hyphens and accents fail.
    /// </summary>
    [Theory]
    [InlineData("male-names.txt", "^[A-Z][a-z]{1,10}$")]
    [InlineData("female-names.txt", "^[A-Z][a-z]{2,9}$")]
    [InlineData("last-names.txt", "^[A-Z][a-z]{1,10}$")]
    public void Holds_a_thousand_distinct_plain_names(string file, string form)
    {
        var names = DataFile.Lines(file);
        Assert.Equal(1000, names.Length);
        Assert.Distinct(names);
        Assert.All(names, name => Assert.Matches(form, name));
    }
}
