namespace Qeth.Game.Map;

public static class ZonePictures
{
    /// <summary>The wide view of the zone that heads its popups.</summary>
    public static Sprite? PopupImage(this ZoneType zone) => Art.Sprite($"zone_{(int)zone}_popup_image");
}
