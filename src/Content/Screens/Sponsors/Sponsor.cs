namespace BillableHours.Content.Screens.Sponsors;

/// <summary>An invented business and the script of its advertisement.</summary>
public sealed record Sponsor(
    string Name,
    string Trouble,
    Sprite Symptom,
    string Slogan,
    string Praise,
    string SmallPrint,
    Sprite Product,
    Sprite Confetti,
    Color Color,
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

    public static IReadOnlyList<Sponsor> All => field ??= DataFile.Json<Sponsor[]>("sponsors.json");
}
