namespace Qeth.Game.Girls;

public enum NewPhotoPopupType
{
    outfit,
    newPhoto,
}

/// <summary>The data of the new-photo popup and of the photo viewer.</summary>
public sealed class NewPhotoPopupData
{
    public NewPhotoPopupType type;
    public GirlStaticData? girl;
    public PhotoStaticData? photoData;

    /// <summary>What the viewer browses; without any it shows <see cref="photoData"/> alone.</summary>
    public List<PhotoStaticData>? photosData;

    /// <inheritdoc cref="GalleryListing.NotShowedPhotoCount"/>
    public int notShowedPhotoCount;
    public bool isLockedExist;
    public GirlOutfitInfo? outfitData;

    /// <summary>Runs when a swipe meets a photo beyond the gallery's capacity.</summary>
    public Action? buySlotsAction;

    /// <summary>The viewer covers the photo and takes no gestures.</summary>
    public bool lockPhoto;
}
