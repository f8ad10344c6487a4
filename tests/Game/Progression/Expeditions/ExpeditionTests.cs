/*
 * Checks the rules behind the cases without the cases screen: how offers are priced, how a
 * countdown ends, how people are named and how a case is worded. The results are random, so the
 * tests draw many and check limits that hold for each draw, or counts that leave room for chance.
 * Offers draws its samples from the stage's random source, while the name and wording tests call
 * the generator and Expedition directly.
 */
using BillableHours.Content.Progression;
using BillableHours.Game.Progression.Expeditions;
using static BillableHours.Game.Progression.Expeditions.ExpeditionCaseStyle;

namespace BillableHours.Tests.Game.Progression.Expeditions;

public sealed class ExpeditionTests : IDisposable
{
    /// <summary>
    /// A constant, because attribute arguments such as the pattern below must be known at compile
    /// time.
    /// </summary>
    private const string Products = "(hardware|software|product idea|mobile app|game)";

    /// <summary>
    /// Needs no whole office, only a root with the generator that RandomNamesGenerator.Instance
    /// later returns.
    /// </summary>
    private readonly GameDriver game = GameDriver.Of(root => root.With(NameTables.Generator()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Offers_follow_the_income_and_the_risk()
    {
        var offers = Offers(hourlyIncome: 100_000);

        // With an hourly income of 100,000, a chance of 0.3 costs 70,000 to file and promises at
        // most 170,000: the greater the risk, the higher both sums. The actual reward is 70 to 100
        // percent of that maximum.
        Assert.All(offers, offer =>
        {
            Assert.InRange(offer.chance, 0.209f, 0.991f);
            Assert.Equal((1 - offer.chance) * 100_000, offer.filePrice, tolerance: 1);
            Assert.Equal(offer.filePrice + 100_000, offer.maxRewardValue, tolerance: 1);
            Assert.InRange(offer.resultRewardValue / offer.maxRewardValue, 0.699f, 1);
        });
        // The cast applies before the division, so these are whole minutes. All thirteen lengths
        // from 2 to 14 must turn up among the draws.
        Assert.Equal(Enumerable.Range(2, 13), offers.Select(offer => (int)offer.secondsLeft / 60).Distinct().Order());
        Assert.Equal((int)Count, offers.DistinctBy(offer => offer.GetStyleText()).Count());
    }

    /// <summary>
    /// A negative income must not lead to negative or zero sums. Even the lowest reward, 850, is
    /// well above the highest fee, 315.
    /// </summary>
    [Fact]
    public void An_office_that_earns_nothing_still_gets_offers_worth_filing() => Assert.All(Offers(hourlyIncome: -50), offer =>
    {
        Assert.InRange(offer.filePrice, 150, 315);
        Assert.InRange(offer.maxRewardValue, 850, 1598);
    });

    [Fact]
    public void A_case_ends_only_below_zero_and_is_won_as_often_as_its_chance_says()
    {
        // Made into a list, because the checks below change the cases. A lazy query would create
        // new ones each time it was read.
        var cases = Enumerable.Range(0, 1000).Select(_ => new Expedition { secondsLeft = 1, chance = 0.3f }).ToList();

        // The predicate does the counting. The first call takes every case from 1 to exactly 0,
        // which does not end it; the second takes it to -1 and does.
        Assert.DoesNotContain(cases, each => each.CountDown(1));
        Assert.All(cases, each => Assert.True(each.CountDown(1)));
        // About 300 of 1000 should be won. A margin of 50 is more than three standard deviations,
        // so chance rarely breaks it.
        Assert.InRange(cases.Count(each => each.type == ExpeditionType.Won), 250, 350);
    }

    [Fact]
    public void A_person_has_a_first_name_of_their_sex_and_is_a_man_about_as_often_as_a_woman()
    {
        var names = RandomNamesGenerator.Instance;
        var people = Enumerable.Range(0, 400).Select(_ => names.DrawPerson()).ToList();

        // The part before the space is the first name and has to come from the list for the
        // person's sex; the part after it is the last name.
        Assert.All(people, person => Assert.Contains(person.Name.Split(' ')[0], person.IsMale ? names.maleNames : names.femaleNames));
        Assert.All(people, person => Assert.Contains(person.Name.Split(' ')[1], names.lastnames));
        // Half of 400 is 200, and the margin of 40 is four standard deviations.
        Assert.InRange(people.Count(person => person.IsMale), 160, 240);
    }

    /// <summary>
    /// The flag is the sex of the second person, Vic. Contract and Equitable appear with both
    /// values because their sentence changes with it.
    /// </summary>
    [Theory]
    [InlineData(Civil, false, "Civil Case", "Vic is suing Cli for (damaging|breaking) her (car|bicycle|computer)")]
    [InlineData(Criminal, true, "Criminal Case", "Vic accussed of (killing|assassinating|kidnapping|murder)")]
    [InlineData(PersonalInjury, true, "Personal Injury Claim", "Cli accussed of (counterfeiting|money laundering|Tax evasion) by Vic")]
    [InlineData(Contract, true, "Contract Dispute", @"Cli is accused of failing to pay \$\d{2,3}k or more for contracted services")]
    [InlineData(Contract, false, "Contract Dispute", "Cli wants to sue Vic for failing to provide contracted services")]
    [InlineData(Equitable, true, "Equitable Claim", "Cli wants to get restraining order from Vic")]
    [InlineData(Equitable, false, "Equitable Claim", "Cli is accused of stalking Vic")]
    [InlineData(ClassAction, true, "Class Action Suit", "Cli wants to sue company for (copying|stealing) his " + Products)]
    [InlineData(FamilyLaw, false, "Family Law Dispute", "Cli wants to sue his spouse Vic for defamation during a divorce")]
    [InlineData(Property, false, "Property Dispute", "Cli wants to sue his landlord Vic for failing to fix rented property")]
    [InlineData(Financial, true, "Financial fraud", "Cli is accused of (counterfeiting|money laundering|Tax evasion) by Vic")]
    public void A_case_text_suits_its_category_and_the_second_person(ExpeditionCaseStyle style, bool isMale, string label, string pattern)
    {
        // Enough draws to meet every choice of words.
        for (var draw = 0; draw < 50; draw++)
        {
            // A new case for each draw, so no wording is left over from the one before.
            var expedition = new Expedition();
            expedition.GenerateCaseText(style, isMale, "Cli", "Vic");

            // Anchored at both ends, so the whole sentence has to match. Alternatives in a pattern
            // therefore need brackets, or the anchors would bind to only one of them.
            Assert.Matches($"^{pattern}$", expedition.GetCaseDescription());
            Assert.Equal((style, label), (expedition.style, expedition.GetStyleText()));
        }
    }

    /// <summary>
    /// 300 draws are enough for every length and style to be expected at least once.
    /// </summary>
    private List<Expedition> Offers(float hourlyIncome) =>
        [.. Enumerable.Range(0, 300).Select(_ => ExpeditionOffers.Draw(hourlyIncome, game.Stage.Random))];
}
