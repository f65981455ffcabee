using System.Collections.Concurrent;
using System.Diagnostics;

namespace Qeth.Dev;

/// <summary>A child process whose output is read line by line. It is killed on disposal if it still runs.</summary>
sealed class RunningProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly Process process;
    readonly BlockingCollection<string> lines = [];
    readonly Task<string> errors;

    /// <param name="display">Null leaves the program without any display.</param>
    public RunningProgram(string? display, string program, params IEnumerable<string> arguments)
        : this(display, soundFile: null, program, arguments) { }

    RunningProgram(
        string? display,
        string? soundFile,
        string program,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string?>? environment = null
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = soundFile is null ? "dummy" : "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile;
        foreach (var (name, value) in environment ?? Enumerable.Empty<KeyValuePair<string, string?>>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        process.BeginOutputReadLine();
    }

    /// <summary>
    /// Names the folder of a published game, such as a native build, that <see cref="Game"/> runs in place of the
    /// game built beside this program.
    /// </summary>
    public const string GameFolderVariable = "QETH_GAME_FOLDER";

    /// <summary>One of the solution's own programs, as built beside this one.</summary>
    public static RunningProgram Ours(string? display, string project, params string[] arguments) =>
        new(display, "dotnet", [AssemblyOf(project), .. arguments]);

    /// <summary>
    /// As <see cref="Ours"/>, but each method is compiled once, fully optimised, when it is first called, as the native
    /// game has all of its code before it starts. Otherwise the runtime goes on compiling a faster copy of each method
    /// that turns out to be called often, and keeps both: some 7 MB over the first dozen dates of the long evening,
    /// which the native game never takes.
    /// </summary>
    public static RunningProgram OursCompiledOnce(string? display, string project, params string[] arguments) =>
        new(
            display,
            soundFile: null,
            "dotnet",
            [AssemblyOf(project), .. arguments],
            new Dictionary<string, string?> { ["DOTNET_TieredCompilation"] = "0" }
        );

    /// <summary>Names the renderer, gpu or cpu, that <see cref="Game"/> draws with in place of the one it would choose.</summary>
    public const string GameRendererVariable = "QETH_GAME_RENDERER";

    /// <summary>The game.</summary>
    /// <param name="display">Null leaves the game without any display.</param>
    public static RunningProgram Game(string? display, params string[] arguments) =>
        new(display, soundFile: null, GameCommand[0], [.. GameCommand[1..], .. arguments]);

    /// <summary>The game, on an audio device that writes what it is given to <paramref name="soundFile"/>.</summary>
    public static RunningProgram RecordedGame(string display, string soundFile, params string[] arguments) =>
        new(display, soundFile, GameCommand[0], [.. GameCommand[1..], .. arguments]);

    /// <summary>The game, drawn with <paramref name="renderer"/>, gpu or cpu, whatever <see cref="GameRendererVariable"/> says.</summary>
    public static RunningProgram GameDrawnWith(string renderer, string display, params string[] arguments) =>
        new(display, soundFile: null, GameProgram[0], [.. GameProgram[1..], "--renderer", renderer, .. arguments]);

    /// <summary>The command that starts the game, before the arguments of a run.</summary>
    public static string[] GameCommand =>
        [
            .. GameProgram,
            .. Environment.GetEnvironmentVariable(GameRendererVariable) is { Length: > 0 } renderer
                ? ["--renderer", renderer]
                : Array.Empty<string>(),
        ];

    // A published folder holds either the native program alone or the assembly that dotnet runs.
    static string[] GameProgram =>
        Environment.GetEnvironmentVariable(GameFolderVariable) is { Length: > 0 } folder
            ? File.Exists(Path.Combine(folder, "Qeth.Desktop.dll"))
                ? ["dotnet", Path.Combine(folder, "Qeth.Desktop.dll")]
                : [Path.Combine(folder, "Qeth.Desktop")]
            : ["dotnet", AssemblyOf("Qeth.Desktop")];

    public static void Eventually(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        for (; !condition(); Thread.Sleep(10))
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("What was waited for did not come.");
    }

    static string AssemblyOf(string project) => Path.Combine(AppContext.BaseDirectory, project + ".dll");

    /// <summary>The processor time that it has used so far, and its resident memory in bytes.</summary>
    public (TimeSpan Processor, long Memory) ReadUsage()
    {
        process.Refresh();
        return (process.TotalProcessorTime, process.WorkingSet64);
    }

    public string ReadLine() =>
        lines.TryTake(out var line, Patience)
            ? line
            : throw new TimeoutException($"No more output. {(errors.Wait(1000) ? errors.Result : "")}");

    /// <summary>The next line; null once the output has ended.</summary>
    public string? TryReadLine() => lines.TryTake(out var line, Patience) ? line : null;

    public (int Code, string Errors) WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The program did not end.");
        return (process.ExitCode, errors.Result.TrimEnd());
    }

    /// <summary>Asks it to end, so that it can clean up after itself.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
