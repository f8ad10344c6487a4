namespace BillableHours.Engine.Scenes;

/// <summary>The running game's single instances. One that was destroyed no longer counts.</summary>
public static class Singles
{
    /// <summary>The last one registered wins.</summary>
    public static void Register<T>(T instance)
        where T : Component
    {
        var slot = Stage.Current.State<Slot<T>>();
        slot.Instance = instance;
        instance.HeldBy(slot);
    }

    /// <summary>The first one registered wins; false for a later one.</summary>
    public static bool RegisterFirst<T>(T instance)
        where T : Component
    {
        Register(Find<T>() ?? instance);
        return Find<T>() == instance;
    }

    /// <summary>The first one made outlasts every scene. A later one is destroyed with its node, and gets false.</summary>
    public static bool KeepFirstAcrossScenes<T>(T instance)
        where T : Component
    {
        if (!RegisterFirst(instance))
        {
            instance.Node.Destroy();
            return false;
        }

        instance.Node.KeepAcrossScenes();
        return true;
    }

    public static T? Find<T>()
        where T : Component => Stage.Current.State<Slot<T>>().Instance is var instance && instance.IsAlive() ? instance : null;

    /// <summary>Without an instance this logs an error and abandons the caller's operation.</summary>
    public static T Require<T>()
        where T : Component => Find<T>() ?? throw AbandonedException.Logged($"{typeof(T).Name} is null");

    private sealed class Slot<T> : IComponentHolder
        where T : Component
    {
        public T? Instance { get; set; }

        public void DropTheDestroyed() => Instance = Instance.IsAlive() ? Instance : null;
    }
}
