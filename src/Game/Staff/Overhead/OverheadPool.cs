namespace BillableHours.Game.Staff.Overhead;

/// <summary>Builds overhead views in advance and lends them out. An inactive view is a free one.</summary>
public abstract class OverheadPool<TView> : Component
    where TView : OverheadView
{
    private const int poolSize = 20;

    public required Template<TView> template { get; init; }

    protected static TView Lend(List<TView> pool, Func<TView> create, Vector3 position)
    {
        var view = pool.Find(each => !each.Node.Active) ?? create();
        view.parentPosition = position;
        view.Node.Active = true;
        view.Hide();
        return view;
    }

    protected static List<TView> Generate(int amount, Func<TView> create) =>
        [.. Enumerable.Range(0, amount).Select(_ => create())];

    /// <summary>The first pool of a kind wins; a later one ends itself.</summary>
    protected void FillOrYield(bool isFirst, Func<int, List<TView>> generate)
    {
        if (isFirst)
        {
            generate(poolSize);
        }
        else
        {
            Node.Destroy();
        }
    }

    protected TView CreateIn(List<TView> pool)
    {
        var view = template.Copy(Node);
        view.Node.Active = false;
        pool.Add(view);
        return view;
    }
}
