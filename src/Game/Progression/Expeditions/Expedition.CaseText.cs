/*
 * Makes up the sentence and the category name of a side lawsuit. GetCaseDescription draws two
 * people and a category on its first call and hands them to GenerateCaseText, which sets style and
 * builds the sentence; later calls return the kept text. GetStyleText only reads style, so it fits
 * the sentence once that has been drawn.
 */
namespace BillableHours.Game.Progression.Expeditions;

// The sentence that describes a case. It is not saved, so each load draws new people and a new category.
public sealed partial class Expedition
{
    private static readonly string[] FinancialCrimes = ["counterfeiting", "money laundering", "Tax evasion"];

    private string _caseDescription = "";

    /// <summary>
    /// Takes separate words or a whole list, such as FinancialCrimes.
    /// </summary>
    public static string Rand(params IReadOnlyList<string> array) => Stage.Current.Random.Pick(array);

    public string GetCaseDescription()
    {
        // The list is refreshed often, and without the kept text each refresh would name other
        // people and another category.
        if (_caseDescription.Length == 0)
        {
            var client = RandomNamesGenerator.Instance.DrawPerson();
            var victim = RandomNamesGenerator.Instance.DrawPerson();
            // Count stands last and so equals 9, the number of categories before it. A category
            // added ahead of it widens the draw, and then needs an arm in both switches below and
            // a sprite in the cell's caseStyleImgs.
            var caseStyle = (ExpeditionCaseStyle)Stage.Current.Random.Range(0, (int)ExpeditionCaseStyle.Count);
            GenerateCaseText(caseStyle, victim.IsMale, client.Name, victim.Name);
        }

        return _caseDescription;
    }

    public void GenerateCaseText(ExpeditionCaseStyle caseStyle, bool isVictimMale, string clientName, string victim)
    {
        // Replaces the category held so far, so that label and picture match the new sentence.
        style = caseStyle;
        var pronoun = isVictimMale ? "his" : "her";
        // Only the chosen arm runs, so only its words are drawn. For Contract and Equitable the
        // victim's sex picks between two sentences, and the arm with the condition must stand
        // first, as the plain one would take both.
        _caseDescription = caseStyle switch
        {
            ExpeditionCaseStyle.Civil =>
                $"{victim} is suing {clientName} for {Rand("damaging", "breaking")} {pronoun} {Rand("car", "bicycle", "computer")}",
            ExpeditionCaseStyle.Criminal => $"{victim} accussed of {Rand("killing", "assassinating", "kidnapping", "murder")}",
            ExpeditionCaseStyle.PersonalInjury => $"{clientName} accussed of {Rand(FinancialCrimes)} by {victim}",
            ExpeditionCaseStyle.Contract when isVictimMale =>
                $"{clientName} is accused of failing to pay ${Stage.Current.Random.Range(80, 250)}k or more for contracted services",
            ExpeditionCaseStyle.Contract => $"{clientName} wants to sue {victim} for failing to provide contracted services",
            ExpeditionCaseStyle.Equitable when isVictimMale => $"{clientName} wants to get restraining order from {victim}",
            ExpeditionCaseStyle.Equitable => $"{clientName} is accused of stalking {victim}",
            ExpeditionCaseStyle.ClassAction => $"{clientName} wants to sue company for {Rand("copying", "stealing")} {pronoun} "
                + Rand("hardware", "software", "product idea", "mobile app", "game"),
            ExpeditionCaseStyle.FamilyLaw => $"{clientName} wants to sue his spouse {victim} for defamation during a divorce",
            ExpeditionCaseStyle.Property => $"{clientName} wants to sue his landlord {victim} for failing to fix rented property",
            ExpeditionCaseStyle.Financial => $"{clientName} is accused of {Rand(FinancialCrimes)} by {victim}",
            _ => "",
        };
    }

    public string GetStyleText() => style switch
    {
        ExpeditionCaseStyle.Civil => "Civil Case",
        ExpeditionCaseStyle.Criminal => "Criminal Case",
        ExpeditionCaseStyle.PersonalInjury => "Personal Injury Claim",
        ExpeditionCaseStyle.Contract => "Contract Dispute",
        ExpeditionCaseStyle.Equitable => "Equitable Claim",
        ExpeditionCaseStyle.ClassAction => "Class Action Suit",
        ExpeditionCaseStyle.FamilyLaw => "Family Law Dispute",
        ExpeditionCaseStyle.Property => "Property Dispute",
        ExpeditionCaseStyle.Financial => "Financial fraud",
        _ => "",
    };
}
