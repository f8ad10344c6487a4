/*
 * Fills the labels, picture and buy button for a work place on sale. UnlockNewPopupManager calls
 * UpdateUpgradableItem before it opens and again whenever the money changes, which keeps the
 * button's tint in step.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Interface.Controls;

namespace BillableHours.Game.Interface.Unlocking;

/// <summary>Describes a work place that is for sale, with its price and its build time.</summary>
public sealed class UnlockNewPanel : Component
{
    public required Label titleLabel { get; init; }

    public required Label descriptionLabel { get; init; }

    public required Label durationLabel { get; init; }

    public required Label priceLabel { get; init; }

    public required Image previewImage { get; init; }

    public required Button buyButton { get; init; }

    public void UpdateUpgradableItem(UpgradableItem upgradable, float buildDurationTime)
    {
        titleLabel.Text = upgradable.title;
        descriptionLabel.Text = upgradable.subtitle;
        previewImage.Sprite = upgradable.sprite;
        priceLabel.Text = "Open\n" + CustomizationManager.Instance.GetPriceString(upgradable.price);
        buyButton.TintByPrice(upgradable.price);
        // The cast drops fractions of a second, and Describe then ignores leftover seconds.
        durationLabel.Text = "<sprite name=clock>  " + Describe(TimeSpan.FromSeconds((int)buildDurationTime));
    }

    /// <summary>
    /// Uses TotalHours so that days count as hours: 90000 seconds give 25 hours. The arms run from
    /// special to general: 3600 seconds give "1 hour", 5400 "1 hour 30 minutes".
    /// </summary>
    private static string Describe(TimeSpan time) => ((int)time.TotalHours, time.Minutes) switch
    {
        (0, var minutes) => $"{minutes} minutes",
        (1, 0) => "1 hour",
        (1, var minutes) => $"1 hour {minutes} minutes",
        (var hours, 0) => $"{hours} hours ",
        var (hours, minutes) => $"{hours} hours {minutes} minutes",
    };
}
