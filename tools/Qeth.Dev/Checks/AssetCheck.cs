/*
 * Decodes the assets bundle by bundle and records in the shared findings what each one defines and
 * what it names. Run groups the files by bundle and gives each bundle an instance with its own
 * ArtFolder. Check defines an asset and then decodes it by its ending, and plain JSON is also
 * searched for keys that name content. Whether a named thing exists is not decided here, as its
 * definition may come from another bundle.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Qeth.Backend;
using Qeth.Game.VFX;
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>Every asset decodes as the game would decode it, and whatever it is made of exists.</summary>
sealed class AssetCheck(Checkout checkout, Findings findings)
{
    /// <summary>
    /// Lets JSON written by hand carry comments and trailing commas, which the default options
    /// reject.
    /// </summary>
    public static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The keys under which effects, comics, lessons and other plain JSON assets name content.</summary>
    static readonly Dictionary<string, ContentKind> NamingKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        ["sprite"] = ContentKind.Picture,
        ["spriteId"] = ContentKind.Picture,
        ["core"] = ContentKind.Picture,
        ["background"] = ContentKind.Picture,
        ["resourceKey"] = ContentKind.Picture,
        ["icon"] = ContentKind.Picture,
        ["pieces"] = ContentKind.Picture,
        ["accepts"] = ContentKind.Picture,
        ["text"] = ContentKind.Text,
        ["hint"] = ContentKind.Text,
        ["tutorialLocalizationKeys"] = ContentKind.Text,
    };

    readonly ArtFolder art = new(checkout.PathOf("content"));

    public static void Run(Checkout checkout, Findings findings)
    {
        // The built-in design files are added under the built-in bundle's name, so they join its
        // other assets in one group.
        var bundles = ContentAsset
            .FindAll(checkout.PathOf("content"))
            .Select(asset => (asset.Bundle, asset.FullPath))
            .Concat(
                checkout
                    .Files("content/design/builtin", "*.json")
                    .Select(path => (Bundle: ContentAsset.BuiltInBundle, FullPath: path))
            )
            .GroupBy(file => file.Bundle, file => file.FullPath);
        // Bundles are checked at the same time and report to the same findings, so its methods
        // must bear calls from several threads.
        Parallel.ForEach(bundles, bundle => new AssetCheck(checkout, findings).CheckBundle(bundle.Key, bundle));
    }

    void CheckBundle(string name, IEnumerable<string> paths)
    {
        foreach (var path in paths)
            Check(path, name == ContentAsset.BuiltInBundle);
        // Read after the loop, because painting is what fetches the ingredients. They are noted
        // against the bundle's folder, as the ids do not tell which file asked for them.
        foreach (var id in art.Required)
            findings.Note(new(ContentKind.Resource, id, $"content/art/{name}"));
    }

    void Check(string path, bool isBuiltIn)
    {
        var (file, place) = (ArtFolder.Open(path), checkout.PlaceOf(path));
        // Defined before decoding, so that an asset which fails to decode still counts as existing
        // and is not also reported missing wherever it is named.
        findings.Define(new(KindOf(file), file.Id, place, isBuiltIn));
        try
        {
            Decode(file, path, place);
        }
        // The decoders are several libraries', and each fails in a way of its own.
        catch (Exception error)
        {
            findings.Report(place, $"'{file.Id}' does not decode: {error.Message}");
        }
    }

    /// <summary>
    /// A figure is painted like a picture in Decode, yet counts as a resource here.
    /// </summary>
    static ContentKind KindOf(AssetFile file) =>
        file.Ending switch
        {
            ".svg" or ".photo.json" => ContentKind.Picture,
            ".sound.json" => ContentKind.Sound,
            _ => ContentKind.Resource,
        };

    void Decode(AssetFile file, string path, string place)
    {
        switch (file.Ending)
        {
            case ".svg" or ".photo.json" or ".figure.json":
                Paint(art.PicturesOf(path));
                break;
            case ".skeleton.json":
                FigureJson.Parse<SkeletonData>(file.ReadText());
                break;
            case ".sound.json":
                AudioClip.Parse(file.ReadText());
                break;
            default:
                // The record is thrown away: the call is made for the exception it raises when the
                // JSON does not fit the type.
                ReadAsItsRecord(file);
                MentionNames(JsonNode.Parse(file.ReadText(), documentOptions: HandWritten), place);
                break;
        }
    }

    // A picture is parsed, and its ingredients are fetched, only when it is painted.
    static void Paint(IEnumerable<Sprite> pictures)
    {
        // This canvas discards what is drawn, so painting does the parsing and fetching without
        // making an image.
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (var picture in pictures)
            picture.Paint(nowhere);
    }

    /// <summary>
    /// The first match wins, so an effect is read as an effect whatever its id begins with. JSON
    /// that fits no other case must at least have an object at its root.
    /// </summary>
    static object ReadAsItsRecord(AssetFile file) =>
        file switch
        {
            { Ending: ".effect.json" } => file.ReadJson<EffectTemplate>(),
            { Id: nameof(EmotionsDatabase) } => file.ReadJson<EmotionsDatabase>(),
            { Id: nameof(TutorialDatabase) } => file.ReadJson<TutorialDatabase>(),
            _ when file.Id.StartsWith("crosspromo_") => file.ReadJson<DragItemsTemplate>(),
            _ when file.Id.StartsWith("photo_") => file.ReadJson<ComicsTemplate>(),
            _ => file.ReadJson<JsonObject>(),
        };

    /// <summary>
    /// Elements of an array keep the array's key, so "pieces": ["a", "b"] notes the pictures a and
    /// b. An object inside an array starts afresh with its own member names. Nulls, numbers and
    /// strings under other keys note nothing.
    /// </summary>
    void MentionNames(JsonNode? node, string place, string key = "")
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, member) in members)
                    MentionNames(member, place, name);
                break;
            case JsonArray elements:
                foreach (var element in elements)
                    MentionNames(element, place, key);
                break;
            case JsonValue value when NamingKeys.TryGetValue(key, out var kind) && value.TryGetValue(out string? id):
                findings.Note(new(kind, id, place));
                break;
        }
    }
}
