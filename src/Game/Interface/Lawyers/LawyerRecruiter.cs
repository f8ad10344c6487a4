/*
 * Recruit draws the sex first, then a name and looks to match, and then one of six packages of
 * wage and bonuses. The random source is passed in, so the caller decides where the draws come
 * from.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Game.Interface.Lawyers;

/// <summary>Draws the lawyer who answers a job advertisement.</summary>
public sealed class LawyerRecruiter(RandomSource random, CharacterPrefabs looks)
{
    public const float LeastWage = 30;
    public const float MostWage = 60;

    private const int MalePercent = 51;
    private const int WageStep = 5;

    public CharSpecificLink Recruit()
    {
        var lawyer = CharSpecificLink.Init(0, null);
        // Has to be settled before the name and the index, as both are drawn from lists that
        // depend on it.
        lawyer.isMale = random.Range(0, 100) < MalePercent;
        lawyer.name = lawyer.isMale ? looks.GetRandomMaleName() : looks.GetRandomFemaleName();
        lawyer.characterIndex = lawyer.isMale ? looks.GetRandomMaleLawyerIndex() : looks.GetRandomFemaleLawyerIndex();

        // The ordinary wage, up to 50. The first two packages replace it with SeniorWage, 40 to
        // 60: a draw of 15 gives that and a single money bonus of 8 to 12.
        var wage = random.Range(LeastWage, 50f);
        (wage, lawyer.bonuses) = random.Range(0, 100) switch
        {
            < 10 => (SeniorWage(), Bonuses(Draw(Money, 7, 9), Draw(Hygiene, 5, 50), Draw(Intelligence, 5, 50))),
            < 20 => (SeniorWage(), Bonuses(Draw(Money, 8, 12))),
            < 30 => (wage, Bonuses(Draw(Hygiene, 5, 50), Draw(Knowledge, 5, 50))),
            < 50 => (wage, Bonuses(Draw(Money, 4, 9), Draw(Comfort, 1, 10))),
            < 80 => (wage, Bonuses(Draw(Money, 4, 8), new ItemBonus(Intelligence, 20))),
            _ => (wage, Bonuses(Draw(Money, 4, 8), new ItemBonus(Knowledge, 20))),
        };
        // Whole-number division steps the wage down to a multiple of 5: 47.6 rounds to 48 and
        // becomes 45.
        lawyer.wage = new ItemBonus(Money, (int)MathF.Round(wage) / WageStep * WageStep);
        return lawyer;
    }

    private static ItemBonus[] Bonuses(params ItemBonus[] bonuses) => bonuses;

    private float SeniorWage() => random.Range(40f, MostWage);

    private ItemBonus Draw(ItemBonusType type, float least, float most) => new(type, random.Range(least, most));
}
