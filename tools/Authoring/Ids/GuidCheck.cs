using BillableHours.Game.Core.Items;

namespace BillableHours.Authoring.Ids;

/// <summary>Lists the id of every item of the open scene, and logs an error for each that is used twice.</summary>
public sealed class GuidCheck : Component
{
    public void CheckAll()
    {
        var seen = new HashSet<string>();
        foreach (var item in Stage.Scenes.FindAll<UpgradableItem>())
        {
            Log.Info($"{item.uniqueId}  {item.Node}");
            if (!seen.Add(item.uniqueId))
            {
                Log.Error($"{item.Node} shares its id with another item.");
            }
        }
    }
}
