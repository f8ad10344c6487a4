/*
 * Puts together the catalogs that offices have in common. Build makes a new CustomizationManager
 * on each call and fills it from three helpers and the button colours. Bonuses and staff are read
 * as CatalogRow lists from data files and keep the order of those files, while the events are
 * written out here.
 */
using BillableHours.Content.Figures;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Catalogs;

/// <summary>The catalogs that every office shares: bonuses, staff, lawyers' looks and the events of the day.</summary>
public static class OfficeCatalogs
{
    public static CustomizationManager Build() => new()
    {
        itemBonuses = Bonuses(),
        characterTypes = Staff(),
        characterPrefabs = Cast.Lawyers(),
        eventTypes = Events(),
        activeButtonColor = Palette.Buy,
        activeFireButtonColor = Palette.Red,
        relocateButtonColor = Palette.Gold.Darker(0.18f),
        inactiveButtonColor = Theme.Unaffordable,
    };

    /// <summary>
    /// Bonus rows have no use for Wage and Price, so the file may leave them out: they are optional
    /// in CatalogRow and fall back to 0.
    /// </summary>
    private static ItemBonuses Bonuses() => new()
    {
        bonusesEntries =
        [
            .. from row in DataFile.Json<CatalogRow<ItemBonusType>[]>("bonuses.json")
               select new ItemBonuses.ItemBonusEntry(row.Type, row.Icon, row.Title, row.Text, row.Color),
        ],
    };

    /// <summary>
    /// The price of a row becomes the single Money bonus of its entry. A row without a price gets a
    /// Money bonus of 0, not an empty list.
    /// </summary>
    private static CharacterTypes Staff() => new()
    {
        characterTypesEntries =
        [
            .. from row in DataFile.Json<CatalogRow<CharacterType>[]>("staff.json")
               select new CharacterTypes.CharacterTypeEntry(
                   row.Type, row.Icon, row.Title, row.Text, row.Wage, row.Color, [ItemBonus.Money(row.Price)]),
        ],
    };

    /// <summary>
    /// Icon names do not follow the event names throughout: GoingHome takes "leaving" and
    /// FixTechnical takes "repair".
    /// </summary>
    private static EventTypes Events() => new()
    {
        eventTypesEntries =
        [
            new(TimeEventType.Sleeping, Icon.Named("sleeping")),
            new(TimeEventType.Arriving, Icon.Named("arriving")),
            new(TimeEventType.MeetingClients, Icon.Named("meeting")),
            new(TimeEventType.Courtroom, Icon.Named("courtroom")),
            new(TimeEventType.Lunch, Icon.Named("lunch")),
            new(TimeEventType.ConferenceMeeting, Icon.Named("conference")),
            new(TimeEventType.GoingHome, Icon.Named("leaving")),
            new(TimeEventType.Cleaning, Icon.Named("cleaning")),
            new(TimeEventType.FixTechnical, Icon.Named("repair")),
            new(TimeEventType.Toilet, Icon.Named("toilet")),
        ],
    };
}
