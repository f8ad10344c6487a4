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
        Assert.InRange(samples.Length, Second / 25, Second);
        Assert.InRange(Peak([samples[0], samples[1], samples[^2], samples[^1]]), 0, 0.002f);
    });

    [Fact]
    public void Effects_stand_well_above_the_music_without_clipping()
    {
        var music = Peak(LoungeMusic.Clip.Samples.ToArray());
        Assert.All(Effects, effect => Assert.InRange(Peak(effect.Samples.ToArray()), 2 * music, 1 - music));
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
        float[] Loop(double at) => new Tape(4).Add(note, at).Reverberate(0.2f).Master(1);

        var clearOfTheSeam = Loop(at: 0.5);
        var acrossTheSeam = Loop(at: 3.5);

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
        var waves = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(waves, hertz - 1, hertz + 1);
    }

    private static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);
}
