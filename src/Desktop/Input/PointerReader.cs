/*
 * Converts each raw event to screen coordinates and to at most one pointer event. Left button
 * events update the mouse place, then pass through Press and Release, which drop echoed clicks by
 * the time and place of the last release. Finger events go to the pinch tracker, which answers
 * only while two fingers are down.
 */
using BillableHours.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace BillableHours.Desktop.Input;

/// <summary>Turns the window's mouse and touch events into the engine's. The first finger arrives as the mouse.</summary>
internal sealed class PointerReader
{
    // Some window managers deliver a very brief click twice. No hand presses again this soon.
    private const ulong EchoNanoseconds = 5_000_000;

    private static readonly Vector2 Outside = new(-1);

    private readonly Pinch pinch = new();
    private Vector2 mouse = Outside;
    private bool isDown;
    private (ulong Time, Vector2 Place) release = (0, Outside);

    public PointerEvent? Read(in SDL_Event raw, Vector2 windowSize, Vector2 screenSize)
    {
        // Window y runs down and screen y up, so a fraction of 0 becomes the full screen height.
        Vector2 OnScreen(Vector2 fraction) => new Vector2(fraction.X, 1 - fraction.Y) * screenSize;

        switch (raw.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                return new(PointerAction.Move, mouse = OnScreen(new Vector2(raw.motion.x, raw.motion.y) / windowSize));
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouse = OnScreen(new Vector2(raw.button.x, raw.button.y) / windowSize);
                return raw.Type == SDL_EVENT_MOUSE_BUTTON_DOWN ? Press(raw.button.timestamp) : Release(raw.button.timestamp);
            case SDL_EVENT_MOUSE_WHEEL:
                return new(PointerAction.Wheel, OnScreen(new Vector2(raw.wheel.mouse_x, raw.wheel.mouse_y) / windowSize), raw.wheel.y);
            // While the button is held, leaving the window is ignored, so a drag is not thrown to
            // the point outside.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown:
                return new(PointerAction.Move, Outside);
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                return pinch.Touch((ulong)raw.tfinger.fingerID, OnScreen(new Vector2(raw.tfinger.x, raw.tfinger.y)));
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                pinch.Lift((ulong)raw.tfinger.fingerID);
                return null;
            case SDL_EVENT_PINCH_UPDATE when !pinch.IsUnderWay:
                return new(PointerAction.Pinch, mouse, raw.pinch.scale);
            default:
                return null;
        }
    }

    private PointerEvent? Press(ulong time)
    {
        // After a release at 100 ms, a press on the same spot at 104 ms is dropped, and one at 106
        // ms counts.
        isDown = mouse != release.Place || time > release.Time + EchoNanoseconds;
        return isDown ? new(PointerAction.Down, mouse) : null;
    }

    private PointerEvent? Release(ulong time)
    {
        // The release after a dropped press gives nothing, yet its time and place still start the
        // next echo check.
        var wasDown = isDown;
        (isDown, release) = (false, (time, mouse));
        return wasDown ? new(PointerAction.Up, mouse) : null;
    }
}
