/*
 * Collects the upgradable items from the rooms of a work place and keeps running totals of what
 * they give. During Initialize, GatherItems fills and links bonusesHolders, and SumUpBenefits then
 * builds benefitsDict and charLinksDict from them. After that, TryIncreaseLevel adds each new
 * level's bonuses to the same totals instead of summing anew. GetHourlyIncome reads the totals and
 * the hired staff, and sets totalWages as it goes.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Game.Core.WorkPlaces;

// The items of a work place, and the benefits and income that they add up to.
public sealed partial class ClickableSector
{
    public List<BonusesHolder> bonusesHolders { get; } = [];

    public BonusTotals benefitsDict { get; } = [];

    /// <summary>An id for each point of capacity, by kind of staff.</summary>
    public Dictionary<CharacterType, List<string>> charLinksDict { get; } = [];

    /// <summary>The mean progress of the items, from 0 to 1.</summary>
    public float percentage { get; private set; }

    /// <summary>The wages per game hour, as of the last <see cref="GetHourlyIncome"/>.</summary>
    public float totalWages { get; private set; }

    /// <summary>
    /// The position is an index into bonusesHolders; one outside the list, a maxed-out item or too
    /// little money gives false and changes nothing.
    /// </summary>
    public bool TryIncreaseLevel(int position)
    {
        if (bonusesHolders.ElementAtOrDefault(position) is not { } holder || holder.IsMaxedOut()
            || !MoneyManager.Instance.CanBuy(holder.GetNextLevelPrice()))
        {
            return false;
        }

        // An item with beneficiaries counts once for each of them, so three beneficiaries add its
        // bonuses three times; an item with none still counts once.
        for (var shares = Math.Max(holder.upgradableItem.benefitiants.Count, 1); shares > 0; shares--)
        {
            AddToBenefits(holder.GetNextLevelBonuses(), holder.upgradableItem);
        }

        // The level is entered first, so that no save holds the payment without it.
        GameData.current.UpdateUpgradableLevel(holder.upgradableItem.uniqueId, holder.currentLevel + 1);
        MoneyManager.Instance.Spend(holder.GetNextLevelPrice());
        // The level rises only now, because the bonuses, the stored level and the price above are
        // all worked out from the old one.
        holder.IncreaseLevel();
        UpdateInterlinkedBonusHolders();
        return true;
    }

    /// <summary>Money per game hour after wages, before the profile's multiplier and the boost.</summary>
    public float GetHourlyIncome()
    {
        (var gross, totalWages) = !IsOpened ? (0, 0) : StaffType == CharacterType.Lawyer ? LawyerEarnings() : StaffEarnings();
        // This can be negative: a gross of 100 with wages of 120 gives -20.
        return gross - totalWages;
    }

    public List<ItemBonus> GetBenefitsList() => [.. benefitsDict.Values];

    public ItemBonus GetEnergyCapacity() => ItemBonus.Energy(benefitsDict.ValueOf(ItemBonusType.Energy));

    public int GetMaxCapacityCount() => Numbers.Round(benefitsDict.ValueOf(ItemBonusType.Capacity));

    public float GetDuration()
    {
        if (!benefitsDict.ContainsKey(ItemBonusType.Duration))
        {
            Log.Error("Can't get any duration for " + Node.Name);
        }

        return benefitsDict.ValueOf(ItemBonusType.Duration);
    }

    public int GetNumberOfUpgradableItems() => bonusesHolders.Count;

    public Dictionary<CharacterType, List<string>> GetCharacterSpacesDict() => charLinksDict;

    public void AddToBenefits(IEnumerable<ItemBonus> bonuses, UpgradableItem source)
    {
        foreach (var bonus in bonuses)
        {
            benefitsDict.Add(bonus);
            if (bonus.bonusType == ItemBonusType.Capacity)
            {
                // Each bonus is rounded down by itself, so a capacity bonus of 1.5 adds one id.
                AddCapacitySpot(source, (int)MathF.Floor(bonus.value));
            }
        }
    }

    public void AddCapacitySpot(UpgradableItem item, int count)
    {
        // Where the work place has a staff type, the ids are its own and are filed under that
        // type. Otherwise the item's id and type are used.
        var employer = StaffType == CharacterType.None ? item : upgradableInfo;
        if (item.characterType != employer.characterType && StaffType != CharacterType.Lawyer)
        {
            // A mismatch is only logged; the spots are still added, under the work place's type.
            // Lawyers' places are exempt, so their items may have another type.
            Log.Error("Clickable area Upgradable info has already a character type and it is different"
                + $"{Node.Name} {item.Node.Parent?.Name}");
        }

        charLinksDict.TryAdd(employer.characterType, []);
        charLinksDict[employer.characterType].AddRange(Enumerable.Repeat(employer.uniqueId, Math.Max(count, 0)));
    }

    public void UpdateInterlinkedBonusHolders()
    {
        // All holders are reset before any bonus is passed on. Resetting them one by one in the
        // loop below could wipe what an earlier holder had just given.
        bonusesHolders.ForEach(holder => holder.ResetLinked());
        foreach (var holder in bonusesHolders)
        {
            holder.upgradableItem.benefitiants.ForEach(beneficiary => beneficiary.UpdateAdditionalLinkedBonuses(holder));
        }

        // Progress of 0.5 and 1 gives 0.75. The divisor is at least 1, so a work place without
        // items gets 0 instead of NaN.
        percentage = bonusesHolders.Sum(holder => holder.GetCurrentProgress()) / Math.Max(bonusesHolders.Count, 1);
    }

    private void GatherItems()
    {
        if (!IsOpened && openedContainer is null)
        {
            throw AbandonedException.Logged(
                $"Clickable sector + {Node.Name} should be bought. Please scpecify Opened Container Object");
        }

        var rooms = (openedContainer ?? Node).Children.Select(child => child.Find<Area>()).OfType<Area>();
        // The order here is the one that TryIncreaseLevel's positions and the linked ids refer to,
        // so the list must not be sorted or thinned out later.
        bonusesHolders.AddRange(rooms.SelectMany(room => room.GetAllBonusesHolders()));
        foreach (var holder in bonusesHolders)
        {
            holder.upgradableItem.sectorName = upgradableInfo.title;
            // Links are stored as indexes into bonusesHolders, which is why this waits until the
            // list is complete. A holder is never linked to itself.
            holder.linkedHoldersIds.AddRange(
                from beneficiary in holder.upgradableItem.benefitiants
                from other in bonusesHolders.Index()
                where other.Item != holder && other.Item.upgradableItem.uniqueId == beneficiary.uniqueId
                select other.Index);
        }
    }

    // An item with beneficiaries adds nothing itself: its bonuses arrive through each of them.
    private void SumUpBenefits()
    {
        // Linked bonuses are passed on before the current bonuses are read. The method adds to the
        // totals without clearing them, so a second call would enter the capacity ids twice.
        UpdateInterlinkedBonusHolders();
        AddToBenefits(upgradableInfo.defaultBenefits, upgradableInfo);
        foreach (var holder in bonusesHolders.Where(holder => holder.upgradableItem.benefitiants.Count == 0))
        {
            AddToBenefits(holder.GetCurrentBonuses(), holder.upgradableItem);
        }
    }

    /// <summary>
    /// Without a linked lawyer or a Money total, both parts are 0, so no wage is charged either.
    /// Fees of 100 and a multiplier of 1.5 gross 150. A wage of another bonus type costs no money
    /// here.
    /// </summary>
    private (float Gross, float Wages) LawyerEarnings() =>
        GameData.current.GetCharSpecificLink(upgradableInfo.uniqueId) is { } lawyer
        && benefitsDict.TryGetValue(ItemBonusType.Money, out var fees)
            ? (fees.value * lawyer.GetMoneyMultiplier(), lawyer.wage.bonusType == ItemBonusType.Money ? lawyer.wage.value : 0)
            : (0, 0);

    /// <summary>
    /// Wages grow with the number hired, whatever the gross: three people at 20 cost 60. A gross
    /// ending in a half rounds to the even neighbour, so 2.5 becomes 2.
    /// </summary>
    private (float Gross, float Wages) StaffEarnings() => (
        MathF.Round(benefitsDict.ValueOf(ItemBonusType.Money)),
        StaffType == CharacterType.None ? 0 : CustomizationManager.Instance.GetWageForCharacterType(StaffType) * HiredCount);
}
