using static SDL.SDL3;

namespace Ostrevia.Desktop;

sealed class SdlBrowser(IDebugLog log) : IBrowser
{
    public void Open(Uri page)
    {
        // Any other scheme could start a program instead of showing a page.
        if (page is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            log.Write($"Not a web page: {page}");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            log.Write($"Could not open {page}: {SDL_GetError()}");
    }
}
