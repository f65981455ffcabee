namespace Qeth.Backend.Rules;

/// <summary>A photo is always kept. The gallery's size only says how many of them the game shows unlocked.</summary>
static class Gallery
{
    public static void Add(Playthrough game, int photoId)
    {
        if (!game.Player.Photos.Contains(photoId))
            game.Player.Photos.Add(photoId);
    }

    /// <summary>The player's photos, each with the number of gallery places taken up to and including it.</summary>
    public static IEnumerable<(int PhotoId, int Order)> InOrder(Playthrough game)
    {
        int placesTaken = 0;
        foreach (int photoId in game.Player.Photos)
        {
            if (game.Design.Photos.FirstOrDefault(photo => photo.Id == photoId) is { } photo)
                yield return (photoId, photo.TakesGallerySpace ? ++placesTaken : placesTaken);
        }
    }

    public static void Enlarge(Playthrough game, ServerUpdateGallerySizeRequestData request)
    {
        var step = Refuse.IfUnknown(
            game.Balance.Gallery.Steps.FirstOrDefault(s => s.Size == request.size),
            "gallery step"
        );
        game.Charge(step.Currency, step.Cost);
        game.Player.GallerySize += step.Size;
    }

    public static void ToggleFavourite(Playthrough game, ServerSetPhavoritePhotoRequestData request)
    {
        Refuse.Unless(game.Player.Photos.Contains(request.photo_id), "You don't have that photo.");
        if (!game.Player.FavouritePhotos.Remove(request.photo_id))
            game.Player.FavouritePhotos.Add(request.photo_id);
    }
}
