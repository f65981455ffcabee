/*
 * Checks which owned photos a gallery of limited capacity shows open, which it locks, and how it
 * counts them under a type filter. Each row writes the listing as ids, newest first, with locked
 * ones in brackets. The expected string also yields the expected IsLockedExist, since a locked
 * cell, if there is one, stands at the end.
 */
using Qeth.Game.Data;
using Qeth.Game.Girls;
using Qeth.Protocol;

namespace Qeth.Tests.Girls;

public sealed class GalleryListingTests
{
    // In the order they came: 5, the postcard 4, 3, the comic 2, 1. Photo 6 is not owned.
    static List<PhotoStaticData> Photos =>
        [
            Owned(1, PhotoType.Photo),
            Owned(2, PhotoType.Comics),
            Owned(3, PhotoType.Photo),
            Owned(4, PhotoType.Crossrpomo),
            Owned(5, PhotoType.Photo),
            new() { Id = 6 },
        ];

    [Theory]
    [InlineData(4, null, "5 4 3 2 1")]
    [InlineData(2, null, "5 4 3 (2) (1)")]
    [InlineData(1, null, "5 (4) (3) (2) (1)")]
    [InlineData(3, PhotoType.Crossrpomo, "4")]
    [InlineData(3, PhotoType.Photo, "5 3 (1)")]
    [InlineData(2, PhotoType.Comics, "(2)")]
    public void Photos_beyond_the_capacity_are_locked_and_a_postcard_takes_no_place(
        int capacity,
        PhotoType? only,
        string cells
    )
    {
        using var game = new ContentScene();
        // Capacity is used up before the filter: with 3 places and photos only, the hidden comic 2
        // takes the third, so 1 is locked.
        var listing = new GalleryListing(Photos, capacity, photo => only is null || photo.Type == only);

        Assert.Equal(
            cells,
            string.Join(' ', listing.Entries.Select(cell => cell.IsLocked ? $"({cell.Photo.Id})" : $"{cell.Photo.Id}"))
        );
        Assert.Equal((4, cells.EndsWith(')')), (listing.PlacesTaken, listing.IsLockedExist));
        // The count can be negative: at capacity 2 without a filter the first locked index is 3,
        // which gives -1 for the postcard shown without a place.
        if (listing.IsLockedExist)
            Assert.Equal(listing.Entries.FindIndex(cell => cell.IsLocked), capacity - listing.NotShowedPhotoCount);
    }

    static PhotoStaticData Owned(int id, PhotoType type) =>
        new()
        {
            Id = id,
            Type = type,
            IsOpen = true,
            GettingOrder = 5 - id,
        };
}
