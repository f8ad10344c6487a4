/*
 * Checks the bars, bonus labels and faces that hang over figures' heads, and the pool they are
 * drawn from. Each test spawns figures on a StaffFloor, triggers a view through the figure and
 * runs the game for a time chosen to fall just before or after the view should change. InUse picks
 * out the views currently on duty, so a Single on it also proves that no stale view was left
 * behind.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Chores;
using BillableHours.Game.Staff.Overhead;

namespace BillableHours.Tests.Game.Staff.Overhead;

public sealed class OverheadTests
{
    /// <summary>
    /// Views waiting in the pool are still found in the scene but have an inactive node, so the
    /// filter on Active is what separates them.
    /// </summary>
    private static List<T> InUse<T>(GameDriver game)
        where T : Component => [.. game.Stage.Scenes.FindAll<T>().Where(view => view.Node.Active)];

    [Fact]
    public void The_bar_fills_over_the_head_in_place_of_the_face_and_keeps_following_after_the_bonuses_have_faded()
    {
        using var floor = new StaffFloor();
        var client = floor.Spawn(CharacterType.Client);
        // The face is called up shortly before the client settles, so that it would still be
        // showing on arrival if the bar did not replace it.
        floor.Game.RunUntil(() => client.Node.Position.X > 11);
        client.ShowTrashEmodji();
        floor.Game.RunUntil(() => client.CurrentState == client.OccupiedState);
        Assert.False(Assert.Single(InUse<EmodjiView>(floor.Game)).emodjiImg.Node.Active);
        var bar = Assert.Single(InUse<CharacterProgress>(floor.Game));

        client.ShowBOnusesEmodji([new(ItemBonusType.Comfort, 3)]);
        floor.Game.Run(1);
        Assert.True(bar.label.Node.Active && bar.group.Alpha == 1);
        // Together with the second already run this makes exactly half the stay, hence the fill of
        // 0.5.
        floor.Game.Run((StaffFloor.StaySeconds / 2) - 1);
        Assert.False(bar.label.Node.Active);
        Assert.Equal(0.5f, bar.progressImg.FillAmount, 0.02f);

        var camera = floor.Game.Find<Camera>();
        // Zooming after the label has gone shows that the bar still tracks the head and rescales
        // without it. The step lets the view take in the new camera size.
        camera.OrthographicSize = 16;
        floor.Game.Step();
        Assert.True(Vector2.Distance(camera.WorldToScreen(new Vector3(12, 2.3f, 0)), bar.Node.Position.AsVector2()) < 0.1f);
        Assert.Equal(0.25f, bar.Node.LocalScale.X);
    }

    [Fact]
    public void Bonuses_shown_again_while_the_last_fade_show_for_their_whole_time_and_rise_from_the_bottom_again()
    {
        using var floor = new StaffFloor();
        var client = floor.Spawn(CharacterType.Client);
        floor.Game.Step();
        var bar = Assert.Single(InUse<CharacterProgress>(floor.Game));

        client.ShowBOnusesEmodji([new(ItemBonusType.Comfort, 3)]);
        floor.Game.Run(1.7f); // fading out
        client.ShowBOnusesEmodji([new(ItemBonusType.Comfort, 3)]);
        // By now 2.9 s have passed since the first showing, well over the 2.1 s that one lasts, so
        // the label is visible only if the second call restarted the time. The height restarts
        // too: 60 * 1.2 / 2.1 is about 34.
        floor.Game.Run(1.2f);
        Assert.True(bar.label.Node.Active && bar.group.Alpha == 1);
        Assert.Equal(60 * 1.2f / 2.1f, bar.group.Node.LocalPosition.Y, 0.5f); // 60 up over the 2.1 s that it shows
        floor.Game.Run(1);
        Assert.False(bar.label.Node.Active);
    }

    [Fact]
    public void A_face_handed_on_to_a_newcomer_shows_for_its_whole_time()
    {
        using var floor = new StaffFloor();
        var first = floor.Spawn(CharacterType.Receptionist);
        floor.Game.Step();
        first.ShowTrashEmodji();
        floor.Game.Run(0.5f);
        // The first figure leaves with its face 0.5 s old. If the view kept that age, the
        // newcomer's face would be 1.7 s old at the check, past the 1.5 s by which a face is gone
        // in the litter test.
        first.TakeOutOfPlay();

        var next = floor.Spawn(CharacterType.Receptionist);
        floor.Game.Step();
        next.ShowTrashEmodji();
        floor.Game.Run(1.2f);
        Assert.True(Assert.Single(InUse<EmodjiView>(floor.Game)).emodjiImg.Node.Active);
    }

    [Fact]
    public void The_end_of_a_stay_takes_the_bar_down_and_shows_what_the_room_gave()
    {
        using var floor = new StaffFloor();
        var client = floor.Spawn(CharacterType.Client);
        floor.Game.RunUntil(() => client.CurrentState == client.OccupiedState);
        var bar = Assert.Single(InUse<CharacterProgress>(floor.Game));

        floor.Game.RunUntil(() => client.CurrentState != client.OccupiedState, StaffFloor.StaySeconds + 1);

        // The expected text is built by the same manager from the room's comfort bonus, so the
        // test does not depend on the wording.
        var given = CustomizationManager.Instance.GetBonusesListCharacterWallText([StaffFloor.Comfort]);
        Assert.Equal((false, true, given), (bar.backImg.Node.Active, bar.label.Node.Active, bar.label.Text));
    }

    [Theory]
    [InlineData(CharacterType.Receptionist, CharacterType.Janitor, true)]
    [InlineData(CharacterType.Janitor, CharacterType.Janitor, false)]
    [InlineData(CharacterType.Receptionist, CharacterType.Technician, false)]
    public void Only_litter_annoys_and_never_a_janitor(CharacterType walker, CharacterType choreOf, bool isAnnoyed)
    {
        using var floor = new StaffFloor();
        var chore = floor.Game.Stage.Scenes.FindAll<ActivityObject>().Single(each => each.type == choreOf);
        chore.ShowObject();
        // Puts the walker right on a piece of the chore instead of waiting for a route to cross
        // it.
        floor.Spawn(walker).Node.Position = chore.Node.Children[0].Position;

        floor.Game.Run(1.2f);
        // The view is in use even when no face shows, so Single holds in all three cases and only
        // the image tells them apart.
        var face = Assert.Single(InUse<EmodjiView>(floor.Game)).emodjiImg.Node;
        Assert.Equal(isAnnoyed, face.Active);
        floor.Game.Run(0.3f);
        Assert.False(face.Active);
    }

    [Fact]
    public void Views_come_back_clean_when_their_figures_go_and_the_pool_grows_only_with_the_crowd()
    {
        using var floor = new StaffFloor();
        for (var round = 0; round < 3; round++)
        {
            var crowd = Enumerable.Range(0, 22).Select(_ => floor.Spawn(CharacterType.Receptionist)).ToList();
            floor.Game.Step();
            Assert.Equal(22, InUse<CharacterProgress>(floor.Game).Count(bar => !bar.backImg.Node.Active && !bar.label.Node.Active));
            // Figures are taken away with bar and bonuses still up, so the clean check of the next
            // round would find anything that was not reset.
            crowd.ForEach(figure => figure.ShowProgress());
            crowd.ForEach(figure => figure.ShowBOnusesEmodji([new(ItemBonusType.Comfort, 3)]));
            crowd.ForEach(figure => figure.TakeOutOfPlay());
        }

        // Each figure uses two views, a bar and a face, so 22 figures need 44. Without reuse,
        // three rounds would leave 132.
        Assert.Equal(2 * 22, floor.Game.Stage.Scenes.FindAll<OverheadView>().Count(view => !view.Node.Active));
    }
}
