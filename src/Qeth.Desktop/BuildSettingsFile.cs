using System.Text.Json;
using System.Text.Json.Serialization;
using Qeth.Game.Services;

namespace Qeth.Desktop;

/// <summary>Reads <c>build-settings.json</c>. An empty content host there means the game's own local backend.</summary>
static class BuildSettingsFile
{
    const string Name = "build-settings.json";

    public static BuildSettings Load()
    {
        using var file = typeof(BuildSettingsFile).Assembly.GetManifestResourceStream(Name)!;
        return JsonSerializer.Deserialize(file, BuildSettingsJson.Default.BuildSettings)
            ?? throw new InvalidDataException($"{Name} is empty.");
    }
}

/// <summary>Written as web JSON: keys in camel case, in any case when read.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(BuildSettings))]
partial class BuildSettingsJson : JsonSerializerContext;
