using BillableHours.Content.Offices.Rooms;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>Something not yet unpacked that keeps an item's place until the item, or its preview, is shown there.</summary>
public sealed class Placeholder(Item item, Node standIn) : Component, IUpdatable
{
    public static void For(Item item, Model look)
    {
        var standIn = Fitted(look, item.Footprint).ToNode("Placeholder", isStatic: true).Hidden();
        item.Area.Node.With(standIn).Add(new Placeholder(item, standIn));
    }

    /// <summary>
    /// People keep clear of the item's footprint only, so what stands in for it is turned, shrunk if need be, and centred to
    /// keep within that, or they would walk through it.
    /// </summary>
    private static Model Fitted(Model look, Vector2 footprint)
    {
        var size = look.ToMesh().Bounds.Size;
        if (footprint.X <= 0 || footprint.Y <= 0)
        {
            return look;
        }

        float Fit(float width, float depth) => Math.Min(1, Math.Min(footprint.X / width, footprint.Y / depth));
        var turned = Fit(size.Z, size.X) > Fit(size.X, size.Z) ? look.Turned(y: 90) : look;
        var bounds = turned.ToMesh().Bounds;
        return turned.At(-bounds.Center.X, 0, -bounds.Center.Z).Scaled(Fit(bounds.Size.X, bounds.Size.Z));
    }

    // An item is previewed in its first look.
    public void Update(float deltaTime) =>
        standIn.Active = item.Upgradable.level < 0 && !item.Upgradable.Node.Children[0].Children[0].Active;
}
