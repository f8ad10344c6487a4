using BillableHours.Game.Progression.Expeditions;

namespace BillableHours.Content.Progression;

/// <summary>The thousand men's, women's and family names that case texts draw on.</summary>
public static class NameTables
{
    private static readonly string[] Male = DataFile.Lines("male-names.txt");
    private static readonly string[] Female = DataFile.Lines("female-names.txt");
    private static readonly string[] Family = DataFile.Lines("last-names.txt");

    public static RandomNamesGenerator Generator() => new() { maleNames = Male, femaleNames = Female, lastnames = Family };
}
