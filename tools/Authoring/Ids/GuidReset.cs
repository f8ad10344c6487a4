using BillableHours.Game.Core.Items;

namespace BillableHours.Authoring.Ids;

/// <summary>Gives every item of the open scene a new id, which orphans every level that was saved under the old one.</summary>
public sealed class GuidReset : Component
{
    /// <summary>An item that has no <see cref="Guid"/> yet only gets one, and keeps its id until the next run.</summary>
    public void CompleteReset()
    {
        foreach (var item in Stage.Scenes.FindAll<UpgradableItem>().ToList())
        {
            if (item.Node.Find<Guid>() is { } id)
            {
                id.HardReset();
            }
            else
            {
                item.Node.Add(new Guid());
            }
        }
    }
}
