/*
 * Packs a small content tree from a temporary folder, serves it through an in-memory HTTP handler
 * and loads it with the bundle and resource managers. The constructor writes the tree and provides
 * the services; StartUp then packs the tree, builds the download order, sets the config and starts
 * loading. Tests bend one stage of that path: the files, the cache, the order or the handler's
 * answers. The handler's Asked list tells which bundles were fetched and, by what it lacks, which
 * came from the cache.
 */
using System.Net;
using System.Text.Json.Serialization;
using Qeth.Backend;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Data;
using Qeth.Game.Services;
using Qeth.Protocol;
using Qeth.Tests.Store;

namespace Qeth.Tests.Bundles;

/// <summary>From a content tree through the packer, the network and the cache to a resource.</summary>
public partial class BundleTests : BareGame
{
    /// <summary>
    /// The width of 40 is what the size checks look for. Single quotes let the text sit inside a
    /// JSON string, as in the atlas, without escapes.
    /// </summary>
    const string Svg = """<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 20'/>""";

    readonly TempFolder folder = new();
    readonly ContentHost host = new();

    /// <summary>
    /// Template is known only to these tests, so its generated JSON metadata has to be registered
    /// before any bundle holding one is read.
    /// </summary>
    static BundleTests() => AssetFile.Describe(TemplateJson.Default);

    public BundleTests()
    {
        // The folder under art names the bundle and the file name names the asset, whatever lies
        // between: this one is boat in the bundle town.
        Write("art/town/map/boat.svg", Svg);
        Write("art/town/flags.atlas.json", $$"""{"red_flag": "{{Svg}}"}""");
        Write("art/girl_2_base/girl_2.json", """{"name": "Bea"}""");
        Write("art/crosspromo_1/game.json", """{"name": "Pairs"}""");
        Write("art/dungeon_3/cave.svg", Svg);
        Write("sound/town/gulls.sound.json", """{"playback": {"volume": 0.5, "soundType": "Ambient"}}""");
        Write("text/downloaded/town.tsv", "KEY\tEN\nboat\tBoat\n");
        Scene.Provide(new BuildSettings { Version = "1.0.0", ContentHost = "" });
        Scene.Provide(new Network(Clock, host) { IsLockstep = true });
        Scene.Provide(new BundleCache(CacheFolder));
        Store.Profile.IsFirstScenarioComplete = false;
    }

    /// <summary>
    /// The cache lies beside the art folder, so a name such as ../art, followed from here, would
    /// reach the source tree.
    /// </summary>
    string CacheFolder => Path.Combine(folder.Path, "cache");
    static AssetBundleManager Bundles => AssetBundleManager.Instance;
    static ResourceManager Resources => ResourceManager.Instance;

