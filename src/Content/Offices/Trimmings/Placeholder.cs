using BillableHours.Content.Offices.Rooms;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>Something not yet unpacked that keeps an item's place until the item, or its preview, is shown there.</summary>
public sealed class Placeholder(Item item, Node standIn) : Component, IUpdatable
{
    public static void For(Item item, Model look)
    {
        var standIn = look.ToNode("Placeholder", isStatic: true).Hidden();
        item.Area.Node.With(standIn).Add(new Placeholder(item, standIn));
    }

    // An item is previewed in its first look.
    public void Update(float deltaTime) =>
        standIn.Active = item.Upgradable.level < 0 && !item.Upgradable.Node.Children[0].Children[0].Active;
}
