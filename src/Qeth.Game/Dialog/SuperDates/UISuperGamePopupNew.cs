namespace Qeth.Game.Dialog;

/// <summary>The other layout: her next super date alone. <c>UIPopupManager.Bind</c> puts it in the ladder's place.</summary>
public sealed partial class UISuperGamePopupNew : SuperDatePopup
{
    readonly HashSet<ItemToUnlock> awaited = [];

    public override void Refresh()
    {
        base.Refresh();
        startMatchButton.Interactable = UnpaidParts.Count == 0;
    }

    protected override void OnInit()
    {
        base.OnInit();
        LocalizationManager.Instance.HieroglyphCheck(titleText);
        titleText.Text = Title;
        startMatchButton.OnClick(OnConfirm);

        var level =
            Girl.SuperDateData.Find(next => next.Level == Girl.CurrentSuperDate + 1)
            ?? Girl.SuperDateData.First(last => last.Level == Girl.CurrentSuperDate);
        photoImage.Sprite = StaticData.Data.FindPhoto(level.PhotoId)?.Icon;
        GenerateItemsToUnlock(level);
    }

    // This layout shows only what the server has confirmed, so a second tap before then must not pay twice.
    protected override void Unlock(ItemToUnlock part, bool isForce)
    {
        if (awaited.Add(part))
            NewServerManager.Instance.OpenGirlSuperGame(Girl.Id, part, isForce).OnFailure(_ => awaited.Remove(part));
    }
}
