/*
 * Writes bonuses as rich text: an icon tag from TagOf, then a number. The public methods differ in
 * which entries they keep, how they separate them and whether they show a sign. TagOf finds the
 * icon through the sprite lookup on the same class, so a bonus type without a catalog entry makes
 * the text fail as well.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Core.Catalogs;

// The rich text of every bonus, benefit and price.
public sealed partial class CustomizationManager
{
    private const string SpriteWrap = "<sprite name=";
    /// <summary>
    /// Gain opens this colour and does not close it; both of its callers put the gain last.
    /// </summary>
    private const string GainColor = "<color=#6AB56Aff>";

    public string GetDescriptionForBonus(ItemBonus bonus) =>
        TagOf(bonus) + (bonus.bonusType == ItemBonusType.Money ? Numbers.Grouped(bonus.value) : Numbers.Plain(bonus.value));

    /// <summary>A signed line for each mood statistic.</summary>
    public string GetBonusesListCharacterWallText(IEnumerable<ItemBonus> bonuses) => string.Concat(bonuses
        .Where(bonus => bonus.bonusType >= ItemBonusType.Water)
        .Select(bonus => (bonus.value >= 0 ? "+" : "-") + GetDescriptionForBonus(bonus with { value = Math.Abs(bonus.value) }) + "\n"));

    public string GetUnlockBenefitBonusDescription(ItemBonus addedBonus) => TagOf(addedBonus) + Gain(addedBonus);

    /// <summary>
    /// A bonus of 5 with 2 added reads as the icon, 5 and a coloured +2.
    /// </summary>
    public string GetUpgradeBenefitBonus(ItemBonus bonus, ItemBonus addedBonus) =>
        TagOf(bonus) + Numbers.Plain(bonus.value) + Gain(addedBonus);

    public string GetUpgradeDescriptionForPrice(IEnumerable<ItemBonus> price) =>
        "Upgrade\n" + string.Concat(price.Select(entry => GetDescriptionForBonus(entry) + "\n"));

    public string GetBenefitsListText(IEnumerable<ItemBonus> benefits) => GetPriceString(benefits.Where(IsListed));

    /// <summary>
    /// The value is taken as a percentage already, so 15 reads as +15%.
    /// </summary>
    public string GetBenefitsListTextWithPrecentageAndPlus(IEnumerable<ItemBonus> benefits) =>
        string.Concat(benefits.Where(IsListed).Select(entry => $"{TagOf(entry)}+{Numbers.Whole(entry.value)}% "));

    public string GetPriceString(IEnumerable<ItemBonus> price) =>
        string.Concat(price.Select(entry => GetDescriptionForBonus(entry) + " "));

    /// <summary>
    /// Benefit lists leave these two types out, whereas GetPriceString shows whatever it is given.
    /// </summary>
    private static bool IsListed(ItemBonus benefit) => benefit.bonusType is not (ItemBonusType.Duration or ItemBonusType.Capacity);

    private static string Gain(ItemBonus added) => GainColor + (added.value >= 0 ? "+" : "") + Numbers.Plain(added.value);

    private string TagOf(ItemBonus bonus) => SpriteWrap + GetSpriteForItemBonusType(bonus.bonusType).Name + ">";
}
