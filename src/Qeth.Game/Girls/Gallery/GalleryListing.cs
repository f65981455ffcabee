namespace Qeth.Game.Girls;

/// <summary>The owned photos that pass a filter, in the order they came, and how they stand to the gallery's capacity.</summary>
public sealed class GalleryListing
{
    public GalleryListing(IEnumerable<PhotoStaticData> photos, int capacity, Predicate<PhotoStaticData> isListed)
    {
        foreach (var photo in photos.Where(photo => photo.IsOpen).OrderBy(photo => photo.GettingOrder))
        {
            var isLocked = PlacesTaken >= capacity;
            if (isListed(photo))
                Entries.Add((photo, isLocked));
            else if (!isLocked)
                NotShowedPhotoCount++;
            if (photo.Type != PhotoType.Crossrpomo)
                PlacesTaken++;
        }
    }

    public List<(PhotoStaticData Photo, bool IsLocked)> Entries { get; } = [];

    /// <summary>By all owned photos, listed or not. A cross-promotion photo takes none.</summary>
    public int PlacesTaken { get; }

    /// <summary>The photos within the capacity that the filter hides.</summary>
    public int NotShowedPhotoCount { get; }

    public bool IsLockedExist => Entries is [.., { IsLocked: true }];
}
