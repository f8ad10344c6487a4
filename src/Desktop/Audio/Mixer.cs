using BillableHours.Engine.Audio;

namespace BillableHours.Desktop.Audio;

/// <summary>Follows the game's audio sources on the frame's thread, and sums them on the device's.</summary>
internal sealed class Mixer
{
    /// <summary>Enough silence after a pause for the device to have played the fade out.</summary>
    private const int QuietSamples = 8192;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private int silentSamples;

    /// <summary>Whether everything has faded out, and long enough ago that the device may stop without a click.</summary>
    public bool IsQuiet
    {
        get
        {
            lock (gate)
            {
                return silentSamples >= QuietSamples;
            }
        }
    }

    /// <summary>A paused game fades out, and takes up its clips where it left them.</summary>
    public void Follow(IReadOnlyList<AudioSource> sources, bool isPaused)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.IsHeard = !isPaused && voice.IsCurrent && voice.Source.IsPlaying;
            }

            voices.RemoveAll(static voice => !voice.IsCurrent && voice.IsSilent);
            for (var i = 0; i < sources.Count && !isPaused; i++)
            {
                if (sources[i] is { IsPlaying: true, Clip: { } clip } source && !HasVoice(source))
                {
                    voices.Add(new Voice(source, clip) { IsHeard = true });
                }
            }
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            var isSilent = true;
            foreach (var voice in voices)
            {
                voice.AddTo(output);
                isSilent &= !voice.IsHeard && voice.IsSilent;
            }

            silentSamples = isSilent ? Math.Min(silentSamples + output.Length, QuietSamples) : 0;
        }
    }

    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsCurrent)
            {
                return true;
            }
        }

        return false;
    }
}
