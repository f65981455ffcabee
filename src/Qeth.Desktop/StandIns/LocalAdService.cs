/*
 * Imitates an ad network: Load sets a ready flag, Show spends it and puts a PlaceholderVideo in
 * the current scene, and the events report each step. The video's callbacks come back here as
 * Clicked or, through End, as RewardReceived and Hidden. The two failure switches are read at each
 * Load and Show, so they can be changed between calls.
 */
using Qeth.Engine;
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

/// <summary>Plays a short placeholder in the window in place of a video. It earns nothing and sends nothing.</summary>
sealed class LocalAdService : IAdService
{
    const string FailureMessage = "The local ad service was told to fail.";

    /// <summary>
    /// One flag serves all ad units: after a Load of one, IsReady is true for another as well.
    /// </summary>
    bool isLoaded;

    public event Action? Initialized;
    public event Action<AdInfo>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RevenuePaid;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Hidden;

    public string Name => "local";
    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }

    public void Initialize(string sdkKey, IReadOnlyList<string> testDevices) => Raise(Initialized);

    public bool IsReady(string adUnitId) => isLoaded;

    public void Load(string adUnitId)
    {
        isLoaded = !FailsToLoad;
        if (isLoaded)
            Raise(Loaded, Info(adUnitId));
        else
            Raise(LoadFailed, new AdError(adUnitId, FailureMessage));
    }

    public void Show(string adUnitId)
    {
        // Cleared before the failure check, so a failed Show uses up the ad too and a new Load is
        // needed.
        isLoaded = false;
        if (FailsToShow)
        {
            Raise(DisplayFailed, new AdError(adUnitId, FailureMessage));
            return;
        }
        var ad = Info(adUnitId);
        Scene.Current.Root.Add(new PlaceholderVideo(() => Raise(Clicked, ad), isWatched => End(ad, isWatched)));
        Raise(Displayed, ad);
        Raise(RevenuePaid, ad);
    }

    static void Raise<T>(Action<T>? handlers, T argument) => Raise(() => handlers?.Invoke(argument));

    // From another thread, as a real service would; waited for, so that a seed still replays a run.
    static void Raise(Action? handlers)
    {
        // The caller blocks until the handlers return, so a handler that waits for the calling
        // thread would deadlock.
        var thread = new Thread(() => handlers?.Invoke());
        thread.Start();
        thread.Join();
    }

    AdInfo Info(string adUnitId) => new(adUnitId, Name, "rewarded", Revenue: 0);

    void End(AdInfo ad, bool isWatched)
    {
        // The reward comes before Hidden, so a listener that acts on Hidden already knows whether
        // one was earned.
        if (isWatched)
            Raise(RewardReceived, ad);
        Raise(Hidden, ad);
    }
}
