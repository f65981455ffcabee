using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Qeth.Backend;
using Qeth.Desktop.StandIns;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Data;
using Qeth.Game.Services;
using Qeth.Game.UI;
using Qeth.Protocol;
using SkiaSharp;

namespace Qeth.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
static class Launcher
{
    public const string FirstScreenNote = "The first screen is in the window";

    const string IconFile = "assets/app_icon.svg";
    const int IconSide = 128;

    // A purchase made just before closing is still on its way to the server.
    static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    public static void Play(string dataFolder, string? contentHost, SKSizeI? size, Renderer? renderer)
    {
        using var data = DataFolder.Open(dataFolder);
        CompileAhead(data);
        if (contentHost is null)
            LocalBackend.Preload();
        PrepareDocuments();
        var icon = Task.Run(() => PaintIcon(data));
        // A size named for this run leaves the kept window as it was.
        var kept = size is null ? WindowPlacement.Load(data.Root) : null;
        using var window = new GameWindow(size, renderer, kept);
        using var speakers = AudioDevice.TryOpen();
        using var game = Assemble(
            new GameSetup(data)
            {
                ContentHost = contentHost,
                Audio = speakers?.Mixer,
                LaunchBrowser = SystemBrowser.Launch,
            }
        );
        game.Backend?.WarmUp();
        Log.Info($"Window: {window.Description}; sound {(speakers is null ? "off, no device" : "on")}");
        window.SetIcon(icon.Result);
        using var interrupt = QuitOn(PosixSignal.SIGINT, game.Scene);
        using var termination = QuitOn(PosixSignal.SIGTERM, game.Scene);
        window.IsHurried = true;
        window.Presented += NoteFirstScreen;
        Begin(game);
        window.Run(game.Scene, game.Step);
        if (size is null)
            KeepPlacement(window.Placement, data);
        FinishRequests(game);

        // Until the map's pictures are painted, the window still shows the loading screen.
        void NoteFirstScreen()
        {
            if (!MainInterface.Instance.IsLoadingComplete || game.Scene.IsOpening)
                return;
            window.IsHurried = false;
            window.Presented -= NoteFirstScreen;
            Log.Info(FirstScreenNote);
        }
    }

    // The runtime notes which code a start needs, and the next start compiles it on a spare core.
    static void CompileAhead(DataFolder data)
    {
        ProfileOptimization.SetProfileRoot(data.Root);
        ProfileOptimization.StartProfile("start-up.profile");
    }

    // The first read of each kind of document is slow, and every step of the start reads some; so is the first look
    // through the game's types. Each is prepared on a thread of its own, which leaves the pool to the backend.
    static void PrepareDocuments()
    {
        Action[] preparations =
        [
            () => JsonMetadata.Prepare(BuildSettingsJson.Default.Options, typeof(BuildSettings)),
            StartUpWire.Prepare,
            StartUpDocuments.PrepareAssets,
            BuiltInResources.PrepareToRead,
            GameTypes.Prepare,
        ];
        foreach (var preparation in preparations)
            Task.Factory.StartNew(preparation, TaskCreationOptions.LongRunning);
    }

    // Ctrl+C and logging out close the game as its close button does. A second signal ends it at once.
    static PosixSignalRegistration QuitOn(PosixSignal signal, Scene scene)
    {
        var received = 0;
        return PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = ++received == 1;
                scene.Post(scene.Quit);
            }
        );
    }

    static SKImage PaintIcon(DataFolder data)
    {
        using var svg = new StreamReader(typeof(BuiltInResources).Assembly.GetManifestResourceStream(IconFile)!);
        using var cache = new PictureCache(data.PictureCache);
        return Sprite.FromSvg(svg.ReadToEnd(), cache: cache).Rasterise(IconSide, IconSide);
    }

    static GameSession Assemble(GameSetup setup) => Explained(() => new GameSession(setup));

    // The backend reads its content meanwhile, and content that it cannot use is told of here, before the window shows.
    static void Begin(GameSession game) =>
        Explained(() =>
        {
            game.Start(isStepped: true);
            return game;
        });

    static T Explained<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
            when (error is BackendException or InvalidDataException || PrivateFiles.IsDiskError(error))
        {
            throw new CannotPlayException($"Qeth cannot start: {error.Message}");
        }
    }

    static void KeepPlacement(WindowPlacement placement, DataFolder data)
    {
        try
        {
            placement.Save(data.Root);
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error))
        {
            Log.Warning(DataFolder.DescribeWriteFailure(data.Root, error));
        }
    }

    static void FinishRequests(GameSession game)
    {
        const float frameSeconds = 0.01f;
        var watch = Stopwatch.StartNew();
        while (game.AwaitsServer && watch.Elapsed < LongestFarewell)
        {
            Thread.Sleep(TimeSpan.FromSeconds(frameSeconds));
            game.Step(frameSeconds);
        }
    }
}
