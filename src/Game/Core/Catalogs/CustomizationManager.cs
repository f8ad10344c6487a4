/*
 * Gives the rest of the game one place to ask for icons, titles, wages and prices. Awake registers
 * the component, and Instance finds it from then on. The lookups hold no data of their own: they
 * pass the type on to the item or character catalog, which has to be set when the component is
 * created.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Core.Catalogs;

/// <summary>Holds the office's catalogs and button colours.</summary>
public sealed partial class CustomizationManager : Component
{
    public static CustomizationManager Instance => Singles.Require<CustomizationManager>();

    public required ItemBonuses itemBonuses { get; init; }

    public required CharacterTypes characterTypes { get; init; }

    public required CharacterPrefabs characterPrefabs { get; init; }

    public required EventTypes eventTypes { get; init; }

    public Color activeButtonColor { get; init; } = new(0.26f, 0.69f, 0.27f);

    /// <summary>
    /// The fourth figure is alpha, so an inactive button is about one third opaque.
    /// </summary>
    public Color inactiveButtonColor { get; init; } = new(0.45f, 0.45f, 0.45f, 0.32f);

    public Color activeFireButtonColor { get; init; } = new(0.94f, 0.33f, 0.23f);

    public Color relocateButtonColor { get; init; } = new(0.96f, 0.72f, 0.24f);

    public Sprite GetSpriteForItemBonusType(ItemBonusType type) => itemBonuses.GetSpriteForItemBonusType(type);

    public Sprite GetSpriteForCharacterType(CharacterType type) => characterTypes.GetSpriteForCharacterType(type);

    public string GetTitleForCharacterType(CharacterType type) => characterTypes.GetTitleForCharacterType(type);

    public string GetDescriptionForCharacterType(CharacterType type) => characterTypes.GetDescriptionForCharacterType(type);

    public float GetWageForCharacterType(CharacterType type) => characterTypes.GetWageForCharacterType(type);

    public IReadOnlyList<ItemBonus> GetPriceForCharacterType(CharacterType type) => characterTypes.GetPriceCharacterType(type);

    /// <summary>
    /// The clock reads Instance for its icons while it lays out the day plan in its Start, so this
    /// has to have run by then.
    /// </summary>
    protected override void Awake() => Singles.Register(this);
}
