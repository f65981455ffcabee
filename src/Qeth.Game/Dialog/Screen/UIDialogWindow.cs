namespace Qeth.Game.Dialog;

/// <summary>Where the player meets the selected girl: in a dialog, or with the buttons that lead to her dates.</summary>
public sealed partial class UIDialogWindow : UIBaseWindow<UIDialogController>
{
    UISpineGirl? girlFull;

    /// <summary>While it is, her buttons are put away.</summary>
    public bool IsDialogInProgress { get; private set; }

    static DialogGameplayManager Dialogs => DialogGameplayManager.Instance;
    static GirlStaticData Girl => Maindata.Current.SelectedGirl!;

    public override void Initialize(UIDialogController controller)
    {
        base.Initialize(controller);
        skipButton.OnClick(Dialogs.NextStage);
        InitializeButtons();
        Dialogs.OnReplicaStarted.Subscribe(this, OnReplicaStarted);
        Dialogs.OnDialogStageStarted.Subscribe(this, OnDialogStageStarted);
        Dialogs.OnDialogEnded.Subscribe(this, OnDialogEnded);
    }

    public override void PostInit()
    {
        // First, since a dialog may lead straight on to a screen with music of its own.
        SoundManager.Instance.PlayMusic("talk_theme");
        isExiting = false;
        SetDialogInProgress(false);
        GirlAndZonePrepare(Maindata.Current.SelectedGirl, Maindata.Current.SelectedZone);

        if (Controller.TakeDialogStageId() is { Length: > 0 } key)
            Dialogs.StartDialog(key);
        else if (Maindata.Current.SelectedGirl is { IsFirstDialogFinished: false } stranger)
            Dialogs.StartDialog(stranger.FirstDialogStageTitle);
        if (!IsDialogInProgress)
            girlFull?.Show();
    }

    public override void Refresh()
    {
        if (Maindata.Current.SelectedGirl is not { } girl)
            return;
        UpdateButtonsState(girl);
        energyText.Text = $"{Maindata.Current.EnergyCount}/{StaticData.Data.Consts.MaxEnergyCount}";
        fatigueBar.SetText($"{girl.CurrentEnergy}/{girl.MaxEnergy}");
        fatigueBar.SetProgress((float)girl.CurrentEnergy / girl.MaxEnergy);
    }

    void GirlAndZonePrepare(GirlStaticData? girl, ZoneData? zone)
    {
        if (girl is null || zone is null)
        {
            MainLogger.Log(LogErrorType.NotCriticalError, "Initialization error! Zone or girl info is null");
            return;
        }
        zoneBackground.Sprite = Art.Sprite(zone.ZoneInfo.BackgroundResId);
        SetGirlOutfit(girl, girl.CurrentOutfit?.Type ?? OutfitType.MAIN);
        girlName.Localized(girl.Name);
        ShowProgress(girl);
        foreach (var bubble in Bubbles)
            bubble.Init(girl);
    }

    void SetGirlOutfit(GirlStaticData girl, OutfitType outfit)
    {
        girlFull?.Destroy();
        girlFull = girlTransform.Add(new UISpineGirl(girl.Id).Fill());
        girlFull.Initialize(girl, AnimationData.Idle with { Outfit = outfit });
        girlFull.Hide();
        girl.CurrentOutfit = girl.Outfits.Find(owned => owned.Type == outfit);
    }

    // Hearts until she has had all her dates, and from then on stars for her super dates.
    void ShowProgress(GirlStaticData girl)
    {
        heartsTransform.Active = girl.CurrentDate < girl.MaxDateCount;
        starsTransform.Active = !heartsTransform.Active;
        Light(heartsTransform, girl.CurrentDate, "full_heart_dialog", "empty_heart_dialog");
        Light(starsTransform, girl.CurrentSuperDate, "full_star_dialog", "empty_star_dialog");

        static void Light(Node marks, int count, string full, string empty)
        {
            foreach (var (index, mark) in marks.Children.OfType<Image>().Index())
                mark.Sprite = Art.Sprite(index < count ? full : empty);
        }
    }

    /// <summary>Clears the stage and brings her close for a dialog, or steps her back behind her buttons.</summary>
    void SetDialogInProgress(bool isInProgress)
    {
        IsDialogInProgress = isInProgress;
        backButton.Active = topPanel.Active = botPanel.Active = !isInProgress;
        girlTransform.Height = isInProgress ? CloseUpHeight : CloseUpHeight * MenuScale;
        girlTransform.Y = isInProgress ? CloseUpY : 0;
        skipButton.Active = false;
        HideSpeech();
    }

    void HideSpeech()
    {
        foreach (var bubble in Bubbles)
            bubble.Dismiss();
        HideAnswers();
    }
}
