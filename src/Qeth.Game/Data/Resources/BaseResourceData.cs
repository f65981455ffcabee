namespace Qeth.Game.Data;

/// <summary>Says where the asset of one resource id lives.</summary>
public class BaseResourceData
{
    public string Id = "";

    /// <summary>Segments separated by backslashes; the last is the asset's name.</summary>
    public string Path = "";

    /// <summary>Empty for a built-in asset.</summary>
    public string Bundle = "";

    /// <summary>Empty for a sprite with a file of its own.</summary>
    public string AtlasName = "";
    public ResourceType Type;

    string AssetName => Path[(Path.LastIndexOf('\\') + 1)..];
    bool IsBuiltIn => string.IsNullOrEmpty(Bundle);
    bool IsInAtlas => Type == ResourceType.Sprite && !string.IsNullOrEmpty(AtlasName);

    // An atlas is reached only through its sprites.
    bool IsLoadable => Type is >= ResourceType.Gameobject and < ResourceType.SpriteAtlas;

    /// <exception cref="InvalidCastException">The asset is not a <typeparamref name="T"/>.</exception>
    public T? GetResource<T>()
        where T : class
    {
        var asset = IsLoadable ? Load<T>() : null;
        if (asset is null)
        {
            MainLogger.Log(
                LogErrorType.Warning,
                $"Can't found resource with type {Type}, name {Id}, bundle {Bundle}, atlas {AtlasName}"
            );
        }
        return asset;
    }

    /// <summary>Downloads the asset's bundle first when it has to; answers with null when that fails.</summary>
    public void GetResourceAsync<T>(Action<T?> onAssetLoaded)
        where T : class
    {
        if (!IsLoadable)
            return;
        if (IsBuiltIn)
            onAssetLoaded(Load<T>());
        else if (IsInAtlas)
            AssetBundleManager.Instance.GetAssetAsync<SpriteAtlas>(
                Bundle,
                AtlasName,
                atlas => onAssetLoaded(SpriteOf<T>(atlas))
            );
        else
            AssetBundleManager.Instance.GetAssetAsync(Bundle, AssetName, onAssetLoaded);
    }

    public override string ToString() => $"Id: {Id}\nPath: {Path}\nBundle: {Bundle}\nAtlas: {AtlasName}";

    T? Load<T>()
        where T : class => IsInAtlas ? SpriteOf<T>(LoadFile<SpriteAtlas>(AtlasName)) : LoadFile<T>(AssetName);

    T? LoadFile<T>(string name)
        where T : class =>
        IsBuiltIn ? BuiltInResources.Load<T>(name) : AssetBundleManager.Instance.GetAsset<T>(Bundle, name);

    T? SpriteOf<T>(SpriteAtlas? atlas)
        where T : class => (T?)(object?)atlas?.GetSprite(AssetName);
}

public enum ResourceType
{
    /// <summary>An object template: JSON from which game code builds nodes.</summary>
    Gameobject,
    Sprite,
    Text,
    Sound,
    Material,
    ResourceDatabase,
    EmotionDatabase,
    SpriteAtlas,
}
