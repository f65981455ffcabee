/*
 * Wires the buttons of the girl's screen and decides which of them are usable. Buttons with an
 * inactive state have two handlers: one acts, the other tells the player what is missing. The
 * handlers are wrapped by UnlessExiting, so one flag silences them all while the player is leaving
 * or a date is starting. Both kinds of date go through OfferDate, whose popup must be confirmed
 * before the match starts.
 */
namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    /// <summary>
    /// Set by the back button and by a confirmed date; OnReplicaComplete clears it.
    /// </summary>
    bool isExiting;

    static bool HasEnoughEnergy => Maindata.Current.HasEnergyForDate;

    static bool IsTired(GirlStaticData girl) => girl.State == GirlState.Tired;

    /// <summary>
    /// Zero or less unlocks the super date. If the maximum were 5, a girl at date 3 would need 2
    /// more.
    /// </summary>
    static int DatesToSuperDate(GirlStaticData girl) => StaticConsts.MAX_DATE_LEVEL - girl.CurrentDate;

    /// <summary>
    /// Another outfit than the main one is enough, since she can change back. Otherwise, or with no
    /// current outfit, she needs at least two available.
    /// </summary>
    static bool CanChangeOutfit(GirlStaticData girl) =>
        AssetBundleManager.Instance.IsGirlFullLoaded(girl.Id)
        && (girl.CurrentOutfit is { Type: not OutfitType.MAIN } || girl.Outfits.Count(o => o.IsAvailable) > 1);

    static void ShowTooltip(string key) => TooltipManager.Instance.ShowFloatingTooltip(Locale.Get(key));

    void InitializeButtons()
    {
        dateButton.Initialize(UnlessExiting(OnDateActiveClick), UnlessExiting(OnDateInactiveClick));
        superDateButton.Initialize(UnlessExiting(OnSuperDateActiveClick), UnlessExiting(OnSuperDateInactiveClick));
        outfitButtonDSB.Init(UnlessExiting(OnOutfitButtonClick), UnlessExiting(OnOutfitInactiveClick));
        refillGirlEnergy.Init(UnlessExiting(OnRefillGirlEnergyClick), UnlessExiting(() => ShowTooltip("fully_rested")));
        menuButton.OnClick(UnlessExiting(OnMenuButtonClick));
        backButton.OnClick(UnlessExiting(OnBackButtonClick));
    }

    /// <summary>
    /// The flag is read at each tap, not when the button is wired, so setting it later still blocks
    /// the handler.
    /// </summary>
    Action UnlessExiting(Action handler) =>
        () =>
        {
            if (!isExiting)
                handler();
        };

    /// <summary>Until a remark of hers has ended, or the screen is shown again.</summary>
    void BlockInputWhileReplica() => isExiting = true;

    void UpdateButtonsState(GirlStaticData girl)
    {
        dateButton.Refresh(new(IsTired(girl), HasEnoughEnergy));
        superDateButton.Refresh(new(IsSuperdateEnabled: DatesToSuperDate(girl) <= 0, HasEnoughEnergy, IsTired(girl)));
        outfitButtonDSB.SetActive(CanChangeOutfit(girl));
        refillGirlEnergy.SetActive(girl.CurrentEnergy < girl.MaxEnergy);
    }

    void OnDateActiveClick() => OfferDate(MatchGameMode.Game);

    static void OnDateInactiveClick()
    {
        // Her tiredness is named before the player's lack of energy, but only after the tutorial.
        // Until then a tired girl with enough energy falls through to the log.
        if (IsTired(Girl) && TutorialManager.Instance.IsTutorialFullComplete())
            ShowTooltip("flirt_tired");
        else if (HasEnoughEnergy)
            MainLogger.Log(
                LogErrorType.NotCriticalError,
                "Unexpected behaviour! Date button was inactive by incorrect reason!"
            );
        else
            OfferEnergy();
    }

    void OnSuperDateActiveClick() =>
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.SuperGamePopup,
            Girl,
            confirm: _ => OfferDate(MatchGameMode.SuperGame)
        );

    static void OnSuperDateInactiveClick()
    {
        // The missing dates come first: neither rest nor energy would unlock the button while they
        // are lacking.
        if (DatesToSuperDate(Girl) is > 0 and var dates)
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Format("super_date_locked", dates));
        else if (IsTired(Girl))
            ShowTooltip("flirt_tired");
        else if (!HasEnoughEnergy)
            OfferEnergy();
    }

    void OfferDate(MatchGameMode mode) =>
        UIPopupManager.Instance.ShowOnTop(
            UIpopupType.StartMatchPopup,
            new StartMatchPopupData(mode, IsClosable: true),
            confirm: _ =>
            {
                // Set before StartGame, so that no other button can act once the date is
                // confirmed.
                BlockInputWhileReplica();
                if (mode == MatchGameMode.Game)
                    UIPopupManager.Instance.HideAll();
                Match3GameplayManager.Instance.StartGame(new Match3GameData(mode));
            }
        );

    static void OnMenuButtonClick() => UIPopupManager.Instance.ShowPopup(UIpopupType.GirlMenuPopup, Girl);

    static void OnOutfitButtonClick() => UIManager.Instance.ShowWindow<UIOutfitController>(Girl);

    static void OnOutfitInactiveClick() => ShowTooltip("no_outfits");

    void OnBackButtonClick()
    {
        // Set before the map opens, so that a second tap on any button does nothing.
        isExiting = true;
        ShowMap();
    }

    static void ShowMap()
    {
        UIManager.Instance.HideAllWindows();
        UIManager.Instance.ShowWindow<UIMainMenuController>(UIMainMenuButtonType.Map);
    }
}
