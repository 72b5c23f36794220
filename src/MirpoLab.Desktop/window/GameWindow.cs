using MirpoLab.Content;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace MirpoLab.Desktop;

/// <summary>The native window: shows the frames and pushes the mouse, touches and keys into the engine's input.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    private readonly GlSurface _surface = GlSurface.OnDisplay();
    private readonly Vector2 _screen;

    public GameWindow(Vector2 screen, bool fullScreen)
    {
        _screen = screen;
        FitDisplay();
        SDL_SetWindowFullscreen(Handle, fullScreen);

        // A touch then arrives as a mouse press, and the press that focuses the window still counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_GL_SetSwapInterval(0);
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

    public void Present(Framebuffer frame)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var area = new Letterbox(_screen, new Vector2(width, height)).Area;
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));

        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame.Handle);
        Gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.BlitFramebuffer(0, 0, (int)_screen.X, (int)_screen.Y, (int)min.X, (int)min.Y, (int)max.X, (int)max.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose() => _surface.Dispose();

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
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PushRelease(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat:
                PressKey(next.key.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.PushText(next.text.GetText() ?? "");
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
