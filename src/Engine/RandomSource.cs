namespace BillableHours.Engine;

/// <summary>Seeded dice: the same seed gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private const int FractionBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        var fraction = (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);
        return min + ((max - min) * fraction);
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
