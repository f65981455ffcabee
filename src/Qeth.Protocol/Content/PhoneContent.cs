/*
 * Describes the messages and photos of the phone, with messages pointing to photos by id.
 */
namespace Qeth.Protocol;

public sealed record SRIStaticDataMessage
{
    public int id;
    public int girl_id;
    /// <summary>
    /// Null for a message without a photo.
    /// </summary>
    public int? photo_id;
    public string message = "";
    public MessageType type;
    public int dating_level_to_open;
}

public sealed record SRIStaticDataPhoto
{
    public int id;
    public PhotoType type;
    public string image = "";
    public string icon = "";
    public bool is_animated;
}
