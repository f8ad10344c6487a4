namespace BillableHours.Game.Progression.Expeditions;

/// <summary>The field of law of a side lawsuit.</summary>
public enum ExpeditionCaseStyle
{
    Civil,
    Criminal,
    PersonalInjury,
    Contract,
    Equitable,
    ClassAction,
    FamilyLaw,
    Property,
    Financial,
    Count,
}
