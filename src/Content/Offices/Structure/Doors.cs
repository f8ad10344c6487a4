using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Decor;

namespace BillableHours.Content.Offices.Structure;

/// <summary>Doors, cut as low as the walls they stand in.</summary>
public static class Doors
{
    private const float Height = Storey.LowWallHeight;

    /// <summary>Swings into the room, back against the nearest wall.</summary>
    public static void AddSwinging(Node room, Plot plot, OfficeStyle style)
    {
        var doorway = plot.Doorway;
        var hand = Vector3.Distance(doorway.Step(x: 1).Position, plot.Lot.Middle.Position)
            > Vector3.Distance(doorway.Step(x: -1).Position, plot.Lot.Middle.Position) ? 1 : -1;
        var leaf = Model.Of(
                Box(Storey.DoorWidth - 0.04f, Height - 0.04f, 0.06f).At(y: 0.04f).In(style.Fittings.Wood),
                Block(0.34f, 0.34f, 0.075f).At(0.23f, 0.15f).Paired().In(style.Fittings.Wood.Darker(0.14f)),
                Block(0.06f, 0.06f, 0.16f).At(-0.46f, 0.46f).In(Palette.Brass))
            .At(x: -Storey.DoorWidth / 2).Scaled(hand, 1, 1).ToNode("Leaf");

        // The swing is added to the leaf's heading in the world, so the door itself stays unturned.
        var door = room.AddChild(new Node("Door"), doorway with { Yaw = 0 });
        door.AddChild(leaf, doorway.Step(x: hand * Storey.DoorWidth / 2));
        var inside = doorway.Step(z: -0.75f).Position - doorway.Position;
        door.Add(new BoxCollider { IsTrigger = true, Center = inside with { Y = 1 }, Size = new(1.2f, 2, 1.2f) });
        door.Add(new DoorController { doorType = DoorController.DoorType.Regular, linkedDoor = leaf, rotateSlideValue = -88 * hand });
    }

    /// <summary>Two glass leaves that slide apart, between lamp-topped posts.</summary>
    public static Node Entrance(Spot doorway, OfficeStyle style)
    {
        var post = Model.Of(
            Box(0.34f, 1.05f, 0.4f).In(style.Facade),
            Box(0.42f, 0.08f, 0.48f).At(y: 1.05f).In(style.Trim),
            Ball(0.14f, smooth: true).At(y: 1.26f).In(Palette.Lamplight).Glowing());
        var mat = Mats.Woven(1.8f, 1.1f, style.Hall.Accent);
        return Model.Of(post.At(x: (Storey.EntranceWidth / 2) + 0.16f).Paired(), mat.At(0, Storey.Underfoot, 0.8f))
            .ToNode("Entrance", isStatic: true).At(doorway.Position).With(Sliding(-1, style), Sliding(1, style));
    }

    private static Node Sliding(int hand, OfficeStyle style)
    {
        const float width = Storey.EntranceWidth / 2;
        var leaf = Model.Of(
            Block(width - 0.02f, Height - 0.04f, 0.04f).In(style.Trim),
            Block(width - 0.14f, Height - 0.22f, 0.05f).At(y: 0.12f).In(Palette.Glass),
            Block(0.04f, 0.26f, 0.1f).At(-hand * ((width / 2) - 0.12f), 0.25f).In(Palette.Brass)).At(x: hand * width / 2)
                .ToNode("Leaf");

        // The trigger slides with the door, so it is wide enough to go on covering the doorway.
        var slide = -hand * (width - 0.05f);
        return new Node("Door").With(leaf)
            .With(new BoxCollider { IsTrigger = true, Center = new(-hand * width / 2, 1, 0), Size = new(3 * width, 2, 2.2f) })
            .With(new DoorController { doorType = DoorController.DoorType.Slide, linkedDoor = leaf, rotateSlideValue = slide });
    }
}
