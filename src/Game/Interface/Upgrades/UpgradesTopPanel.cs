/*
 * Writes a sector's title, benefits and upgrade progress into the pop-up's top panel, and is
 * called again after each purchase or change of sector. The progress bar glides to its new value,
 * and its label is rewritten along the way.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Interface.Upgrades;

/// <summary>A work place's title, what it brings in, and how far it has been upgraded.</summary>
public sealed class UpgradesTopPanel : Component
{
    public required Label titleLabel { get; init; }

    public required Label subtitleLabel { get; init; }

    public required Label sumlabel { get; init; }

    public required Label percentageLabel { get; init; }

    public required Slider slider { get; init; }

    public Node? notEnoughPanel { get; init; }

    public Label? notEnoughtLabel { get; init; }

    public void UpdateUIForSector(ClickableSector sector)
    {
        titleLabel.Text = sector.upgradableInfo.title;
        subtitleLabel.Text = sector.upgradableInfo.subtitle;
        sumlabel.Text = CustomizationManager.Instance.GetBenefitsListText([.. sector.GetBenefitsList().Select(NetOfWages)]);
        // Starts from the value on show, so the bar moves on from where it stands instead of
        // jumping back.
        Node.TweenValue(slider.Value, sector.percentage, 0.1f, ShowProgress);

        // Only a lawyer's money benefit is replaced, by the sector's hourly income; MathF.Round
        // takes halves to the even number, so 12.5 gives 12.
        ItemBonus NetOfWages(ItemBonus benefit) =>
            benefit.bonusType == ItemBonusType.Money && sector.upgradableInfo.characterType == CharacterType.Lawyer
                ? ItemBonus.Money(MathF.Round(sector.GetHourlyIncome()))
                : benefit;
    }

    private void ShowProgress(float progress)
    {
        slider.Value = progress;
        // Progress is a fraction: 0.42 shows as 42%.
        percentageLabel.Text = Numbers.Whole(progress * 100) + "%";
    }
}
