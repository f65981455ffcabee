/*
 * Opens a window with an OpenGL context and a Skia context on it, and shows frames by painting
 * into the back buffer and swapping. TryOpen makes window, GL context and Skia context in that
 * order and hands them to the instance, or undoes what it made and returns null, so the caller can
 * choose another renderer. Present keeps a Skia surface around the back buffer and rebuilds it
 * when the pixel size changes. Dispose tears down in the reverse order.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qeth.Desktop;

/// <summary>Skia on OpenGL, drawing into the window's back buffer.</summary>
sealed unsafe class GpuSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string device)
    : WindowSurface(window)
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;

    static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "software", "GDI Generic", "Basic Render"];
    static readonly string[] LinuxDeviceFiles = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    GRBackendRenderTarget? target;
    SKSurface? surface;

    public override string Description => $"OpenGL on {device}";

    // Asking OpenGL itself would load a whole software rasteriser only to turn it down.
    static bool MayHaveHardware => !OperatingSystem.IsLinux() || LinuxDeviceFiles.Any(Path.Exists);

    public static GpuSurface? TryOpen(SKSizeI size, bool acceptSoftware)
    {
        if (!acceptSoftware && !MayHaveHardware)
            return null;
        // SDL uses these attributes when it creates the window and the context, so they must be
        // set before both. Present tells Skia the same stencil depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            var device = DeviceName();
            // A software device is turned down before a Skia context is made. If either test
            // fails, control falls through to the teardown below, context before window.
            if ((acceptSoftware || !IsSoftware(device)) && CreateSkiaContext() is { } skia)
            {
                SDL_GL_SetSwapInterval(1);
                return new GpuSurface(window, context, skia, device);
            }
            SDL_GL_DestroyContext(context);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Present(WindowPainter draw, bool isUncovered)
    {
        var size = PixelSize;
        if (surface is null || target?.Size != size)
        {
            ReleaseSurface();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the BottomLeft origin below.
            var backBuffer = new GRGlFramebufferInfo(0, GlRgba8);
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null)
            return;
        // After a swap the back buffer's content is undefined, so each frame is painted whole and
        // the returned rectangles are ignored.
        draw(surface.Canvas, size, keepsPixels: false);
        skia.Flush(submit: true);
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        ReleaseSurface();
        // Skia frees its GPU objects through OpenGL, so this has to come before the GL context is
        // destroyed.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    static GRContext? CreateSkiaContext()
    {
        // GLX hands out an address for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name)
        );
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    static string DeviceName()
    {
        var getString = (delegate* unmanaged<uint, IntPtr>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    static bool IsSoftware(string device) =>
        SoftwareDevices.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));
}
