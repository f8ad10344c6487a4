using System.Globalization;

namespace BillableHours.Content.Screens;

/// <summary>The sentences on the screens. Only headings and the words on buttons are written in the recipes.</summary>
public static class Prose
{
    private static Dictionary<string, string> Lines => field ??= DataFile.Json<Dictionary<string, string>>("prose.json");

    public static string Line(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, Lines[key], values);
}
