using System.Runtime.InteropServices;
using BillableHours.Desktop.Audio;
using BillableHours.Desktop.Gpu;
using BillableHours.Desktop.Input;
using BillableHours.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace BillableHours.Desktop.Windowing;

/// <summary>The window a game is played in, and its loop: events, one step, one picture.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconPixels = 128;
    private const int MinimisedWaitMilliseconds = 1000;
    private static readonly TimeSpan ClosePatience = TimeSpan.FromMilliseconds(250);

    private readonly GlWindow window;
    private readonly Renderer renderer;
    private readonly WindowEvents events = new();
    private readonly Speaker speaker;
    private readonly HandCursor cursor = new();
    private readonly CloseRequest signalled = new(ClosePatience);

    public GameWindow(GameDefinition game)
    {
        // The window first: it sets the renderer's environment, which is best done before the speaker starts its threads.
        window = new GlWindow(game.Title);
        speaker = new Speaker();
        renderer = new Renderer(window.Gl, isThrifty: window.IsSoftware);
        if (game.Icon is { } icon)
        {
            using var bitmap = renderer.Pictures.Sketch(icon, IconPixels, IconPixels).ToBitmap();
            window.SetIcon(bitmap);
        }

        window.Show();
    }

    /// <summary>Plays until the window is closed, and leaves the game paused.</summary>
    public void Run(Stage stage, WakingClock clock)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        var pacer = new FramePacer();
        var unseenSeconds = 0f;
        while (!events.IsClosing && !signalled.IsAsked)
        {
            var seconds = pacer.AwaitFrame(stage.TargetFrameRate);
            clock.CatchUp(stage);
            ReadEvents(stage);
            if (stage.IsPaused)
            {
                // Hush the speaker before the long wait, not a second after it.
                speaker.Follow(stage.Running<AudioSource>(), true);
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            }
            else
            {
                // A step that builds an office takes most of a second. It gives the build up for a close that comes meanwhile,
                // or ends with one waiting; either way the game ends as after any other frame, and this one is not drawn.
                if (events.IsClosing || !Step(stage, seconds) || IsAskedToClose())
                {
                    break;
                }

                // Covered, the office runs on as it does in sight; only the picture is spared, and the first one drawn again
                // catches up with the light.
                unseenSeconds += seconds;
                if (events.IsSeen)
                {
                    Draw(stage, unseenSeconds);
                    unseenSeconds = 0;
                }

                speaker.Follow(stage.Running<AudioSource>(), false);
            }
        }

        clock.CatchUp(stage);
        stage.SetPaused(true);
        signalled.End();
    }

    /// <summary>Whether the window has been closed, or the process told to stop, since the events were last read.</summary>
    internal bool IsAskedToClose()
    {
        SDL_PumpEvents();
        return signalled.IsAsked || SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT);
    }

    public void Dispose()
    {
        speaker.Dispose();
        window.Dispose();
    }

    /// <summary>False when the step was given up because the game is closing.</summary>
    private bool Step(Stage stage, float seconds)
    {
        var (width, height) = window.PixelSize;
        stage.Screen.Resize(width, height);
        try
        {
            stage.Step(seconds);
        }
        catch (ClosingException)
        {
            return false;
        }

        cursor.Show(stage.Input.IsOverButton);
        return true;
    }

    private void Draw(Stage stage, float seconds)
    {
        var (width, height) = window.PixelSize;
        renderer.Draw(stage, new Surface(0, width, height), seconds);
        window.Present();
    }

    private void AskToClose(PosixSignalContext signal) => signal.Cancel = signalled.Ask();

    private void ReadEvents(Stage stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            events.Read(next, stage, window.Size);
        }

        if (window.ReadCover() is { } isCovered)
        {
            events.Cover(isCovered);
        }
    }
}
