using BillableHours.Engine.Audio;

namespace BillableHours.Desktop.Audio;

/// <summary>Follows the game's audio sources on the frame's thread, and sums them on the device's.</summary>
internal sealed class Mixer
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public void Follow(IReadOnlyList<AudioSource> sources)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.IsHeard = voice.IsCurrent && voice.Source.IsPlaying;
            }

            voices.RemoveAll(static voice => !voice.IsCurrent && voice.IsSilent);
            for (var i = 0; i < sources.Count; i++)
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
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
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
