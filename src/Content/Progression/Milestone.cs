using BillableHours.Game.Core.Items;

namespace BillableHours.Content.Progression;

/// <summary>A number of levels of an item or, with none, the opening of a room; and the hourly income by then.</summary>
public sealed record Milestone(UpgradableItem Item, int Level, float Income)
{
    public bool IsRoom => Level == 0;
}
