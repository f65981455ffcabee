using System.Diagnostics;
using System.Net.NetworkInformation;
using Qeth.Backend;
using Qeth.Desktop.StandIns;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Server;
using Qeth.Game.Services;
using Qeth.Game.UI;

namespace Qeth.Desktop;

/// <summary>One whole game, from its backend to its scene. Both hosts put theirs together here.</summary>
sealed class GameSession : IDisposable
{
    // Whoever plays on is losing progress, and is reminded.
    const double SecondsBetweenSaveWarnings = 60;

    static readonly TimeSpan StepWhileWaiting = TimeSpan.FromMilliseconds(2);

    readonly LogFile log;
    readonly string dataFolder;
    UIBasePopup? saveWarning;
    double nextSaveWarning;

    public GameSession(GameSetup setup)
    {
        dataFolder = setup.Data.Root;
        var build = BuildSettingsFile.Load();
        var contentHost = setup.ContentHost ?? build.ContentHost;
        // Kestrel takes longer to listen than the scene takes to be made, so the backend opens on a thread of its own
        // meanwhile. It tells of errors only once the game asks it something, when the scene is there.
        var opening =
            contentHost == ""
                ? Task.Factory.StartNew(() => StartBackend(setup), TaskCreationOptions.LongRunning)
                : null;
        log = new LogFile(setup.Data.LogFile, setup.Clock);
        Scene = new Scene(setup.Clock, setup.Seed);
        Scene.Logged += log.Write;
        Scene.Logged += setup.OnLog;
        if (opening is not null)
            contentHost = (Backend = opening.GetAwaiter().GetResult()).Address;
        build = build with
        {
            ContentHost = contentHost.TrimEnd('/'),
            FailSignIn = build.FailSignIn || setup.FailSignIn,
        };

        Settings = Scene.Provide(OpenSettings(setup.Data));
        Network = Scene.Provide(ConnectTo(build, setup, Settings));
        Scene.Provide(new BundleCache(setup.Data.BundleCache));
        Scene.Provide(new PictureCache(setup.PictureCache));
        Scene.ProvideLocalServices(build, Settings, dataFolder, Note, setup.LaunchBrowser);
        if (setup.Audio is not null)
            Scene.Provide(setup.Audio);
        Scene.FocusChanged.Subscribe(Scene.Root, _ => Settings.Save());
        Note($"Qeth {build.Version}, seed {setup.Seed}");
    }

    public Scene Scene { get; }
    public Network Network { get; }
    public StoredSettings Settings { get; }

    /// <summary>Null when the game plays against another host.</summary>
    public LocalBackend? Backend { get; }

    public bool AwaitsServer => !Network.IsIdle || !NewServerManager.Instance.IsIdle;

    /// <summary>
    /// Starts the game while its backend reads the content, and returns once that is done. With
    /// <paramref name="isStepped"/> the game is stepped meanwhile: the start's first requests need no content, and the
    /// chain gets on with them.
    /// </summary>
    /// <exception cref="BackendException">The design data can't be used.</exception>
    public void Start(bool isStepped = false)
    {
        Log.Guard(MainInterface.Instance.Init);
        var watch = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; isStepped && Backend?.AwaitReady(StepWhileWaiting) == false; )
        {
            var now = watch.Elapsed;
            Step((float)(now - last).TotalSeconds);
            last = now;
        }
        Backend?.WaitUntilReady();
    }

    public void Step(float seconds)
    {
        Network.Deliver();
        Scene.Step(seconds);
    }

    public void Dispose()
    {
        Scene.Dispose();
        Settings.Save();
        Backend?.Dispose();
        log.Dispose();
    }

    LocalBackend StartBackend(GameSetup setup)
    {
        var options = new BackendOptions(setup.Data.Backend)
        {
            Clock = setup.Clock,
            Seed = setup.Seed,
            OnError = error => Scene.Write(LogLevel.Error, $"Backend: {error}"),
            OnSaveFailed = _ => Scene.Post(ShowFailedSave),
        };
        return LocalBackend.Open(setup.AdjustBackend(options));
    }

    // What the server is told may rest on what was saved before it, such as a receipt, so each request waits for that.
    static Network ConnectTo(BuildSettings build, GameSetup setup, StoredSettings settings) =>
        new(setup.Clock, setup.HttpHandler)
        {
            IsLockstep = setup.IsLockstep,
            SentAfter = () => settings.Written,
            IsReachable = () => new Uri(build.ContentHost).IsLoopback || NetworkInterface.GetIsNetworkAvailable(),
        };

    StoredSettings OpenSettings(DataFolder data)
    {
        var settings = StoredSettings.Open(data.Settings);
        settings.SaveFailed += TellOfFailedSave;
        if (settings.DamagedFile is { } damaged)
            Log.Warning($"The settings were damaged. The file was set aside as {damaged}");
        return settings;
    }

    void TellOfFailedSave(Exception error)
    {
        Scene.Write(LogLevel.Error, DataFolder.DescribeWriteFailure(dataFolder, error));
        Scene.Post(ShowFailedSave);
    }

    void ShowFailedSave()
    {
        if (saveWarning is { IsDestroyed: false } || Time.Unscaled < nextSaveWarning)
            return;
        var info = new InformPopupInfo("warning", "save_failed");
        saveWarning = UIPopupManager.Instance.ShowOnTop(UIpopupType.InformPopup, info, Snooze, Snooze);

        void Snooze(UIBasePopup _) => nextSaveWarning = Time.Unscaled + SecondsBetweenSaveWarnings;
    }

    void Note(string line) => Scene.Write(LogLevel.Info, line);
}
