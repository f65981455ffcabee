namespace Qeth.Game.Girls;

public static class PhotoRules
{
    /// <summary>What the girl wrote with the photo.</summary>
    public static MessageStaticData? FindMessage(this PhotoStaticData photo) =>
        StaticData.Data.Messages.Find(message => message.Type == MessageType.GirlPhoto && message.PhotoId == photo.Id);

    /// <summary>A guest's photos stay blurred, and her words with them hidden, for as long as her visit lasts.</summary>
    public static bool IsWithheld(int? photoId) =>
        photoId is { } id
        && StaticData.Data.BorrowGirlEvent.Values.Any(visit =>
            visit.Status == SpecialEventStatus.InProgress && visit.Photos.Contains(id)
        );

    public static string ShownTextKey(this MessageStaticData message) =>
        IsWithheld(message.PhotoId) ? "borrow_girl_event_lock_photo_text" : message.TextKey;

    /// <summary>A photo is hers when its icon is named after her or when she sent it.</summary>
    public static bool IsOfGirl(this PhotoStaticData photo, int girlId) =>
        photo.IconPhotoResId.Contains($"girl_{girlId}_") || photo.FindMessage()?.GirlId == girlId;
}
