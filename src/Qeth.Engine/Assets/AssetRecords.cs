using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Qeth.Engine;

/// <summary>The records that asset files may hold: the engine's own, then those that each library has told.</summary>
sealed class AssetRecords : IJsonTypeInfoResolver
{
    readonly Lock adding = new();
    IJsonTypeInfoResolver[] known = [EngineAssetJson.Default];

    public void Add(IJsonTypeInfoResolver records)
    {
        lock (adding)
            known = [.. known, records];
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var records in Volatile.Read(ref known))
            if (records.GetTypeInfo(type, options) is { } info)
                return info;
        return null;
    }
}

/// <summary>The engine's own asset records: sprite atlases, bundle manifests, and any JSON object.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(JsonObject))]
partial class EngineAssetJson : JsonSerializerContext;
