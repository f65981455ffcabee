using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Qeth.Dev;

namespace Qeth.Tests.Window;

/// <summary>An X server of the test's own, on a free display number, worked with xdotool.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";

    readonly TempFolder screenFolder = new();
    readonly RunningProgram server;
    string window = "";

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1400x1000x24", "-nolisten", "tcp", "-noreset"];
        server = new RunningProgram(null, "Xvfb", [.. arguments, "-fbdir", screenFolder.Path]);
        Name = ":" + server.ReadLine();
    }

    public string Name { get; }

    /// <summary>Waits for the game's window and moves it to the corner, so that its pixels are the screen's.</summary>
    public void FindWindow()
    {
        using var search = new RunningProgram(Name, "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Qeth$");
        window = search.ReadLine();
        Do("windowmove WINDOW 0 0 windowfocus --sync WINDOW");
    }

    /// <summary>Runs an xdotool command line, in which WINDOW stands for the game's window.</summary>
    public void Do(string commands)
    {
        using var xdotool = new RunningProgram(Name, "xdotool", commands.Replace("WINDOW", window).Split(' '));
        Assert.Equal((0, ""), xdotool.WaitForExit());
    }

    /// <summary>The colour on the screen as 0xRRGGBB, read from the dump that the server keeps up to date.</summary>
    public int PixelAt(int x, int y)
    {
        var dump = File.ReadAllBytes(screenFolder.PathOf("Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (headerSize, bytesPerLine, paletteSize) = (Header(0), Header(12), Header(19) * 12);
        return BitConverter.ToInt32(dump, headerSize + paletteSize + y * bytesPerLine + x * 4) & 0xffffff;
    }

    /// <summary>Sends what a window manager sends for the close button; xdotool can only destroy a window.</summary>
    public void CloseWindow()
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

    public void Dispose()
    {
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
    static extern int XCloseDisplay(nint display);
}
