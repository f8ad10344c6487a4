using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Interface.Tutorial;

/// <summary>A run of tutorial texts and the event that starts it.</summary>
public sealed class TutorialStep : Component
{
    public required GameData.TutorialStage startCondition { get; init; }

    public required TutorialStepEntry[] entries { get; init; }

    /// <summary>One text, and what the player has to do to get past it.</summary>
    public sealed class TutorialStepEntry
    {
        public required string text { get; init; }

        /// <summary>The event that closes the entry. With none, any event does.</summary>
        public GameData.TutorialStage stateChange { get; init; }

        public bool isActionButton3d { get; init; }

        /// <summary>Asked late, because the cells of a list are made only when its pop-up opens.</summary>
        public Func<Node>? FindActionButton { get; init; }

        public Node? actionButton => FindActionButton?.Invoke();

        /// <summary>Buttons with this tag stay usable beside the action button.</summary>
        public string? DoNotLockTag { get; init; }

        public GameData.TutorialPosition position { get; init; }

        public Action? OnShown { get; init; }
    }
}
