using System.Diagnostics;
using Qeth.Backend;
using Qeth.Desktop.StandIns;
using Qeth.Engine;
using Qeth.Game.Data;
using SkiaSharp;

namespace Qeth.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
static class Launcher
{
    const string Icon = "app_icon";

    // A purchase made just before closing is still on its way to the server.
    static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    public static void Play(string dataFolder, string? contentHost, SKSizeI? size, Renderer? renderer)
    {
        using var window = new GameWindow(size, renderer);
        using var data = DataFolder.Open(dataFolder);
        using var speakers = AudioDevice.TryOpen();
        using var game = Assemble(
            new GameSetup(data)
            {
                ContentHost = contentHost,
                Audio = speakers?.Mixer,
                LaunchBrowser = SystemBrowser.Launch,
            }
        );
        Log.Info($"Window: {window.Description}; sound {(speakers is null ? "off, no device" : "on")}");
        window.SetIcon(BuiltInResources.Require<Sprite>(Icon));
        game.Start();
        window.Run(game.Scene, game.Step);
        FinishRequests(game);
    }

    static GameSession Assemble(GameSetup setup)
    {
        try
        {
            return new GameSession(setup);
        }
        catch (Exception error)
            when (error is BackendException or InvalidDataException || PrivateFiles.IsDiskError(error))
        {
            throw new CannotPlayException($"Qeth cannot start: {error.Message}");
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
