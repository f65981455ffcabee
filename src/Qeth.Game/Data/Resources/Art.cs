namespace Qeth.Game.Data;

/// <summary>The short way to a picture.</summary>
public static class Art
{
    /// <summary>A miss is logged.</summary>
    public static Sprite? Sprite(string? id) => ResourceManager.Instance.GetResource<Sprite>(id);

    /// <summary>For a picture that need not exist.</summary>
    public static Sprite? OptionalSprite(string? id) =>
        ResourceManager.Instance.GetResource<Sprite>(id, ignoreNotFoundResource: true);
}
