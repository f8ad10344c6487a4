using BillableHours.Content.Sounds.Synthesis;

namespace BillableHours.Content.Sounds.Music;

/// <summary>Four beats of a score. The melody is eight half-beats: a note's name, "-" to hold it, or "." to rest.</summary>
public sealed record Bar(Chord Chord, string Melody)
{
    public const int Beats = 4;

    /// <summary>The melody's notes, with their starts and lengths in beats.</summary>
    public IEnumerable<(Pitch Pitch, double Beat, double Length)> Notes()
    {
        const double Step = 0.5;
        var steps = Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length * Step != Beats)
        {
            throw new FormatException($"'{Melody}' does not fill a bar.");
        }

        return steps.Index()
            .Where(step => step.Item is not ("-" or "."))
            .Select(step => (Pitch.Named(step.Item), step.Index * Step, (1 + HoldsAfter(step.Index)) * Step));

        int HoldsAfter(int index) => steps.Skip(index + 1).TakeWhile(step => step == "-").Count();
    }
}
