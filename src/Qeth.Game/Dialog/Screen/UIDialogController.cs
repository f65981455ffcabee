namespace Qeth.Game.Dialog;

/// <summary>Shown with a stage key it plays that dialog; without one, the selected girl's first dialog or her buttons.</summary>
public sealed class UIDialogController : UIBaseController<UIDialogController, UIDialogWindow>
{
    string? dialogStageId;

    // A hidden window must not finish a line or an answer behind the next screen.
    protected override bool RemoveWindow => true;

    public override void SendData(object[] args)
    {
        if (args.Length > 0)
            dialogStageId = args[0].ToString();
    }

    /// <summary>A key is good for one showing, so that a finished dialog is never played again.</summary>
    public string? TakeDialogStageId()
    {
        (var key, dialogStageId) = (dialogStageId, null);
        return key;
    }

    protected override void AfterWindowShowen()
    {
        var window = Window!;
        window.PostInit();
        Maindata.Current.OnMainDataChanged.Subscribe(window, window.Refresh);
    }

    protected override void OnHideWindow()
    {
        base.OnHideWindow();
        SoundManager.Instance.ClearAmbient();
    }
}
