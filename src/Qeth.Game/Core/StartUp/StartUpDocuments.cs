namespace Qeth.Game.Core;

/// <summary>
/// The game's own JSON documents that a start reads, beside those of the wire (<see cref="StartUpWire"/>). A host may
/// prepare them on spare cores while its window opens; <see cref="JsonMetadata"/> says why that pays.
/// </summary>
public static class StartUpDocuments
{
    /// <summary>The built-in design data, the catalogues of the bundles, and the figures of the map.</summary>
    public static void PrepareAssets()
    {
        JsonMetadata.Prepare(
            AssetFile.JsonOptions,
            typeof(StaticData),
            typeof(TutorialDatabase),
            typeof(ResourceDatabase),
            typeof(Dictionary<string, string>)
        );
        JsonMetadata.Prepare(FigureJson.Options, typeof(FigureData), typeof(SkeletonData));
    }
}
