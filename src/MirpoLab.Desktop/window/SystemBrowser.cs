/*
 * Passes an address to SDL to open; a failure is logged and not reported to the caller.
 */
using MirpoLab.Platform;
using static SDL.SDL3;

namespace MirpoLab.Desktop;

/// <summary>The desktop's default browser.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            PlatformLog.Error($"Cannot open {address}: {SDL_GetError()}");
    }
}
