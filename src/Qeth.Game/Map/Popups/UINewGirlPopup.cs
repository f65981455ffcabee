/*
 * Presents a new girl and can lead straight into a first talk with her. Announce opens the popup,
 * OnInit fills it, and the visit button runs OnConfirm, which checks energy and then hands
 * StartFirstDialog on as a callback. The popup closes only from that callback, so it stays open if
 * the visit cannot start.
 */
namespace Qeth.Game.Map;

/// <summary>Introduces a girl who has just come to town, and offers to meet her at once.</summary>
[Popup(UIpopupType.NewGirlPopup)]
public sealed partial class UINewGirlPopup : UIBasePopup
{
    GirlStaticData girlData = null!;

    /// <summary>
    /// Null is ignored, so a caller can pass the result of a lookup directly.
    /// </summary>
    public static void Announce(GirlStaticData? girl)
    {
        if (girl is not null)
            UIPopupManager.Instance.ShowPopup(UIpopupType.NewGirlPopup, girl, weight: 2);
    }

    public override void OnConfirm()
    {
        if (Maindata.Current.HasEnergyForDate)
            GirlVisit.WhenDownloaded(girlData, StartFirstDialog);
        else
            UIBuyEnergyPopup.TryBuyEnergy(StartFirstDialog);
    }

    protected override void OnInit()
    {
        girlData = DataAs<GirlStaticData>();
        // If her home zone is not found, the picture set in the layout stays.
        if (StaticData.Data.FindZone(girlData.DefaultZone) is { } home)
            zoneBackground.Sprite = Art.Sprite(home.BackgroundResId);
        girlName.Localized(girlData.Name);
        description.Localized($"girl_{girlData.Id}_description");
        LocalizationManager.Instance.HieroglyphCheck(description);
        girlTransform
            .Add(new UISpineGirl(UISpineGirl.FullTemplate(girlData.Id), FigureHeight).Pin(Anchor.Top))
            .Initialize(girlData, AnimationData.Idle);
        visitButton.OnClick(OnConfirm);
    }

    void StartFirstDialog()
    {
        var map = MapGameplayManager.Instance;
        // Girl and zone are both chosen before the dialog window is shown. GetGirlZone can also
        // change her CurrentZone, if that names no known zone.
        Maindata.Current.SelectedGirl = girlData;
        // Her zone may be closed at this hour, and a talk needs somewhere to be held.
        Maindata.Current.SelectedZone = map.FindGirlInZone(girlData.Id) ?? map.GetGirlZone(girlData);
        UIManager.Instance.HideWindow<UIMainMenuController>();
        UIManager.Instance.ShowWindow<UIDialogController>();
        base.OnConfirm();
    }
}
