namespace Qeth.Game.Dialog;

// The date that a dialog leads into.
partial class UIDialogWindow
{
    const string ContentWarningSetting = "setnsetive_content";
    const float WarningReturnSeconds = 1;

    void LeaveForMatch(Match3GameData match)
    {
        if (StaticData.Data.Profile.IsFirstScenarioComplete)
            OfferMatch(match);
        else if (Prefs.GetInt(ContentWarningSetting, -1) < 0)
            ShowContentWarning(match);
        else
            StartScriptedMatch(match);
    }

    static void OfferMatch(Match3GameData match)
    {
        // The server would refuse this date, and its popup has no way out.
        if (TutorialManager.Instance.IsTutorialFullComplete() && (IsTired(Girl) || !HasEnoughEnergy))
        {
            ShowTooltip(IsTired(Girl) ? "flirt_tired" : "tired_tooltip");
            LeaveForMap();
            return;
        }
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.StartMatchPopup,
            new StartMatchPopupData(match.MatchMode, IsClosable: false),
            confirm: _ => StartScriptedMatch(match)
        );
    }

    // It comes back until it is confirmed.
    void ShowContentWarning(Match3GameData match)
    {
        UIManager.Instance.LockUI(false);
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.InformPopup,
            new InformPopupInfo("warning", "sensetive_content_description"),
            confirm: _ => StartScriptedMatch(match),
            cancel: _ =>
            {
                UIManager.Instance.LockUI(true);
                this.After(WarningReturnSeconds, () => ShowContentWarning(match)).Unscaled();
            }
        );
    }

    // A date that the content can't make is refused, and costs nothing.
    static void StartScriptedMatch(Match3GameData match)
    {
        if (Match3GameplayManager.Instance.StartGame(match))
            Maindata.Current.EnergyCount -= StaticConsts.MATCH_ENERGY_COST;
        Prefs.SetInt(ContentWarningSetting, 1);
        Prefs.Save();
    }
}
