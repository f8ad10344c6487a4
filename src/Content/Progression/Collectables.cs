/*
 * Supplies the album's cards and the shop's inventions from two JSON files, and a week of rewards
 * set in code. Both files are read through the same record, Entry, and each list is mapped to the
 * type that its screen takes. The lists are shared by all who ask for them.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Progression.CardCollection;
using BillableHours.Game.Progression.DailyCalendar;
using BillableHours.Game.Progression.Inventions;

namespace BillableHours.Content.Progression;

/// <summary>What gems are for: the cards, the inventions and the calendar's week.</summary>
public static class Collectables
{
    /// <summary>
    /// The file is read on the first call and the finished list is kept, so later calls get the
    /// same Cards objects.
    /// </summary>
    public static IReadOnlyList<Cards> AllCards => field ??=
    [
        .. DataFile.Json<Entry[]>("cards.json")
            .Select(card => new Cards(card.Title, card.Icon, Icon.Named("card-locked"), card.Text)),
    ];

    public static IReadOnlyList<Invention> AllInventions => field ??=
    [
        .. DataFile.Json<Entry[]>("inventions.json").Select(invention => new Invention
        {
            Id = invention.Key,
            thumbnail = invention.Icon,
            title = invention.Title,
            subtitle = invention.Text,
            type = invention.Type,
            gemsPrice = invention.Gems,
        }),
    ];

    /// <summary>
    /// Seven rewards in a fixed order, with a card in third and last place.
    /// </summary>
    public static DailyRewards Week { get; } = new(Gems(5), Gems(10), Card(), Gems(15), Gems(20), Gems(30), Card());

    private static DailyRewards.DailyRewardItem Gems(int count) => new(GameData.DailyRewardType.Gems, count);

    /// <summary>
    /// Passes no count, so the constructor's own default applies.
    /// </summary>
    private static DailyRewards.DailyRewardItem Card() => new(GameData.DailyRewardType.Card);

    /// <summary>A card has no type nor price.</summary>
    private sealed record Entry(string Key, Sprite Icon, string Title, string Text, InventionType Type = default, int Gems = 0);
}
