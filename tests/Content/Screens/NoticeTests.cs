/*
 * Checks that the notice about a restored save does not cover the office's name while the game
 * moves to the next office.
 */
using BillableHours.Engine.Storage;

namespace BillableHours.Tests.Content.Screens;

public sealed class NoticeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_save_notice_leaves_the_name_of_the_office_being_moved_to_readable(bool raisedInTheOffice)
    {
        using var game = OfficeDriving.Open();
        // In this case a notice is already up when the move begins, and the same text is queued
        // again during it.
        if (raisedInTheOffice)
        {
            game.Stage.Notices.Enqueue(SaveStore.RestoredNotice);
            game.Step();
        }

        Singles.Require<UserProfileManager>().LoadScene(1);
        game.Run(1);
        game.Stage.Notices.Enqueue(SaveStore.RestoredNotice);
        game.Run(0.5f);

        var labels = game.Stage.Running<Canvas>().SelectMany(canvas => canvas.Node.FindAll<Label>())
            .Where(label => label.Node.ActiveInHierarchy).ToList();
        // Single also demands that the name and the notice are each shown just once, even when the
        // notice was raised twice.
        var name = labels.Single(label => label.Text == "Harbour Square").Node;
        var notice = labels.Single(label => label.Text == SaveStore.RestoredNotice).Node.Ancestors().Single(node => node.Name == "SaveNotice");
        Assert.False(notice.Rect.ScreenFrame.Overlaps(name.Rect.ScreenFrame));
    }
}
