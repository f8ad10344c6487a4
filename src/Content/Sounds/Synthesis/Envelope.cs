using BillableHours.Engine.Audio;

namespace BillableHours.Content.Sounds.Synthesis;

/// <summary>How a sound swells at its start and dies at its end, in seconds. Both ends are silent, so nothing clicks.</summary>
public readonly record struct Envelope(double Attack, double Release)
{
    public void Shape(float[] samples)
    {
        var attack = Math.Min(samples.Length, (int)(Attack * AudioClip.SampleRate));
        for (var i = 0; i < attack; i++)
        {
            samples[i] *= Ease(i / (float)attack);
        }

        var release = Math.Min(samples.Length, (int)(Release * AudioClip.SampleRate));
        for (var i = 0; i < release; i++)
        {
            samples[samples.Length - 1 - i] *= Ease(i / (float)release);
        }
    }

    private static float Ease(float progress) => progress * progress * (3 - (2 * progress));
}
