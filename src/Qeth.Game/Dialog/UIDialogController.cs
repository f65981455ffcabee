namespace Qeth.Game.Dialog;

public sealed class UIDialogController : UIBaseController<UIDialogController, UIDialogWindow>
{
    /// <summary>The key of the stage at which the screen starts.</summary>
    public string? DialogStageId { get; private set; }

    public override void SendData(object[] args)
    {
        if (args.Length > 0)
            DialogStageId = args[0].ToString();
    }
}
