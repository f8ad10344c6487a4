namespace BillableHours.Game.Courtroom.Scenarios;

/// <summary>What the judge can say to open a case and to close it.</summary>
public sealed class BigCaseQuestions
{
    private readonly BigCaseQuestion[] _judgeStart = [];
    private readonly BigCaseQuestion[] _judgeVertictWin = [];
    private readonly BigCaseQuestion[] _judgeVertictLoose = [];

    public required BigCaseQuestion[] judgeStart { get => _judgeStart; init => _judgeStart = value; }

    public required BigCaseQuestion[] judgeVertictWin { get => _judgeVertictWin; init => _judgeVertictWin = value; }

    public required BigCaseQuestion[] judgeVertictLoose { get => _judgeVertictLoose; init => _judgeVertictLoose = value; }
}
