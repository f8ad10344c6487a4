namespace BillableHours.Game.Progression.Inventions;

/// <summary>What an invention is about. It has no effect on play.</summary>
public enum InventionType
{
    JanitorsSpeed,
    OfflineHoursBonus,
    LawyersPerformance,
    ReceptionistsSpeed,
    InvestorBonus,
    OfficeBonuses,
    LawsuitsChance,
    TechniciansSpeed,
}
