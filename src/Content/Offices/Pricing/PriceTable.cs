using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Offices.Pricing;

/// <summary>The sums of one office, and how they grow from level to level.</summary>
public sealed record PriceTable
{
    // From leading figures of 30 on, a sum goes up in fives.
    private const float CoarseFrom = 30;
    private const float CoarseStep = 5;

    /// <summary>How many levels every item has.</summary>
    public required int Levels { get; init; }

    /// <summary>Each level costs this many times the one before.</summary>
    public required float PriceGrowth { get; init; }

    /// <summary>Each level adds this many times the income that the one before added.</summary>
    public required float IncomeGrowth { get; init; }

    /// <summary>The energy capacity of the empty technical room.</summary>
    public required float MainsEnergy { get; init; }

    /// <summary>By the key of a room or wing.</summary>
    public required IReadOnlyDictionary<string, RoomPrices> Rooms { get; init; }

    /// <summary>Which of an item's looks a level wears.</summary>
    public int LookAt(int level) => level * OfficeStyle.Looks / Levels;

    public ItemBonusLevel Level(string room, Terms terms, int level) =>
        new() { price = [.. Price(Rooms[room], terms, level)], bonuses = [.. Bonuses(Rooms[room], terms, level)] };

    /// <summary>A whole number of two significant figures, as a shop would have it: 120, 280, 450, 6,500.</summary>
    public static float Tidy(float sum)
    {
        var unit = MathF.Pow(10, MathF.Floor(MathF.Log10(sum)) - 1);
        var step = Math.Max(sum < CoarseFrom * unit ? unit : CoarseStep * unit, 1);
        return Math.Max(MathF.Round(sum / step) * step, 1);
    }

    private IEnumerable<ItemBonus> Price(RoomPrices room, Terms terms, int level)
    {
        yield return new(ItemBonusType.Money, Tidy(room.Item * terms.Worth * MathF.Pow(PriceGrowth, level)));
        if (terms.UsesEnergy && (level == 0 || LookAt(level) != LookAt(level - 1)))
        {
            yield return new(ItemBonusType.Energy, room.Energy);
        }
    }

    private IEnumerable<ItemBonus> Bonuses(RoomPrices room, Terms terms, int level)
    {
        if (terms.SuppliesEnergy)
        {
            yield return new(ItemBonusType.Energy, MathF.Round(room.Energy * terms.Worth));
        }

        if (room.Income > 0)
        {
            yield return new(ItemBonusType.Money, Tidy(room.Income * terms.Worth * MathF.Pow(IncomeGrowth, level)));
        }

        if (terms.Mood is { } mood)
        {
            yield return new(mood, 1 + LookAt(level));
        }

        if (level == 0 && terms.Seconds > 0)
        {
            yield return new(ItemBonusType.Duration, terms.Seconds);
        }

        if (level == 0 && terms.Staff != CharacterType.None)
        {
            yield return new(ItemBonusType.Capacity, terms.StaffPlaces);
        }
    }
}
