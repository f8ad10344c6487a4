/*
 * Hires and fires one room's support staff from a single row. UpdateUIForSector must run first: it
 * binds the room and caches its staff type, price, capacity and head count. OnHire and OnFire then
 * change the cached count, tell the sector and redraw. MoneyChanged only renews the hire button's
 * tint.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Sound;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Interface.SupportStaff;

/// <summary>The row that hires and fires the support staff of one room.</summary>
public sealed class LinkedCharactersView : Component
{
    /// <summary>
    /// Read from CharMapper when a room is bound, then kept in step by hand on each hire and fire.
    /// </summary>
    private int currentCount;
    private int MaxValue;
    private CharacterType type;
    private string upgradableId = "";
    private IReadOnlyList<ItemBonus> price = [];

    public required Label titleLabel { get; init; }

    public required Label descriptionLabel { get; init; }

    public required Label capacitylabel { get; init; }

    public required Label salaryLabel { get; init; }

    public required Image characterImage { get; init; }

    public required Button hireButton { get; init; }

    public required Button fireButton { get; init; }

    public required Label priceLabel { get; init; }

    /// <summary>Covers the buttons of a room that has not been built, where a hire would be paid for and never appear.</summary>
    public required Node NotBuiltCover { get; init; }

    public ClickableSector? currentSector { get; private set; }

    public void UpdateUIForSector(ClickableSector sector)
    {
        var catalog = CustomizationManager.Instance;
        currentSector = sector;
        (type, upgradableId) = (sector.upgradableInfo.characterType, sector.upgradableInfo.uniqueId);
        characterImage.Sprite = catalog.GetSpriteForCharacterType(type);
        titleLabel.Text = catalog.GetTitleForCharacterType(type);
        descriptionLabel.Text = catalog.GetDescriptionForCharacterType(type);
        salaryLabel.Text = Numbers.Plain(catalog.GetWageForCharacterType(type)) + "/h";
        price = catalog.GetPriceForCharacterType(type);
        MaxValue = sector.GetMaxCapacityCount();
        // Needs upgradableId of the new room, so it comes after the assignment above.
        currentCount = CharMapper.Instance.GetCountOfLinkedCharacter(upgradableId);
        NotBuiltCover.Active = !sector.IsOpened;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var catalog = CustomizationManager.Instance;
        capacitylabel.Text = $"{currentCount}/{MaxValue}";
        // A room at 3/3 shows MAX in place of the price.
        priceLabel.Text = currentCount >= MaxValue ? "MAX" : "HIRE\n" + catalog.GetPriceString(price);
        // Grey is the starting colour. MoneyChanged tints over it only while there is a free
        // place, so a full room's button stays grey.
        hireButton.Image.Color = catalog.inactiveButtonColor;
        fireButton.Image.Color = currentCount != 0 ? catalog.activeFireButtonColor : catalog.inactiveButtonColor;
        MoneyChanged();
    }

    public void MoneyChanged()
    {
        if (currentCount < MaxValue)
        {
            hireButton.TintByPrice(price);
        }
    }

    public void OnHire()
    {
        // The button is only coloured, not disabled, so a press can arrive with no room bound, no
        // free place or too little money. Nothing is spent in those cases.
        if (currentSector is null || currentCount >= MaxValue || !MoneyManager.Instance.CanBuy(price))
        {
            return;
        }

        SoundManager.Play(SoundElement.SoundType.ActionButtonPress);
        MoneyManager.Instance.Spend(price);
        // Raised before the redraw, so the last free place turns the label to MAX at once.
        currentCount++;
        currentSector.OnHire();
        UpdateUI();
    }

    public void OnFire()
    {
        // Keeps the count from falling below zero.
        if (currentSector is null || currentCount <= 0)
        {
            return;
        }

        SoundManager.Play(SoundElement.SoundType.ActionButtonPress);
        // Firing unlinks the character here, while hiring leaves everything but payment and count
        // to the sector.
        CharMapper.Instance.UnLinkCharacter(upgradableId);
        currentCount--;
        // The count is already lowered: firing the only member takes it from 1 to 0 and passes
        // true.
        currentSector.onFire(removedAll: currentCount == 0);
        UpdateUI();
    }
}
