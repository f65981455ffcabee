namespace Qeth.Game.Events;

/// <summary>Announces a dungeon event.</summary>
[Popup(UIpopupType.DungeonEventPopup)]
public sealed partial class UIDungeonEventPopup : UIBasePopup
{
    DungeonEventInfo info = null!;
    bool isShown;

    // The popup manager shows the heaviest popup again whenever its queue changes; only coming to the front counts.
    public override void Show()
    {
        base.Show();
        if (isShown)
            return;
        isShown = true;
        NewServerManager.Instance.SendEvent(new AnalyticOpenDungeonEventPopup { title = info.Title });
    }

    public override void Hide()
    {
        base.Hide();
        isShown = false;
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
