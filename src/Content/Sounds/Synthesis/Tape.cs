using BillableHours.Engine.Audio;

namespace BillableHours.Content.Sounds.Synthesis;

/// <summary>A loop of tape that sounds are mixed onto. What runs past its end carries on at its start.</summary>
public sealed class Tape(double seconds)
{
    private const float EchoFeedback = 0.6f;

    /// <summary>In samples. They are primes, so that the repeats never pile up on one another.</summary>
    private static ReadOnlySpan<int> EchoDelays => [1801, 2383, 3067, 3931];

    private readonly float[] samples = new float[(int)Math.Round(seconds * AudioClip.SampleRate)];

    public Tape Add(float[] sound, double at = 0, float level = 1)
    {
        var position = (int)(at * AudioClip.SampleRate) % samples.Length;
        foreach (var sample in sound)
        {
            samples[position] += sample * level;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }

        return this;
    }

    /// <summary>Adds the echoes of a small room to all that is on the tape so far.</summary>
    public Tape Reverberate(float level)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in EchoDelays)
        {
            // Starting before the end fills the room with the last bar's echoes by the time the first bar begins.
            var echoes = new float[delay];
            var runUp = Math.Min(dry.Length, 2 * AudioClip.SampleRate);
            var slot = 0;
            for (var i = -runUp; i < dry.Length; i++)
            {
                var echo = echoes[slot];
                echoes[slot] = dry[i < 0 ? i + dry.Length : i] + (echo * EchoFeedback);
                slot = slot + 1 == delay ? 0 : slot + 1;
                if (i >= 0)
                {
                    samples[i] += echo * level;
                }
            }
        }

        return this;
    }

    /// <summary>The finished sound, scaled so that its loudest sample reaches the given peak.</summary>
    public float[] Master(float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
