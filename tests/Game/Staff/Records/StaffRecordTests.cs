/*
 * Checks the hire records without running the floor: the slots that CharMapper keeps for each work
 * place, and the pay bonus of a lawyer. The slot tests read the stored record back from the game,
 * which shows that a change was saved and not just made in memory.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Staff.Records;
using BillableHours.Tests.Game.Core;

namespace BillableHours.Tests.Game.Staff.Records;

public sealed class StaffRecordTests
{
    private const string Place = "Annex";

    [Theory]
    [InlineData(new int[0], new[] { -1, -1, -1, 5 })]
    [InlineData(new[] { 0 }, new[] { 0, -1, -1, 5 })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 5, 0 })]
    public void A_slot_linked_past_the_end_pads_with_empty_slots_and_is_saved_at_once(int[] slots, int[] expected)
    {
        using var game = SmallOffice.Open();
        if (slots.Length > 0)
        {
            GameData.current.linkedCharactersDict[Place] = IntListWrapper.Create(slots);
        }

        CharMapper.Instance.LinkCharacterAtIndex(Place, 3, 5);

        Assert.Equal(expected, game.StoredRecord().linkedCharactersDict[Place].list);
        // The count is the length of the list, empty slots of -1 included, so [-1, -1, -1, 5]
        // counts as 4. An index past the end reads as -1.
        Assert.Equal((expected.Length, -1), (CharMapper.Instance.GetCountOfLinkedCharacter(Place), CharMapper.Instance.GetValue(Place, 9)));
    }

    [Fact]
    public void Unlinking_where_nobody_was_hired_changes_nothing_but_still_saves()
    {
        using var game = SmallOffice.Open();
        // Changed in memory alone, so finding 4 in the stored record proves that the call below
        // saved.
        GameData.current.currentStreak = 4;

        CharMapper.Instance.UnLinkCharacter(Place);

        Assert.Equal(4, game.StoredRecord().currentStreak);
        Assert.DoesNotContain(Place, game.StoredRecord().linkedCharactersDict.Keys);
        Assert.Equal((0, -1), (CharMapper.Instance.GetCountOfLinkedCharacter(Place), CharMapper.Instance.GetValue(Place, 0)));
    }

    /// <summary>
    /// In the second case the first money bonus is 0, so the 35 after it is ignored and the
    /// multiplier stays 1.
    /// </summary>
    public static TheoryData<ItemBonus[], float> Bonuses => new()
    {
        { [new(ItemBonusType.Hygiene, 20), ItemBonus.Money(35), ItemBonus.Money(10)], 1.35f },
        { [ItemBonus.Money(0), ItemBonus.Money(35)], 1 },
        { [new(ItemBonusType.Hygiene, 20)], 1 },
        { [], 1 },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void A_lawyer_earns_more_by_the_first_money_bonus_alone(ItemBonus[] bonuses, float multiplier)
    {
        var lawyer = new CharSpecificLink { bonuses = bonuses };

        // Asked twice to show that reading the multiplier does not compound it.
        Assert.Equal((multiplier, multiplier), (lawyer.GetMoneyMultiplier(), lawyer.GetMoneyMultiplier()));
    }
}
