using BillableHours.Engine.Audio;

namespace BillableHours.Desktop.Audio;

/// <summary>One play of a clip. It is silent until the clip has been synthesised, which happens on another thread.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    // Pausing and going on fade over a few milliseconds, which would otherwise click.
    private const float FadePerSample = 1f / 256;

    private readonly int playCount = source.PlayCount;
    private int position;
    private float gain = 1;

    public Task<ReadOnlyMemory<float>> Samples { get; } = Task.Run(() => clip.Samples);

    public AudioSource Source => source;

    /// <summary>Whether the source is still on this play.</summary>
    public bool IsCurrent => source.IsRunning && source.Clip == clip && source.PlayCount == playCount;

    public bool IsHeard { get; set; }

    public bool IsSilent => gain == 0 || !Samples.IsCompletedSuccessfully;

    public void AddTo(Span<float> mix)
    {
        var samples = Samples.IsCompletedSuccessfully ? Samples.Result.Span : [];
        var target = IsHeard ? 1 : 0;
        for (var i = 0; i < mix.Length && (IsHeard || gain > 0); i++)
        {
            gain += Math.Clamp(target - gain, -FadePerSample, FadePerSample);
            position = source.Loops && position == samples.Length ? 0 : position;
            mix[i] += position < samples.Length ? samples[position++] * gain : 0;
        }
    }
}
