namespace BillableHours.Content.Sounds.Synthesis;

/// <summary>A key of the piano, counted in semitones from the A at 440 Hz.</summary>
public readonly record struct Pitch(int Semitones)
{
    private const string Letters = "C.D.EF.G.A.B";
    private const int Octave = 12;
    private const int ConcertA = (4 * Octave) + 9;
    private const double ConcertHertz = 440;

    public double Hertz => ConcertHertz * Math.Pow(2, Semitones / (double)Octave);

    /// <summary>Reads a name such as C4, F#3 or Bb2.</summary>
    public static Pitch Named(string name)
    {
        var (letter, accidental, octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => (name[0], 0, name[1]),
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => (name[0], 1, name[2]),
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => (name[0], -1, name[2]),
            _ => throw new FormatException($"'{name}' is not the name of a note."),
        };
        return new Pitch(((octave - '0') * Octave) + Letters.IndexOf(letter) + accidental - ConcertA);
    }

    public Pitch Up(int semitones) => new(Semitones + semitones);

    public Pitch Down(int semitones) => new(Semitones - semitones);
}
