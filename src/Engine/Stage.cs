using BillableHours.Engine.Hosting;
using BillableHours.Engine.Input;
using BillableHours.Engine.Physics;
using BillableHours.Engine.Storage;

namespace BillableHours.Engine;

/// <summary>One running game. It owns the scenes, time and every service, so nothing outlives it.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>A frame after a stall counts no longer than this, so nobody leaps through a wall.</summary>
    public const float LongestFrame = 0.25f;

    [ThreadStatic]
    private static Stage? current;

    private readonly Dictionary<Type, object> state = [];
    private readonly TriggerContacts contacts = new();

    public Stage(GameDefinition definition, Platform platform)
    {
        current = this;
        Definition = definition;
        Platform = platform;
        Random = new RandomSource(platform.Seed);
        Saves = new SaveStore(platform.SaveFolder, Notices);
        Preferences = new Preferences(Saves);
        Scenes = new SceneDirector(this);
        Input = new PointerRouter(this);
        Scenes.Load(definition.FirstScene);
    }

    /// <summary>The stage this thread last made or stepped.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameDefinition Definition { get; }

    public Platform Platform { get; }

    public RandomSource Random { get; }

    public SaveStore Saves { get; }

    public Preferences Preferences { get; }

    public SceneDirector Scenes { get; }

    public PointerRouter Input { get; }

    public Tweener Tweens { get; } = new();

    public Screen Screen { get; } = new();

    /// <summary>Short messages waiting to be shown to the player.</summary>
    public Queue<string> Notices { get; } = new();

    /// <summary>Raised with true when the application pauses and with false when it resumes.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    public bool IsPaused { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled seconds of the frame being stepped.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public int TargetFrameRate { get; set; } = 30;

    /// <summary>The camera that came on last. Only its scene is drawn.</summary>
    public Camera? MainCamera => Running<Camera>() is [.., var last] ? last : null;

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>The game's one value of a type, made on first use. It stands in for a static field.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var value))
        {
            state[typeof(T)] = value = new T();
        }

        return (T)value;
    }

    public void ReplaceState<T>(T value)
        where T : class => state[typeof(T)] = value;

    /// <summary>The running components of a listed kind, in the order they came on.</summary>
    public IReadOnlyList<T> Running<T>()
        where T : ListedComponent<T> => State<List<T>>();

    public void Step(float seconds)
    {
        current = this;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;

        Scenes.ApplyRequests();
        Lifecycle.RunStarts();
        Input.Dispatch(UnscaledDeltaTime);
        Lifecycle.RunUpdates(DeltaTime);
        Tweens.Advance(DeltaTime, UnscaledDeltaTime);
        contacts.Update(Running<BoxCollider>());
        Lifecycle.RunLateUpdates(DeltaTime);
        UpdateLayout();
    }

    /// <summary>
    /// Called between the parts of a long build, such as an office's, where nothing in it has woken yet, so that a player who
    /// closes the window need not wait for the rest. Throws <see cref="ClosingException"/> out of the step when asked to close.
    /// A build outside any game goes straight on.
    /// </summary>
    public static void Checkpoint()
    {
        if (current?.Platform.IsAskedToClose() is true)
        {
            throw new ClosingException();
        }
    }

    /// <summary>Brings every visible widget's size and place up to date now instead of at the end of the step.</summary>
    public void UpdateLayout()
    {
        var canvases = Running<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].Node.Rect.UpdateLayout();
        }
    }

    public void SetPaused(bool paused)
    {
        current = this;
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Input.Reset();
            PauseChanged.Raise(paused);
        }
    }

    public void Dispose()
    {
        current = this;
        Scenes.UnloadAll();
        current = null;
    }
}
