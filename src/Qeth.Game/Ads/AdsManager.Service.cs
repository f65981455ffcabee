namespace Qeth.Game.Ads;

partial class AdsManager
{
    const int LongestBackOffExponent = 6;

    int retryAttempt;

    IAdService Service => Scene.Get<IAdService>();

    static string AdUnitId => BuildSettings.Current.AdUnitId;

    // The service speaks on a thread of its own, where there is no scene: each event is passed straight to the main one.
    void StartService()
    {
        var (service, main) = (Service, MainInterface.Instance);
        service.Initialized += () =>
            main.ExecuteInMainThread(() =>
            {
                service.Loaded += _ => main.ExecuteInMainThread(OnVideoLoaded);
                service.LoadFailed += _ => main.ExecuteInMainThread(LoadAgainLater);
                service.DisplayFailed += _ => main.ExecuteInMainThread(OnVideoGone);
                service.Hidden += _ => main.ExecuteInMainThread(OnVideoGone);
                service.RewardReceived += _ => main.ExecuteInMainThread(RewardForAds);
                service.RevenuePaid += ad => main.ExecuteInMainThread(() => Log.Guard(ad, ReportRevenue));
                LoadVideo();
            });
        service.Initialize(BuildSettings.Current.AdsSdkKey, BuildSettings.Current.AdTestDevices);
    }

    void LoadVideo() => Service.Load(AdUnitId);

    void OnVideoLoaded()
    {
        retryAttempt = 0;
        onAdsReady.Raise(true);
    }

    void LoadAgainLater() => this.After(1 << Math.Min(LongestBackOffExponent, ++retryAttempt), LoadVideo);

    void OnVideoGone()
    {
        EndShowing();
        LoadVideo();
    }
}
