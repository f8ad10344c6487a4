namespace BillableHours.Engine.Audio;

/// <summary>Says what should be heard. The host follows the running sources and does the playing.</summary>
public sealed class AudioSource : ListedComponent<AudioSource>
{
    private bool isAtStart = true;

    /// <summary>Setting it rewinds, also to the same clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            isAtStart = true;
        }
    }

    public bool Loops { get; init; }

    public bool PlaysOnAwake { get; init; }

    /// <summary>False while paused. A clip that has run out is simply silent.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Goes up each time a clip starts from its beginning.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        PlayCount += isAtStart ? 1 : 0;
        isAtStart = false;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    protected override void Awake()
    {
        if (PlaysOnAwake)
        {
            Play();
        }
    }
}
