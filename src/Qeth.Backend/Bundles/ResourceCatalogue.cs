using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qeth.Backend;

/// <summary>Writes "main_resource_database", which tells the game in which bundle each resource id lives.</summary>
static class ResourceCatalogue
{
    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static byte[] Write(IEnumerable<ContentAsset> assets, string contentFolder)
    {
        JsonArray resources = [Descriptor("localization", "localization", BundleSet.CatalogueBundle, "Text")];
        JsonArray sounds = [];
        JsonArray effects = [];
        List<(string Line, JsonNode Voice)> lines = [];
        foreach (var asset in assets)
        {
            switch (asset.Ending)
            {
                case ".sound.json":
                    var sound = WithPlayback(asset, "Sound");
                    sounds.Add(sound);
                    lines.AddRange(
                        VoiceLines.Of(Read(asset), contentFolder, asset.FullPath).Select(line => (line, sound))
                    );
                    break;
                case ".effect.json":
                    effects.Add(WithPlayback(asset, "Gameobject"));
                    break;
                case ".atlas.json":
                    foreach (var (sprite, _) in Read(asset))
                        resources.Add(Descriptor(sprite, sprite, asset.Bundle, "Sprite", atlas: asset.Id));
                    break;
                default:
                    resources.Add(Descriptor(asset, asset.Ending is ".svg" or ".photo.json" ? "Sprite" : "Gameobject"));
                    break;
            }
        }

        // Each line of a voice is a sound of its own, played from the voice's file. A text key that is also the id of
        // a picture or another sound, such as an outfit's name, is no line: that id keeps its resource.
        var taken = new[] { resources, sounds, effects }
            .SelectMany(list => list)
            .Select(descriptor => descriptor!["Id"]!.GetValue<string>())
            .Concat(ContentAsset.FindAll(contentFolder).Select(asset => asset.Id))
            .ToHashSet();
        foreach (var (line, voice) in lines.Where(said => !taken.Contains(said.Line)))
        {
            var said = voice.DeepClone();
            said["Id"] = line;
            sounds.Add(said);
        }

        var catalogue = new JsonObject
        {
            ["BaseResources"] = resources,
            ["SoundsGroups"] = new JsonArray(new JsonObject { ["GroupTitle"] = "all", ["SoundResources"] = sounds }),
            ["VisualEffects"] = effects,
        };
        return Encoding.UTF8.GetBytes(catalogue.ToJsonString());
    }

    // How a sound or an effect is played stands in its own file, so that dropping the file in is all it takes.
    static JsonNode WithPlayback(ContentAsset asset, string type)
    {
        var descriptor = Descriptor(asset, type);
        foreach (var (key, value) in Read(asset)["playback"]?.AsObject() ?? [])
            descriptor[key] = value?.DeepClone();
        return descriptor;
    }

    static JsonNode Descriptor(ContentAsset asset, string type) =>
        Descriptor(asset.Id, asset.Place[..^asset.Ending.Length].Replace('/', '\\'), asset.Bundle, type);

    static JsonNode Descriptor(string id, string path, string bundle, string type, string atlas = "") =>
        new JsonObject
        {
            ["Id"] = id,
            ["Path"] = path,
            ["Bundle"] = bundle,
            ["AtlasName"] = atlas,
            ["Type"] = type,
        };

    static JsonObject Read(ContentAsset asset)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(asset.FullPath), documentOptions: HandWritten) as JsonObject
                ?? throw new JsonException("It holds no JSON object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{asset.FullPath}: {error.Message}", error);
        }
    }
}
