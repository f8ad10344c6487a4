namespace BillableHours.Authoring.Soak;

/// <summary>What a soak has found. The first of each kind is written out with the moves that led up to it.</summary>
public sealed class Findings(TextWriter output)
{
    private const int MovesKept = 14;

    private readonly Queue<string> moves = new();
    private readonly HashSet<string> told = [];

    public int Errors { get; private set; }

    public int Stranded { get; private set; }

    public void Say(string line) => output.WriteLine(line);

    public void Moved(string move)
    {
        moves.Enqueue(move);
        if (moves.Count > MovesKept)
        {
            moves.Dequeue();
        }
    }

    public void Error(string what)
    {
        Errors++;
        Tell("Error: " + what);
    }

    public void Strand(string what)
    {
        Stranded++;
        Tell("Stranded: " + what);
    }

    private void Tell(string finding)
    {
        if (told.Add(finding))
        {
            Say($"{finding}\n  after {string.Join("\n        ", moves)}");
        }
    }
}
