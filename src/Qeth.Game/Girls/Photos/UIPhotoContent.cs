/*
 * Holds at most one visual, replaced as a whole when SetData gets a photo with another id. Show
 * then pops it up from a quarter of its size, and an empty slot ignores that.
 */
namespace Qeth.Game.Girls;

/// <summary>One of the viewer's three slots: a still picture, an animated one or a comic strip.</summary>
public sealed class UIPhotoContent : View
{
    Node? visual;

    public PhotoStaticData? Data { get; private set; }

    /// <summary>The photo that the slot already has keeps running.</summary>
    public void SetData(PhotoStaticData? photo)
    {
        if (photo?.Id == Data?.Id)
            return;
        Data = photo;
        Body.DestroyChildren();
        visual = photo is null ? null : CreateVisual(photo);
        if (visual is not null)
            Body.Add(visual.Fill());
    }

    /// <summary>
    /// With locked photos, the last places of the capacity go to those not shown: of 20 with 3 not
    /// shown, index 17 and up is unavailable. Without locked ones, having a photo is enough.
    /// </summary>
    public bool IsAvailable(int index, int notShowedPhotoCount, bool isLockedExist) =>
        Data is not null && !(isLockedExist && index >= Maindata.Current.PhotoMaxCount - notShowedPhotoCount);

    public void Show() => visual?.With(shown => shown.Scale = new Vector2(0.25f)).ScaleTo(1, 0.3f).Eased(Ease.OutBack);

    protected override Node Build() => Layers();

    /// <summary>
    /// The withheld case comes first, so a guest's animation or comic is blurred like a still
    /// photo.
    /// </summary>
    static Node? CreateVisual(PhotoStaticData photo) =>
        photo.Type switch
        {
            _ when PhotoRules.IsWithheld(photo.Id) => new Image(photo.Icon?.Blurred, ImageFit.Cover),
            PhotoType.Photo or PhotoType.Crossrpomo => new Image(photo.Photo, ImageFit.Cover),
            PhotoType.AnimatedPhoto => photo.GetAnimation(),
            PhotoType.Comics => photo.GetComics()?.With(strip => strip.SetForPhoto()),
            _ => null,
        };
}