    public override void Dispose()
    {
        // The folder goes last, once the base has finished with the game that uses it.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Files_of_the_tree_become_resources_and_texts()
    {
        StartUp();
        Resources.Init();
        AsyncTool.ExecuteAsync(LocalizationManager.Instance.UpdateLocalization());

        Assert.Equal(40, Art.Sprite("boat")!.Size.X);
        Assert.Same(Art.Sprite("boat"), Art.Sprite("boat"));
        Assert.Equal("red_flag", Art.Sprite("red_flag")!.Name);
        // The tree has no splash_title, so this one is built in.
        Assert.NotNull(Art.Sprite("splash_title"));
        Assert.Equal("Bea", Resources.GetResource<Template>("girl_2")!.Name);
        Assert.True(
            Resources.GetBaseResource<SoundResourceData>("gulls") is { Volume: 0.5f, SoundType: SoundType.Ambient }
        );
        Assert.Equal("Boat", Locale.Get("boat"));
        Assert.Throws<InvalidCastException>(() => Art.Sprite("girl_2"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_downloaded_entry_replaces_the_built_in_one_of_its_id()
    {
        Write("art/town/splash_title.svg", Svg);
        StartUp();
        // Read before Resources.Init, while the built-in picture still answers to this id.
        var builtIn = Art.Sprite("splash_title")!.Size.X;
        Resources.Init();

        Assert.NotEqual(40, builtIn);
        Assert.Equal(40, Art.Sprite("splash_title")!.Size.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_up_waits_for_the_other_girls_only_past_the_opening_scenario(bool isPast)
    {
        Store.Profile.IsFirstScenarioComplete = isPast;
        bool? wasLoaded = null;
        // The callback looks at the moment loading is reported done. StartUp runs on after that,
        // so the girl's bundle is requested in both cases and only the moment differs.
        StartUp(() => wasLoaded = Bundles.IsGirlBaseConetntLoaded(2));

        Assert.Equal(isPast, wasLoaded);
        Assert.Equal(["android", "catalogue", "town", "girl_2_base"], host.Asked);
    }

    [Fact]
    public void Only_changed_and_damaged_bundles_are_downloaded_again()
    {
        StartUp();
        Write("art/town/map/boat.svg", Svg.Replace("40", "50"));
        // One bundle is changed at its source and two are spoiled in the cache. The catalogue is
        // left alone, so it must be missing from the second list of requests.
        File.WriteAllText(Directory.GetFiles(Path.Combine(CacheFolder, "girl_2_base")).Single(), "cut short");
        File.WriteAllText(Directory.GetFiles(Path.Combine(CacheFolder, "android")).Single(), "");
        Bundles.Destroy();
        host.Asked.Clear();

        StartUp();

        Assert.Equal(["android", "town", "girl_2_base"], host.Asked);
        Assert.Equal(50, Bundles.GetAsset<Sprite>("town", "boat")!.Size.X);
        // The new version has replaced the old file instead of lying beside it.
        Assert.Single(Directory.GetFiles(Path.Combine(CacheFolder, "town")));
    }

    [Fact]
    public void A_download_that_misses_its_hash_is_kept_out_and_retried_with_pauses()
    {
        var isDone = false;
        // The answer is a well-formed bundle, but another one's, so only the hash can tell that it
        // is wrong.
        host.Swap = name => name == "town" ? "dungeon_3" : name;
        StartUp(() => isDone = true);
        Run(2.5f);
        Assert.False(isDone);
        // StartUp's half second and this run make three seconds; retrying without pauses would ask
        // far more often than four times.
        Assert.InRange(host.Asked.Count(name => name == "town"), 2, 4);
        Assert.False(Directory.Exists(Path.Combine(CacheFolder, "town")));

        host.Swap = name => name;
        Run(2);
        Assert.True(isDone);
    }

    [Fact]
    public void A_bundle_that_the_manifest_lacks_is_reported_once_and_the_rest_loads()
    {
        Logged.Clear();
        var isDone = false;
        // Put first, so that the entries after it show that loading goes on.
        StartUp(() => isDone = true, order => order.BundlesForDownloadMain[0].Bundles.Insert(0, "unlisted"));
        Run(3);

        Assert.True(isDone);
        Assert.DoesNotContain("unlisted", host.Asked);
        Assert.Single(Errors, "The manifest has no bundle unlisted");
    }

    [Theory]
    [InlineData("game", "Pairs")]
    [InlineData("missing", null)]
    public void Every_request_for_a_bundle_on_its_way_is_answered(string asset, string? expected)
    {
        // In the second case the host answers 404 for the whole bundle, so the callbacks must get
        // null from a failed download too.
        host.Swap = name => name == "crosspromo_1" && expected is null ? "gone" : name;
        StartUp();
        var answers = new List<string?>();
        Bundles.GetAssetAsync<Template>("crosspromo_1", asset, template => answers.Add(template?.Name));
        // Asked while the first request is still under way: it must share that download and still
        // get its own answer.
        Bundles.GetAssetAsync<Template>("crosspromo_1", asset, template => answers.Add(template?.Name));
        Run(1);

        Assert.Equal([expected, expected], answers);
        Assert.Single(host.Asked, "crosspromo_1");
    }

    [Fact]
    public void A_dungeon_asked_for_before_the_manifest_loads_once()
    {
        // Both calls come before Bundles.Init, so the wish has to be remembered until the manifest
        // is there, and remembered once.
        Bundles.TryLoadDungeonEvent(3);
        Bundles.TryLoadDungeonEvent(3);
        StartUp();

        Assert.Single(host.Asked, "dungeon_3");
        Assert.Equal(1, Bundles.GetLoadProgress("dungeon_3"));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../art")]
    [InlineData("town/../../art")]
    [InlineData("..\\art")]
    [InlineData("")]
    public void No_name_or_hash_leads_out_of_the_cache(string hostile)
    {
        StartUp();
        // With removeCache a name turns into a deletion, so one that was followed out of the cache
        // would take the art folder or more with it.
        Bundles.UnloadBundle(hostile, removeCache: true);

        Assert.True(File.Exists(Path.Combine(folder.Path, "art/town/map/boat.svg")));
        Assert.True(Directory.Exists(Path.Combine(CacheFolder, "town")));
        Assert.Null(BundleVersion.Of(hostile, new string('a', 64)));
        // Padding gives the text the length of a real hash, so it must be refused for its
        // characters: ".." becomes two dots and 62 slashes.
        Assert.Null(BundleVersion.Of("town", hostile.PadRight(64, '/')));
    }

    void StartUp(Action? onLoaded = null, Action<AssetBundleDownloadingOrder>? edit = null)
    {
        // Packed anew on each call, so files changed between two starts reach the host.
        host.Bundles = BundleSet.Pack(folder.Path);
        var order = BundleLists.For(host.Bundles);
        // The edit comes before the config is set, so the manager sees only the edited order.
        edit?.Invoke(order);
        MainInterface.Instance.Config = new MainConfig
        {
            AndroidProductionBundleURL = "http://content.test/{0}/{1}",
            BundlesDownloadingOrder = order,
        };
        Bundles.Init();
        AsyncTool.ExecuteAsync(Bundles.LoadBundles(), onLoaded);
        // Gives loading half a second; a test that needs longer calls Run itself.
        Run(0.5f);
    }

    void Write(string place, string text)
    {
        var path = Path.Combine(folder.Path, place);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    sealed record Template(string Name);

    [JsonSerializable(typeof(Template))]
    sealed partial class TemplateJson : JsonSerializerContext;

    sealed class ContentHost : HttpMessageHandler
    {
        public BundleSet? Bundles { get; set; }
        public Func<string, string> Swap { get; set; } = name => name;
        public List<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            // What is left is the bundle's name: /android-1.0.0/town gives town.
            var name = request.RequestUri!.AbsolutePath.Replace("/android-1.0.0/", "");
            // The name is noted as requested, before Swap, so a swapped answer still counts for
            // the bundle that was asked for.
            Asked.Add(name);
            return Task.FromResult(
                Bundles?.Find(Swap(name)) is { } zip
                    ? new HttpResponseMessage { Content = new ByteArrayContent(zip) }
                    : new HttpResponseMessage(HttpStatusCode.NotFound)
            );
        }
    }
}
