namespace Qeth.Game.Map;

partial class Zone
{
    const string NoticeKeyPrefix = "is_need_warning_showed_zone_";
    const float OpeningSeconds = 1;

    bool isOpening;

    /// <param name="choosesNewcomerAtOnce">
    /// Whether the newcomer becomes the chosen girl as the player asks for the unlock, rather than when it succeeds.
    /// The zone's own offer chooses her at once; a tap on the map waits, so that a refused unlock leaves the choice
    /// as it was.
    /// </param>
    public void ShowUnlockPopup(int weight, bool choosesNewcomerAtOnce)
    {
        var info = new VisitGirlPopupInfo(MapGameplayManager.Instance.CheckZoneAvaliability(Data), Data)
        {
            SelectedGirl = GirlsToMeet.FirstOrDefault(),
        };
        UIPopupManager.Instance.ShowPopup(UIpopupType.VisitGirlPopup, info, weight, _ => Unlock(choosesNewcomerAtOnce));
    }

    /// <summary>Lifts the mist; <paramref name="onComplete"/> does not wait for it.</summary>
    public void ShowOpenZoneAnimation(Action onComplete)
    {
        coverGraphic.FadeTo(0, OpeningSeconds).OnComplete(() => isOpening = coverGraphic.Active = false);
        onComplete();
    }

    IEnumerable<GirlStaticData> GirlsToMeet =>
        StaticData.Data.Girls.Where(girl => Data.ZoneInfo.GirlsToUnlock.Contains(girl.Id));

    GirlStaticData? NewcomerToMeet => GirlsToMeet.MinBy(girl => girl.Id);

    // A condition about a girl or an item that does not exist is passed over.
    bool IsReadyToUnlock =>
        !Data.ZoneInfo.IsAvailableSoon
        && Data.Conditions.TrueForAll(condition => condition.Measure() is null || condition.IsMet());

    // Once for each zone and installation.
    void AnnounceIfReady()
    {
        var key = NoticeKeyPrefix + (int)type;
        if (!IsReadyToUnlock || Prefs.GetInt(key, 1) <= 0)
            return;
        TooltipManager.Instance.ShowFloatingTooltip(
            Locale.Format("unlock_zone_tooltip_message", Locale.Get(Data.ZoneInfo.TitleKey))
        );
        Prefs.SetInt(key, 0);
        Prefs.Save();
        ShowUnlockPopup(weight: 3, choosesNewcomerAtOnce: true);
    }

    void Unlock(bool choosesNewcomerAtOnce)
    {
        // The offer can be open twice: from a tap, and from the notice that the zone is ready.
        if (isOpening || Data.IsAvaliable)
            return;
        SoundManager.Instance.PlaySound("zone_unlock");
        if (choosesNewcomerAtOnce && NewcomerToMeet is { } newcomer)
            Maindata.Current.SelectedGirl = newcomer;
        (isOpening, button.Interactable) = (true, false);
        NewServerManager
            .Instance.UnlockZone((int)type, () => ShowOpenZoneAnimation(MeetNewGirl))
            .OnFailure(_ => (isOpening, button.Interactable) = (false, true));
    }

    void MeetNewGirl()
    {
        button.Interactable = true;
        MapGameplayManager.Instance.PrepareGirls();
        FindAbove<UIMapWindow>()?.Refresh();
        // A player who has left the hub before the answer came stays in that talk or date.
        var isInHub = UIManager.Instance.GetController<UIMainMenuController>() is { IsShow: true };
        if (!isInHub || NewcomerToMeet is not { } girl)
            return;
        Maindata.Current.SelectedZone = Data;
        Maindata.Current.SelectedGirl = girl;
        // Her first talk leads into a date.
        if (Maindata.Current.HasEnergyForDate)
            DialogGameplayManager.Instance.ShowDialogScreen();
    }
}
