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

    // What the window goes back to when it leaves full screen.
    WindowPlacement windowed;

    /// <param name="size">The size for this run, in place of any that was kept.</param>
    /// <param name="kept">Where the window was when the game last closed.</param>
    public GameWindow(SKSizeI? size, Renderer? renderer, WindowPlacement? kept = null)
    {
        StartVideo();
        var place = size is null ? kept : null;
        var isPlaced = place?.IsOnAny(DisplayBounds()) == true;
        var display = isPlaced ? DisplayAt(place!) : SDL_GetPrimaryDisplay();
        var opening = size ?? (place is null ? SizeThatFitsDisplay() : FitOn(display, place.Size));
        surface = WindowSurface.Open(opening, renderer);
        SDL_SetWindowMinimumSize(surface.Window, SmallestSize.Width, SmallestSize.Height);
        windowed = new WindowPlacement(opening.Width, opening.Height);
        if (isPlaced)
        {
            SDL_SetWindowPosition(surface.Window, place!.X!.Value, place.Y!.Value);
            windowed = windowed with { X = place.X, Y = place.Y };
        }
        if (place?.IsFullScreen == true)
            SetFullScreen(true);
    }

    public string Description => $"{SDL_GetCurrentVideoDriver()}, {surface.Description}";

    public long FramesDrawn { get; private set; }

    /// <summary>While set, the scene is also stepped between frames, so that a chain of requests loses no time.</summary>
    public bool IsHurried { get; set; }

    public event Action? Presented;

    public bool IsFullScreen { get; private set; }

    /// <summary>Where the window is now; in full screen, where it goes back to.</summary>
    public WindowPlacement Placement
    {
        get
        {
            if (IsFullScreen)
                return windowed with { IsFullScreen = true };
            int x,
                y,
                width,
                height;
            SDL_GetWindowPosition(surface.Window, &x, &y);
            SDL_GetWindowSize(surface.Window, &width, &height);
            return new WindowPlacement(width, height, x, y);
        }
    }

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

    /// <summary>Fills the display that the window is on, canvas centred on the evening sky; or goes back.</summary>
    bool SetFullScreen(bool isFull)
    {
        if (isFull && !IsFullScreen && (SDL_GetWindowFlags(surface.Window) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0)
            windowed = Placement;
        // No mode named: the display's own, with no change of resolution.
        SDL_SetWindowFullscreenMode(surface.Window, null);
        if (!SDL_SetWindowFullscreen(surface.Window, isFull))
            return false;
        IsFullScreen = isFull;
        return true;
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

    static SKRectI[] DisplayBounds()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays is null)
            return [];
        var bounds = new List<SKRectI>(count);
        for (var index = 0; index < count; index++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayBounds(displays[index], &area))
                bounds.Add(SKRectI.Create(area.x, area.y, area.w, area.h));
        }
        SDL_free(displays);
        return [.. bounds];
    }

    static SDL_DisplayID DisplayAt(WindowPlacement place)
    {
        var area = new SDL_Rect
        {
            x = place.X!.Value,
            y = place.Y!.Value,
            w = place.Width,
            h = place.Height,
        };
        return SDL_GetDisplayForRect(&area);
    }

    // A size kept from a larger display is made to fit this one.
    static SKSizeI FitOn(SDL_DisplayID display, SKSizeI size)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? WindowPlacement.Fit(size, new SKSizeI(room.w, room.h), SmallestSize)
            : size;
    }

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
