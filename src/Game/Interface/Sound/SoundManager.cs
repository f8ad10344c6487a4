using BillableHours.Engine.Audio;
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Interface.Sound;

/// <summary>Plays the effects from the source on its own node, and holds the music on its first child.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager Instance => Singles.Require<SoundManager>();

    public required IReadOnlyList<SoundElement> sounds { get; init; }

    private AudioSource audioSource => Node.Get<AudioSource>();

    private AudioSource backgroundAudioSource => Node.Children[0].Get<AudioSource>();

    /// <summary>A missing manager is logged, but costs the caller only its sound.</summary>
    public static void Play(SoundElement.SoundType audioType)
    {
        if (Singles.Find<SoundManager>() is { } manager)
        {
            manager.PlaySound(audioType);
        }
        else
        {
            Log.Error("SoundManager is null");
        }
    }

    public void PlaySound(SoundElement.SoundType audioType)
    {
        if (UserProfile.current.soundsOn && sounds.LastOrDefault(sound => sound._audioType == audioType) is { } match)
        {
            audioSource.Clip = match._audiClip;
            audioSource.Play();
        }
    }

    public void PauseMusic() => backgroundAudioSource.Pause();

    public void ContinueMusic() => backgroundAudioSource.Play();

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        if (!UserProfile.current.musicOn)
        {
            PauseMusic();
        }
    }
}
