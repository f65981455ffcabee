using System.Text.Json;
using Qeth.Game.Services;

namespace Qeth.Desktop;

/// <summary>Reads <c>build-settings.json</c>. An empty content host there means the game's own local backend.</summary>
static class BuildSettingsFile
{
    const string Name = "build-settings.json";

    public static BuildSettings Load()
    {
        using var file = typeof(BuildSettingsFile).Assembly.GetManifestResourceStream(Name)!;
        return JsonSerializer.Deserialize<BuildSettings>(file, JsonSerializerOptions.Web)
            ?? throw new InvalidDataException($"{Name} is empty.");
    }
}
