namespace Qeth.Backend;

/// <summary>The content folder, read once however many backends the process runs.</summary>
sealed record GameContent(GameDesign Design, StaticContent Static, BundleSet Bundles)
{
    static readonly Lazy<Task<BundleSet>> shippedBundles = new(() =>
        Task.Run(() => BundleSet.Pack(ContentFolder.Find()))
    );
    static readonly Lazy<GameContent> shipped = new(() => Load(ContentFolder.Find(), ShippedBundles));

    public static GameContent Shipped => shipped.Value;

    /// <summary>The bundles of <see cref="Shipped"/>, which are packed long before the rest of it has been read.</summary>
    public static Task<BundleSet> ShippedBundles => shippedBundles.Value;

    /// <exception cref="BackendException">A file of the folder is unreadable or makes no sense.</exception>
    public static GameContent Load(string contentFolder) =>
        Load(contentFolder, Task.Run(() => BundleSet.Pack(contentFolder)));

    // The bundles are packed side by side with the rest, since every start of the game waits for this.
    static GameContent Load(string contentFolder, Task<BundleSet> bundles)
    {
        var designFolder = Path.Combine(contentFolder, "design");
        var dialogs = Task.Run(() => DialogCompiler.Load(designFolder));
        var wireTypes = Task.Run(() => WireJson.Options.GetTypeInfo(typeof(ServerResponse<SRIStaticData>)));
        try
        {
            var design = DesignReader.Load(designFolder);
            var tables = new StaticContent(design, dialogs.GetAwaiter().GetResult());
            wireTypes.Wait();
            return new(design, tables, bundles.GetAwaiter().GetResult());
        }
        // Making the tables meets a repeated id as an ArgumentException, and an unknown one as a refusal.
        catch (Exception error)
            when (error is InvalidDataException or IOException or ArgumentException or RefusedException)
        {
            throw new BackendException($"Can't use the content in {contentFolder}: {error.Message}", error);
        }
    }

    /// <summary>As if the dungeon event were enabled in events.json. The static content lists it either way.</summary>
    public GameContent WithDungeonEvent() =>
        this with
        {
            Design = Design with
            {
                Events = Design.Events with { Dungeon = Design.Events.Dungeon with { Enabled = true } },
            },
        };
}
