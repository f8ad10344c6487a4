using BillableHours.Content.Offices.Plans;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>An artist's impression of rooms that are for sale: their floors, with the furniture halfway up its levels.</summary>
public static class RoomPreview
{
    private const float SlabHeight = 0.3f;

    /// <summary>Drawn when it is first shown, long after the rooms below the node have been furnished.</summary>
    public static Sprite Of(string key, IEnumerable<Plot> plots, Node workPlaces) =>
        new ModelSprite(key + "-preview", () => Draw(plots, workPlaces)) { Pitch = 35 };

    private static Mesh Draw(IEnumerable<Plot> plots, Node workPlaces)
    {
        var drawing = new MeshBuilder();
        foreach (var plot in plots)
        {
            var slab = Box(plot.Lot.Width, SlabHeight, plot.Lot.Depth).At(y: -SlabHeight - Model.Layer).At(plot.Lot.Middle);
            drawing.Add(Model.Of(slab.In(Palette.Trim), plot.Finish.Floor(plot.Lot)).ToMesh(), Matrix4x4.Identity);
            var items = workPlaces.DeepChild(plot.Key).Child("OpenedContainer").FindAll<UpgradableItem>();
            foreach (var look in items.SelectMany(item => item.Node.Children[item.Node.Children.Count / 2].FindAll<MeshRenderer>()))
            {
                drawing.Add(look.Mesh, look.Node.WorldMatrix);
            }
        }

        return drawing.Build();
    }
}
