using MirpoLab.Content;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace MirpoLab.Desktop;

/// <summary>The native window: shows the frames and pushes the mouse, touches and keys into the engine's input.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    /// <summary>Where the pointer is said to be while it is outside the window.</summary>
    private static readonly Vector2 OffScreen = new(-1);

    /// <summary>Two swaps to take up a new size, which GL learns at the first and makes its buffers for after it; then a copy.</summary>
    private const int WholeFramesAfterResize = 3;

    private readonly GlSurface _surface = GlSurface.OnDisplay();
    private readonly Vector2 _screen;
    private readonly SubBufferCopy? _subBuffer;
    private readonly List<(int X, int Y, int Width, int Height)> _shownParts = [];
    private Vector2? _shownSize;
    private int _wholeFramesDue;
    private bool _isPointerInside = true;

    public GameWindow(Vector2 screen, bool fullScreen)
    {
        _screen = screen;
        FitDisplay();
        SDL_SetWindowFullscreen(Handle, fullScreen);

        // A touch then arrives as a mouse press, and the press that focuses the window still counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The system already sends the window the release of a press that left it. Capturing the mouse on top of that made
        // up a release as the pointer left and a press as it came back, and then lost the child's next click.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "0");
        SDL_GL_SetSwapInterval(0);
        _subBuffer = SubBufferCopy.Of(Handle);
        SDL_ShowWindow(Handle);
    }

    public GL Gl => _surface.Gl;

    private SDL_Window* Handle => _surface.Window;

    /// <summary>Delivers typed characters too. It may bring up an on-screen keyboard, so only the developer tools ask.</summary>
    public void AcceptTyping() => SDL_StartTextInput(Handle);

    /// <summary>Hands on the waiting events; false once the user has closed the window.</summary>
    public bool PumpEvents(Input input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Deliver(next, input);
        }
        return true;
    }

    /// <summary>Shows the parts of a frame that changed since the last, or the whole after the window changed.</summary>
    public void Present(Framebuffer frame, IReadOnlyList<Rect> changes)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var size = new Vector2(width, height);
        if (_shownSize != size)
            _wholeFramesDue = WholeFramesAfterResize;
        _shownSize = size;
        if (_wholeFramesDue == 0 && changes.Count == 0)
            return;

        var area = new Letterbox(_screen, size).Area;
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame.Handle);
        if (_subBuffer is null || _wholeFramesDue > 0)
            PresentWhole(area, size);
        else
            PresentParts(area, size, changes, _subBuffer);
    }

    public void Dispose() => _surface.Dispose();

    private void PresentWhole(Rect area, Vector2 size)
    {
        Gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        BlitInto(area);
        // A swap is what makes GL take up the window's new size; the last whole frame is copied instead, so that the back
        // buffer, never swapped again, holds all that the window shows.
        if (_subBuffer is not null && _wholeFramesDue == 1)
            _subBuffer.Show(0, 0, (int)size.X, (int)size.Y);
        else
            SDL_GL_SwapWindow(Handle);
        _wholeFramesDue = Math.Max(_wholeFramesDue - 1, 0);
    }

    private void PresentParts(Rect area, Vector2 size, IReadOnlyList<Rect> changes, SubBufferCopy subBuffer)
    {
        _shownParts.Clear();
        var pixelForPixel = area.Size == _screen && area.Min == Vector2.Round(area.Min);
        Gl.Disable(EnableCap.ScissorTest);
        for (var i = 0; i < changes.Count; i++)
            _shownParts.Add(pixelForPixel ? CopyPart(changes[i], area.Min) : StretchPart(changes[i], area, size));
        Gl.Disable(EnableCap.ScissorTest);
        foreach (var part in _shownParts)
            subBuffer.Show(part.X, part.Y, part.Width, part.Height);
    }

    /// <summary>
    /// Copies a changed region, widened to whole pixels, into a window that shows the screen pixel for pixel: unscissored and
    /// unscaled, software GL copies the memory rather than drawing it through a filter.
    /// </summary>
    private (int X, int Y, int Width, int Height) CopyPart(Rect change, Vector2 corner)
    {
        var (left, bottom) = ((int)MathF.Max(MathF.Floor(change.X), 0), (int)MathF.Max(MathF.Floor(change.Y), 0));
        var (right, top) = (
            (int)MathF.Min(MathF.Ceiling(change.Max.X), _screen.X), (int)MathF.Min(MathF.Ceiling(change.Max.Y), _screen.Y));
        var (x, y) = ((int)corner.X, (int)corner.Y);
        Gl.BlitFramebuffer(left, bottom, right, top, left + x, bottom + y, right + x, top + y, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
        return (left + x, bottom + y, right - left, top - bottom);
    }

    private (int X, int Y, int Width, int Height) StretchPart(Rect change, Rect area, Vector2 size)
    {
        var part = InWindow(change, area, size);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        BlitInto(area);
        return part;
    }

    /// <summary>Stretches the whole frame over the letterbox's area, as far as the scissor lets it.</summary>
    private void BlitInto(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Gl.BlitFramebuffer(0, 0, (int)_screen.X, (int)_screen.Y, (int)min.X, (int)min.Y, (int)max.X, (int)max.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>The window's pixels that a region of the screen reaches, with the neighbours that smoothing blends it into.</summary>
    private (int X, int Y, int Width, int Height) InWindow(Rect change, Rect area, Vector2 window)
    {
        var scale = area.Size / _screen;
        var (min, max) = (area.Min + ((change.Min - Vector2.One) * scale), area.Min + ((change.Max + Vector2.One) * scale));
        var (left, bottom) = ((int)MathF.Max(MathF.Floor(min.X), 0), (int)MathF.Max(MathF.Floor(min.Y), 0));
        var (right, top) = ((int)MathF.Min(MathF.Ceiling(max.X), window.X), (int)MathF.Min(MathF.Ceiling(max.Y), window.Y));
        return (left, bottom, right - left, top - bottom);
    }

    private void FitDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) : _screen;
        var fits = room.X >= _screen.X && room.Y >= _screen.Y;
        var size = fits ? _screen : new Letterbox(_screen, room * ShareOfDisplay).Area.Size;
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowMinimumSize(Handle, 160, 90);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void Deliver(SDL_Event next, Input input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PushMove(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PushPress(ToScreen(next.button.x, next.button.y));
                break;
            // A release outside the window comes at its edge, where it would still click what was pressed there.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PushRelease(_isPointerInside ? ToScreen(next.button.x, next.button.y) : OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _isPointerInside = next.Type == SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat:
                PressKey(next.key.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.PushText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _wholeFramesDue = Math.Max(_wholeFramesDue, 1); // What another window covered must be shown again.
                break;
        }
    }

    private void PressKey(SDL_Keycode key, Input input)
    {
        if (key == SDL_Keycode.SDLK_F11)
            SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        else
            input.PushKey(SDL_GetKeyName(key) ?? "");
    }

    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return new Letterbox(_screen, new Vector2(width, height)).ToScreen(new Vector2(x, y));
    }
}
