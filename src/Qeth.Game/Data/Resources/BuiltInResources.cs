namespace Qeth.Game.Data;

/// <summary>What ships inside the game, the <c>builtin</c> folders of <c>content/</c>: there before any download.</summary>
public sealed class BuiltInResources
{
    readonly AssetBundle assets = Embedded("assets/");

    BuiltInResources()
    {
        PictureCache.Current.Prepare(assets);
        AssetFile.PrepareToRead(AssetKinds.LateRecords);
    }

    static BuiltInResources Current => Scene.Current.GetOrAdd(() => new BuiltInResources());

    /// <summary>The table "Localization/BaseLocalization": the topic files joined under the header of the first.</summary>
    public static string BaseLocalization =>
        string.Join(
            '\n',
            Embedded("text/").Files.SelectMany((file, index) => file.ReadText().Split('\n').Skip(index == 0 ? 0 : 1))
        );

    public static T? Load<T>(string name)
        where T : class => Current.assets.Load<T>(name, AssetKinds.All);

    /// <summary>For a design asset that the game cannot run without.</summary>
    public static T Require<T>(string name)
        where T : class =>
        Load<T>(name) ?? throw new InvalidOperationException($"The built-in asset {name} is missing.");

    public static void UnloadUnused() => Current.assets.UnloadUnused();

    /// <summary>The built-in catalogue: every built-in file, and where to find the downloaded catalogue.</summary>
    public static ResourceDatabase Catalogue()
    {
        var catalogue = new ResourceDatabase { BaseResources = [.. Current.assets.Files.SelectMany(Describe)] };
        catalogue.BaseResources.Add(
            new BaseResourceData
            {
                Id = ResourceDatabase.DownloadedId,
                Path = ResourceDatabase.DownloadedId,
                Bundle = "catalogue",
                Type = ResourceType.ResourceDatabase,
            }
        );
        return catalogue;
    }

    /// <summary>
    /// Learns how to read the built-in files that the first screen reads: the sounds and effects that
    /// <see cref="Catalogue"/> lists, the skeleton of the figures on the map, and the splash screen's music. A host can
    /// have that done on a spare core.
    /// </summary>
    public static void PrepareToRead()
    {
        AssetFile.LearnToRead([typeof(Playable<SoundResourceData>), typeof(Playable<VisualEffectResourceData>)]);
        // Figures and scores have readers of their own, and reading each file once teaches them all. What is read is
        // dropped: the scene reads its own.
        var files = Embedded("assets/").Files.ToList();
        foreach (var skeleton in files.Where(file => file.Ending == ".skeleton.json"))
            FigureJson.Parse<SkeletonData>(skeleton.ReadText());
        foreach (var sound in files.Where(file => file.Ending == ".sound.json"))
            AudioClip.Parse(sound.ReadText());
    }

    static AssetBundle Embedded(string prefix) => AssetBundle.FromAssembly(typeof(BuiltInResources).Assembly, prefix);

    static IEnumerable<BaseResourceData> Describe(AssetFile file) =>
        file.Ending switch
        {
            ".svg" => [Named(new BaseResourceData(), file.Id, ResourceType.Sprite)],
            ".sound.json" => [Named(PlaybackOf<SoundResourceData>(file), file.Id, ResourceType.Sound)],
            ".effect.json" => [Named(PlaybackOf<VisualEffectResourceData>(file), file.Id, ResourceType.Gameobject)],
            ".atlas.json" => SpriteAtlas
                .Read(file)
                .Names.Select(name => Named(new BaseResourceData { AtlasName = file.Id }, name, ResourceType.Sprite)),
            _ => [Named(new BaseResourceData(), file.Id, ResourceType.Gameobject)],
        };

    static BaseResourceData Named(BaseResourceData descriptor, string id, ResourceType type)
    {
        descriptor.Id = descriptor.Path = id;
        descriptor.Type = type;
        return descriptor;
    }

    static T PlaybackOf<T>(AssetFile file)
        where T : new() => file.ReadJson<Playable<T>>().Playback ?? new T();

    internal sealed record Playable<T>(T? Playback);
}
