namespace BillableHours.Game.Staff.Overhead;

/// <summary>Builds overhead views in advance and lends them out. An inactive view is a free one.</summary>
public abstract class OverheadPool<TView> : Component
    where TView : OverheadView
{
    private const int poolSize = 20;

    private readonly List<TView> views = [];

    public required Template<TView> template { get; init; }

    /// <summary>The first pool of a kind wins; a later one ends itself.</summary>
    protected void FillOrYield(bool isFirst)
    {
        if (!isFirst)
        {
            Node.Destroy();
            return;
        }

        while (views.Count < poolSize)
        {
            CreateView();
        }
    }

    protected TView Lend(Vector3 position)
    {
        var view = views.Find(each => !each.Node.Active) ?? CreateView();
        view.parentPosition = position;
        view.Node.Active = true;
        view.Hide();
        return view;
    }

    private TView CreateView()
    {
        var view = template.Copy(Node);
        view.Node.Active = false;
        views.Add(view);
        return view;
    }
}
