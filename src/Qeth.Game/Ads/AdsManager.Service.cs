/*
 * Connects the ad service to the game. StartService subscribes to the service's events and asks
 * for the first video; each video that is hidden or fails to display leads to another load, and a
 * failed load is tried again after a growing delay. Only RewardReceived pays.
 */
namespace Qeth.Game.Ads;

partial class AdsManager
{
    const int LongestBackOffExponent = 6;

    int retryAttempt;

    IAdService Service => Scene.Get<IAdService>();

    static string AdUnitId => BuildSettings.Current.AdUnitId;

    // The service speaks on a thread of its own, where there is no scene: whatever touches the game goes to the main one.
    void StartService()
    {
        var (service, main, adUnitId) = (Service, MainInterface.Instance, AdUnitId);
        service.Initialized += () =>
        {
            service.Loaded += _ => main.ExecuteInMainThread(() => retryAttempt = 0);
            service.LoadFailed += _ => main.ExecuteInMainThread(LoadAgainLater);
            service.DisplayFailed += _ => main.ExecuteInMainThread(OnVideoGone);
            service.Hidden += _ => main.ExecuteInMainThread(OnVideoGone);
            service.RewardReceived += _ => main.ExecuteInMainThread(RewardForAds);
            service.RevenuePaid += ad => main.ExecuteInMainThread(() => Log.Guard(ad, ReportRevenue));
            // Comes after the subscriptions, so that the outcome of the first load finds its
            // handlers in place.
            service.Load(adUnitId);
        };
        service.Initialize(BuildSettings.Current.AdsSdkKey, BuildSettings.Current.AdTestDevices);
    }

    void LoadVideo() => Service.Load(AdUnitId);

    /// <summary>
    /// The attempt is counted first, so the delays run 2, 4, 8 and so on up to 64, where the
    /// exponent stops at 6. A successful load sets the count back to zero.
    /// </summary>
    void LoadAgainLater() => this.After(1 << Math.Min(LongestBackOffExponent, ++retryAttempt), LoadVideo);

    void OnVideoGone()
    {
        EndShowing();
        LoadVideo();
    }
}
