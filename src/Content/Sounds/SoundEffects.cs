using BillableHours.Content.Sounds.Synthesis;
using BillableHours.Engine.Audio;

namespace BillableHours.Content.Sounds;

/// <summary>The six interface sounds. Their notes belong to the music's key, so they never clash with it.</summary>
public static class SoundEffects
{
    /// <summary>One round note.</summary>
    public static AudioClip ButtonPress { get; } = Run(nameof(ButtonPress), Instruments.Marimba, "C5", hold: 0.06, peak: 0.45f);

    /// <summary>Three quick notes upwards: something was gained.</summary>
    public static AudioClip ActionButtonPress { get; } =
        Run(nameof(ActionButtonPress), Instruments.Marimba, "F5 A5 C6", hold: 0.12, peak: 0.5f, gap: 0.045);

    /// <summary>A knock at the door.</summary>
    public static AudioClip RoomTap { get; } =
        Run(nameof(RoomTap), Instruments.WoodBlock, "F4 A4", hold: 0.06, peak: 0.6f, gap: 0.09);

    public static AudioClip Swish { get; } =
        new(nameof(Swish), () => new Tape(0.25).Add(Instruments.TurningPage.Play(new RandomSource(1))).Master(0.45f));

    /// <summary>A light tick.</summary>
    public static AudioClip Tap { get; } = Run(nameof(Tap), Instruments.WoodBlock, "C6", hold: 0.03, peak: 0.45f);

    /// <summary>Coins tumbling into the till.</summary>
    public static AudioClip Money { get; } =
        Run(nameof(Money), Instruments.Chime, "C6 F6 D6 A6 F6 C7", hold: 0.3, peak: 0.45f, gap: 0.06);

    /// <summary>Notes struck one after another, <paramref name="gap"/> seconds apart.</summary>
    private static AudioClip Run(string name, Instrument instrument, string notes, double hold, float peak, double gap = 0) =>
        new(name, () =>
        {
            var sounds = Array.ConvertAll(notes.Split(' '), note => instrument.Play(Pitch.Named(note), hold));
            var tape = new Tape((gap * sounds.Length) + (sounds[0].Length / (double)AudioClip.SampleRate));
            for (var i = 0; i < sounds.Length; i++)
            {
                tape.Add(sounds[i], at: i * gap);
            }

            return tape.Master(peak);
        });
}
