/*
 * Holds the score that Band plays: chords, then sections of bars made from them, then Bars, which
 * strings the sections together. Static initializers run in textual order, so the chords must stay
 * above the sections and the sections above Bars. Each melody needs exactly eight entries, or
 * Bar.Notes throws when the bar is played.
 */
namespace BillableHours.Content.Sounds.Music;

/// <summary>Forty unhurried bars in F major, whose last leads back into the first.</summary>
public static class LoungeScore
{
    /// <summary>
    /// Gives 60 / 90 = 0.667 seconds a beat, so 40 bars of four beats last about 107 seconds.
    /// </summary>
    public const int BeatsPerMinute = 90;

    /// <summary>
    /// The first name is the bass root, the rest the piano's notes, rolled in the order written,
    /// hence from low to high. Only the two A chords repeat their root in the piano. Chord splits
    /// at every space, so put just one between notes.
    /// </summary>
    private static readonly Chord FMajor9 = new("F2", "A3 C4 E4 G4");
    private static readonly Chord FSixNine = new("F2", "A3 C4 D4 G4");
    private static readonly Chord F13 = new("F2", "Eb3 A3 D4 G4");
    private static readonly Chord GMinor9 = new("G2", "F3 A3 Bb3 D4");
    private static readonly Chord G13 = new("G2", "F3 A3 B3 E4");
    private static readonly Chord AMinor7 = new("A2", "G3 A3 C4 E4");
    private static readonly Chord A7Flat13 = new("A2", "G3 A3 C#4 F4");
    private static readonly Chord BFlatMajor9 = new("Bb2", "F3 A3 C4 D4");
    private static readonly Chord CMinor9 = new("C2", "Eb3 G3 Bb3 D4");
    private static readonly Chord C9Suspended = new("C2", "F3 G3 Bb3 D4");
    private static readonly Chord C13 = new("C2", "E3 Bb3 D4 A4");
    private static readonly Chord DMinor9 = new("D2", "F3 A3 C4 E4");
    private static readonly Chord D7Flat9 = new("D2", "F#3 A3 C4 Eb4");
    private static readonly Chord EFlat9 = new("Eb2", "G3 Bb3 Db4 F4");

    /// <summary>
    /// In the first bar A4 falls on beat 1, C5 on 1.5, E5 on 2 for one and a half beats and D5 on
    /// 3.5. A hold cannot cross into the next bar.
    /// </summary>
    private static readonly Bar[] Opening =
    [
        new(FMajor9, ". . A4 C5 E5 - - D5"),
        new(DMinor9, "C5 - A4 - - - . ."),
        new(GMinor9, ". . Bb4 D5 F5 - - E5"),
        new(C13, "D5 - - - - - . ."),
    ];

    /// <summary>
    /// Ends on the suspended C chord, which leaves the phrase open.
    /// </summary>
    private static readonly Bar[] Question =
    [
        new(AMinor7, ". E5 G5 E5 C5 - A4 -"),
        new(D7Flat9, "C5 - - A4 F#4 - A4 -"),
        new(GMinor9, "Bb4 - D5 - A4 - - Bb4"),
        new(C9Suspended, "G4 - - - . . . ."),
    ];

    /// <summary>
    /// Ends at home on F, with the tune's F4 held for three beats.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        new(BFlatMajor9, ". D5 F5 A5 G5 - F5 -"),
        new(EFlat9, "F5 - - Db5 Bb4 - C5 -"),
        new(C9Suspended, "D5 - Bb4 - G4 - A4 -"),
        new(FSixNine, "F4 - - - - - . ."),
    ];

    /// <summary>
    /// Its closing C13 leads into the F major chord of the Opening that follows.
    /// </summary>
    private static readonly Bar[] Bridge =
    [
        new(CMinor9, "G5 - - - Eb5 - D5 C5"),
        new(F13, "D5 - - - - - . C5"),
        new(BFlatMajor9, "D5 - F5 - A5 - - F5"),
        new(A7Flat13, "F5 - - - C#5 - . ."),
        new(DMinor9, "F5 - - - E5 - D5 A4"),
        new(G13, "B4 - - - E5 - - ."),
        new(GMinor9, "D5 - - - Bb4 - A4 Bb4"),
        new(C13, "C5 - - - . . . ."),
    ];

    /// <summary>The tune steps back for a while, so that it is welcome when it returns.</summary>
    private static readonly Bar[] Breather =
    [
        new(BFlatMajor9, ". . . . . . . ."),
        new(AMinor7, ". . . . G5 - E5 -"),
        new(GMinor9, "D5 - - - - - . ."),
        new(FMajor9, ". . . . . . . ."),
        new(BFlatMajor9, ". . . . F5 - D5 -"),
        new(AMinor7, "C5 - - - - - . ."),
        new(GMinor9, ". . . . . . . ."),
        new(C13, ". . . . . . . ."),
    ];

    /// <summary>
    /// Each section is a multiple of four bars long, so each starts on the first of Band's four
    /// piano rhythms. The total of 40 is even, so the last bar is one in which the bass leads on:
    /// it wraps round to the first bar's F2 and plays E2 just before it.
    /// </summary>
    public static IReadOnlyList<Bar> Bars { get; } =
        [.. Opening, .. Question, .. Opening, .. Answer, .. Bridge, .. Opening, .. Answer, .. Breather];
}
