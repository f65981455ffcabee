namespace Qeth.Game.Map;

public sealed record UnlockZoneData(GirlStaticData? Girl, ZoneData Zone);

/// <summary>Lists what a zone asks for. Its confirm means "unlock", and is possible only once all of it is there.</summary>
[Popup(UIpopupType.UnlockZonePopup)]
public sealed partial class UIUnlockZonePopup : UIBasePopup
{
    UnlockZoneData data = null!;

    // A condition that this popup cannot show is never taken for met.
    bool CanUnlock =>
        data.Zone.CheckZoneConditions() && data.Zone.Conditions.TrueForAll(UIZoneOpenCoditionElement.CanShow);

    protected override void OnInit()
    {
        data = DataAs<UnlockZoneData>();
        var zone = data.Zone.ZoneInfo;
        zoneTitle.Localized(zone.TitleKey);
        zonePicture.Sprite = zone.Id.PopupImage();
        foreach (var condition in data.Zone.Conditions)
            openConditionsTransform.Add(new UIZoneOpenCoditionElement()).Init(condition);

        unlockGirlIcon.Active = description.Active = data.Girl is not null;
        if (data.Girl is { } girl)
        {
            LocalizationManager.Instance.HieroglyphCheck(description);
            description.Text = Locale.Format(
                "location_and_girl_unlock",
                Locale.Get(zone.TitleKey),
                Locale.Get(girl.Name)
            );
            unlockGirlIcon.Sprite = girl.Icon;
        }
        unlockButton.OnClick(Unlock).Interactable = CanUnlock;
    }

    void Unlock()
    {
        if (CanUnlock)
            OnConfirm();
    }
}
