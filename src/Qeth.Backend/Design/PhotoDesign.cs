namespace Qeth.Backend.Design;

/// <summary>A photo and the message that brings it; the two share one id.</summary>
/// <param name="Date">The date that wins it, super dates counting on from 6; null for a photo won elsewhere.</param>
sealed record PhotoDesign(int Id, int Girl, PhotoType Type = PhotoType.Photo, int? Date = null)
{
    public bool TakesGallerySpace => Type != PhotoType.Crossrpomo;

    /// <summary>Under a cross-promotion photo the viewer shows the link to the other game instead.</summary>
    public bool HasMessage => Type != PhotoType.Crossrpomo;
}
