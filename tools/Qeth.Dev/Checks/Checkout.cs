namespace Qeth.Dev;

/// <summary>The folder that holds <c>content</c> and <c>src</c>.</summary>
sealed record Checkout(string Root)
{
    public string PathOf(string place) => Path.Combine(Root, place);

    /// <summary>A path as a report gives it.</summary>
    public string PlaceOf(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    public IEnumerable<string> Files(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            : [];
}
