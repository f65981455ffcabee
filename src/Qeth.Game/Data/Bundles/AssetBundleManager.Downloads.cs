/*
 * Downloads bundles one at a time within each list and keeps trying until those that the manifest
 * lists are in. LoadBundles serves start-up, and TryLoadDungeonEvent fetches the art of one event.
 * Both go through LoadInOrder to Load, which keeps one running routine per name, so lists that
 * overlap share a download; Download then fetches the bundle and Store keeps it. The outcomes are
 * counted for IsHostDead, by which the start-up step decides to stop waiting and offer a reload.
 */
using System.Globalization;

namespace Qeth.Game.Data;

public partial class AssetBundleManager
{
    const float RetryPause = 1;

    // A quicker load of an event's art came from the cache and is not worth reporting.
    const float ReportedLoadSeconds = 1;

    /// <summary>
    /// Both limits must be passed. After failures at 0, 1 and 2 seconds the host counts as dead
    /// only once 10 seconds are over; with the third failure at 12 seconds it does so at once.
    /// </summary>
    const int FailuresOfDeadHost = 3;
    const float SilenceOfDeadHost = 10;

    /// <summary>
    /// Finished routines stay in here too, so an entry alone doesn't mean that the bundle is
    /// loading or loaded.
    /// </summary>
    readonly Dictionary<string, Routine> loadRoutines = [];
    LoadingProgress? loadingProgress;
    int failedDownloads;
    /// <summary>
    /// Has a meaning only while failedDownloads is above zero.
    /// </summary>
    double failingSince;

    /// <summary>Every download has failed for a while. They are still tried again.</summary>
    public bool IsHostDead => failedDownloads >= FailuresOfDeadHost && Time.Unscaled - failingSince > SilenceOfDeadHost;

    /// <summary>Ends when the main list is in. The background list is waited for only past the opening scenario.</summary>
    public IEnumerator LoadBundles()
    {
        while (!isManagerReady)
            yield return null;

        var isReturning = StaticData.Data.Profile.IsFirstScenarioComplete;
        var background = EnabledBundles(MainConfig?.BundlesDownloadingOrder?.BundlesForDownloadBackground);
        var main = EnabledBundles(MainConfig?.BundlesDownloadingOrder?.BundlesForDownloadMain);
        if (isReturning)
            main = [.. main.Union(background)];

        // Bundles that are already in count from the beginning: with 2 of 5 loaded, the progress
        // starts at 2 of 5.
        loadingProgress = new LoadingProgress
        {
            m_MaxBundlesCount = main.Count,
            m_BundlesLoaded = main.Count(IsLoaded),
        };
        ShowProgress(isReturning ? SplashScreenType.FakeProgress : SplashScreenType.RealProgress);
        // Has no limit of its own while a listed bundle is missing; start-up gives up by watching
        // IsHostDead, and the next RunStep stops this routine.
        yield return LoadUntilAllAreIn(main);
        Log.Info("all main bundles were loaded");

        // Runs on its own, so that LoadBundles can end. For a returning player the main list
        // included these names, and nothing is left to download.
        if (background.Count > 0)
            AsyncTool.ExecuteAsync(LoadUntilAllAreIn(background));
    }

    public void TryLoadDungeonEvent(int eventID)
    {
        if (!isManagerReady)
        {
            OnManagerReady.Subscribe(this, TryOnceReady);
            return;
        }
        var groups = MainConfig?.BundlesDownloadingOrder?.DungeonEvents;
        var group = groups?.Find(candidate => int.TryParse(candidate.GroupName, out var id) && id == eventID);
        // One started bundle is enough for the whole group to count as started, and the call then
        // does nothing.
        if (group is not null && !group.Bundles.Exists(startedBundles.Contains))
            AsyncTool.ExecuteAsync(LoadDungeonEvent(eventID, group.Bundles));

        void TryOnceReady()
        {
            // Without this, each later signal would ask for the event again.
            OnManagerReady.Unsubscribe(TryOnceReady);
            TryLoadDungeonEvent(eventID);
        }
    }

    /// <summary>
    /// A missing configuration or list gives an empty list, so callers need no null check.
    /// </summary>
    static List<string> EnabledBundles(List<BundleGroup>? groups) =>
        [.. (groups ?? []).Where(group => group.EnabledInBuild).SelectMany(group => group.Bundles).Distinct()];

