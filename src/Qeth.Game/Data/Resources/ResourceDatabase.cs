/*
 * Holds resource descriptors in groups and flattens them into one sequence, which ResourceManager
 * registers by id. Girls and cross-promotions keep their descriptors in records of their own; each
 * record flattens itself, and the database's Descriptors joins the results with the plain lists.
 * The built-in catalogue fills only BaseResources, while the downloaded one is loaded as an asset
 * of this type.
 */
namespace Qeth.Game.Data;

/// <summary>A catalogue of resources. Its lists only group them: every descriptor lands in the one registry.</summary>
public class ResourceDatabase
{
    /// <summary>
    /// The built-in catalogue has an entry with this id, through which ResourceManager.Init finds
    /// the downloaded one.
    /// </summary>
    public const string DownloadedId = "main_resource_database";

    /// <summary>
    /// A list added here must also be joined in Descriptors, or its entries never reach the
    /// registry.
    /// </summary>
    public List<BaseResourceData> BaseResources = [];
    public List<CrosspromoResourceData> Crosspromo = [];
    public List<GirlResourceData> Girls = [];
    public List<BaseResourceData> Items = [];
    public List<BaseResourceData> Gems = [];
    public List<BaseResourceData> Events = [];
    public List<BaseResourceData> PuzzleEvent = [];
    public List<BaseResourceData> DungeonEvent = [];
    public List<BaseResourceData> Promos = [];
    public List<SoundsDataListWrapper> SoundsGroups = [];
    public List<VisualEffectResourceData> VisualEffects = [];

    /// <summary>In the order of registration: of two with the same id, the later one holds.</summary>
    public IEnumerable<BaseResourceData?> Descriptors() =>
        [
            .. BaseResources,
            .. Crosspromo.SelectMany(offer => offer.Descriptors()),
            .. Girls.SelectMany(girl => girl.Descriptors()),
            .. Items,
            .. Gems,
            .. Events,
            .. PuzzleEvent,
            .. DungeonEvent,
            .. Promos,
            .. SoundsGroups.SelectMany(group => group.SoundResources),
            .. VisualEffects,
        ];

    public class SoundsDataListWrapper
    {
        /// <summary>
        /// Descriptors ignores it, so it plays no part in finding a sound.
        /// </summary>
        public string GroupTitle = "";
        public List<SoundResourceData> SoundResources = [];
    }
}

public class GirlResourceData
{
    public string Name = "";
    public BaseResourceData? Icon;
    public BaseResourceData? MapIcon;
    public BaseResourceData? MatchSprite;
    public List<BaseResourceData> Emotions = [];
    public List<BaseResourceData> Gifts = [];
    public List<BaseResourceData> DressedGifts = [];
    public List<BaseResourceData> Photos = [];
    public List<BaseResourceData> Templates = [];

    /// <summary>
    /// The single pictures may be null and are passed on as they are; ResourceManager.Register
    /// drops the nulls.
    /// </summary>
    public IEnumerable<BaseResourceData?> Descriptors() =>
        [Icon, MapIcon, MatchSprite, .. Emotions, .. Gifts, .. DressedGifts, .. Photos, .. Templates];
}

public class CrosspromoResourceData
{
    public string Name = "";
    public BaseResourceData? PhotoResource;
    public BaseResourceData? IconResource;
    public BaseResourceData? GameResource;

    /// <summary>
    /// Yields three entries, null ones included.
    /// </summary>
    public IEnumerable<BaseResourceData?> Descriptors() => [PhotoResource, IconResource, GameResource];
}
