/*
 * Connects the controls of the settings tab to the managers behind them and shows the account
 * details. Init attaches the handlers and hands on the page's shadow node, while Refresh only
 * rereads the nickname, id, version and sign-in state, so it can run each time the page is shown.
 * A reset passes through the confirming popup before ResetProgress covers the page and calls the
 * server.
 */
namespace Qeth.Game.UI;

/// <summary>The settings tab of the profile page.</summary>
public sealed partial class SettingsPanel : View
{
    const float LongestLockSeconds = 50;

    /// <param name="lockedShadow">Covers the page while a reset is on its way.</param>
    public void Init(Node lockedShadow)
    {
        var settings = StaticData.Data.SettingsData;
        soundMuteButton.Init(
            settings.IsSoundOn,
            isOn => Switched(SettingsData.SoundKey, isOn, SoundManager.Instance.MuteSounds)
        );
        replicaMuteButton.Init(
            settings.IsReplicasOn,
            isOn => Switched(SettingsData.ReplicasKey, isOn, SoundManager.Instance.MuteReplicas)
        );
        languageComboBox.Init();
        logInToGPButton.OnClick(GooglePlayManager.Instance.Link).OnClick(Refresh);
        feedBackButton.OnClick(() => UIPopupManager.Instance.ShowPopup(UIpopupType.FeedbackPopup));
        resetProgressButton.OnClick(() =>
            UIPopupManager.Instance.ShowPopup(
                UIpopupType.ResetPopup,
                new ResetPopupInfo("warning", "clear_progress"),
                confirm: _ => ResetProgress(lockedShadow)
            )
        );
    }

    public void Refresh()
    {
        usernicknameText.Text = Maindata.Current.Nickname;
        userIdText.Text = DynamicData.Current.ServerData.Id.ToString();
        clientVersionText.Text = BuildSettings.Current.Version;
        var isSignedIn = GooglePlayManager.Instance.IsUserAuthentificated;
        logInToGPButton.Interactable = !isSignedIn;
        logInToGPButton.Label.Localized(isSignedIn ? "gp_connected" : "log_in_to_gp");
    }

    /// <summary>
    /// Saves the choice as 1 or 0 under its key first, then passes the same value to the sound
    /// manager.
    /// </summary>
    static void Switched(string key, bool isOn, Action<bool> apply)
    {
        Prefs.SetInt(key, isOn ? 1 : 0);
        Prefs.Save();
        apply(isOn);
    }

    static void ResetProgress(Node lockedShadow)
    {
        NewServerManager.Instance.SendEvent(new AnalyticResetData { message = "Reset" });
        lockedShadow.Active = true;
        // Lifts the cover after 50 seconds even if no answer comes; unscaled, so the game's time
        // scale does not stretch the wait.
        var unlock = lockedShadow.After(LongestLockSeconds, () => lockedShadow.Active = false).Unscaled();
        // A failure ends the timer early, with complete: true so that its callback still uncovers
        // the page.
        NewServerManager
            .Instance.ResetProgress(MainInterface.Instance.ReInit)
            .OnFailure(_ => unlock.Kill(complete: true));
    }
}
