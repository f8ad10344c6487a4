namespace BillableHours.Game.Courtroom.Scenarios;

/// <summary>A line of the judge's. Nobody answers a judge.</summary>
public sealed record BigCaseQuestion(string question, string answer = "");
