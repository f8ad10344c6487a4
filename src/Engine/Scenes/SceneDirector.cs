namespace BillableHours.Engine.Scenes;

/// <summary>Loads and unloads scenes by name. Requests take effect at the start of the next step.</summary>
public sealed class SceneDirector
{
    private readonly Stage stage;
    private readonly List<Scene> loaded = [];
    private readonly Queue<Action> requests = new();

    internal SceneDirector(Stage stage)
    {
        this.stage = stage;
        Lasting.Root.Enter(Lasting);
    }

    /// <summary>The scene that was loaded on its own; those added on top follow it in <see cref="Loaded"/>.</summary>
    public Scene Active => loaded.Count > 0 ? loaded[0] : Lasting;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds the nodes that survive loads.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>Replaces every loaded scene, and overrules the requests made before it.</summary>
    public void Load(string name)
    {
        requests.Clear();
        requests.Enqueue(() =>
        {
            Unload(_ => true);
            Build(name);
        });
    }

    public void LoadOnTop(string name) => requests.Enqueue(() => Build(name));

    public void Unload(string name) => requests.Enqueue(() => Unload(scene => scene.Name == name));

    /// <summary>Every component of a kind in every scene, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Roots().SelectMany(root => root.FindAll<T>());

    /// <summary>The active nodes that bear a tag.</summary>
    public IEnumerable<Node> FindTagged(string tag) =>
        Roots().SelectMany(root => root.SelfAndDescendants()).Where(node => node.ActiveInHierarchy && node.Tag == tag);

    internal void ApplyRequests()
    {
        while (requests.TryDequeue(out var request))
        {
            request();
        }
    }

    internal void UnloadAll()
    {
        Unload(_ => true);
        Lasting.Root.Destroy();
    }

    private IEnumerable<Node> Roots() => loaded.Append(Lasting).Select(scene => scene.Root);

    private void Build(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        stage.Definition.Scenes[name](scene.Root);

        // The last moment at which the scene can be given up without a trace: once it wakes, it has to start and be paused.
        Stage.Checkpoint();
        scene.Root.Enter(scene);
    }

    private void Unload(Predicate<Scene> isLeaving)
    {
        foreach (var scene in Enumerable.Reverse(loaded.FindAll(isLeaving)))
        {
            scene.Root.Destroy();
            loaded.Remove(scene);
        }
    }
}
