/*
 * Shows the background of the selected zone, looked up again on each Refresh so that it follows
 * the selection.
 */
namespace Qeth.Game.Dialog;

public sealed class UIDialogWindow : UIBaseWindow<UIDialogController>
{
    Image background = null!;

    public override void Refresh() =>
        background.Sprite = Art.Sprite(Maindata.Current.SelectedZone?.ZoneInfo.BackgroundResId);

    protected override Node Build() => background = Picture();
}
