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

        Assert.Equal([Length, afterTheEnd], Hear(Length)[^2..]);
    }

    [Fact]
    public void A_paused_source_falls_silent_and_goes_on_where_it_was()
    {
        var source = Start(loops: false);

        source.Pause();
        Assert.Equal(0, Hear(Length * 2)[^1]);
        source.Play();

        Assert.InRange(Hear(500)[^1], 500, 800);
    }

    [Fact]
    public void A_destroyed_source_falls_silent()
    {
        Start(loops: true).Node.Destroy();

        Assert.Equal(0, Hear(500)[^1]);
    }

    /// <summary>Plays samples that count up from 1, and waits until the first has been heard.</summary>
    private AudioSource Start(bool loops)
    {
        var ramp = new AudioClip("ramp", () => [.. Enumerable.Range(1, Length).Select(i => (float)i)]);
        var source =
            game.Stage.Scenes.Active.Root.AddChild("Source").Add(new AudioSource { Clip = ramp, Loops = loops, PlaysOnAwake = true });
        Assert.True(SpinWait.SpinUntil(() => Hear(1)[0] == 1, TimeSpan.FromSeconds(60)));
        return source;
    }

    private float[] Hear(int samples)
    {
        var heard = new float[samples];
        mixer.Follow(game.Stage.Running<AudioSource>());
        mixer.Mix(heard);
        return heard;
    }
}
