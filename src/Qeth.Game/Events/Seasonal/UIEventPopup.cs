/*
 * Fills the popup from the EventInfo that its opener passes: texts, picture, optional art and the
 * time left. The button confirms and the shadow cancels, both through the popup's shared handlers.
 */
namespace Qeth.Game.Events;

/// <summary>Announces a seasonal event. Its opener's confirm leads to the event's quests.</summary>
[Popup(UIpopupType.EventPopup)]
public sealed partial class UIEventPopup : UIBasePopup
{
    protected override void OnInit()
    {
        var info = DataAs<EventInfo>();
        popupTitle.Localized(info.TitleKey, LocalizedTextType.UpperCase);
        description.Localized(info.DescriptionKey);
        image.Sprite = Art.Sprite(info.ImageURL);
        if (ArtBlock(info.Id) is { } block)
            image.Add(block);
        timer.Run(() => info.Expire);
        confirmButton.OnClick(OnConfirm);
        shadowButton.OnClick(OnCancel);
    }
}
