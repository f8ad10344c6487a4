namespace BillableHours.Content.Screens.Sponsors;

/// <summary>An invented business and the script of its advertisement. The symptom, the product and the confetti are icons.</summary>
public sealed record Sponsor(
    string Name,
    string Trouble,
    string Symptom,
    string Slogan,
    string Praise,
    string SmallPrint,
    string Product,
    string Confetti,
    string Color,
    Sponsor.Trick Act)
{
    /// <summary>What the product does once it has landed.</summary>
    public enum Trick
    {
        Jitter,
        Sweep,
        Hammer,
        Hop,
    }

    public static IReadOnlyList<Sponsor> All { get; } = DataFile.Json<Sponsor[]>("sponsors.json");
}
