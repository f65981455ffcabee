namespace Qeth.Backend;

/// <summary>The content folder, read once however many backends the process runs.</summary>
sealed record GameContent(GameDesign Design, StaticContent Static, BundleSet Bundles)
{
    static readonly Lazy<GameContent> shipped = new(() => Load(ContentFolder.Find()));

    public static GameContent Shipped => shipped.Value;

    public static GameContent Load(string contentFolder)
    {
        var packing = Task.Run(() => BundleSet.Pack(contentFolder));
        var designFolder = Path.Combine(contentFolder, "design");
        var design = DesignReader.Load(designFolder);
        return new(design, new StaticContent(design, designFolder), packing.GetAwaiter().GetResult());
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
