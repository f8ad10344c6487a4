using BillableHours.Content.Sounds.Synthesis;

namespace BillableHours.Content.Sounds.Music;

/// <summary>A harmony: the root for the bass, and the notes the piano lays over it.</summary>
public sealed class Chord(string root, string voicing)
{
    public Pitch Root { get; } = Pitch.Named(root);

    public IReadOnlyList<Pitch> Voicing { get; } = Array.ConvertAll(voicing.Split(' '), Pitch.Named);
}
