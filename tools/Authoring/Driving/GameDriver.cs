using System.Runtime.CompilerServices;

namespace BillableHours.Authoring.Driving;

/// <summary>Plays a game without a window. Disposing it throws if an error was logged that nobody expected.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly GameDefinition definition;

    /// <summary>Starts the game and steps its first frame.</summary>
    public GameDriver(GameDefinition definition, SimulatedMachine? machine = null)
    {
        this.definition = definition;
        Machine = machine ?? new SimulatedMachine();
        Stage = new Stage(definition, Machine.Boot());
        Step();
    }

    public SimulatedMachine Machine { get; }

    public Stage Stage { get; private set; }

    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>Starts a game of one scene, for a fixture or a close look at something.</summary>
    public static GameDriver Of(Action<Node> scene, SimulatedMachine? machine = null) => new(
        new GameDefinition
        {
            Title = "Fixture",
            FirstScene = "Fixture",
            Scenes = new Dictionary<string, Action<Node>> { ["Fixture"] = scene },
            FindSprite = Content.Icons.Icon.Find,
        },
        machine);

    public void Step()
    {
        Machine.Clock.Advance(FrameSeconds);
        Stage.Step(FrameSeconds);
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void RunUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string? text = null)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
            {
                ThrowIfErrors();
                throw new TimeoutException($"Not within {within} s: {text}");
            }

            Step();
        }
    }

    /// <summary>Minimises the game for a while and restores it.</summary>
    public void PauseFor(double seconds)
    {
        Stage.SetPaused(true);
        Machine.Clock.Advance(seconds);
        Stage.SetPaused(false);
        Step();
    }

    /// <summary>Closes the window, or kills the process, and starts the game again on the same saves.</summary>
    public void Restart(double secondsAway = 0, bool killed = false)
    {
        Stage.SetPaused(!killed);
        Stage.Dispose();
        Machine.Clock.Advance(secondsAway);
        Stage = new Stage(definition, Machine.Boot());
        Step();
    }

    /// <summary>The first component of a kind in any scene, active or not.</summary>
    public T Find<T>() => Stage.Scenes.FindAll<T>().First();

    /// <summary>Accepts the logged errors that contain the text, and throws if there is none.</summary>
    public void ExpectError(string text)
    {
        if (Machine.Log.Errors.RemoveAll(line => line.Contains(text, StringComparison.Ordinal)) == 0)
        {
            throw new InvalidOperationException($"No error was logged that contains: {text}");
        }
    }

    public void Dispose()
    {
        Stage.Dispose();
        ThrowIfErrors();
    }

    private void ThrowIfErrors()
    {
        if (Machine.Log.Errors is [_, ..] errors)
        {
            throw new InvalidOperationException($"{errors.Count} error(s) logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
        }
    }
}
