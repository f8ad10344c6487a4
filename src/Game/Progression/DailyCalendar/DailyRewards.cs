using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Progression.DailyCalendar;

/// <summary>The calendar's rewards, one for each day.</summary>
public sealed class DailyRewards(params IReadOnlyList<DailyRewards.DailyRewardItem> _items)
{
    public IReadOnlyList<DailyRewardItem> items => _items;

    /// <summary>A card, or a number of gems.</summary>
    public sealed record DailyRewardItem(GameData.DailyRewardType type, int reward = 0);
}
