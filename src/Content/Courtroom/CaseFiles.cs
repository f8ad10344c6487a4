using BillableHours.Game.Courtroom.Scenarios;

namespace BillableHours.Content.Courtroom;

/// <summary>The stories that come to court, and the judge's lines.</summary>
public static class CaseFiles
{
    public static IReadOnlyList<BigCaseScenarioItem> Scenarios => field ??= DataFile.Json<BigCaseScenarioItem[]>("scenarios.json");

    public static BigCaseQuestions JudgeLines => field ??= DataFile.Json<BigCaseQuestions>("judge.json");
}
