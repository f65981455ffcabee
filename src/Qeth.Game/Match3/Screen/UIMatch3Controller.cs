/*
 * Ties the match to its window: once the window is shown, it subscribes the window's handlers to
 * the match's signals, then starts the music and the tutorial. Both ways out end in ExitGame, with
 * a reason that tells a button press from quitting in mid-match.
 */
namespace Qeth.Game.Match3;

public sealed class UIMatch3Controller : UIBaseController<UIMatch3Controller, UIMatch3Window>
{
    // Each match gets a window of its own: no girl, backdrop, bubble or flying number of the last one is left.
    protected override bool RemoveWindow => true;

    /// <summary>
    /// The window's ShowPreviousWindow comes through here too, so the Interactable check holds for
    /// both.
    /// </summary>
    public void OnBackButtonClick()
    {
        if (!Match3Data.Current.Interactable)
            return;
        Match3GameplayManager.Instance.ClearSelection();
        Match3GameplayManager.Instance.ExitGame(LeaveReason.FromButton);
    }

    protected override void AfterWindowShowen()
    {
        Match3Data.Current.OnMatch3DataChanged.Subscribe(Window, Window!.Refresh);
        Match3GameplayManager.Instance.OnGemDestroyed.Subscribe(Window, Window.OnGemDestroyed);
        Match3GameplayManager.Instance.OnTurnEnded.Subscribe(Window, Window.ShowReplic);
        SoundManager.Instance.PlayMusic("match_theme");
        TutorialManager.Instance.StartTutorial(TutorialType.Match3StartMatch);
    }

    protected override void Update()
    {
        if (Scene.QuitRequested && IsShow && Match3Data.Current.IsMatch3Active)
            Match3GameplayManager.Instance.ExitGame(LeaveReason.RageQuit);
    }
}
