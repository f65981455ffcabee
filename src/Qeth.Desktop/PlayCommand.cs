/*
 * Turns the command line into a call of Launcher.Play and its outcome into an exit code: 0 after a
 * game, 1 when the machine can't play, 2 for arguments that don't parse. The custom parsers report
 * bad values through Refuse, which keeps the game from starting. Both kinds of failure reach the
 * player through Tell, as one line.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SDL;
using SkiaSharp;

namespace Qeth.Desktop;

/// <summary>The game's command line.</summary>
static class PlayCommand
{
    /// <summary>
    /// Inclusive, and applied to each side separately by ParseSide.
    /// </summary>
    const int LargestWindowSide = 16384;

    public static int Run(string[] args)
    {
        // Comes first, so that the allocator is tuned before any picture is made or painting
        // thread started.
        NativeHeap.Tune();
        var data = new Option<string>("--data")
        {
            Description = "Where the save, the settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        // Left out, its value is null: the launcher then preloads the local backend, and the build
        // settings name the host.
        var contentHost = new Option<string>("--content-host")
        {
            Description = "Play against this host in place of the built-in backend.",
            HelpName = "URL",
            CustomParser = ParseHost,
        };
        // Null when left out, which makes the launcher load the kept window placement and save it
        // again at the end. A given size does neither.
        var size = new Option<SKSizeI?>("--window")
        {
            Description =
                "The window's size for this run, such as 540x960. By default it is as it was left, or fits the display.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var renderer = RendererOption();
        // A plain Command, unlike a RootCommand, brings no version or help option of its own, so
        // both are added here.
        var command = new Command("play", "Qeth: a match-3 dating game in a harbour town at dusk.")
        {
            data,
            contentHost,
            size,
            renderer,
            new VersionOption(),
            new System.CommandLine.Help.HelpOption(),
        };
        command.SetAction(given =>
            Explaining(
                () =>
                    Launcher.Play(
                        given.GetRequiredValue(data),
                        given.GetValue(contentHost),
                        given.GetValue(size),
                        given.GetValue(renderer)
                    ),
                Tell
            )
        );

        var parsed = command.Parse(args);
        // Help and version have actions of their own and are invoked like the game. The null
        // timeout turns off the library's handling of Ctrl+C and termination, which leaves those
        // signals to the launcher's own handlers.
        if (parsed.Action is not System.CommandLine.Invocation.ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        // Further errors are left out, to keep to one line.
        Tell($"{parsed.Errors[0].Message} See ./play --help.");
        return 2;
    }

    public static Option<Renderer?> RendererOption() =>
        new("--renderer")
        {
            Description = "By default the GPU where there is hardware OpenGL, else the CPU.",
            HelpName = "gpu|cpu",
            CustomParser = given =>
                given.Tokens[0].Value switch
                {
                    "gpu" => Renderer.Gpu,
                    "cpu" => Renderer.Cpu,
                    _ => Refuse<Renderer?>(given, "--renderer takes gpu or cpu."),
                },
        };

    /// <summary>Runs the game and gives its exit code. What stops it is told in one line, on standard error.</summary>
    public static int Explaining(Action play, Action<string>? tell = null)
    {
        // Only CannotPlayException counts as an explained stop; any other exception passes through
        // to the caller.
        try
        {
            play();
            return 0;
        }
        catch (CannotPlayException refusal)
        {
            (tell ?? Console.Error.WriteLine)(refusal.Message);
            return 1;
        }
    }

    /// <summary>
    /// A game started from a desktop's launcher has no terminal to show its standard error, and the line that ends its
    /// start then shows in a message box as well. Without a display there is no box, and the line is all there is.
    /// </summary>
    static unsafe void Tell(string line)
    {
        Console.Error.WriteLine(line);
        // A terminal leaves standard error unredirected and gets no box. Sending the output to a
        // file or pipe brings up the box too.
        if (Console.IsErrorRedirected)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Qeth", line, null);
    }

    /// <summary>
    /// Gives back the text as typed, not the parsed address. A bare localhost:8080 is refused,
    /// since "localhost" is read as its scheme.
    /// </summary>
    static string? ParseHost(ArgumentResult given) =>
        Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? given.Tokens[0].Value
            : Refuse<string>(given, "--content-host takes a web address, such as http://127.0.0.1:8080.");

    /// <summary>
    /// Needs exactly two valid sides: 540x960 gives [540, 960], while 540 has one part and 540x0
    /// gives [540, null], which the int pattern doesn't match.
    /// </summary>
    static SKSizeI? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x', 'X', '×').Select(ParseSide).ToArray() is [int width, int height]
            ? new SKSizeI(width, height)
            : Refuse<SKSizeI?>(given, "--window takes a width and a height, such as 540x960.");

    /// <summary>
    /// Null stands for text that is no number as well as for one out of range, such as 0 or 16385.
    /// </summary>
    static int? ParseSide(string text) =>
        int.TryParse(text, out var side) && side is > 0 and <= LargestWindowSide ? side : null;

    /// <summary>
    /// The default it returns is only a filler: the added error makes Run take the parse error
    /// path, so the value is never played with.
    /// </summary>
    static T? Refuse<T>(ArgumentResult given, string why)
    {
        given.AddError(why);
        return default;
    }
}
