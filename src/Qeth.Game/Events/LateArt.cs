namespace Qeth.Game.Events;

static class LateArt
{
    /// <summary>For a picture whose bundle start-up does not wait for, and which may still be on its way.</summary>
    public static void ShowWhenDownloaded(this Image image, string id, bool isBlurred = false) =>
        ResourceManager.Instance.GetResourceAsync<Sprite>(
            id,
            sprite => image.Sprite = isBlurred ? sprite?.Blurred : sprite
        );
}
