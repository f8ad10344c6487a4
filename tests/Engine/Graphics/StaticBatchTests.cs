/*
 * Checks that static meshes merged under a node are drawn as one, and that hiding or flashing one
 * of them brings the others back as well.
 */
using static BillableHours.Content.Modelling.Shapes;

namespace BillableHours.Tests.Engine.Graphics;

public sealed class StaticBatchTests
{
    [Fact]
    public void Merged_meshes_keep_their_places_and_come_apart_when_one_is_hidden_or_flashes()
    {
        Node[] desks = [.. Enumerable.Range(0, 3).Select(i => Block(1, 1, 1).ToNode("Desk", isStatic: true).At(new Vector3(2 * i, 0, 0)))];
        var room = new Node("Room").At(new Vector3(10, 0, 0)).With(desks);
        using var game = GameDriver.Of(root => root.AddChild(room));
        MeshRenderer[] Drawn() => [.. game.Stage.Running<MeshRenderer>().Where(each => !each.IsMerged)];

        StaticBatch.Combine(room);
        // The bounds are in the room's own space, so its place at x = 10 does not show in them.
        Assert.Equal(new Bounds(new(-0.5f, 0, -0.5f), new(4.5f, 1, 0.5f)), Assert.Single(Drawn()).Mesh.Bounds);

        desks[2].Active = false;
        Assert.Equal(desks[..2], Drawn().Select(each => each.Node));

        // Merges the two desks left, so that the flash has a batch to break up.
        StaticBatch.Combine(room);
        desks[0].Get<MeshRenderer>().Material = new Material { FlashAmount = 0.5f };
        Assert.Equal(desks[..2], Drawn().Select(each => each.Node));
    }
}
