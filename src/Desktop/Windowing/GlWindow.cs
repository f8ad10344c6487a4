using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace BillableHours.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context. It stays hidden until it is shown.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 800;

    private const int SmallestWidth = 360;
    private const int SmallestHeight = 480;
    private const float ShareOfRoom = 0.9f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly CoverWatch? cover;

    public GlWindow(string title)
    {
        SoftwareRendering.LimitThreads();

        // The click that brings the window forward is a click like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            // Wayland cannot be there, and looking for it prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Left to itself the library would fall back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new HostException($"{title} needs a display, and none was found.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(
            title,
            FirstWidth,
            FirstHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw new HostException($"{title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        FitDisplay();
        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        cover = CoverWatch.Of(handle);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware => Gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public void SetIcon(SKBitmap rgba)
    {
        var icon =
            SDL_CreateSurfaceFrom(rgba.Width, rgba.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, rgba.GetPixels(), rgba.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Show(bool waitsForDisplay = true)
    {
        SDL_ShowWindow(handle);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Whether other windows now cover this one wholly, where that is known and has changed.</summary>
    public bool? ReadCover() => cover?.Read();

    public void Dispose()
    {
        cover?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>
    /// Where windows are measured in pixels, a dense display needs more of them. A small display may have too few, and the
    /// frame and title bar need room beside the window, or they end up off the screen.
    /// </summary>
    internal static Vector2 FirstSize(float contentScale, Vector2? room)
    {
        var size = new Vector2(FirstWidth, FirstHeight) * Math.Max(contentScale, 1);
        if (room is { } usable)
        {
            size = Vector2.Min(size, new Vector2(MathF.Floor(usable.X * ShareOfRoom), MathF.Floor(usable.Y * ShareOfRoom)));
        }

        return size;
    }

    private void FitDisplay()
    {
        var display = SDL_GetDisplayForWindow(handle);
        SDL_Rect room;
        var size = FirstSize(
            SDL_GetDisplayContentScale(display), SDL_GetDisplayUsableBounds(display, &room) ? new Vector2(room.w, room.h) : null);
        if (size != Size)
        {
            SDL_SetWindowSize(handle, (int)size.X, (int)size.Y);
            SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }
}
