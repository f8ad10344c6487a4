using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace BillableHours.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context. It stays hidden until it is shown.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 800;

    private const int SmallestWidth = 360;
    private const int SmallestHeight = 480;

    private readonly SDL_GLContextState* context;

    public GlWindow(string title)
    {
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
        Handle = SDL_CreateWindow(
            title,
            FirstWidth,
            FirstHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new HostException($"{title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
