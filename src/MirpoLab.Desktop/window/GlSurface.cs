/*
 * Starts SDL video with a given driver list, then creates a hidden window and the GL context that
 * draws into it. Both factories go through the one constructor and differ only in the drivers and
 * the error text. The steps there depend on each other: hint, subsystem, attributes, window,
 * context, function loading. Dispose takes them down in reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace MirpoLab.Desktop;

/// <summary>An SDL window with a current GL 3.3 context.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* _context;

    private GlSurface(string drivers, string whenMissing)
    {
        // SDL reads this hint as the video subsystem starts and tries the names from left to
        // right, so "x11,wayland" falls back to Wayland only where X11 fails.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{whenMissing} ({SDL_GetError()}).");

        // Attributes count only for windows and contexts created after they are set.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = SDL_CreateWindow("ミルポラボ Mirpo Lab", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A missing window leaves the context null too, so the one check below catches both
        // failures.
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
            throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
        // Creating the context also made it current, which looking up GL functions may depend on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Window { get; }

    // Trying Wayland where there is none makes its library complain on standard error.
    private static bool HasWayland => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>A window on the user's display, still hidden.</summary>
    public static GlSurface OnDisplay() =>
        new(HasWayland ? "x11,wayland" : "x11", "There is no display to open the window on");

    /// <summary>For drawing on a machine without a display.</summary>
    public static GlSurface OffScreen() => new("offscreen", "Drawing off screen is not possible");

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
