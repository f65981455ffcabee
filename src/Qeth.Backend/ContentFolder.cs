namespace Qeth.Backend;

/// <summary>Finds <c>content/</c>: beside the program once published, above it in a checkout.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art")))
                return content;
        }
        throw new DirectoryNotFoundException($"No content folder beside or above {AppContext.BaseDirectory}");
    }
}
