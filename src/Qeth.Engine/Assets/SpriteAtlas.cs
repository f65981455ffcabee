namespace Qeth.Engine;

/// <summary>Several small sprites in one file: a JSON object of SVG texts by sprite name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, string> pictures)
{
    readonly Dictionary<string, Sprite> sprites = pictures.ToDictionary(
        picture => picture.Key,
        picture => Sprite.FromSvg(picture.Value, picture.Key)
    );

    public IEnumerable<string> Names => sprites.Keys;

    public static SpriteAtlas Read(AssetFile file) => new(file.ReadJson<Dictionary<string, string>>());

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
