namespace Qeth.Backend;

/// <summary>Sorts the bundles into the download lists of the remote configuration, by their names.</summary>
public static class BundleLists
{
    // The opening scenario is played with her, so start-up cannot go on without her.
    const string FirstGirl = "girl_1_base";
    const string Girl = "girl_";
    const string Dungeon = "dungeon_";

    // In no list: the hub asks for it while the cross-promotion runs.
    const string Crosspromo = "crosspromo_";

    public static AssetBundleDownloadingOrder For(BundleSet bundles)
    {
        var otherGirls = Named(Girl).Except([FirstGirl]).ToList();
        var main = bundles.Names.Except(otherGirls).Except(Named(Dungeon)).Except(Named(Crosspromo));
        return new AssetBundleDownloadingOrder
        {
            BundlesForDownloadMain = [Group("main", main)],
            BundlesForDownloadBackground = [Group("girls", otherGirls.OrderBy(name => !name.EndsWith("_base")))],
            DungeonEvents = [.. Named(Dungeon).Select(name => Group(name[Dungeon.Length..], [name]))],
        };

        IEnumerable<string> Named(string prefix) => bundles.Names.Where(name => name.StartsWith(prefix));
    }

    static BundleGroup Group(string name, IEnumerable<string> bundles) =>
        new()
        {
            GroupName = name,
            EnabledInBuild = true,
            Bundles = [.. bundles],
        };
}
