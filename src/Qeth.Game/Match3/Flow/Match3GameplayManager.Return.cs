/*
 * Leads the player out of a match, either by giving up through ExitGame or by closing the result
 * popup through LeaveResult. Most routes pass through ReturnToMainMenu, which opens the map,
 * forgets the match and shows a won photo before any further messages. A first date or a tutorial
 * match goes on to a dialog instead, and a result popup may first take a detour through a fact
 * dialog. OpenDialog joins these steps by running a callback once, when the dialog ends. The photo
 * waits in newPhoto, which is emptied as it is taken.
 */
namespace Qeth.Game.Match3;

/// <summary>
/// The numbers are sent as they are in the analytics event, so changing one changes what is
/// reported.
/// </summary>
public enum LeaveReason
{
    RageQuit = 1,
    FromButton = 2,
}

// The ways back from a match, and what the player is shown on arriving.
partial class Match3GameplayManager
{
    const int PhotoPopupWeight = 5;

    /// <summary>Gives the match up. The server is not told: its match stays open.</summary>
    public void ExitGame(LeaveReason reason)
    {
        CloseBoard(spawnFX: false);
        // Giving up wins nothing, and ReturnToMainMenu would otherwise show a photo still held
        // here.
        newPhoto = null;
        if (reason == LeaveReason.FromButton && mode == MatchGameMode.DungeonEventGame && !IsDungeonLevelOpen)
        {
            // Confirming and cancelling both lead to the map. The event for leaving a match is not
            // sent on this path.
            var info = new InformPopupInfo("warning", "de_event_ended_description");
            UIPopupManager.Instance.ShowPopup(
                UIpopupType.InformPopup,
                info,
                1,
                _ => ReturnToMainMenu(),
                _ => ReturnToMainMenu()
            );
            return;
        }
        NewServerManager.Instance.SendEvent(
            new AnalyticLeftMatchData
            {
                match_id = MatchId,
                goal_score = Match.GoalScore,
                score_count = Match.Score,
                leave_reason = (int)reason,
                is_farm = mode.IsFarmWith(Girl),
            }
        );
        // The map would open its announcements unseen, and the server would count them as shown.
        if (reason == LeaveReason.RageQuit)
            ForgetMatch();
        else
            ReturnToMainMenu();
    }

    /// <summary>Opens the map, shows the photo that the last match won, then runs <paramref name="messagesToDisplay"/>.</summary>
    public void ReturnToMainMenu(Action? messagesToDisplay = null)
    {
        UIManager.Instance.HideWindow<UIMatch3Controller>();
        UIManager.Instance.ShowWindow<UIMainMenuController>(UIMainMenuButtonType.Map);
        ForgetMatch();

        // Any dialog may end here later on, and must not show the photo again.
        var photo = newPhoto;
        newPhoto = null;
        if (photo is null)
            messagesToDisplay?.Invoke();
        else
            UIBuyGalleryPopup.CheckAndBuyPhotoMemory(() => ShowNewPhoto(photo, messagesToDisplay), messagesToDisplay);
    }

    /// <summary>
    /// A missing event or level does not match the pattern either, so it counts as not open.
    /// </summary>
    static bool IsDungeonLevelOpen =>
        Match
            is {
                CurrentDungeonEvent.Status: SpecialEventStatus.InProgress,
                CurrentDungeonLevel.State: DungeonLevelState.Unlocked
            };

    static void ForgetMatch()
    {
        // StartGame uses up the selected power-ups, so a selection left here could be spent on the
        // next match.
        Maindata.Current.SelectedPowerUp = PowerUpType.None;
        Match.IsMatch3Active = false;
        StoreMatchId("");
    }

    // The tutorial shows its photos itself.
    static void ShowNewPhoto(PhotoStaticData photo, Action? then)
    {
        // With a PhotoMaxCount of 10, a photo whose order is 10 can be shown, but one whose order
        // is 11 can't.
        if (Maindata.Current.PhotoMaxCount < photo.GettingOrder || TutorialManager.Instance.HaveUncompletedTutorial())
            return;
        var girl = Store.FindGirl(photo.FindMessage()?.GirlId);
        NewActivityManager.Instance.SetActivityItem(ActivityType.NewPhoto, -1);
        var data = new NewPhotoPopupData
        {
            girl = girl,
            photoData = photo,
            type = NewPhotoPopupType.newPhoto,
        };
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.PhotoPopup,
            data,
            PhotoPopupWeight,
            _ => then?.Invoke(),
            _ => then?.Invoke()
        );
    }

    // The popup has closed before the detour, so that it holds back no popup that the dialog opens.
    void LeaveResult(UIBasePopup popup, Match3ResultPopupInfo info, SRICompleteGame response)
    {
        if (popup is MatchResultPopup { LeadsToFact: true })
            OpenDialog("open_fact_dialog", RouteAfterDialog);
        else
            Route();

        void RouteAfterDialog()
        {
            // The dialog's window must go before Route opens the map or the next dialog.
            UIManager.Instance.HideAllWindows();
            Route();
        }

        void Route()
        {
            SoundManager.Instance.PlaySound("take_money");
            if (mode is MatchGameMode.FirstGame or MatchGameMode.Tutorial)
            {
                // This route does not pass through ReturnToMainMenu, so it has to forget the match
                // itself. A won photo stays in newPhoto, for a later return to the map.
                ForgetMatch();
                OpenDialog(dialogStageId, () => ShowFollowUp(info, response));
                return;
            }
            ReturnToMainMenu(() => ShowFollowUp(info, response));
            if (isWin)
                RateUs.Check();
        }
    }

    void OpenDialog(string? stage, Action onEnded)
    {
        var ended = DialogGameplayManager.Instance.OnDialogEnded;
        // Subscribed before the window opens, so that even a dialog that ends at once is noticed.
        ended.Subscribe(this, Once);
        UIManager.Instance.HideAllWindows();
        UIManager.Instance.ShowWindow<UIDialogController>(stage is null ? [] : [stage]);

        void Once()
        {
            // Must come before onEnded, which may itself open a dialog: after the fact dialog of a
            // first date, Route opens the next stage. Still subscribed, this handler would run
            // again when that one ends.
            ended.Unsubscribe(Once);
            onEnded();
        }
    }

    static void ShowFollowUp(Match3ResultPopupInfo result, SRICompleteGame response)
    {
        if (!result.IsWin && !TutorialManager.Instance.HaveUncompletedTutorial())
        {
            // The weight is 1 if the lost match still brought items, and 0 otherwise.
            UIPopupManager.Instance.ShowPopup(
                UIpopupType.ExtraTutorialPopup,
                weight: response.items.Count > 0 ? 1 : 0,
                confirm: _ => UIMainMenuController.ShowPage(UIMainMenuButtonType.Profile)
            );
        }
        if (response.photos.Count > 0)
        {
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("new_photo"));
            NewActivityManager.Instance.SetActivityItem(ActivityType.NewPhoto, response.photos.Count);
        }
        // Both income texts depend on an item that the store knows; the soft currency is shown
        // only along with it.
        if (result is { IsWin: true, ItemReward: { } reward } && Store.FindItem(reward.ItemId) is { } item)
        {
            ShowIncome(reward, item.IconResourceId);
            ShowIncome(result.SoftReward, StaticConsts.SOFT_CURRENCY_RES_ID);
        }
    }

    static void ShowIncome(ZoneReward? reward, string iconId)
    {
        // A count of 25 is shown as "+25"; without a reward nothing appears.
        if (reward is not null)
            TooltipManager.Instance.ShowIncomeTooltip($"+{reward.Count}", Art.Sprite(iconId));
    }
}
