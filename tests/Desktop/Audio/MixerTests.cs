/*
 * Drives the mixer by hand, without a sound device, and reads what it mixes. The clip is a ramp
 * whose sample values are their own positions, so a value heard tells exactly how far the source
 * has played. Start puts a source on the stage and uses up the first sample; Hear then passes the
 * stage's running sources to the mixer and mixes the next stretch.
 */
using BillableHours.Desktop.Audio;
using BillableHours.Engine.Audio;

namespace BillableHours.Tests.Desktop.Audio;

public sealed class MixerTests : IDisposable
{
    private const int Length = 2000;

    private readonly GameDriver game = GameDriver.Of(_ => { });
    private readonly Mixer mixer = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_clip_loops_or_runs_out(bool loops, float afterTheEnd)
    {
        Start(loops);

        // Start has used up sample 1, so these 2000 samples hold 2 to 2000 and then one more: the
        // 1 of a second round, or silence.
        Assert.Equal([Length, afterTheEnd], Hear(Length)[^2..]);
    }

    [Fact]
    public void A_paused_source_falls_silent_and_goes_on_where_it_was()
    {
        var source = Start(loops: false);

        source.Pause();
        Assert.Equal(0, Hear(Length * 2)[^1]);
        source.Play();

        // Had the source stopped dead, 500 more samples would end near 501. The range up to 800
        // allows for what is played while the pause fades out, but not for the 4000 samples that
        // passed in silence.
        Assert.InRange(Hear(500)[^1], 500, 800);
    }

    [Fact]
    public void A_destroyed_source_falls_silent()
    {
        Start(loops: true).Node.Destroy();

        Assert.Equal(0, Hear(500)[^1]);
    }

    [Fact]
    public void A_pause_of_the_game_fades_out_before_the_device_may_stop_and_back_in_where_it_was()
    {
        Start(loops: false);
        var before = Hear(99);

        var fadingOut = Hear(300, isPaused: true);
        // The 300 samples outlast the fade, yet the mixer reports quiet only after more silence
        // has been mixed.
        Assert.False(mixer.IsQuiet);
        Assert.Equal(0, Hear(Length * 5, isPaused: true).Max());
        Assert.True(mixer.IsQuiet);
        var fadingIn = Hear(300);

        // The ramp climbs by one a sample, so a cut would be a step of some hundreds.
        float[] heard = [.. before, .. fadingOut, .. fadingIn];
        Assert.All(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b - a)), step => Assert.InRange(step, 0, 4));
        // 100 samples were heard before the pause, 256 during the fade out and 300 since. The
        // silence between used up none of the clip.
        Assert.Equal(100 + 256 + 300, fadingIn[^1]);
        Assert.False(mixer.IsQuiet);
    }

    /// <summary>Plays samples that count up from 1, and waits until the first has been heard.</summary>
    private AudioSource Start(bool loops)
    {
        var ramp = new AudioClip("ramp", () => [.. Enumerable.Range(1, Length).Select(i => (float)i)]);
        var source =
            game.Stage.Scenes.Active.Root.AddChild("Source").Add(new AudioSource { Clip = ramp, Loops = loops, PlaysOnAwake = true });
        // Each try mixes a single sample, so on return just the first of the ramp is gone, however
        // long the clip took to be ready.
        Assert.True(SpinWait.SpinUntil(() => Hear(1)[0] == 1, TimeSpan.FromSeconds(60)));
        return source;
    }

    private float[] Hear(int samples, bool isPaused = false)
    {
        var heard = new float[samples];
        // The mixer learns of paused, destroyed and new sources here, so this must come before
        // mixing.
        mixer.Follow(game.Stage.Running<AudioSource>(), isPaused);
        mixer.Mix(heard);
        return heard;
    }
}
