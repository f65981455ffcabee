namespace Qeth.Game.UI;

/// <summary>Finds a sprite by name in the first of its atlases that has it.</summary>
public sealed class AtlasHolder(params SpriteAtlas[] atlases)
{
    public Sprite? RequestImage(string name)
    {
        var sprite = atlases.Select(atlas => atlas.GetSprite(name)).FirstOrDefault(found => found is not null);
        if (sprite is null)
            Log.Error("Can't find sprite: " + name);
        return sprite;
    }
}

/// <summary>Gives its image a sprite from an atlas.</summary>
public sealed class ImageRequester(AtlasHolder atlasHolder, string spriteName) : Component
{
    protected override void OnCreate()
    {
        if (spriteName.Length > 0)
            ((Image)Node).Sprite = atlasHolder.RequestImage(spriteName);
    }
}
