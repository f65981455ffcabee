using Qeth.Engine;
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

static class LocalServices
{
    /// <summary>Gives a game its build settings and a stand-in for each platform service.</summary>
    /// <param name="dataFolder">Null for a game that keeps nothing on disk.</param>
    /// <param name="launchBrowser">Null for a game that must not open pages.</param>
    public static void ProvideLocalServices(
        this Scene scene,
        BuildSettings build,
        StoredSettings settings,
        string? dataFolder,
        Action<string> log,
        Action<Uri>? launchBrowser = null
    )
    {
        var vault = new FileAccountVault(settings, dataFolder, log);
        scene.Provide(build);
        scene.Provide<IAccountVault>(vault);
        scene.Provide<IGamesService>(new LocalGamesService(vault) { FailsSignIn = build.FailSignIn });
        scene.Provide<IPushService>(new LocalPushService(log));
        scene.Provide<ISocialService>(new LocalSocialService(log));
        scene.Provide<IAnalyticsService>(new LocalAnalyticsService(log));
        scene.Provide<IAttributionService>(new LocalAttributionService(log));
        scene.Provide<ICrashReporter>(new LocalCrashReporter(log));
        scene.Provide<IAdService>(new LocalAdService());
        scene.Provide<IStore>(new LocalStore());
        scene.Provide<IDevice>(new DesktopDevice());
        scene.Provide<IBrowser>(new SystemBrowser(log, launchBrowser ?? delegate { }));
    }
}
