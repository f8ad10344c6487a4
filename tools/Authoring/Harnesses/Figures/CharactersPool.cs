/*
 * Fills itself with inactive figures on waking and lends them out by position. No list of loans is
 * kept: a pooled figure is free exactly when it is inactive in the hierarchy, so deactivating it
 * is enough to return it.
 */
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Authoring.Harnesses.Figures;

/// <summary>Keeps idle figures ready. One goes back by being deactivated.</summary>
public sealed class CharactersPool : Component
{
    private const int HiddenChild = 2;

    private List<Character> _charactersPool = [];

    public static CharactersPool Instance => Singles.Require<CharactersPool>();

    public required IReadOnlyList<Template<Character>> characterObjects { get; init; }

    public int poolSize { get; init; } = 10;

    /// <summary>When none is free a figure is made, which does not join the pool.</summary>
    public Character HandOut(Vector3 position)
    {
        // A figure made here because the pool is empty is never found again by this search, even
        // once deactivated.
        var figure = _charactersPool.Find(pooled => !pooled.Node.ActiveInHierarchy) ?? Make();
        figure.Node.Position = position;
        figure.Node.Active = true;
        return figure;
    }

    protected override void Awake()
    {
        // Only the first pool registered fills itself; a later one destroys its own node.
        if (Singles.RegisterFirst(this))
        {
            _charactersPool = [.. Enumerable.Range(0, poolSize).Select(_ => Make())];
        }
        else
        {
            Node.Destroy();
        }
    }

    private Character Make()
    {
        var figure = Stage.Random.Pick(characterObjects).Copy(Stage.Scenes.Active.Root);
        figure.Node.Active = false;
        // A figure with fewer than three children is left as it is.
        figure.Node.Children.ElementAtOrDefault(HiddenChild)?.Active = false;
        return figure;
    }
}
