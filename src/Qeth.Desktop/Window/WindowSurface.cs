using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qeth.Desktop;

enum Renderer
{
    Gpu,
    Cpu,
}

/// <summary>Paints a window of that size in pixels, and returns the pixels that changed; null for all.</summary>
/// <param name="keepsPixels">The canvas still shows what was painted last.</param>
delegate IReadOnlyList<SKRectI>? WindowPainter(SKCanvas canvas, SKSizeI window, bool keepsPixels);

/// <summary>A native window and the Skia canvas that shows in it.</summary>
abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window { get; } = window;

    public abstract string Description { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Opens hidden. With no renderer named: the GPU where there is hardware OpenGL, else the CPU.</summary>
    public static WindowSurface Open(SKSizeI size, Renderer? renderer) =>
        renderer switch
        {
            Renderer.Cpu => CpuSurface.Open(size),
            Renderer.Gpu => GpuSurface.TryOpen(size, acceptSoftware: true)
                ?? throw new CannotPlayException("OpenGL is not available on this display. Try --renderer cpu."),
            _ => GpuSurface.TryOpen(size, acceptSoftware: false) ?? (WindowSurface)CpuSurface.Open(size),
        };

    /// <param name="isUncovered">The display has lost what the window showed.</param>
    public abstract void Present(WindowPainter draw, bool isUncovered);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(SKSizeI size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(
            "Qeth",
            size.Width,
            size.Height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
}
