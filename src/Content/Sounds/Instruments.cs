/*
 * Defines the timbres as data: an Instrument is an envelope plus overtones, each with a ratio to
 * the played pitch, a level and a half-life, while a Noise glides between two frequencies. Each is
 * created once and the same object is returned on every read, which suits Band, whose cache of
 * played notes has the instrument in its key.
 */
using BillableHours.Content.Sounds.Synthesis;

namespace BillableHours.Content.Sounds;

/// <summary>Everything the band and the effects are played on.</summary>
public static class Instruments
{
    /// <summary>The overtone just beside the first beats slowly against it, which gives the shimmer.</summary>
    public static Instrument Vibraphone { get; } = new(
        new Envelope(Attack: 0.004, Release: 0.35),
        new Overtone(Ratio: 1, Level: 1, HalfLife: 0.75),
        new Overtone(Ratio: 1.006, Level: 0.14, HalfLife: 1),
        new Overtone(Ratio: 4, Level: 0.16, HalfLife: 0.14),
        new Overtone(Ratio: 10, Level: 0.02, HalfLife: 0.03));

    /// <summary>
    /// Higher overtones die sooner, so a note starts bright and mellows. After 0.1 the seventh has
    /// halved twice, from 0.03 to 0.0075, while the fundamental still has about 93% of its level.
    /// </summary>
    public static Instrument ElectricPiano { get; } = new(
        new Envelope(Attack: 0.006, Release: 0.18),
        new Overtone(Ratio: 1, Level: 1, HalfLife: 0.9),
        new Overtone(Ratio: 2, Level: 0.4, HalfLife: 0.5),
        new Overtone(Ratio: 3, Level: 0.14, HalfLife: 0.28),
        new Overtone(Ratio: 4, Level: 0.06, HalfLife: 0.16),
        new Overtone(Ratio: 7, Level: 0.03, HalfLife: 0.05));

    /// <summary>Rich in overtones, so that small speakers still carry the line.</summary>
    public static Instrument DoubleBass { get; } = new(
        new Envelope(Attack: 0.01, Release: 0.1),
        new Overtone(Ratio: 1, Level: 1, HalfLife: 0.55),
        new Overtone(Ratio: 2, Level: 0.65, HalfLife: 0.35),
        new Overtone(Ratio: 3, Level: 0.3, HalfLife: 0.2),
        new Overtone(Ratio: 4, Level: 0.14, HalfLife: 0.12),
        new Overtone(Ratio: 6, Level: 0.06, HalfLife: 0.05));

    /// <summary>
    /// Ratio 4 lies two octaves above the note and is gone almost at once, which leaves a knock on
    /// a nearly pure tone: after 0.18 the fundamental itself is down to a sixteenth.
    /// </summary>
    public static Instrument Marimba { get; } = new(
        new Envelope(Attack: 0.002, Release: 0.08),
        new Overtone(Ratio: 1, Level: 1, HalfLife: 0.045),
        new Overtone(Ratio: 4, Level: 0.2, HalfLife: 0.012));

    /// <summary>
    /// The ratios 1.6 and 2.7 are not whole numbers, so the partials do not fuse into a clear
    /// pitch.
    /// </summary>
    public static Instrument WoodBlock { get; } = new(
        new Envelope(Attack: 0.001, Release: 0.03),
        new Overtone(Ratio: 1, Level: 1, HalfLife: 0.011),
        new Overtone(Ratio: 1.6, Level: 0.35, HalfLife: 0.007),
        new Overtone(Ratio: 2.7, Level: 0.2, HalfLife: 0.004));

    /// <summary>
    /// Uneven ratios again, but with longer half-lives, so it rings like metal: a 500 hertz note
    /// adds partials at 1380 and 2700.
    /// </summary>
    public static Instrument Chime { get; } = new(
        new Envelope(Attack: 0.002, Release: 0.2),
        new Overtone(Ratio: 1, Level: 1, HalfLife: 0.1),
        new Overtone(Ratio: 2.76, Level: 0.22, HalfLife: 0.05),
        new Overtone(Ratio: 5.4, Level: 0.06, HalfLife: 0.02));

    /// <summary>
    /// Band starts one on the first and third beats. Attack and release add up to 0.65, just under
    /// the 0.667 seconds of a beat at 90 beats per minute.
    /// </summary>
    public static Noise BrushSweep { get; } = new(new Envelope(Attack: 0.25, Release: 0.4), FromHertz: 2200, ToHertz: 3400);

    /// <summary>
    /// Falls in frequency where the sweep rises, and its attack is far shorter, so it marks the
    /// beat.
    /// </summary>
    public static Noise BrushTap { get; } = new(new Envelope(Attack: 0.004, Release: 0.11), FromHertz: 5200, ToHertz: 3600);

    public static Noise TurningPage { get; } = new(new Envelope(Attack: 0.09, Release: 0.15), FromHertz: 500, ToHertz: 2800);
}
