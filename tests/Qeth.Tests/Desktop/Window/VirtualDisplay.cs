using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Qeth.Dev;
using SkiaSharp;

namespace Qeth.Tests.Window;

/// <summary>An X server of the test's own, on a free display number, worked with xdotool.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";

    readonly TempFolder screenFolder = new();
    readonly RunningProgram server;
    readonly RunningProgram? windowManager;
    string window = "";

    /// <param name="hasWindowManager">A window manager frames the windows and lets them fill the screen.</param>
    public VirtualDisplay(bool hasWindowManager = false)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        server = new RunningProgram(null, "Xvfb", [.. arguments, "-fbdir", screenFolder.Path]);
        Name = ":" + server.ReadLine();
        if (!hasWindowManager)
            return;
        windowManager = new RunningProgram(Name, "openbox", "--sm-disable");
        RunningProgram.Eventually(IsManaged);
    }

    public string Name { get; }

    public const int Width = 1400;
    public const int Height = 1000;

    /// <summary>
    /// Waits for the game's window and moves it to the corner, so that its pixels are the
    /// screen's. With <paramref name="staysPut"/> it is left where the game put it.
    /// </summary>
    public void FindWindow(bool staysPut = false)
    {
        // A search that meets a window as it closes fails, and is made again.
        RunningProgram.Eventually(() =>
            (window = Run("search --onlyvisible --name ^Qeth$").Said.FirstOrDefault() ?? "") != ""
        );
        Do(staysPut ? "windowfocus --sync WINDOW" : "windowmove WINDOW 0 0 windowfocus --sync WINDOW");
    }

    /// <summary>Runs an xdotool command line, in which WINDOW stands for the game's window.</summary>
    public void Do(string commands) => Assert.Equal("", Ask(commands));

    /// <summary>The window's place and size, as the X server has them.</summary>
    public SKRectI Geometry()
    {
        var shell = Ask("getwindowgeometry --shell WINDOW").Split('\n').Select(line => line.Split('='));
        var value = shell.ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return SKRectI.Create(value["X"], value["Y"], value["WIDTH"], value["HEIGHT"]);
    }

    /// <summary>The screen's pixels within <paramref name="area"/>, as 0xRRGGBB, row by row.</summary>
    public int[] Capture(SKRectI area)
    {
        var pixels = new int[area.Width * area.Height];
        var dump = File.ReadAllBytes(screenFolder.PathOf("Xvfb_screen0"));
        for (var y = 0; y < area.Height; y++)
        for (var x = 0; x < area.Width; x++)
            pixels[y * area.Width + x] = PixelIn(dump, area.Left + x, area.Top + y);
        return pixels;
    }

    /// <summary>Waits for a message box of the game's, beside any window of it, and closes it.</summary>
    public void CloseMessageBox()
    {
        // Its title is a UTF-8 name, which xdotool's search by name passes over.
        bool IsBox(string id) => id != window && Run($"getwindowname {id}").Said is ["Qeth"];
        var box = "";
        RunningProgram.Eventually(() =>
            (box = Run("search --onlyvisible --class .*").Said.FirstOrDefault(IsBox) ?? "") != ""
        );
        Close(box);
    }

    string Ask(string commands)
    {
        var (code, errors, said) = Run(commands);
        Assert.Equal((0, ""), (code, errors));
        return string.Join('\n', said);
    }

    (int Code, string Errors, List<string> Said) Run(string commands)
    {
        using var xdotool = new RunningProgram(Name, "xdotool", commands.Replace("WINDOW", window).Split(' '));
        var (code, errors) = xdotool.WaitForExit();
        var said = new List<string>();
        for (string? line; (line = xdotool.TryReadLine()) is not null; )
            said.Add(line);
        return (code, errors, said);
    }

    /// <summary>The colour on the screen as 0xRRGGBB, read from the dump that the server keeps up to date.</summary>
    public int PixelAt(int x, int y) => PixelIn(File.ReadAllBytes(screenFolder.PathOf("Xvfb_screen0")), x, y);

    static int PixelIn(byte[] dump, int x, int y)
    {
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (headerSize, bytesPerLine, paletteSize) = (Header(0), Header(12), Header(19) * 12);
        return BitConverter.ToInt32(dump, headerSize + paletteSize + y * bytesPerLine + x * 4) & 0xffffff;
    }

    /// <summary>Sends what a window manager sends for the close button; xdotool can only destroy a window.</summary>
    public void CloseWindow() => Close(window);

    void Close(string window)
    {
        const int clientMessage = 33;
        var display = XOpenDisplay(Name);
        // An XClientMessageEvent: type, serial, sent, display, window, message type, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, nint.Parse(window), 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, message[4], 0, 0, message));
        XCloseDisplay(display);
    }

    // A window manager owns the screen's selection once it manages the windows.
    bool IsManaged()
    {
        var display = XOpenDisplay(Name);
        var owner = XGetSelectionOwner(display, XInternAtom(display, "WM_S0", 0));
        XCloseDisplay(display);
        return owner != 0;
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        server.Terminate();
        server.Dispose();
        screenFolder.Dispose();
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern nint XGetSelectionOwner(nint display, nint selection);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
