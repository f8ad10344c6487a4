/*
 * Checks the rich text that the office catalogues make of bonuses: icons, rounding, signs, and
 * which kinds each list shows or leaves out. No game is run; the field holds one built manager,
 * and since xunit makes a new instance of the class for each test, every test builds its own.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Economy;

namespace BillableHours.Tests.Game.Core.Catalogs;

public sealed class BonusTextTests
{
    private readonly CustomizationManager texts = OfficeCatalogs.Build();

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 1234567.5 gives 1,234,568. A loss that
    /// rounds to nothing must drop its minus sign, and 5e9 would not fit an int.
    /// </summary>
    [Theory]
    [InlineData(ItemBonusType.Money, 2.5, "<sprite name=money>2")]
    [InlineData(ItemBonusType.Money, 1234567.5, "<sprite name=money>1,234,568")]
    [InlineData(ItemBonusType.Money, -1234.4, "<sprite name=money>-1,234")]
    [InlineData(ItemBonusType.Money, -0.2, "<sprite name=money>0")]
    [InlineData(ItemBonusType.Money, 5e9, "<sprite name=money>5,000,000,000")]
    [InlineData(ItemBonusType.Energy, 0.1, "<sprite name=energy>0.1")]
    public void Money_is_rounded_and_grouped_and_all_else_is_plain(ItemBonusType type, float value, string text) =>
        Assert.Equal(text, texts.GetDescriptionForBonus(new ItemBonus(type, value)));

    [Fact]
    public void Each_list_shows_only_its_own_kinds()
    {
        ItemBonus[] bonuses =
            [ItemBonus.Money(12.5f), new(ItemBonusType.Duration, 5), new(ItemBonusType.Capacity, 1), new(ItemBonusType.Water, 2)];

        // The trailing space belongs to each entry. 12.5 becomes 12 here but 13 in the percentage
        // list, so the two round differently.
        Assert.Equal("<sprite name=money>12 <sprite name=water>2 ", texts.GetBenefitsListText(bonuses));
        Assert.Equal("<sprite name=money>+13% <sprite name=water>+2% ", texts.GetBenefitsListTextWithPrecentageAndPlus(bonuses));
        // The sign stands before the icon and the number follows without it, so -1 reads as minus,
        // icon, 1. Money is left out of this list too.
        Assert.Equal(
            "+<sprite name=water>2\n-<sprite name=hygiene>1\n",
            texts.GetBonusesListCharacterWallText([.. bonuses, new(ItemBonusType.Hygiene, -1)]));
        // The second bonus gives only its number: no icon, and -1.5 stays unrounded although it is
        // money.
        Assert.Equal(
            "<sprite name=duration>5<color=#6AB56Aff>-1.5", texts.GetUpgradeBenefitBonus(bonuses[1], ItemBonus.Money(-1.5f)));
        Assert.Equal("<sprite name=money><color=#6AB56Aff>+1500", texts.GetUnlockBenefitBonusDescription(ItemBonus.Money(1500)));
    }

    [Fact]
    public void A_zero_is_signed_as_a_gain_and_an_upgrade_button_lists_its_price_a_line_each()
    {
        Assert.Equal("+<sprite name=water>0\n", texts.GetBonusesListCharacterWallText([new(ItemBonusType.Water, 0)]));
        Assert.Equal("<sprite name=money><color=#6AB56Aff>+0", texts.GetUnlockBenefitBonusDescription(ItemBonus.Money(0)));
        Assert.Equal(
            "Upgrade\n<sprite name=money>1,500\n<sprite name=energy>2\n",
            texts.GetUpgradeDescriptionForPrice([ItemBonus.Money(1500), new(ItemBonusType.Energy, 2)]));
    }

    [Fact]
    public void Every_kind_of_bonus_and_event_has_an_icon()
    {
        // A new enum value that shares its icon with another fails here.
        Assert.Distinct(Enum.GetValues<ItemBonusType>().Select(texts.GetSpriteForItemBonusType));
        Assert.Distinct(Enum.GetValues<TimeEventType>().Select(texts.eventTypes.GetSpriteForItemBonusType));
    }
}
