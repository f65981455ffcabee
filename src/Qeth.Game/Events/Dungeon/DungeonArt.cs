namespace Qeth.Game.Events;

static class DungeonArt
{
    /// <summary>A dungeon's bundle is fetched only once its event is on, and may still be on its way.</summary>
    public static void ShowWhenDownloaded(this Image image, string id, bool isBlurred = false) =>
        ResourceManager.Instance.GetResourceAsync<Sprite>(id, sprite => image.Sprite = isBlurred ? sprite?.Blurred : sprite);
}
