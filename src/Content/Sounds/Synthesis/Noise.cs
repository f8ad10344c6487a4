using BillableHours.Engine.Audio;

namespace BillableHours.Content.Sounds.Synthesis;

/// <summary>A hiss whose band glides from one frequency to another: brushes, paper, moving air.</summary>
public sealed record Noise(Envelope Envelope, double FromHertz, double ToHertz)
{
    private const double BandWidth = 0.8;

    public float[] Play(RandomSource random)
    {
        var samples = new float[(int)((Envelope.Attack + Envelope.Release) * AudioClip.SampleRate)];
        var (low, band, softened) = (0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable band-pass, then a gentle low-pass that takes the edge off.
            var hertz = double.Lerp(FromHertz, ToHertz, i / (double)samples.Length);
            var tuning = 2 * Math.Sin(Math.PI * hertz / AudioClip.SampleRate);
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - (BandWidth * band));
            softened += tuning * (band - softened);
            samples[i] = (float)softened;
        }

        Envelope.Shape(samples);
        return samples;
    }
}
