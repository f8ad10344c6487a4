namespace BillableHours.Game.Courtroom.Scenarios;

/// <summary>One round of a cross-examination: a clue, and three questions with the witness's answers.</summary>
public sealed record BigCaseScenario(
    string clue, string good, string answerGood, string medium, string answerMedium, string bad, string answerBad);
