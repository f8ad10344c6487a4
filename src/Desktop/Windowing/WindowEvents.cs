using BillableHours.Desktop.Input;
using SDL;
using static SDL.SDL_EventType;

namespace BillableHours.Desktop.Windowing;

/// <summary>What the window's events mean to a game: input, a pause while minimised, and whether anyone can see it.</summary>
internal sealed class WindowEvents
{
    private readonly PointerReader pointer = new();

    public bool IsClosing { get; set; }

    /// <summary>
    /// False while the window is hidden or wholly covered by others, when a frame would be drawn for nobody. Only minimising
    /// pauses the game, and losing the focus changes nothing.
    /// </summary>
    public bool IsSeen { get; private set; } = true;

    public void Read(in SDL_Event next, Stage stage, Vector2 windowSize)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                IsSeen = true;
                break;
            case SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_HIDDEN:
                IsSeen = false;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN:
                IsSeen = true;
                break;
            default:
                if (pointer.Read(next, windowSize, stage.Screen.Size) is { } read && !stage.IsPaused)
                {
                    // Nobody points into a window that nobody sees, so a cover that went unannounced is gone.
                    IsSeen |= next.Type != SDL_EVENT_WINDOW_MOUSE_LEAVE;
                    stage.Input.Post(read);
                }

                break;
        }
    }

    /// <summary>News of other windows wholly covering this one, or no longer, from beside the window's own events.</summary>
    public void Cover(bool isCovered) => IsSeen = !isCovered;
}
