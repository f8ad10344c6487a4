/*
 * Reads the generated samples of the sound effects and the lounge music and holds them to numeric
 * limits. Most checks reduce a clip to one figure with the helpers at the end: the highest sample,
 * the root mean square, that value in decibels, or the number of zero crossings. Effects are
 * judged against the music, against one another and against fixed bounds, while the music is also
 * checked at its loop point. The last tests build short sounds of their own to check wrapping and
 * tuning.
 */
using BillableHours.Content.Sounds;
using BillableHours.Content.Sounds.Synthesis;
using BillableHours.Engine.Audio;

namespace BillableHours.Tests.Content.Sounds;

/// <summary>Measures what an ear would object to: clicks, clipping, a seam, wrong notes, music that drowns the effects.</summary>
public sealed class SoundTests
{
    private const int Second = AudioClip.SampleRate;

    private static readonly AudioClip[] Effects =
    [
        SoundEffects.ButtonPress, SoundEffects.ActionButtonPress, SoundEffects.RoomTap,
        SoundEffects.Swish, SoundEffects.Tap, SoundEffects.Money,
    ];

    [Fact]
    public void Effects_are_short_and_start_and_end_in_silence() => Assert.All(Effects, effect =>
    {
        var samples = effect.Samples.ToArray();
        // An effect lasts between a twenty-fifth of a second, 40 ms, and one second.
        Assert.InRange(samples.Length, Second / 25, Second);
        // A wave that begins or ends away from zero is heard as a click, so the two outermost
        // samples at both ends must be almost nil.
        Assert.InRange(Peak([samples[0], samples[1], samples[^2], samples[^1]]), 0, 0.002f);
    });

    [Fact]
    public void Effects_stand_well_above_the_music_without_clipping()
    {
        var music = Peak(LoungeMusic.Clip.Samples.ToArray());
        // The upper bound leaves room for the music's own peak, so one effect over the music
        // cannot exceed 1. With a music peak of 0.1, effects must peak between 0.2 and 0.9.
        Assert.All(Effects, effect => Assert.InRange(Peak(effect.Samples.ToArray()), 2 * music, 1 - music));
    }

    /// <summary>Loudness as the ear takes it: the music's average against the loudest moment of each effect.</summary>
    [Fact]
    public void The_music_sounds_at_least_ten_decibels_below_every_effect()
    {
        var music = Decibels(Loudness(LoungeMusic.Clip.Samples.ToArray()));
        Assert.All(Effects, effect =>
        {
            // Takes the loudest slice of 20 ms, since an average over the whole effect would be
            // pulled down by its fading tail.
            var loudest = effect.Samples.ToArray().Chunk(Second / 50).Max(Loudness);
            Assert.InRange(Decibels(loudest) - music, 10, 30);
        });
    }

    /// <summary>Each pair differs by half as much again in length, or in pitch as told by the wave's crossings of zero.</summary>
    [Fact]
    public void No_two_effects_sound_alike()
    {
        // The var pattern matches any array and only serves to name it inside the expression.
        // Crossings are divided by length so that a long effect does not pass for a high one.
        var measured = Array.ConvertAll(Effects, effect => effect.Samples.ToArray() is var samples
            ? (effect.Name, Length: samples.Length, Pitch: Crossings(samples) / (double)samples.Length)
            : default);
        foreach (var (i, a) in measured.Index())
        {
            foreach (var b in measured[(i + 1)..])
            {
                var apart = Math.Max(Ratio(a.Length, b.Length), Ratio(a.Pitch, b.Pitch));
                Assert.True(apart >= 1.5, $"{a.Name} sounds like {b.Name}");
            }
        }

        static double Ratio(double x, double y) => Math.Max(x, y) / Math.Min(x, y);
    }

    /// <summary>From the last sample to the first, the wave moves no more than it does from one sample to the next elsewhere.</summary>
    [Fact]
    public void The_music_runs_on_over_its_loop_point()
    {
        var samples = LoungeMusic.Clip.Samples.ToArray();
        // The samples in the order a looping player meets them, three on either side of the jump.
        float[] seam = [samples[^3], samples[^2], samples[^1], samples[0], samples[1], samples[2]];
        var steps = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Average();
        // The second difference measures how sharply the wave turns: 1, 2, 3 gives 0, while 1, 2,
        // 1 gives 2. A kink at the seam can be heard even where the step is small.
        var bends = samples.Zip(samples.Skip(1), samples.Skip(2)).Average(three => Math.Abs(three.First - (2 * three.Second) + three.Third));

        Assert.All(seam.Zip(seam.Skip(1), (a, b) => Math.Abs(b - a)), step => Assert.InRange(step, 0, steps));
        Assert.All(seam.Zip(seam.Skip(1), seam.Skip(2)), three => Assert.InRange(Math.Abs(three.First - (2 * three.Second) + three.Third), 0, bends));
    }

    [Fact]
    public void Music_lasts_over_a_minute_and_never_drops_out()
    {
        var samples = LoungeMusic.Clip.Samples.ToArray();
        Assert.True(samples.Length >= 60 * Second);
        Assert.All(samples.Chunk(Second), second => Assert.InRange(Peak(second), 0.02f, 1));
    }

    [Fact]
    public void Echoes_and_notes_ring_on_across_the_seam()
    {
        var note = Instruments.Vibraphone.Play(Pitch.Named("A4"), 0.5);
        // A note at 3.5 on this tape is still ringing when the four seconds end, so its tail and
        // echoes have to come round to the start.
        float[] Loop(double at) => new Tape(4).Add(note, at).Reverberate(0.2f).Master(1);

        var clearOfTheSeam = Loop(at: 0.5);
        var acrossTheSeam = Loop(at: 3.5);

        // Turning the loop back by three seconds puts the note at 0.5, where the other tape has
        // it, so the two can be subtracted sample by sample.
        float[] turnedBack = [.. acrossTheSeam[(3 * Second)..], .. acrossTheSeam[..(3 * Second)]];
        Assert.InRange(Peak(turnedBack.Zip(clearOfTheSeam, (a, b) => a - b)), 0, 0.001f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6)]
    [InlineData("F#3", 185)]
    [InlineData("Bb2", 116.5)]
    public void Notes_are_in_tune(string name, double hertz)
    {
        var pureTone = new Instrument(new Envelope(0, 0), new Overtone(Ratio: 1, Level: 1, HalfLife: 1));
        var samples = pureTone.Play(Pitch.Named(name), seconds: 1);
        // A wave rises through zero once, so the rises in one second give the hertz. The margin of
        // one allows for a wave cut off at either end.
        var waves = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(waves, hertz - 1, hertz + 1);
    }

    private static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Counts changes of sign in both directions. Zero counts as positive, so -1, 0, 1 is one
    /// crossing.
    /// </summary>
    private static int Crossings(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>
    /// Full scale, 1, gives 0 and a tenth of it gives -20, so levels are compared by subtracting.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(level);
}