    IEnumerator LoadDungeonEvent(int eventID, List<string> names)
    {
        var start = Time.Unscaled;
        yield return LoadInOrder(names);
        // Covers the first pass only; the pauses and repeats of Retry are left out.
        var seconds = Time.Unscaled - start;
        if (seconds > ReportedLoadSeconds)
        {
            var title = StaticData.Data.DungeonEvents.GetValueOrDefault(eventID)?.Title;
            var duration = seconds.ToString("0.###", CultureInfo.InvariantCulture);
            // Both events go out after the load, because only then is it known whether it took
            // long enough to report.
            NewServerManager.Instance.SendEvent(new AnalyticStartLoadEventBundle { title = title });
            NewServerManager.Instance.SendEvent(
                new AnalyticCompleteLoadEventBundle { title = title, duration = duration }
            );
        }
        yield return Retry(names);
    }

    IEnumerator LoadUntilAllAreIn(List<string> names)
    {
        yield return LoadInOrder(names);
        yield return Retry(names);
    }

    IEnumerator Retry(List<string> names)
    {
        while (true)
        {
            // A bundle that the manifest doesn't list would be retried for ever.
            var missing = names.FindAll(name =>
                !IsLoaded(name) && (manifest is null || manifest.Find(name) is not null)
            );
            Log.Info($"{missing.Count} bundles didn't load: {string.Join(' ', missing)}");
            if (missing.Count == 0)
                yield break;
            yield return Wait.RealSeconds(RetryPause);
            yield return LoadInOrder(missing);
        }
    }

    /// <summary>
    /// Select is lazy, so each Load is created only when the one before it has ended, which keeps
    /// the order of the list.
    /// </summary>
    IEnumerator LoadInOrder(List<string> names) => names.Select(Load).GetEnumerator();

    /// <summary>Joins a download of that name that is already running.</summary>
    IEnumerator Load(string name)
    {
        if (IsLoaded(name))
            yield break;
        // A routine that is done although its bundle isn't loaded has failed, and a new one
        // replaces it.
        if (loadRoutines.GetValueOrDefault(name) is not { IsDone: false })
            loadRoutines[name] = StartRoutine(Download(name));
        // Any wait takes a frame, and a bundle in the cache needs none.
        if (!loadRoutines[name].IsDone)
            yield return loadRoutines[name];
    }

    IEnumerator Download(string name)
    {
        while (manifest is null)
            yield return null;
        if (manifest.Find(name) is not { } version)
        {
            MainLogger.Log(LogErrorType.CriticalError, $"The manifest has no bundle {name}");
            // Ends without counting a failure, since a name missing from the manifest says nothing
            // about the host.
            yield break;
        }

        Log.Info("Start loading bundle: " + name);
        startedBundles.Add(name);
        var request = new BundleRequest(AddressOf(name), version);
        if (!request.IsDone)
            yield return request;

        CountDownload(succeeded: request.Bundle is not null);
        if (request.Bundle is null)
        {
            MainLogger.Log(LogErrorType.BunleNetworkError, "An error was occured: " + request.Error);
            yield break;
        }
        Log.Info("Complete loading bundle: " + name);
        Store(new LoadedBundle(version, request.Bundle));
    }

    void CountDownload(bool succeeded)
    {
        // The time moves along while the count is zero and stands still from the first failure of
        // a run; a single success ends the run.
        if (failedDownloads == 0)
            failingSince = Time.Unscaled;
        failedDownloads = succeeded ? 0 : failedDownloads + 1;
    }

    void Store(LoadedBundle bundle)
    {
        var name = bundle.Version.Name;
        bundles[name] = bundle;
        PictureCache.Current.Prepare(bundle.Content);
        Log.Info("Bundle was loaded: " + name);
        // An event's bundle can arrive before LoadBundles has set up the progress; it is stored
        // all the same.
        if (loadingProgress is null)
            return;
        loadingProgress.m_BundlesLoaded++;
        ShowProgress(SplashScreenType.RealProgress);
    }

    // Background bundles go on arriving after the loading screen has gone.
    void ShowProgress(SplashScreenType type)
    {
        var ui = UIManager.Instance;
        if (ui.CurrentMainController is UISplashScreenController)
            ui.RefreshWindow<UISplashScreenController>(
                new SplashScreenData { type = type, progress = loadingProgress }
            );
    }
}
