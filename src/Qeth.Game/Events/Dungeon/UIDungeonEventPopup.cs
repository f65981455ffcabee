namespace Qeth.Game.Events;

/// <summary>Announces a dungeon event.</summary>
[Popup(UIpopupType.DungeonEventPopup)]
public sealed partial class UIDungeonEventPopup : UIBasePopup
{
    DungeonEventInfo info = null!;

    public override void Show()
    {
        base.Show();
        NewServerManager.Instance.SendEvent(new AnalyticOpenDungeonEventPopup { title = info.Title });
    }

    protected override void OnInit()
    {
        info = DataAs<DungeonEventInfo>();
        title.Localized(info.Title, LocalizedTextType.UpperCase);
        description.Localized(info.Description);
        image.ShowWhenDownloaded(info.Image);
        timer.Run(() => info.UTCEndTime);
        confirmButton.OnClick(OnConfirm);
        shadowButton.OnClick(OnCancel);
    }
}
