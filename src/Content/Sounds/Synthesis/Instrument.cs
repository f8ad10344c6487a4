using BillableHours.Engine.Audio;

namespace BillableHours.Content.Sounds.Synthesis;

/// <summary>Something struck or plucked: a few overtones that each fade at their own pace.</summary>
public sealed class Instrument(Envelope envelope, params Overtone[] overtones)
{
    /// <summary>One note, held for the given seconds and then released.</summary>
    public float[] Play(Pitch pitch, double seconds)
    {
        var samples = new float[(int)((seconds + envelope.Release) * AudioClip.SampleRate)];
        foreach (var overtone in overtones)
        {
            Ring(samples, pitch.Hertz * overtone.Ratio, overtone);
        }

        envelope.Shape(samples);
        return samples;
    }

    // Each sample of a fading sine follows from the two before it, which is far cheaper than a call of Sin.
    private static void Ring(float[] samples, double hertz, Overtone overtone)
    {
        const int AudibleHalfLives = 16;
        var halfLife = overtone.HalfLife * AudioClip.SampleRate;
        var step = Math.Tau * hertz / AudioClip.SampleRate;
        var fade = Math.Pow(0.5, 1 / halfLife);
        var pull = 2 * fade * Math.Cos(step);
        var drag = fade * fade;
        var current = 0.0;
        var next = overtone.Level * fade * Math.Sin(step);
        var length = Math.Min(samples.Length, (int)(halfLife * AudibleHalfLives));
        for (var i = 0; i < length; i++)
        {
            samples[i] += (float)current;
            (current, next) = (next, (pull * next) - (drag * current));
        }
    }
}
