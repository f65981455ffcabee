using System.Diagnostics;
using Qeth.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Qeth.Desktop;

/// <summary>The desktop window: it feeds a scene its input, steps it and shows it.</summary>
sealed unsafe partial class GameWindow : IDisposable
{
    const double FrameSeconds = 1.0 / 60;
    const double HurriedStepSeconds = 0.002;
    const double LongestHurrySeconds = 5;
    const double UnseenFrameSeconds = 1.0 / 10;

    const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // After a stall or a night asleep, animations go on from where they were.
    const double LongestStepSeconds = 1.0 / 3;

    // Leaves room for the title bar.
    const float ShareOfDisplay = 0.92f;
    const float PreferredScale = 0.5f;
    static readonly SKSizeI SmallestSize = Viewport.PixelsAt(0.2f);

    readonly WindowSurface surface;
    bool isUncovered = true;

    public GameWindow(SKSizeI? size, Renderer? renderer)
    {
        StartVideo();
        surface = WindowSurface.Open(size ?? SizeThatFitsDisplay(), renderer);
        SDL_SetWindowMinimumSize(surface.Window, SmallestSize.Width, SmallestSize.Height);
    }

    public string Description => $"{SDL_GetCurrentVideoDriver()}, {surface.Description}";

    public long FramesDrawn { get; private set; }

    /// <summary>While set, the scene is also stepped between frames, so that a chain of requests loses no time.</summary>
    public bool IsHurried { get; set; }

    public event Action? Presented;

    bool IsSeen => (SDL_GetWindowFlags(surface.Window) & OutOfSight) == 0;

    public void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(surface.Window, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Shows the window with one picture in it, for a host that has a loop of its own.</summary>
    public void Show(WindowPainter paint)
    {
        SDL_ShowWindow(surface.Window);
        SDL_PumpEvents();
        surface.Present(paint, isUncovered: true);
    }

    /// <summary>Shows the window and calls <paramref name="step"/> for each frame, until the scene quits.</summary>
    public void Run(Scene scene, Action<float> step)
    {
        using var painter = new ScenePainter(scene);
        WindowPainter paint = painter.Paint;
        var watch = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (0.0, 0.0);
        SDL_ShowWindow(surface.Window);
        while (!scene.QuitRequested)
        {
            var pause = nextFrame - watch.Elapsed.TotalSeconds;
            SleepFor(IsHurried ? Math.Min(pause, HurriedStepSeconds) : pause);
            TakeEvents(scene);

            var now = watch.Elapsed.TotalSeconds;
            step((float)Math.Min(now - lastFrame, LongestStepSeconds));
            lastFrame = now;
            IsHurried &= now < LongestHurrySeconds;
            if (IsHurried && now < nextFrame)
                continue;
            nextFrame = Math.Max(now, nextFrame + (IsSeen ? FrameSeconds : UnseenFrameSeconds));

            UpdateTextEntry(scene);
            if (!IsSeen || !(isUncovered || painter.NeedsRedraw))
                continue;
            surface.Present(paint, isUncovered);
            isUncovered = false;
            FramesDrawn++;
            Presented?.Invoke();
        }
        SDL_HideWindow(surface.Window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxVideoDrivers());
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay();
    }

    // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
    static string LinuxVideoDrivers()
    {
        static string? Driver(string name, string variable) =>
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable)) ? null : name;
        var drivers = new[] { Driver("x11", "DISPLAY"), Driver("wayland", "WAYLAND_DISPLAY") }.OfType<string>();
        return drivers.Any() ? string.Join(',', drivers) : throw NoDisplay();
    }

    static CannotPlayException NoDisplay() =>
        new("Qeth needs a display to open its window, and none could be reached.");

    static SKSizeI SizeThatFitsDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = PreferredScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, ShareOfDisplay * new Viewport(new SKSizeI(room.w, room.h)).Scale);
        // Whole multiples of 9 by 16 pixels leave no sliver beside the canvas.
        const float steps = Screen.Height / 16f;
        return Viewport.PixelsAt(MathF.Floor(scale * steps) / steps);
    }

    static void SleepFor(double seconds)
    {
        if (seconds > 0)
            SDL_DelayNS((ulong)(seconds * 1e9));
    }
}
