/*
 * Checks in a running game that the hint to tap stays empty while a story is still being written,
 * and appears once the text after going to court is complete.
 */
using BillableHours.Game.Courtroom.Staging;

namespace BillableHours.Tests.Game.Courtroom.Staging;

public sealed class BigCaseTextRevealTests
{
    [Fact]
    public void Only_a_text_written_out_to_its_end_asks_for_a_tap()
    {
        using var game = OfficeDriving.Open();
        game.TakeCase();
        var hint = BigCaseTextReveal.Instance.tapAnywhereLabel;

        // The client has barely begun the story.
        game.TapOn();
        game.Run(5);
        Assert.Equal("", hint.Text);

        game.Press("GoToCourt");
        game.Run(5);
        Assert.Equal("Tap anywhere to continue", hint.Text);
    }
}
