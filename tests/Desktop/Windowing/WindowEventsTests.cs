/*
 * Feeds window events to WindowEvents and checks two separate results: whether the window counts
 * as seen, and whether the stage is paused. Being covered can be learnt from the system's events
 * or be reported through Cover, and either way it ends when the pointer moves in the window.
 */
using BillableHours.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;

namespace BillableHours.Tests.Desktop.Windowing;

public sealed class WindowEventsTests
{
    /// <summary>
    /// An occluded window is seen again once it is exposed or the pointer moves in it, but not when
    /// it gains focus or the pointer leaves. Minimising alone pauses the game and leaves the window
    /// counted as seen; restoring undoes both the pause and a hiding in between.
    /// </summary>
    [Theory]
    [InlineData(new[] { SDL_EVENT_WINDOW_OCCLUDED }, false, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_HIDDEN }, false, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_EXPOSED }, true, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_SHOWN }, true, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_FOCUS_LOST }, true, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_FOCUS_GAINED }, false, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_WINDOW_MOUSE_LEAVE }, false, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_OCCLUDED, SDL_EVENT_MOUSE_MOTION }, true, false)]
    [InlineData(new[] { SDL_EVENT_WINDOW_MINIMIZED }, true, true)]
    [InlineData(new[] { SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_HIDDEN, SDL_EVENT_WINDOW_RESTORED }, true, false)]
    public void Only_minimising_pauses_and_a_hidden_or_covered_window_is_not_drawn(
        SDL_EventType[] happenings, bool isSeen, bool isPaused)
    {
        using var game = GameDriver.Of(_ => { });
        var events = new WindowEvents();

        foreach (var happening in happenings)
        {
            // Even the mouse motion is built as a window event, which works because the type sits
            // at the same place in each member of SDL's event union.
            events.Read(new SDL_Event { window = new() { type = happening } }, game.Stage, windowSize: new(1280, 800));
        }

        Assert.Equal((isSeen, isPaused), (events.IsSeen, game.Stage.IsPaused));
    }

    [Fact]
    public void A_window_that_others_cover_wholly_is_not_drawn_until_they_move_or_it_is_pointed_into()
    {
        using var game = GameDriver.Of(_ => { });
        var events = new WindowEvents();
        var seen = new List<bool>();
        void Read(SDL_EventType happening) =>
            events.Read(new SDL_Event { window = new() { type = happening } }, game.Stage, windowSize: new(1280, 800));

        events.Cover(true);
        // The pointer leaving must not pass for pointing into the window, so it stays unseen.
        Read(SDL_EVENT_WINDOW_MOUSE_LEAVE);
        seen.Add(events.IsSeen);
        events.Cover(false);
        seen.Add(events.IsSeen);
        // Covered anew, so that the motion that follows is what makes it seen.
        events.Cover(true);
        Read(SDL_EVENT_MOUSE_MOTION);
        seen.Add(events.IsSeen);

        Assert.Equal([false, true, true], seen);
        Assert.False(game.Stage.IsPaused);
    }
}
