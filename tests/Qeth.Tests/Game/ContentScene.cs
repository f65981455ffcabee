/*
 * Builds a bare scene for tests that need real art and data but no running game. The constructor
 * provides build settings and a network, sets the main configuration, loads the bundles by
 * stepping the scene, and only then sets up the resource manager. Bundles are answered from memory
 * by a message handler, so no server takes part. A test then drives time itself through Step and
 * Run, and reads Complaints for whatever was logged above Info.
 */
using System.Net;
using Qeth.Backend;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Data;
using Qeth.Game.Services;
using Qeth.Protocol;

namespace Qeth.Tests;

/// <summary>An empty scene with the real main bundles loaded: resources without a backend or a start-up.</summary>
sealed class ContentScene : IDisposable
{
    public const float Frame = 1 / 60f;

    /// <summary>
    /// Packed on first use and shared by the instances of this class, so the content folder is read
    /// and packed once however many scenes the tests open.
    /// </summary>
    static readonly Lazy<BundleSet> Bundles = new(() => BundleSet.Pack(ContentFolder.Find()));

    readonly Network network;

    public ContentScene()
    {
        var clock = new ManualClock();
        Scene = new Scene(clock, seed: 1);
        // Attached before anything is provided or loaded, so that trouble during the constructor's
        // own loading is collected too.
        Scene.Logged += (level, message) =>
        {
            if (level != LogLevel.Info)
                Complaints.Add(message);
        };
        Scene.Provide(new BuildSettings { Version = "1.0.0", ContentHost = "http://content.test" });
        network = Scene.Provide(new Network(clock, new BundleHost()) { IsLockstep = true });
        MainInterface.Instance.Config = new MainConfig
        {
            AndroidProductionBundleURL = "http://content.test/{1}",
            BundlesDownloadingOrder = new()
            {
                BundlesForDownloadMain = BundleLists.For(Bundles.Value).BundlesForDownloadMain,
            },
            LoggingType = LogErrorType.CriticalError | LogErrorType.NotCriticalError,
        };

        AssetBundleManager.Instance.Init();
        var loading = Scene.Root.StartRoutine(AssetBundleManager.Instance.LoadBundles());
        Run(seconds: 2);
        // Loading gets 120 frames of 1/60 s; a routine still unfinished then fails here, before
        // the resource manager is set up on half-loaded content.
        Assert.True(loading.IsDone, "The main bundles did not load.");
        ResourceManager.Instance.Init();
    }

    public Scene Scene { get; }

    /// <summary>Every warning, error and exception logged so far.</summary>
    public List<string> Complaints { get; } = [];

    public void Step(float seconds = Frame)
    {
        network.Deliver();
        Scene.Step(seconds);
    }

    public void Run(float seconds)
    {
        // Rounds to whole frames: 0.35 s gives 21 steps, and a span below half a frame gives none.
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            Step();
    }

    public void Dispose() => Scene.Dispose();

    sealed class BundleHost : HttpMessageHandler
    {
        /// <summary>
        /// Looks the bundle up by the last segment of the address, and answers 404 for a name that
        /// was not packed.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(
                Bundles.Value.Find(request.RequestUri!.Segments[^1]) is { } bytes
                    ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
                    : new HttpResponseMessage(HttpStatusCode.NotFound)
            );
    }
}
