namespace Qeth.Game.Girls;

/// <summary>The owned photos that pass a filter, in the order they came, and how they stand to the gallery's capacity.</summary>
public sealed class GalleryListing
{
    public GalleryListing(IEnumerable<PhotoStaticData> photos, int capacity, Predicate<PhotoStaticData> isListed)
    {
        foreach (var photo in photos.Where(photo => photo.IsOpen).OrderBy(photo => photo.GettingOrder))
        {
            if (isListed(photo))
                Entries.Add((photo, IsLocked: PlacesTaken >= capacity));
            if (photo.Type != PhotoType.Crossrpomo)
                PlacesTaken++;
        }
        NotShowedPhotoCount = Math.Min(PlacesTaken, capacity) - Entries.Count(entry => !entry.IsLocked);
    }

    public List<(PhotoStaticData Photo, bool IsLocked)> Entries { get; } = [];

    /// <summary>By all owned photos, listed or not. A cross-promotion photo takes none.</summary>
    public int PlacesTaken { get; }

    /// <summary>
    /// The places whose photos the filter hides, less one for each listed photo that needs no place. Taken from the
    /// capacity, it gives the index of the first locked entry.
    /// </summary>
    public int NotShowedPhotoCount { get; }

    public bool IsLockedExist => Entries is [.., { IsLocked: true }];
}
