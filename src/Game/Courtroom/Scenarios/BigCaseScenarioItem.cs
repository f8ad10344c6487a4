namespace BillableHours.Game.Courtroom.Scenarios;

/// <summary>The story of one case.</summary>
public sealed class BigCaseScenarioItem
{
    private readonly BigCaseScenario[] _questions = [];

    public enum Gender
    {
        Male,
        Female,
    }

    public required string description { get; init; }

    /// <summary>The chance of winning before a question has been asked, in per cent.</summary>
    public required int chance { get; init; }

    public required string clientLawyerSpeech { get; init; }

    public required Gender clientGender { get; init; }

    public required string clientName { get; init; }

    public required Gender witnessGender { get; init; }

    /// <summary>How the witness is addressed.</summary>
    public required string witnessStatus { get; init; }

    public required string witnessName { get; init; }

    public required BigCaseScenario[] questions { get => _questions; init => _questions = value; }
}
