namespace Qeth.Game.Data;

public class PhotoStaticData
{
    public int Id;
    public PhotoType Type;
    public string IconPhotoResId = "";
    public string PhotoResId = "";
    public bool IsAnimated;
    public bool IsOpen;
    public bool IsFavorite;
    public int GettingOrder;

    public Sprite? Icon => SpriteOrSecret(IconPhotoResId);
    public Sprite? Photo => SpriteOrSecret(PhotoResId);

    /// <summary>A new player of an animated photo; null when its recipe is missing.</summary>
    public AnimatedPhoto? GetAnimation() =>
        ResourceManager.Instance.GetResource<Photo>(PhotoResId) is { } photo ? new AnimatedPhoto(photo) : null;

    /// <summary>A new comic strip; null when its template is missing.</summary>
    public UIComicsElement? GetComics() =>
        ResourceManager.Instance.GetResource<ComicsTemplate>(PhotoResId) is { } template ? new(template) : null;

    static Sprite? SpriteOrSecret(string id) =>
        Art.Sprite(id) ?? Art.Sprite(StaticConsts.QUEST_SECRET_REWARD_ICON_RES_ID);
}
