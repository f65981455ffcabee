namespace Qeth.Game.Core;

// Start-up is a chain: configuration, version, login, content and profile, bundles, first screen.
// Each step starts the next, and a full reload runs the whole chain again.
public partial class MainInterface
{
    const int FirstGirlId = 1;

    Routine? currentStep;
    Routine? bundleLoading;

    static NewServerManager Server => NewServerManager.Instance;

    /// <summary>Starts the game. Called once, by the host, after it has provided its services.</summary>
    public void Init()
    {
        currentTime = Time.Now;
        Scene.FocusChanged.Subscribe(this, OnApplicationFocus);
        _ = InitAnalyticsService(Scene, Scene.Get<IAnalyticsService>(), BuildSettings.Current.Analytics);
        // The social service wakes as the game starts, so that it is ready for the first app event.
        _ = FacebookManager.Instance;
        StartLoading(isReload: false);
    }

    /// <summary>The full reload: after linking an account, technical works, a reset of progress or a failed start.</summary>
    public void ReInit()
    {
        TutorialManager.Instance.Interrupt();
        // The board is no window, and would go on playing behind the loading screen.
        Match3GameplayManager.Instance.TechnicalWorkCheck();
        UIManager.Instance.HideAllWindows();
        PlayerData = new DynamicData();
        StartLoading(isReload: true);
    }

    void StartLoading(bool isReload)
    {
        CachedContent.ReadAhead();
        // The configuration is asked for first, and comes while the splash screen is made.
        RunStep(LoadConfig());
        LocalizationManager.Instance.Init();
        UIManager.Instance.Init(isReload);
        UIManager.Instance.ShowWindow<UISplashScreenController>(
            new SplashScreenData { type = SplashScreenType.Text, text = Locale.Get("loading_profile") }
        );
    }

    // A reload can begin while an earlier start-up is still loading; only one of them may reach the first screen.
    void RunStep(IEnumerator step)
    {
        currentStep?.Stop();
        bundleLoading?.Stop();
        currentStep = StartRoutine(step);
    }

    void CheckClientVersion()
    {
        QueueTimingEvent(new AnalyticCheckVersion());
        Server.Init();
        Server.OnConnected.Subscribe(this, OnServerConnected);
        Server.OnStartUpFailed.Subscribe(this, OfferReload);
        Server.GetClientVersionAndCountryCode(OnVersionReceived);
    }

    void OnVersionReceived(string actualVersion, string countryCode)
    {
        var version = BuildSettings.Current.Version;
        CountryCode = countryCode;
        AssetBundleManager.Instance.Init();
        MainLogger.Log(
            LogErrorType.Info,
            $"Client version: {version}, Actual client version: {actualVersion}. Country code: {countryCode}"
        );
        switch (ClientVersion.Check(version, actualVersion))
        {
            case VersionCheck.Passed:
                QueueTimingEvent(new AnalyticConnect());
                GooglePlayManager.Instance.Init();
                break;
            case VersionCheck.TooOld:
                DemandUpdate();
                break;
            case VersionCheck.Unreadable:
                MainLogger.Log(
                    LogErrorType.CriticalError,
                    $"Can't parse and check client version, client version = {version}, actual version = {actualVersion}"
                );
                OfferReload();
                break;
        }
    }

    void OnServerConnected(SRIsConnect response)
    {
        QueueTimingEvent(new AnalyticGetProfile());
        // Both start afresh before the profile is imported, which marks tutorial steps and counts badges.
        TutorialManager.Instance.Init();
        NewActivityManager.Instance.Init();
        SendQueuedTimingEvents();
        Server.OnCompleteLoadingProfile.Subscribe(this, OnProfileLoaded);
    }

    void OnProfileLoaded() => RunStep(LoadBundles());

    IEnumerator LoadBundles()
    {
        SendTimingEvent(new AnalyticLoadingBundles());
        MainLogger.Log(LogErrorType.Info, "Start loading bundles");
        FacebookManager.Instance.SendEvent("startLoadingResources");

        var bundles = AssetBundleManager.Instance;
        var loading = bundleLoading = StartRoutine(bundles.LoadBundles());
        yield return Wait.Until(() => loading.IsDone || bundles.IsHostDead);
        if (!loading.IsDone)
        {
            Log.Error("Can't load the bundles");
            OfferReload();
            yield break;
        }

        MainLogger.Log(LogErrorType.Info, "Bundles successfully loaded");
        FacebookManager.Instance.SendEvent("finishLoadingResources");
        NewActivityManager.Instance.SetActivityItem(ActivityType.NewShopItems, 1);
        OnCompleteLoading();
    }

    void OnCompleteLoading()
    {
        SendTimingEvent(new AnalyticLastInitializations());
        AndroidNotificationsManager.init(token => Server.UpdateOneSignalId(token));
        ResourceManager.Instance.Init();
        SoundManager.Instance.Init();
        StaticData.Data.ParsePlayerSettings();
        QuestManager.Instance.Init();
        AdsManager.Instance.Init();
        ShopManager.Instance.Init();
        DialogGameplayManager.Instance.Init();
        AsyncTool.ExecuteAsync(LocalizationManager.Instance.UpdateLocalization());

        if (StaticData.Data.Profile.IsFirstScenarioComplete)
            ShowMap();
        else
            ShowOpeningScenario();

        Server.StartServerSync();
        SendTimingEvent(new AnalyticLoadingComplete());
        IsLoadingComplete = true;
        MainLogger.Log(LogErrorType.Info, "Game was succesfully loaded");
        SettleWhatWasLoaded();
    }

    // What the start read and built stays for the whole game. Moved to the oldest generation now, in the frame that
    // ends the loading screen, it isn't carried by the collections of the first screens that the player opens.
    static void SettleWhatWasLoaded() => GC.Collect();

    static void ShowMap()
    {
        UIManager.Instance.HideAllWindows();
        UIManager.Instance.ShowWindow<UIMainMenuController>(UIMainMenuButtonType.Map);
        FacebookManager.Instance.SendEvent("firstMapOpening");
    }

    void ShowOpeningScenario()
    {
        PlayerData.MainData.SelectedGirl = StaticData.Data.FindGirl(FirstGirlId);
        PlayerData.MainData.SelectedZone = PlayerData.ZonesData.GetValueOrDefault(ZoneType.Zone1);
        UIManager.Instance.HideAllWindows();
        UIManager.Instance.ShowWindow<UIDialogController>(StaticConsts.FIRST_SCENARIO_DIALOG_ID);
    }

    // A reload keeps the previous login's key until it asks for the version again; from then until its own login
    // there is no key to read with, and a read without one is refused.
    void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && IsLoadingComplete && Server.ServerData.Token != "")
            Server.GetProfile();
    }

    void OfferReload() => Warn("server_connection_problem", ReInit, ReInit);

    // The popup comes back after the store page has opened, or the player would be left with no button to press.
    void DemandUpdate()
    {
        Warn("update_version", OpenStorePage, Scene.Quit);

        void OpenStorePage()
        {
            Scene.Get<IBrowser>().Open(BuildSettings.Current.StorePage);
            DemandUpdate();
        }
    }

    static void Warn(string descriptionKey, Action confirm, Action cancel) =>
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.InformPopup,
            new InformPopupInfo("warning", descriptionKey),
            1,
            _ => confirm(),
            _ => cancel()
        );
}
