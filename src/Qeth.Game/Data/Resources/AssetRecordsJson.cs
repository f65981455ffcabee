using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Qeth.Game.Data;

/// <summary>The game's plain JSON assets, described when the game is built. Enumerations go by name.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(StaticData))]
[JsonSerializable(typeof(TutorialDatabase))]
[JsonSerializable(typeof(ResourceDatabase))]
[JsonSerializable(typeof(EmotionsDatabase))]
[JsonSerializable(typeof(ComicsTemplate))]
[JsonSerializable(typeof(DragItemsTemplate))]
[JsonSerializable(typeof(EffectTemplate))]
[JsonSerializable(typeof(BuiltInResources.Playable<SoundResourceData>))]
[JsonSerializable(typeof(BuiltInResources.Playable<VisualEffectResourceData>))]
partial class AssetRecordsJson : JsonSerializerContext
{
    // Before any code of the game can ask for an asset.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The engine must know the records before the game reads one.")]
    internal static void Describe() => AssetFile.Describe(Default);
}
