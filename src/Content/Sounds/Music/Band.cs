using BillableHours.Content.Sounds.Synthesis;

namespace BillableHours.Content.Sounds.Music;

/// <summary>A quartet that plays a score with a swing: vibraphone on the tune, piano, bass and brushes behind it.</summary>
public sealed class Band(IReadOnlyList<Bar> bars, int beatsPerMinute)
{
    private const float MelodyLevel = 0.6f;
    private const float PianoLevel = 0.17f;
    private const float BassLevel = 0.5f;
    private const float SweepLevel = 0.07f;
    private const float TapLevel = 0.12f;
    private const float RoomLevel = 0.09f;

    /// <summary>The beats by which an off-beat comes late.</summary>
    private const double Swing = 0.14;

    /// <summary>The seconds between one finger of a chord and the next.</summary>
    private const double Strum = 0.011;

    /// <summary>The piano's rhythms, taken in turn from bar to bar.</summary>
    private static readonly (double Beat, double Length)[][] Comping =
    [
        [(0, 1.2), (1.5, 2)],
        [(0, 3.5)],
        [(0, 2), (2.5, 1)],
        [(0.5, 1.2), (2, 1.5)],
    ];

    private readonly double secondsPerBeat = 60.0 / beatsPerMinute;
    private readonly Tape tape = new(bars.Count * Bar.Beats * 60.0 / beatsPerMinute);
    private readonly RandomSource random = new(1);
    private readonly Dictionary<(Instrument, Pitch, double), float[]> playedNotes = [];

    public Tape Record()
    {
        for (var bar = 0; bar < bars.Count; bar++)
        {
            PlayMelody(bar);
            PlayPiano(bar);
        }

        // Bass and brushes stay dry: in the room's echoes they would turn to mud.
        tape.Reverberate(RoomLevel);
        for (var bar = 0; bar < bars.Count; bar++)
        {
            PlayBass(bar);
        }

        PlayBrushes();
        return tape;
    }

    private void PlayMelody(int bar)
    {
        foreach (var (pitch, beat, length) in bars[bar].Notes())
        {
            Strike(Note(Instruments.Vibraphone, pitch, length), Time(bar, beat), MelodyLevel);
        }
    }

    private void PlayPiano(int bar)
    {
        foreach (var (beat, length) in Comping[bar % Comping.Length])
        {
            foreach (var (finger, pitch) in bars[bar].Chord.Voicing.Index())
            {
                Strike(Note(Instruments.ElectricPiano, pitch, length), Time(bar, beat) + (finger * Strum), PianoLevel);
            }
        }
    }

    /// <summary>Root and fifth, and in every other bar a step up into the next root.</summary>
    private void PlayBass(int bar)
    {
        var root = bars[bar].Chord.Root;
        var fifth = root.Hertz < Pitch.Named("F2").Hertz ? root.Up(7) : root.Down(5);
        var leadsOn = bar % 2 == 1;
        Strike(Note(Instruments.DoubleBass, root, 1.8), Time(bar, 0), BassLevel);
        Strike(Note(Instruments.DoubleBass, fifth, leadsOn ? 1.45 : 1.8), Time(bar, 2), BassLevel);
        if (leadsOn)
        {
            var nextRoot = bars[(bar + 1) % bars.Count].Chord.Root;
            Strike(Note(Instruments.DoubleBass, nextRoot.Down(1), 0.25), Time(bar, 3.5), BassLevel * 0.7f);
        }
    }

    private void PlayBrushes()
    {
        const int Takes = 6;
        var sweeps = Enumerable.Range(0, Takes).Select(_ => Instruments.BrushSweep.Play(random)).ToArray();
        var taps = Enumerable.Range(0, Takes).Select(_ => Instruments.BrushTap.Play(random)).ToArray();
        for (var bar = 0; bar < bars.Count; bar++)
        {
            for (var beat = 0; beat < Bar.Beats; beat += 2)
            {
                Strike(random.Pick(sweeps), Time(bar, beat), SweepLevel);
                Strike(random.Pick(taps), Time(bar, beat + 1), TapLevel);
                Strike(random.Pick(taps), Time(bar, beat + 1.5), TapLevel / 2);
            }
        }
    }

    private double Time(int bar, double beat) =>
        ((bar * Bar.Beats) + beat + (double.IsInteger(beat) ? 0 : Swing)) * secondsPerBeat;

    /// <summary>Never quite as hard or as punctual as the time before, as a person would play.</summary>
    private void Strike(float[] sound, double at, float level) =>
        tape.Add(sound, at + random.Range(0f, 0.01f), level * random.Range(0.8f, 1f));

    private float[] Note(Instrument instrument, Pitch pitch, double beats)
    {
        if (!playedNotes.TryGetValue((instrument, pitch, beats), out var sound))
        {
            sound = playedNotes[(instrument, pitch, beats)] = instrument.Play(pitch, beats * secondsPerBeat);
        }

        return sound;
    }
}
