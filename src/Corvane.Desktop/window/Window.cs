using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The native window and its OpenGL context. Only the thread that made it may use it.</summary>
public sealed unsafe partial class Window : IDisposable
{
    public const string Title = "Torvana";

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    /// <summary>Opens hidden; <see cref="Show"/> brings it up.</summary>
    /// <exception cref="GraphicsUnavailableException">There is no display, or it lacks OpenGL 3.3.</exception>
    public Window()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself the library would settle for a screen that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new GraphicsUnavailableException("no display was found");
        }

        AskForContext();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _handle = SDL_CreateWindow(Title, UsualWidth, UsualHeight, Flags);
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new GraphicsUnavailableException($"the display does not offer OpenGL 3.3 ({reason})");
        }
    }

    /// <summary>False while it is minimised, hidden or wholly covered.</summary>
    public bool IsVisible => (SDL_GetWindowFlags(_handle)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    internal SDL_Window* Handle => _handle;

    /// <summary>The address of an OpenGL function.</summary>
    public nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Show()
    {
        var icon = WindowIcon.Paint();
        fixed (byte* pixels = icon.Pixels)
        {
            var stride = icon.Width * Picture.BytesPerPixel;
            var surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, stride);
            SDL_SetWindowIcon(_handle, surface);
            SDL_DestroySurface(surface);
        }

        SDL_ShowWindow(_handle);
    }

    /// <summary>Puts the painted frame on the screen.</summary>
    public void Present() => SDL_GL_SwapWindow(_handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}
