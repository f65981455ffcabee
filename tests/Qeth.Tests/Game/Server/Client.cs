/*
 * Hosts the game's server client for a test, with time, network and server all under the test's
 * control. The constructor wires up the scene, settings, services and manager, Start performs the
 * login, and Run is what moves time on: nothing is sent or answered between calls to it. Log,
 * Exceptions, StartUpFailures and IsLoaded collect what happened, and Server holds the requests.
 * Passing the same settings to a second client imitates a restart of the game.
 */
using Qeth.Desktop.StandIns;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Server;
using Qeth.Game.Services;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Server;

/// <summary>The server client in a scene of its own, without the rest of start-up, talking to a scripted server.</summary>
sealed class Client : IDisposable
{
    const float Frame = 1 / 50f;

    readonly ManualClock clock = new();
    readonly Scene scene;

    public Client(StoredSettings? settings = null, bool failSignIn = false)
    {
        scene = new Scene(clock, seed: 1);
        // Attached before any service exists, so that messages logged while they are set up are
        // caught too.
        scene.Logged += (level, line) =>
        {
            Log.Add(line);
            if (level == LogLevel.Exception)
                Exceptions.Add(line);
        };
        Settings = scene.Provide(settings ?? new StoredSettings());
        Network = scene.Provide(new Network(clock, Server) { IsLockstep = true });
        var build = new BuildSettings
        {
            Version = "1.0.0",
            ContentHost = "http://content.test",
            FailSignIn = failSignIn,
        };
        scene.ProvideLocalServices(build, Settings, dataFolder: null, Log.Add);
        // Init takes the server's address from this configuration, so the order of these two lines
        // matters.
        MainInterface.Instance.Config = Config;
        Manager.Init();
        Manager.OnStartUpFailed.Subscribe(() => StartUpFailures++);
        Manager.OnCompleteLoadingProfile.Subscribe(() => IsLoaded = true);
    }

    public ScriptedServer Server { get; } = new();
    public StoredSettings Settings { get; }
    public Network Network { get; }
    /// <summary>
    /// The inverted zero sets every flag, so that no kind of log message is filtered out before a
    /// test looks for it.
    /// </summary>
    public MainConfig Config { get; } =
        new() { AndroidProductionServerURL = ScriptedServer.Address, LoggingType = (LogErrorType)~0 };
    public List<string> Log { get; } = [];
    public int StartUpFailures { get; private set; }
    public bool IsLoaded { get; private set; }
    public NewServerManager Manager => NewServerManager.Instance;
    public IEnumerable<string> Asked => Server.Requests.Select(request => request.Name);
    /// <summary>
    /// A normal start never asks for this file, so a request for it marks a reload.
    /// </summary>
    public bool HasReloaded => Asked.Contains("main_config.json");
    public List<UIBasePopup> Popups =>
        [.. scene.Root.FindAll<UIBasePopup>(includeInactive: true).Where(popup => !popup.IsDestroyed)];

    public List<string> Exceptions { get; } = [];

    /// <summary>Logged in with the sample content and profile, with what that took forgotten.</summary>
    public static Client LoggedIn()
    {
        var client = new Client().Start();
        Assert.True(client.IsLoaded);
        // Tests rely on this when they index Requests or compare Asked as a whole.
        client.Server.Requests.Clear();
        client.Log.Clear();
        return client;
    }

    /// <summary>
    /// Asks for the version first and signs in from its callback, then runs one second. It may be
    /// called again on the same client to repeat the start-up.
    /// </summary>
    public Client Start()
    {
        Manager.GetClientVersionAndCountryCode((_, _) => GooglePlayManager.Instance.Init());
        Run(1);
        return this;
    }

    /// <param name="mayThrow">The game is expected to log its exceptions, which <see cref="Exceptions"/> holds.</param>
    public void Run(float seconds, bool mayThrow = false)
    {
        // Rounding matters because a quotient such as 2.9 / 0.02 can fall just short of 145 in
        // floats, and truncation would lose a frame.
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            // The clock moves first, so answers due by the new time are delivered before the scene
            // steps.
            clock.Advance(TimeSpan.FromSeconds(1) / 50);
            Network.Deliver();
            scene.Step(Frame);
        }
        // The scene logs exceptions instead of throwing them, so they surface here. The list is
        // never cleared, so once one is expected, later runs need mayThrow as well.
        if (!mayThrow)
            Assert.Empty(Exceptions);
    }

    /// <summary>
    /// Requires exactly one open popup, then gives the reaction a second to play out.
    /// </summary>
    public void AnswerPopup(bool confirm)
    {
        var popup = Assert.Single(Popups);
        if (confirm)
            popup.OnConfirm();
        else
            popup.OnCancel();
        Run(1);
    }

    public void Dispose() => scene.Dispose();
}
