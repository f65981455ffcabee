/*
 * Opens on the data it was given, then shows either a girl in an outfit or a list of photos with a
 * current index. SetPhotoContent loads the current photo and its neighbours into the slots and,
 * through SetMessage, picks the text and voice; it runs on opening and after each swipe. Closing
 * with the button goes straight through OnConfirm, while OnCancel first slides the photo away with
 * the whole UI locked, a lock that ReleaseLock must give back.
 */
namespace Qeth.Game.Girls;

/// <summary>The full-screen viewer: photos to swipe through, each with the girl's message, or a girl in her outfit.</summary>
[Popup(UIpopupType.PhotoPopup)]
public sealed partial class UIPhotoPopup : UIBasePopup
{
    const float OpeningSeconds = 0.3f;
    const float TweenTime = 0.2f;

    NewPhotoPopupData info = null!;
    List<PhotoStaticData> photos = [];
    int currentPhotoIndex;
    /// <summary>
    /// One flag for the bubble, the corner row and the close button, which ToggleMessage switches
    /// together.
    /// </summary>
    bool isMessageShowed = true;
    bool isClosing;

    /// <summary>
    /// Null when the list is empty or the index lies outside it, so callers must allow for no
    /// photo.
    /// </summary>
    public PhotoStaticData? CurrentPhoto => photos.ElementAtOrDefault(currentPhotoIndex);

    bool IsOutfit => info.type == NewPhotoPopupType.outfit;

    public override void Refresh() => photoLocked.Active = info.lockPhoto;

    public override void OnConfirm()
    {
        SoundManager.Instance.StopReplica();
        base.OnConfirm();
    }

    public override void OnCancel()
    {
        // A second call during the slide would take the lock and start the animation again.
        if (isClosing)
            return;
        isClosing = true;
        UIManager.Instance.LockUI(true);
        this.FadeTo(0, TweenTime);
        Central
            .MoveYTo(-Screen.Height, TweenTime)
            .Eased(Ease.OutCubic)
            .OnComplete(() =>
            {
                // This clears isClosing before the base closes the popup, so the later OnDestroy
                // finds nothing to release.
                ReleaseLock();
                base.OnCancel();
            });
    }

    protected override void OnInit()
    {
        // Must come first: IsOutfit and all the steps below read info.
        info = DataAs<NewPhotoPopupData>();
        outfitPart.Active = IsOutfit;
        photoPart.Active = !IsOutfit;
        if (IsOutfit)
            ShowOutfit();
        else
            ShowPhotos();

        shadow.Faded(0).FadeTo(1, OpeningSeconds);
        closeButton.Hidden().OnClick(OnConfirm);
        // The button waits out the 0.3 s opening and then takes 0.2 s to fade in.
        this.After(OpeningSeconds, () => StartRoutine(FadeUtil.FadeIn(closeButton, TweenTime, 1, isChildrens: true)));
        messageAreaButton.OnClick(ToggleMessage);
        crosspromoPlay.OnClick(OpenCrosspromoLink);
        // Both callbacks are the same because UnlockIfRoom checks for itself whether there is room
        // now.
        unlockGalleryButton.OnClick(() => UIBuyGalleryPopup.CheckAndBuyPhotoMemory(UnlockIfRoom, UnlockIfRoom));
        farmButton.Active = info.girl is { } girl && FarmDate.IsOffered(girl);
        farmButton.OnClick(SoundManager.Instance.StopReplica).OnClick(() => FarmDate.Start(info.girl));
        Refresh();
    }

    // Closed by someone else in the middle of its slide, it must not leave the screen locked.
    protected override void OnDestroy() => ReleaseLock();

    void ReleaseLock()
    {
        // Only a popup that is sliding away holds the lock; one closed by OnConfirm must not undo
        // a lock that somebody else took.
        if (isClosing)
            UIManager.Instance.LockUI(false);
        isClosing = false;
    }

    void ShowOutfit()
    {
        if (info.girl is not { } girl)
            return;
        var figure = outfitPart.Add(new UISpineGirl(girl.Id).Pin(Anchor.Bottom));
        figure.Initialize(girl, new AnimationData(Outfit: info.outfitData?.Type, Animation: EmotionType.idle));
    }

    void ShowPhotos()
    {
        // FindAll returns a new list, so adding the single photo below leaves info.photosData as
        // it was.
        photos = info.photosData?.FindAll(photo => photo.IsOpen) ?? [];
        if (photos.Count == 0 && info.photoData is { } only)
            photos.Add(only);
        // FindIndex gives -1 for a photo that is not in the list, and Max turns that into the
        // first one.
        currentPhotoIndex = Math.Max(0, photos.FindIndex(photo => photo.Id == info.photoData?.Id));
        SetPhotoContent();
        Central.Show();
    }

    /// <summary>
    /// Expects currentPhotoIndex and central to be up to date. Past either end of the list
    /// ElementAtOrDefault gives null, so the slot there is set to no photo.
    /// </summary>
    void SetPhotoContent()
    {
        // The last photo's voice has to stop before SetMessage may start the next.
        SoundManager.Instance.StopReplica();
        Left.SetData(photos.ElementAtOrDefault(currentPhotoIndex - 1));
        Central.SetData(CurrentPhoto);
        Right.SetData(photos.ElementAtOrDefault(currentPhotoIndex + 1));
        PlaceSlots(0);
        counter.Active = photos.Count > 1;
        counterText.Text = $"{currentPhotoIndex + 1} / {photos.Count}";
        SetMessage();
    }

    void SetMessage()
    {
        var found = CurrentPhoto?.FindMessage();
        message.Active = found is not null;
        crosspromo.Active = found is null;
        if (found is null)
        {
            // There is no message to tap here, which is the only way to bring the close button back.
            if (!isMessageShowed)
                ToggleMessage();
            return;
        }
        var sender = StaticData.Data.FindGirl(found.GirlId);
        senderIcon.Sprite = sender?.MapIcon;
        senderName.Text = sender is null ? "" : Locale.Get(sender.Name);
        messageText.Localized(found.ShownTextKey());
        // A withheld photo still shows its message but stays silent.
        if (!PhotoRules.IsWithheld(found.PhotoId))
            SoundManager.Instance.PlayReplica(found.TextKey, true);
    }

    /// <summary>
    /// The assignments run from right to left: the flag flips first, and its new value then goes to
    /// all three nodes.
    /// </summary>
    void ToggleMessage() =>
        bubble.Active = sensitiveContent.Active = closeButton.Active = isMessageShowed = !isMessageShowed;

    void OpenCrosspromoLink()
    {
        if (StaticData.Data.Crosspromo.Find(game => game.PhotoId == CurrentPhoto?.Id) is { } advertised)
            Scene.Get<IBrowser>().Open(advertised.AndroidLink);
    }

    void UnlockIfRoom()
    {
        // With room for 10, order 9 opens and order 10 stays locked. Without photoData the
        // comparison is false and the lock stays.
        if (info.photoData?.GettingOrder < Maindata.Current.PhotoMaxCount)
            info.lockPhoto = false;
        Refresh();
    }
}
