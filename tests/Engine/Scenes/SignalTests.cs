/*
 * Checks that a Signal survives what its handlers do while it is raised, be it changing the
 * subscriptions or throwing. Owners are live nodes in a game's scene, so destroying one is a real
 * end of its subscription.
 */
namespace BillableHours.Tests.Engine.Scenes;

public sealed class SignalTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Of(_ => { });
    private readonly Signal signal = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the first raise doomed is destroyed before its turn and stays silent, and newcomer must
    /// wait. The second raise reaches steady and then newcomer, as First has removed itself.
    /// </summary>
    [Fact]
    public void Handlers_may_subscribe_unsubscribe_and_destroy_each_other_while_it_is_raised()
    {
        var (owner, doomed) = (NewOwner(), NewOwner());
        signal.Subscribe(owner, First);
        signal.Subscribe(doomed, () => heard.Add("doomed"));
        signal.Subscribe(owner, () => heard.Add("steady"));

        signal.Raise();
        signal.Raise();

        Assert.Equal(["first", "steady", "steady", "newcomer"], heard);

        void First()
        {
            heard.Add("first");
            signal.Unsubscribe(First);
            signal.Subscribe(owner, () => heard.Add("newcomer"));
            doomed.Node.Destroy();
        }
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_rest_are_still_told()
    {
        signal.Subscribe(NewOwner(), () => throw new InvalidOperationException("Objection"));
        signal.Subscribe(NewOwner(), () => heard.Add("next"));

        signal.Raise();

        Assert.Equal(["next"], heard);
        game.ExpectError("Objection");
    }

    private CanvasGroup NewOwner() => game.Stage.Scenes.Active.Root.AddChild("Owner").Add(new CanvasGroup());
}
