namespace BillableHours.Engine.Scenes;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public Node Root { get; } = new(name);

    /// <summary>The scene's own camera, also while another scene's is on top.</summary>
    public Camera? Camera => Latest<Camera>();

    public Lighting? Lighting => Latest<Lighting>();

    private T? Latest<T>()
        where T : ListedComponent<T>
    {
        var running = Stage.Current.Running<T>();
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Node.Scene == this)
            {
                return running[i];
            }
        }

        return null;
    }
}
