/*
 * Tries out CharactersPool with two keys. The pool does not tell what it has lent, so the scene
 * keeps its own list, which gives both the next place in the grid and the figures to take back.
 */
using BillableHours.Authoring.Workbench;
using BillableHours.Content.Figures;
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Authoring.Harnesses.Figures;

/// <summary>A pool that hands its figures out in rows.</summary>
internal static class PoolScene
{
    private const int Columns = 6;
    private const float Spacing = 1.2f;

    public static CommandGroup Build(Node root)
    {
        root.AddChild("Pool").Add(new CharactersPool { characterObjects = Cast.Clients });
        var handedOut = new List<Character>();
        return new("Pool", ("Hand one out", HandOut), ("Take all back", TakeBack));

        void HandOut()
        {
            // With 7 already out, row 1 and column 1 give x = (1 - 2.5) * 1.2 = -1.8 and z = (1 -
            // 1) * 1.2 = 0.
            var (row, column) = Math.DivRem(handedOut.Count, Columns);
            var figure = CharactersPool.Instance.HandOut(new Vector3(column - ((Columns - 1) / 2f), 0, 1 - row) * Spacing);
            figure.ChangeAnimation(figure.idleClip);
            handedOut.Add(figure);
            Log.Info($"{handedOut.Count} handed out, of a pool of {CharactersPool.Instance.poolSize}.");
        }

        void TakeBack()
        {
            handedOut.ForEach(figure => figure.Node.Active = false);
            handedOut.Clear();
        }
    }
}
