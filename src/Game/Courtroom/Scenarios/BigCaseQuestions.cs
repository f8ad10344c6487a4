namespace BillableHours.Game.Courtroom.Scenarios;

/// <summary>What the judge can say to open a case and to close it.</summary>
public sealed record BigCaseQuestions(
    BigCaseQuestion[] judgeStart, BigCaseQuestion[] judgeVertictWin, BigCaseQuestion[] judgeVertictLoose);
