/*
 * Leads from whatever is on screen back to the map, one screen per turn of the loop in
 * ReturnToMap. Each turn lets the game settle, looks at what is shown and deals with that alone,
 * so what follows is met by the next turn. StartDate, for instance, waits for the match window,
 * and the next turn finds it and calls PlayDate. Diary is told of each date's start and end on the
 * way.
 */
namespace Qeth.Dev;

// Whatever the game puts on the screen is seen through, until the map is at rest again.
partial class Campaigner
{
    // Popups that follow one another leave a gap of a few frames.
    const float Pause = 0.25f;

    // The longest way back is a first meeting: talk, date, result, talk, gallery, photo, a zone that opens, and again.
    const int MostScreens = 40;

    static UIBasePopup? Popup => UIPopupManager.Instance.CurrentPopup;

    /// <summary>
    /// When stopsEarly returns true this ends wherever the game stands, so a caller that passes it
    /// cannot count on being on the map.
    /// </summary>
    void ReturnToMap(Func<bool>? stopsEarly = null)
    {
        // The bound turns a screen that keeps coming back into a failure instead of an endless
        // loop.
        for (var screens = 0; screens < MostScreens; screens++)
        {
            if (stopsEarly?.Invoke() == true)
                return;
            player.Wait(Pause);
            player.WaitForServer();
            // The order matters: a popup is answered before any window that may be open along with
            // it, and the page is looked at only when no popup, match or dialog is left.
            if (Popup is { } popup)
                Answer(popup);
            else if (player.Sees<UIMatch3Window>())
                PlayDate();
            else if (player.FindAll<UIDialogWindow>().FirstOrDefault() is { } dialog)
                TalkOrLeave(dialog);
            else if (player.WaitFor<SubwindowManager>().CurrentPage != UIMainMenuButtonType.Map)
                player.OpenPage(UIMainMenuButtonType.Map);
            else
                return;
        }
        throw new JourneyFailure("There is no way back to the map");
    }

    void Answer(UIBasePopup popup)
    {
        switch (popup)
        {
            case UIStartMatchPopup:
                StartDate();
                break;
            case UIVisitGirlPopup:
                player.Tap("UIVisitGirlPopup/visit");
                break;
            // Without an affordable step the popup falls through to the default and is closed.
            case UIBuyGalleryPopup when AffordableGalleryStep is { } step:
                player.Tap($"gallery_{step.size}");
                break;
            case UIPuzzleEventRewardPopup:
                player.Tap("UIPuzzleEventRewardPopup/take");
                break;
            case UINewPhotoPopup:
                player.Tap("view_photo");
                break;
            default:
                player.Tap("Popups/close");
                break;
        }
    }

    void TalkOrLeave(UIDialogWindow dialog)
    {
        // A dialog window can stay open after its talk is over, and then has to be left by its
        // back button.
        if (dialog.IsDialogInProgress)
            player.PlayDialog();
        else
            player.Tap("UIDialogWindow/back");
    }

    void StartDate()
    {
        // A power-up is picked only for a quest that asks for one, and before the start, while the
        // popup still offers it.
        if (Progress.IsAskedTo(QuestGoalType.UsePowerUp) && OwnedPointsPowerUp is { } item)
            player.Tap($"power_up_{item.PowerUpType}");
        Diary.NoteStartOfDate();
        player.Tap("start_date");
        player.WaitFor<UIMatch3Window>();
    }

    void PlayDate()
    {
        // The lesson is heard out between moves, through the callback.
        player.PlayLongestChains(meanwhile: new Pupil(player).HearOutLesson);
        Diary.NoteEndOfDate();
        player.LeaveResult();
    }

    /// <summary>
    /// The first item in stock whose power-up maps to a points gem; null when there is none, and
    /// the date then starts without one.
    /// </summary>
    static ItemStaticData? OwnedPointsPowerUp =>
        Store.Items.Find(item =>
            item.Count > 0 && StaticConsts.PowerUpTypeToGemType(item.PowerUpType) is { IsPointsGem: true }
        );
}
