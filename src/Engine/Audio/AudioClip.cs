namespace BillableHours.Engine.Audio;

/// <summary>A mono sound that is synthesised the first time it is needed, on whichever thread needs it.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    public ReadOnlyMemory<float> Samples => samples.Value;
}
