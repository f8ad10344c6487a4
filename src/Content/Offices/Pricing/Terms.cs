using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Offices.Pricing;

/// <summary>What sets one item apart from the others of its room. The price table supplies the sums.</summary>
/// <param name="Worth">Scales both what it costs and what it brings in.</param>
/// <param name="Mood">The mood statistic that its levels raise.</param>
public sealed record Terms(float Worth, ItemBonusType? Mood = null)
{
    /// <summary>Its first level comes with the room.</summary>
    public bool IsIncluded { get; init; }

    public bool UsesEnergy { get; init; }

    public bool SuppliesEnergy { get; init; }

    /// <summary>How long somebody stays at it.</summary>
    public float Seconds { get; init; }

    /// <summary>The staff that it has places for.</summary>
    public CharacterType Staff { get; init; }

    public int StaffPlaces { get; init; } = 1;

    /// <summary>The items that its bonuses go to.</summary>
    public IReadOnlyList<UpgradableItem> Improves { get; init; } = [];
}
