using SDL;
using static SDL.SDL3;

namespace Ostrevia.Desktop;

sealed class SdlException(string what) : Exception($"{what}: {SDL_GetError()}");

/// <summary>Keeps SDL running, on a real display, until it is disposed.</summary>
sealed class SdlSystem : IDisposable
{
    const string NoDisplay = "cannot open a display";

    public SdlSystem()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Drawn pixel for pixel at each monitor's scale, as the Windows program's manifest declares; SDL's own choice too.
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // With XInput2, a quick click arrives twice under window managers that look at each click first.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on drivers that show nothing, and the game would run unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        LinuxErrors.IgnoreX11();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException(NoDisplay);

        // Where the system takes pixels as they are, going through a graphics driver only costs time and memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose() => SDL_Quit();
}
