/*
 * Reads the opener's VisitGirlPopupInfo, fills in what the modes have in common, then hands over
 * to the set-up method that its Type calls for. The set-ups share visitButton, whose label and
 * action come from SetMainAction, and the figure area, to which AddFigure only appends. The shadow
 * closes the popup through OnCancel, as does the main button when nobody can be visited.
 */
namespace Qeth.Game.Map;

/// <summary>
/// What a tap on a zone opens: its girls, what it takes to unlock it, or why nobody can be visited there now.
/// The visit and the unlocking themselves are the opener's confirm.
/// </summary>
[Popup(UIpopupType.VisitGirlPopup)]
public sealed partial class UIVisitGirlPopup : UIBasePopup
{
    VisitGirlPopupInfo info = null!;

    static StaticData Store => StaticData.Data;
    ZoneStaticData Zone => info.ZoneData.ZoneInfo;

    public override void OnCancel()
    {
        SoundManager.Instance.StopReplica();
        base.OnCancel();
    }

    protected override void OnInit()
    {
        // This must come first, because Zone and the set-up methods read info, which is null until
        // then.
        info = DataAs<VisitGirlPopupInfo>();
        mainTitle.Localized(Zone.TitleKey, LocalizedTextType.UpperCase);
        visitGirlImage.Sprite = Zone.Id.PopupImage();
        shadowButton.OnClick(OnCancel);
        foreach (var reward in Zone.ZoneRewards)
            rewardsTransform.Add(new RewardElement(RewardSize)).Init(reward);

        switch (info.Type)
        {
            case VisitGirlPopupType.VisitGirl:
                // This mode can still end in the no-girls view, when none of the ids yields a
                // girl.
                SetUpVisit();
                break;
            case VisitGirlPopupType.Locked:
                SetUpLocked();
                break;
            case VisitGirlPopupType.AvailableSoon:
                SetUpAvailableSoon();
                break;
            case VisitGirlPopupType.DayTimeLocked:
                ShowSign("icon_clock");
                SetUpNoGirls("location_day_time_locked");
                break;
            case VisitGirlPopupType.NoGirlsAvaliable:
                SetUpNoGirls("no_girls_in_zone");
                break;
        }
        LocalizationManager.Instance.HieroglyphCheck(noGirlText);
        LocalizationManager.Instance.HieroglyphCheck(unlockZoneText);
    }

    /// <summary>
    /// The main button closes the popup here, so the opener's confirm does not run.
    /// </summary>
    void SetUpNoGirls(string reasonKey)
    {
        noGirlText.Localized(reasonKey).Active = rewardsPanel.Active = true;
        SetMainAction("ok_button", OnCancel);
    }

    void SetMainAction(string key, Action action) =>
        visitButton.OnClick(action).Label.Localized(key, LocalizedTextType.UpperCase);

    void ShowSign(string iconId)
    {
        (sign.Sprite, sign.Active) = (Art.Sprite(iconId), true);
        visitGirlImage.Color = Theme.Muted;
    }

    /// <summary>
    /// Earlier figures stay, so a caller that swaps girls must clear the node first. The with
    /// expression copies Idle and leaves the shared value unchanged.
    /// </summary>
    void AddFigure(GirlStaticData girl, float height, bool locked) =>
        visitGirlGirlTransform
            .Add(new UISpineGirl(girl.Id, height))
            .Initialize(girl, AnimationData.Idle with { Locked = locked });
}
