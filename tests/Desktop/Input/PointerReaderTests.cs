/*
 * Feeds made-up SDL mouse and finger events to one PointerReader and compares the pointer events
 * it returns. The reader remembers earlier events, so their order and timestamps matter. Window
 * and screen differ in size on purpose, which brings the conversion of positions into each
 * expected value.
 */
using BillableHours.Desktop.Input;
using BillableHours.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace BillableHours.Tests.Desktop.Input;

public sealed class PointerReaderTests
{
    private readonly PointerReader reader = new();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 2)]
    public void An_echoed_click_counts_once_and_a_double_click_twice(ulong millisecondsBetween, int clicks)
    {
        // With 0 ms between them the second click bears the same time as the first and is dropped
        // as an echo; at 60 ms it counts.
        var second = 1000 + millisecondsBetween;

        var read = Read(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 1000), Button(SDL_EVENT_MOUSE_BUTTON_UP, 1000),
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, second), Button(SDL_EVENT_MOUSE_BUTTON_UP, second));

        // The screen is twice the window's size and counts y from the bottom: 160 becomes 320, and
        // 100 from the top becomes 800 - 200 = 600.
        PointerEvent[] click = [new(PointerAction.Down, new(320, 600)), new(PointerAction.Up, new(320, 600))];
        Assert.Equal(Enumerable.Repeat(click, clicks).SelectMany(each => each), read);
    }

    [Fact]
    public void Two_fingers_pinch_about_their_middle_until_one_lifts()
    {
        var read = Read(
            Finger(SDL_EVENT_FINGER_DOWN, 1, 0.25f),
            Finger(SDL_EVENT_FINGER_DOWN, 2, 0.5f),
            Finger(SDL_EVENT_FINGER_MOTION, 2, 0.75f),
            Finger(SDL_EVENT_FINGER_UP, 2, 0.75f),
            Finger(SDL_EVENT_FINGER_MOTION, 1, 0));

        // The fingers land at x 320 and 640, so the middle is 480 and the scale starts at 1.
        // Moving the second to 960 shifts the middle to 640 and doubles the gap, giving 2. Neither
        // the lift nor the remaining finger's motion yields an event.
        Assert.Equal([new(PointerAction.Pinch, new(480, 400), 1), new(PointerAction.Pinch, new(640, 400), 2)], read);
    }

    /// <summary>
    /// SDL stamps events in nanoseconds.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, ulong milliseconds) =>
        new() { button = new() { type = type, button = 1, timestamp = milliseconds * 1_000_000, x = 160, y = 100 } };

    /// <summary>
    /// SDL gives finger positions as fractions of the window, from 0 to 1.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = 0.5f } };

    private List<PointerEvent> Read(params SDL_Event[] events) =>
        [.. events.Select(each => reader.Read(each, windowSize: new(640, 400), screenSize: new(1280, 800))).OfType<PointerEvent>()];
}
