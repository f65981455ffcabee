using Qeth.Backend;
using Qeth.Desktop;

namespace Qeth.Dev;

/// <summary>
/// The windowless host and the person at it. It runs the whole game, backend included, on a clock of its own and as
/// fast as the processor allows, and touches it only through the pointer and the keys.
/// </summary>
sealed partial class Player : IDisposable
{
    const float FrameSeconds = 1f / 60;
    const float LongestStartUp = 120;

    readonly TempFolder folder = new();
    DataFolder? data;
    GameSession? game;
    long frames;

    public Player(PlayerSetup setup)
    {
        Setup = setup;
        Clock = new ManualClock(setup.StartsAt);
        watchdog = new Watchdog(setup.EchoesLog);
    }

    public PlayerSetup Setup { get; }
    public ManualClock Clock { get; }
    public Scene Scene => Game.Scene;
    public Network Network => Game.Network;

    public LocalBackend Backend => Game.Backend ?? throw new JourneyFailure("This needs the game's own backend");

    /// <summary>The folder of the player's files, which outlives a <see cref="Restart"/>.</summary>
    public string DataFolder => Setup.DataFolder ?? folder.Path;

    /// <summary>The pages that the game asked the browser to show.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Every request that has finished since the game last started, oldest first.</summary>
    public List<HttpRequest> Requests { get; } = [];

    /// <summary>Answers in the server's place whenever it returns something. It may also throw, as a dead line does.</summary>
    public Interceptor.Rule? Intercept { get; set; }

    public TimeSpan TimePlayed => TimeSpan.FromSeconds(frames * FrameSeconds);

    GameSession Game => game ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>A game that has reached its first screen, for a test: <c>using var player = Player.Boot();</c></summary>
    public static Player Boot(PlayerSetup? setup = null)
    {
        var player = new Player(setup ?? new PlayerSetup());
        try
        {
            player.Start();
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    public void Start()
    {
        Open();
        Game.Settings.SetInt(LocalizationManager.PREFS_KEY, (int)Setup.Language);
        Run();
    }

    /// <summary>Closes the game and starts it again on the same files.</summary>
    /// <param name="whileClosed">May move <see cref="Clock"/> or damage what is in <see cref="DataFolder"/>.</param>
    public void Restart(Action? whileClosed = null)
    {
        ExpectNoSnapBack();
        Close();
        whileClosed?.Invoke();
        Open();
        Run();
    }

    /// <summary>Closes the game and starts it again on the same files, handing over on the loading screen's first frame.</summary>
    public void Relaunch()
    {
        ExpectNoSnapBack();
        Close();
        Open();
        Game.Start();
    }

    /// <summary>One frame. It fails if the game logged anything that it should not have.</summary>
    public void Step()
    {
        frames++;
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        if (Setup.RunFrame is { } run)
            run(Game, FrameSeconds);
        else
            Game.Step(FrameSeconds);
        CheckLog();
    }

    /// <summary>The player goes away for a while, as with a closed laptop, and comes back to the window.</summary>
    public void MoveClock(TimeSpan span)
    {
        ExpectNoSnapBack();
        Clock.Advance(span);
        var watched = FailsOnSnapBack;
        FailsOnSnapBack = false;
        Refocus();
        FailsOnSnapBack = watched;
    }

    /// <summary>Leaves the window and returns to it, which makes the game read its profile again.</summary>
    public void Refocus()
    {
        Scene.MakeCurrent();
        Scene.FocusChanged.Raise(false);
        Scene.FocusChanged.Raise(true);
        WaitForServer();
    }

    public void WaitForFirstScreen()
    {
        WaitUntil(() => MainInterface.Instance.IsLoadingComplete, LongestStartUp, "start-up to end");
        WaitForServer();
    }

    public void Dispose()
    {
        Close();
        folder.Dispose();
    }

    void Open()
    {
        data = Desktop.DataFolder.Open(DataFolder);
        game = new GameSession(
            new GameSetup(data)
            {
                Clock = Clock,
                Seed = unchecked(Setup.Seed + (int)frames),
                ContentHost = Setup.ContentHost,
                AdjustBackend = Setup.Profile.ApplyTo,
                FailSignIn = Setup.FailSignIn,
                PictureCache = Setup.PictureCache,
                IsLockstep = true,
                OnLog = watchdog.Read,
                HttpHandler = new Interceptor(() => Intercept),
                LaunchBrowser = OpenedPages.Add,
            }
        );
        Requests.Clear();
        Network.Finished += Inspect;
    }

    void Run()
    {
        Game.Start();
        if (Setup.WaitsForFirstScreen)
            WaitForFirstScreen();
    }

    void Close()
    {
        game?.Dispose();
        data?.Dispose();
        (game, data) = (null, null);
    }
}
