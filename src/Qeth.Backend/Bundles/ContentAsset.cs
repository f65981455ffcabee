namespace Qeth.Backend;

/// <summary>One picture, sound or recipe of <c>content/art</c> or <c>content/sound</c>.</summary>
/// <param name="Place">Its path from the bundle's folder down, with forward slashes.</param>
public sealed record ContentAsset(string FullPath, string Place)
{
    /// <summary>The bundle that ships inside the game and is never downloaded.</summary>
    public const string BuiltInBundle = "builtin";

    public string Bundle => Place[..Place.IndexOf('/')];
    public string FileName => Path.GetFileName(Place);
    public string Id => FileName[..FileName.IndexOf('.')];

    /// <summary>The file name from its first dot on, such as <c>.svg</c> or <c>.sound.json</c>.</summary>
    public string Ending => FileName[Id.Length..];

    /// <summary>Every asset of the tree, in an order that is the same on every machine.</summary>
    public static IReadOnlyList<ContentAsset> FindAll(string contentFolder) =>
        [
            .. Under(Path.Combine(contentFolder, "art"))
                .Concat(Under(Path.Combine(contentFolder, "sound")))
                .OrderBy(asset => asset.Place, StringComparer.Ordinal),
        ];

    static IEnumerable<ContentAsset> Under(string root) =>
        Directory.Exists(root)
            ? Directory
                .EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Where(path => Path.GetExtension(path) is ".svg" or ".json")
                .Select(path => new ContentAsset(path, Path.GetRelativePath(root, path).Replace('\\', '/')))
                .Where(asset => asset.Place.Contains('/'))
            : [];
}
