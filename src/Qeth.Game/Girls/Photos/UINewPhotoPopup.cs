/*
 * OnInit sets the scene from the popup's data and then branches by type to ShowPhoto or
 * ShowOutfit. The scene's parts are optional: without a zone the layout's picture stays, and
 * without a girl no figure is added.
 */
namespace Qeth.Game.Girls;

/// <summary>Announces a photo or an outfit. Its opener's confirm shows it in the viewer.</summary>
[Popup(UIpopupType.NewPhotoPopup)]
public sealed partial class UINewPhotoPopup : UIBasePopup
{
    protected override void OnInit()
    {
        var data = DataAs<NewPhotoPopupData>();
        if (Maindata.Current.SelectedZone is { } zone)
            zoneImage.Sprite = zone.ZoneInfo.Id.PopupImage();
        if (data.girl is { } girl)
            girlTransform
                .Add(new UISpineGirl(UISpineGirl.FullTemplate(girl.Id), FigureHeight).Pin(Anchor.Top))
                .Initialize(girl, AnimationData.Idle with { Outfit = data.outfitData?.Type });

        if (data.type == NewPhotoPopupType.newPhoto)
            ShowPhoto(data.photoData);
        else
            ShowOutfit(data.outfitData);
        shadowButton.OnClick(OnCancel);
        viewButton.OnClick(OnConfirm);
    }

    void ShowPhoto(PhotoStaticData? photo)
    {
        title.Localized("new_photo_gained", LocalizedTextType.UpperCase);
        // ShownTextKey swaps her words for a lock text while the photo is withheld.
        if (photo?.FindMessage() is { } message)
            text.Localized(message.ShownTextKey());
        // The print gets the blurred icon whether or not the photo is withheld.
        snapshot.Sprite = photo?.Icon?.Blurred;
    }

    void ShowOutfit(GirlOutfitInfo? outfit)
    {
        title.Localized("new_outfit_gained", LocalizedTextType.UpperCase);
        text.Localized("new_outfit_gained");
        outfitTag.Active = outfit is not null;
        if (outfit is not null)
            outfitName.Localized(outfit.Item.TitleKey);
        // The layout is made for a photo, so the print has to go and the figure moves to the
        // middle.
        print.Active = false;
        girlTransform.X = 0;
    }
}
