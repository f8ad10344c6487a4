/*
 * Checks when a body and a trigger are told of each other. The constructor lays Door, Desk and a
 * hidden Rug on the same spot and parks the body far off; a test then moves or switches something,
 * steps the game so that the change is noticed, and compares what the ears wrote. The ears share
 * one list, so it also shows who was told first. xUnit makes a new instance for each test, so the
 * list starts empty.
 */
using BillableHours.Engine.Physics;

namespace BillableHours.Tests.Engine.Physics;

public sealed class TriggerTests : IDisposable
{
    private static readonly Vector3 Away = new(10, 0, 0);

    private readonly List<string> heard = [];
    private readonly Node body;
    private readonly GameDriver game;

    public TriggerTests()
    {
        body = new Node("Body") { LocalPosition = Away }.With(new BoxCollider { Size = new(0.5f), IsBody = true }).With(new Ear(heard));
        // Desk is solid and overlaps the same space as Door, so a message from it would show that
        // plain colliders report as triggers.
        game = GameDriver.Of(root => root.With(
            new Node("Door").With(new BoxCollider { Size = new(2), IsTrigger = true }).With(new Ear(heard)),
            new Node("Desk").With(new BoxCollider { Size = new(2) }).With(new Ear(heard)),
            new Node("Rug").With(new BoxCollider { Size = new(2), IsTrigger = true }).Hidden(),
            body));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second move, from 0.5 to -0.5, stays inside the door's box and must add nothing.
    /// </summary>
    [Fact]
    public void Both_sides_hear_once_when_a_body_comes_into_a_trigger_and_once_when_it_leaves()
    {
        body.LocalPosition = new(0.5f, 0, 0);
        game.Step();
        body.LocalPosition = new(-0.5f, 0, 0);
        game.Step();
        body.LocalPosition = Away;
        game.Step();

        Assert.Equal(["Door hears Body come", "Body hears Door come", "Door hears Body go", "Body hears Door go"], heard);
    }

    /// <summary>
    /// Unlike a body that walks out, one that is switched off or destroyed is not told itself; only
    /// the door hears it go.
    /// </summary>
    [Fact]
    public void A_body_that_is_switched_off_or_destroyed_inside_a_trigger_leaves_it()
    {
        body.LocalPosition = Vector3.Zero;
        game.Step();
        body.Get<BoxCollider>().Enabled = false;
        game.Step();
        body.Get<BoxCollider>().Enabled = true;
        game.Step();
        body.Destroy();
        game.Step();

        Assert.Equal(
            ["Door hears Body come", "Body hears Door come", "Door hears Body go", "Door hears Body come", "Body hears Door come",
                "Door hears Body go"], heard);
    }

    [Fact]
    public void A_trigger_that_is_hidden_or_switched_on_by_tag_counts_only_while_it_runs()
    {
        var rug = game.Stage.Scenes.Active.Root.Child("Rug");
        rug.Tag = "Rugs";
        rug.Add(new Ear(heard));
        body.LocalPosition = Vector3.Zero;
        game.Step();
        // Drops what Door and the body said on meeting, so that the rug's messages stand alone.
        heard.Clear();

        Assert.Empty(game.Stage.Scenes.FindTagged("Rugs"));
        rug.Active = true;
        game.Step();

        Assert.Equal([rug], game.Stage.Scenes.FindTagged("Rugs"));
        Assert.Equal(["Rug hears Body come", "Body hears Rug come"], heard);
    }

    private sealed class Ear(List<string> heard) : Component, ITriggerListener
    {
        public void OnTriggerEnter(BoxCollider other) => heard.Add($"{Node.Name} hears {other.Node.Name} come");

        public void OnTriggerExit(BoxCollider other) => heard.Add($"{Node.Name} hears {other.Node.Name} go");
    }
}
