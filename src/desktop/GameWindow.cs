using System.Numerics;
using Ostrevia.Game;
using Ostrevia.Game.Theme;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrevia.Desktop;

/// <summary>The window that shows the stage. It is drawn on the CPU, pixel for pixel, and only where something changed.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int IconSize = 128;

    /// <summary>The part of the display's free height that the window may take at first.</summary>
    const float OpeningHeight = 0.92f;

    readonly Stage stage;
    readonly Painter painter;
    SKBitmap picture = new();
    bool wasExposed = true;

    public GameWindow(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(stage);
        var size = OpeningSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(OstreviaGame.Title, (int)size.X, (int)size.Y, flags);
        if (Handle is null)
            throw new SdlException("cannot open a window");

        SDL_SetWindowMinimumSize(Handle, (int)stage.Extent.X / 3, (int)stage.Extent.Y / 3);
        SetIcon();

        // The first picture is drawn before the window appears, so that it never shows empty.
        Paint();
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>What the window shows, pixel for pixel, as of the last picture.</summary>
    internal SKBitmap Picture => picture;

    public bool NeedsPicture =>
        (wasExposed || stage.HasChanged) && (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    /// <summary>The time from one picture of the display to the next.</summary>
    public double RefreshSeconds
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return 1.0 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
        }
    }

    /// <summary>The stage's place in the window, in the units that the pointer is reported in.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Viewport.Of(stage, new(width, height));
        }
    }

    /// <summary>The system has lost or resized what the window showed.</summary>
    public void Expose() => wasExposed = true;

    public void Present()
    {
        stage.Pointer.UpdateHover();
        var changed = Paint();
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
            return;

        var areas = wasExposed ? [picture.Info.Rect] : changed;
        var rects = stackalloc SDL_Rect[areas.Count];
        var source = Wrap(picture);
        SDL_SetSurfaceBlendMode(source, SDL_BlendMode.SDL_BLENDMODE_NONE);
        for (var i = 0; i < areas.Count; i++)
        {
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
            SDL_BlitSurface(source, &rects[i], target, &rects[i]);
        }

        SDL_DestroySurface(source);
        if (areas.Count > 0)
            SDL_UpdateWindowSurfaceRects(Handle, rects, areas.Count);
        wasExposed = false;
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        picture.Dispose();
        painter.Dispose();
    }

    IReadOnlyList<SKRectI> Paint()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var isResized = (width, height) != (picture.Width, picture.Height);
        if (isResized)
        {
            picture.Dispose();
            picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using var canvas = new SKCanvas(picture);
        return painter.Paint(canvas, picture.Info.Size, whole: isResized);
    }

    Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free))
            scale = Math.Min(scale, Math.Min(free.h * OpeningHeight / stage.Extent.Y, free.w / stage.Extent.X));
        return Vector2.Round(stage.Extent * scale);
    }

    void SetIcon()
    {
        using var pixels = GameAssets.Artwork.Render(GameAssets.AppIcon, IconSize);
        var icon = Wrap(pixels);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    static SDL_Surface* Wrap(SKBitmap bitmap) => SDL_CreateSurfaceFrom(
        bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
}
