using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Desktop;

/// <summary>
/// A start is a chain of steps, and each spends most of its time on loading and compiling code that runs for the first
/// time. So the steps are rehearsed side by side on spare cores, on things that are thrown away.
/// </summary>
static class WarmUp
{
    /// <summary>A rehearsal that fails is of no concern: the step itself will fail, and say why.</summary>
    public static void Begin()
    {
        Action[] rehearsals = [ReadBuiltInAssets, DrawText, ReadWireEnumerations];
        foreach (var rehearsal in rehearsals)
            Task.Factory.StartNew(rehearsal, TaskCreationOptions.LongRunning);
    }

    static void DrawText()
    {
        using var scene = new Scene(TimeProvider.System, seed: 0);
        foreach (var font in new[] { Theme.HeadingFont, Theme.BodyFont, Theme.StrongFont, Theme.MeterFont })
            scene.Root.Add(new Label("Qeth", new TextStyle(font, Theme.BodySize, Color.White)));
        scene.Step(0);
        ScenePainter.Photograph(scene, scale: 0.1f).Dispose();
    }

    static void ReadBuiltInAssets()
    {
        using var scene = new Scene(TimeProvider.System, seed: 0);
        JsonSerializer.Deserialize<ResourceDatabase>(
            JsonSerializer.Serialize(BuiltInResources.Catalogue(), AssetFile.JsonOptions),
            AssetFile.JsonOptions
        );
        BuiltInResources.Load<AudioClip>("loading_theme");
        BuiltInResources.Load<SkeletonData>("figure_skeleton");
        FigureJson.Parse<PhotoRecipe>("""{ "layers": [{ "at": [0, 0], "scale": 1, "tint": "#ffffff" }] }""");
    }

    // The JSON reader is compiled anew for each enumeration: nearly half of all that a start compiles.
    static void ReadWireEnumerations()
    {
        var roundTrip = typeof(WarmUp).GetMethod(nameof(RoundTrip), BindingFlags.Static | BindingFlags.NonPublic)!;
        Parallel.ForEach(
            typeof(WireJson).Assembly.GetExportedTypes().Where(type => type.IsEnum),
            type => roundTrip.MakeGenericMethod(type).Invoke(null, null)
        );
    }

    static void RoundTrip<T>()
    {
        // Options that are shared, or even alike, would make the threads take turns.
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        JsonSerializer.Deserialize<Holder<T>>(JsonSerializer.Serialize(new Holder<T>(), options), options);
    }

    sealed class Holder<T>
    {
        public T? Value = default;
    }
}
