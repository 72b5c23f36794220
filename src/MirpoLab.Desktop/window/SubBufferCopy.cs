using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace MirpoLab.Desktop;

/// <summary>
/// Shows rectangles of the window's back buffer without swapping it, where GLX can. Software GL spends about 20 ms of a core
/// on each full swap at 1920 × 1080, for a frame in which only the pet breathed. The back buffer is then never swapped, so it
/// always holds the whole of the last frame.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private readonly nint _display;
    private readonly nint _drawable;
    private const int Width = 0x801D;
    private const int Height = 0x801E;

    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;
    private readonly delegate* unmanaged<nint, nint, int, uint*, void> _query;

    private SubBufferCopy(nint display, nint drawable, nint copy, nint queryDrawable)
    {
        (_display, _drawable) = (display, drawable);
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
        _query = (delegate* unmanaged<nint, nint, int, uint*, void>)queryDrawable;
    }

    /// <summary>For the current GL context of a window; null where it is not drawn by GLX or GLX cannot copy a part.</summary>
    public static SubBufferCopy? Of(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var currentDrawable)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var queryExtensions)
            || !NativeLibrary.TryGetExport(library, "glXQueryDrawable", out var queryDrawable)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var getProcAddress))
            return null;
        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        if (display == 0 || drawable == 0)
            return null;
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            return null;
        var name = "glXCopySubBufferMESA\0"u8;
        fixed (byte* bytes = name)
        {
            var copy = ((delegate* unmanaged<byte*, nint>)getProcAddress)(bytes);
            return copy == 0 ? null : new SubBufferCopy(display, drawable, copy, queryDrawable);
        }
    }

    /// <summary>
    /// Shows a rectangle of the back buffer, in pixels from the window's bottom left, cut to the drawable's size as X knows
    /// it: a rectangle beyond it is an error that ends the process. This flushes GL.
    /// </summary>
    public void Show(int x, int y, int width, int height)
    {
        uint across = 0, up = 0;
        _query(_display, _drawable, Width, &across);
        _query(_display, _drawable, Height, &up);
        var (right, top) = (Math.Min(x + width, (int)across), Math.Min(y + height, (int)up));
        if (right > x && top > y)
            _copy(_display, _drawable, x, y, right - x, top - y);
    }
}
