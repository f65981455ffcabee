namespace Qeth.Game.Map;

/// <summary>A landmark on the map: its name, who is there, its revenue, and the mist over it while it is locked.</summary>
/// <param name="type">Which zone it shows.</param>
/// <param name="coinSide">-1 or 1: the coin sits on the side that faces the high street.</param>
public sealed partial class Zone(ZoneType type, int coinSide) : View
{
    Action<Zone, GirlStaticData?> callback = null!;

    public ZoneType Type => type;

    /// <summary>Looked up each time, since every import of the content replaces it.</summary>
    public ZoneData Data => DynamicData.Current.ZonesData[type];

    public void Init(Action<Zone, GirlStaticData?> callback)
    {
        this.callback = callback;
        button.Clicked.Set(() => callback(this, null));
    }

    public void Refresh(List<int> girls)
    {
        title.Localized(Data.ZoneInfo.TitleKey);
        closedMark.Active = MapGameplayManager.Instance.CheckZoneAvaliability(Data) == VisitGirlPopupType.DayTimeLocked;
        LayOutStrip(girls.Count);
        girlIcons.Show(
            girls,
            id => id,
            (icon, id) => icon.Init(StaticData.Data.FindGirl(id), girl => callback(this, girl))
        );

        // While its unlock is under way the cover stays, to be faded out.
        if (!isOpening)
            (coverGraphic.Active, coverGraphic.Alpha) = (!Data.IsAvaliable, 1);
        profit.Active = Data.IsAvaliable;
        if (Data.IsAvaliable)
        {
            profit.Initialize(Data);
            profit.Refresh();
        }
        else
            AnnounceIfReady();
    }
}
