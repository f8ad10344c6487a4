namespace BillableHours.Game.Staff.Catalogs;

/// <summary>The kinds of people in an office.</summary>
public enum CharacterType
{
    None,
    Lawyer,
    Janitor,
    Technician,
    Receptionist,
    Client,
}
