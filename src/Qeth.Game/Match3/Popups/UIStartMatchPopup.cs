/*
 * Leads into a match: StartMatch records the girl and zone, then opens this popup or, for a girl
 * without a date so far, her first dialog. The popup reads that shared selection to show the scene
 * and rewards, and its slots change the selected power-ups. Confirming clears the screen and
 * starts the game in the chosen mode; cancelling drops the power-ups.
 */
namespace Qeth.Game.Match3;

public sealed record StartMatchPopupData(MatchGameMode Mode, bool IsClosable);

/// <summary>Before a date: what it can drop, and the power-ups to take along. Its opener's confirm starts the match.</summary>
[Popup(UIpopupType.StartMatchPopup)]
public sealed partial class UIStartMatchPopup : UIBasePopup
{
    StartMatchPopupData data = null!;

    /// <summary>A girl who has had no date yet is met in her first dialog instead.</summary>
    public static void StartMatch(GirlStaticData girl, ZoneData zone, MatchGameMode gameMode)
    {
        // Set before anything opens, because OnInit reads both from the shared data.
        Maindata.Current.SelectedGirl = girl;
        Maindata.Current.SelectedZone = zone;
        if (girl.CurrentDate > 0)
        {
            UIPopupManager.Instance.ShowOnTop(
                UIpopupType.StartMatchPopup,
                new StartMatchPopupData(gameMode, true),
                Start
            );
            return;
        }
        ClearScreen();
        UIManager.Instance.ShowWindow<UIDialogController>(girl.FirstDialogStageTitle);

        // Runs only when the popup is confirmed and keeps the mode that StartMatch was given.
        void Start(UIBasePopup _)
        {
            ClearScreen();
            Match3GameplayManager.Instance.StartGame(new Match3GameData(gameMode));
        }
    }

    public override void OnCancel()
    {
        // When closing isn't allowed a cancel is ignored, whichever way it comes, and the start
        // button remains the way on.
        if (!data.IsClosable)
            return;
        // Cleared so that a choice made here doesn't carry over to the next date. Confirming skips
        // this and leaves the choice in place for the match.
        Maindata.Current.SelectedPowerUp = PowerUpType.None;
        base.OnCancel();
    }

    protected override void OnInit()
    {
        // Read first, since the close button, the title and the slots below depend on it, as does
        // a later cancel.
        data = DataAs<StartMatchPopupData>();
        closeButton.Active = data.IsClosable;
        var isDate = data.Mode is MatchGameMode.Game or MatchGameMode.FirstGame;
        title.Localized(isDate ? "date_with" : "super_date_with", LocalizedTextType.UpperCase);
        ShowCompany();
        foreach (var slot in powerUps)
            slot.Init(data.Mode);
        // Without a selected zone the list is empty and no reward is shown.
        foreach (var reward in Maindata.Current.SelectedZone?.ZoneInfo.ZoneRewards ?? [])
            rewardsTransform.Add(new RewardElement(RewardSize)).Init(reward);
        startButton.OnClick(OnConfirm);
    }

    void ShowCompany()
    {
        // Without a selected girl the scene is left unfilled.
        if (Maindata.Current.SelectedGirl is { } girl)
            scene.Show(girl, Maindata.Current.SelectedZone, AnimationData.Idle);
    }

    static void ClearScreen()
    {
        UIPopupManager.Instance.HideAll();
        UIManager.Instance.HideAllWindows();
    }
}
