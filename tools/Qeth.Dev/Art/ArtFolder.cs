/*
 * Finds art files under the art folder and decodes them into the type that is asked for. The
 * constructor groups the files by id; Require decodes one on first demand and keeps it. PicturesOf
 * opens a path directly, past that cache, but hands this object to the figure decoders as their
 * source of further art.
 */
using System.Text.Json;
using System.Xml;
using Qeth.Backend;

namespace Qeth.Dev;

/// <summary>The art as it lies in <c>content/art</c>, with no bundles and no scene in between.</summary>
sealed class ArtFolder(string? contentFolder = null) : IArtSource
{
    /// <summary>
    /// A lookup accepts several files with one id, of which Require takes the first, and gives an
    /// empty group for an unknown id.
    /// </summary>
    readonly ILookup<string, AssetFile> files = Directory
        .EnumerateFiles(Path.Combine(contentFolder ?? ContentFolder.Find(), "art"), "*", SearchOption.AllDirectories)
        .Select(Open)
        .ToLookup(file => file.Id);

    /// <summary>
    /// An entry is added only once its decoding has succeeded, so Required leaves out ids that
    /// failed.
    /// </summary>
    readonly Dictionary<(string Id, Type Type), object> loaded = [];

    /// <summary>The ids that figures and photos have asked for so far.</summary>
    public IEnumerable<string> Required => loaded.Keys.Select(key => key.Id);

    public T Require<T>(string id)
        where T : class
    {
        if (loaded.TryGetValue((id, typeof(T)), out var asset))
            return (T)asset;
        var file = files[id].FirstOrDefault() ?? throw new InvalidDataException($"There is no art named '{id}'.");
        return (T)(loaded[(id, typeof(T))] = Decode<T>(file));
    }

    /// <summary>A figure gives one picture for each skin; any other file gives one.</summary>
    public IEnumerable<Sprite> PicturesOf(string path)
    {
        var file = Open(path);
        if (file.Ending != ".figure.json")
            return [Decode<Sprite>(file)];
        var figure = Decode<Figure>(file);
        return figure.Data.Skins.Keys.Select(skin => Standing(figure, skin, $"{file.Id} {skin}"));
    }

    public static AssetFile Open(string path) => new(Path.GetFileName(path), () => File.OpenRead(path));

    static Sprite Standing(Figure figure, string skin, string name) =>
        new(
            new Vector2(figure.Bounds.Width, figure.Bounds.Height),
            canvas =>
            {
                // Moves the top left corner of the bounds to the origin: a Left of -40 shifts the
                // figure 40 to the right.
                canvas.Translate(-figure.Bounds.Left, -figure.Bounds.Top);
                new Skeleton(figure, skin).Paint(canvas);
            }
        )
        {
            Name = name,
        };

    T Decode<T>(AssetFile file)
    {
        // A decoder must match both the file's ending and the wanted type.
        var kind =
            FigureAssets
                .Kinds(this)
                .Append(AssetKind.Of(".svg", svg => Sprite.FromSvg(svg.ReadText(), svg.Id)))
                .FirstOrDefault(kind => kind.Ending == file.Ending && kind.Type == typeof(T))
            ?? throw new InvalidDataException($"{file} is not a {typeof(T).Name}.");
        try
        {
            return (T)kind.Decode(file);
        }
        catch (Exception error) when (error is JsonException or XmlException)
        {
            // Malformed JSON or XML becomes the same exception as missing art, with the file
            // named.
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
