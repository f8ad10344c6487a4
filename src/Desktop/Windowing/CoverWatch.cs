using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace BillableHours.Desktop.Windowing;

/// <summary>
/// Tells when other windows wholly cover ours on X11, where the window library does not say. It listens on a connection of
/// its own, which leaves the library's choice of events alone. Under a compositor no window is ever covered.
/// </summary>
internal sealed unsafe class CoverWatch : IDisposable
{
    private const long VisibilityChangeMask = 1 << 16;
    private const int VisibilityNotify = 15;
    private const int FullyObscured = 2;

    // An event is a union of 24 longs; a visibility event's state is the int after its type, serial, flag, display and window.
    private const int EventLongs = 24;
    private const int StateInt = 10;

    private readonly nint library;
    private readonly nint display;
    private readonly delegate* unmanaged<nint, int> pending;
    private readonly delegate* unmanaged<nint, long*, int> next;
    private readonly delegate* unmanaged<nint, int> close;

    private CoverWatch(nint library, byte* name, ulong window)
    {
        this.library = library;
        pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XPending");
        next = (delegate* unmanaged<nint, long*, int>)NativeLibrary.GetExport(library, "XNextEvent");
        close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var select = (delegate* unmanaged<nint, ulong, long, int>)NativeLibrary.GetExport(library, "XSelectInput");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XFlush");
        display = open(name);
        if (display != 0)
        {
            select(display, window, VisibilityChangeMask);
            flush(display);
        }
    }

    /// <summary>None where the window is not an X11 one, or the display cannot be reached a second time.</summary>
    public static CoverWatch? Of(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var shared = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var number = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (shared == 0 || number == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            return null;
        }

        var name = (delegate* unmanaged<nint, byte*>)NativeLibrary.GetExport(library, "XDisplayString");
        var watch = new CoverWatch(library, name(shared), number);
        if (watch.display == 0)
        {
            watch.Dispose();
            return null;
        }

        return watch;
    }

    /// <summary>Whether the window is wholly covered, by the latest news since the last call; null if none came.</summary>
    public bool? Read()
    {
        bool? isCovered = null;
        var happening = stackalloc long[EventLongs];
        while (pending(display) > 0)
        {
            next(display, happening);
            if ((int)happening[0] == VisibilityNotify)
            {
                isCovered = ((int*)happening)[StateInt] == FullyObscured;
            }
        }

        return isCovered;
    }

    public void Dispose()
    {
        if (display != 0)
        {
            close(display);
        }

        NativeLibrary.Free(library);
    }
}
