namespace BillableHours.Game.Progression.Expeditions;

/// <summary>How far a side lawsuit has come. It starts as an offer.</summary>
public enum ExpeditionType
{
    Default,
    InProgress,
    Won,
    Lost,
}
