using SDL;
using static SDL.SDL3;

namespace Ostrevia.Desktop;

/// <summary>A box of the system's own, for what must be said when the game has no window to say it in.</summary>
static unsafe class SystemMessage
{
    /// <summary>Waits for the player to close it. Without a display there is no box, and standard error has to do.</summary>
    public static void Show(string text)
    {
        var hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (hasDisplay)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Game.OstreviaGame.Title, text, null);
    }
}
