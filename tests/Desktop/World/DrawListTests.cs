using BillableHours.Desktop.World;

namespace BillableHours.Tests.Desktop.World;

public sealed class DrawListTests
{
    private static readonly Frustum View = new(Matrix4x4.CreateOrthographic(20, 20, -10, 10));

    [Fact]
    public void A_mover_is_drawn_with_what_stands_still_once_it_has_rested_and_leaves_it_when_it_moves()
    {
        var door = new Node("Door").With(new MeshRenderer { Mesh = Box() });
        using var game = GameDriver.Of(root => root.AddChild(door));
        var list = new DrawList();

        var restless = Enumerable.Range(0, 30).Select(_ => Gather(list, game)).ToList();
        Assert.All(restless, frame => Assert.False(frame.IsResting));
        Assert.All(restless.Skip(1), frame => Assert.Null(frame.StillChange));

        var resting = Gather(list, game);
        Assert.True(resting.IsResting);
        Assert.Equal(resting.Bounds, resting.StillChange);
        Assert.Equal(resting.Bounds, resting.CasterChange);
        Assert.Null(Gather(list, game).StillChange);

        door.LocalPosition += Vector3.UnitX;
        var moved = Gather(list, game);
        Assert.False(moved.IsResting);
        Assert.Equal(resting.Bounds, moved.StillChange);
    }

    private static Mesh Box()
    {
        var builder = new MeshBuilder();
        builder.AddFace(new Vertex(Vector3.Zero, Vector3.UnitY, 0), new Vertex(Vector3.UnitX, Vector3.UnitY, 0), new Vertex(Vector3.One, Vector3.UnitY, 0));
        return builder.Build();
    }

    private static (bool IsResting, Bounds Bounds, Bounds? StillChange, Bounds? CasterChange) Gather(DrawList list, GameDriver game)
    {
        game.Step();
        var sight = list.Gather(game.Stage, game.Stage.Scenes.Active, View, default);
        var door = sight.Drawables[0];
        return (door.IsResting, door.Bounds, sight.StillChange, sight.CasterChange);
    }
}
