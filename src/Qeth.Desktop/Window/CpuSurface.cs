/*
 * Lets Skia draw into the pixel memory that SDL provides for the window, with no copy between
 * them. Open creates the window, and Present fetches the current frame, wraps it in a Skia surface
 * when it has changed, has the painter draw, and tells SDL which parts to show. The wrapper is
 * reused from frame to frame, so it must be replaced as soon as SDL hands out other memory.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qeth.Desktop;

/// <summary>Skia's software renderer, drawing straight into the window's own pixels.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : WindowSurface(window)
{
    SKSurface? surface;
    (IntPtr Pixels, int Width, int Height) target;

    public override string Description => "CPU";

    public static CpuSurface Open(SKSizeI size)
    {
        // Only X11 and Windows can show plain pixels; elsewhere SDL has to put them in a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(size);
        return window is null
            ? throw new CannotPlayException($"Qeth cannot open a window: {SDL_GetError()}")
            : new CpuSurface(window);
    }

    public override void Present(WindowPainter draw, bool isUncovered)
    {
        // Asked for at each frame, because SDL replaces this surface when the window is resized.
        var frame = SDL_GetWindowSurface(Window);
        if (frame is null || frame->w == 0 || frame->h == 0)
            return;
        // A new address or size means that the old wrapper points at memory no longer in use.
        if (surface is null || target != (frame->pixels, frame->w, frame->h))
        {
            // Fresh memory holds no earlier picture, so the painter must not count on kept pixels
            // and has to draw everything.
            isUncovered = true;
            surface?.Dispose();
            target = (frame->pixels, frame->w, frame->h);
            var info = new SKImageInfo(frame->w, frame->h, ColorTypeOf(frame->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, frame->pixels, frame->pitch);
        }
        // A list from the painter names the only areas that changed; null means that the whole
        // window has to be shown.
        if (draw(surface.Canvas, new SKSizeI(frame->w, frame->h), keepsPixels: !isUncovered) is { } changed)
            Show(changed);
        else
            SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        // The wrapper is released while the window whose pixels it refers to still exists.
        surface?.Dispose();
        base.Dispose();
    }

    void Show(IReadOnlyList<SKRectI> changed)
    {
        // One rectangle for each change, on the stack because SDL needs them only during the call.
        var areas = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
            (areas[i].x, areas[i].y, areas[i].w, areas[i].h) = (
                changed[i].Left,
                changed[i].Top,
                changed[i].Width,
                changed[i].Height
            );
        SDL_UpdateWindowSurfaceRects(Window, areas, changed.Count);
    }

    /// <summary>
    /// SDL names the channels from the highest bit down, Skia in memory order. On a little-endian
    /// machine XRGB8888 lies in memory as blue, green, red, unused, which is Bgra8888. Formats with
    /// and without alpha share a case.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_PixelFormat format) =>
        format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw new CannotPlayException("Qeth needs a display with 16 or 24 bits of colour."),
        };
}
