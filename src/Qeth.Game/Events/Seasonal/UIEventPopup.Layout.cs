/*
 * Builds the title, the picture with its timer, the description and the confirm button. ArtBlock
 * and Host supply extra art for some events, which OnInit lays over the picture.
 */
namespace Qeth.Game.Events;

partial class UIEventPopup
{
    Label popupTitle = null!;
    Label description = null!;
    Image image = null!;
    EventTimer timer = null!;
    PillButton confirmButton = null!;

    protected override Node Build() =>
        Dialog(
            popupTitle = Heading(),
            Vignette(image = Picture(), 560).Holding(timer = new EventTimer().Pin(Anchor.TopLeft, 20, -20)),
            description = Paragraph(),
            confirmButton = PrimaryButton("event_to_quests").Named("confirm").Wide(520)
        );

    /// <summary>
    /// Null means no extra art: for an id without a case here, and for event 1 while the girl's
    /// bundle isn't loaded. Callers have to allow for it.
    /// </summary>
    static Node? ArtBlock(int eventId) =>
        eventId switch
        {
            1 => Host(girlId: 5),
            _ => null,
        };

    // The popup may open at start-up, before her pictures have been downloaded.
    static Image? Host(int girlId) =>
        AssetBundleManager.Instance.IsGirlBaseConetntLoaded(girlId)
            ? new Image(Art.Sprite($"girl_{girlId}_match_sprite")).Sized(432, 528).Pin(Anchor.BottomRight, 50)
            : null;
}
