namespace Qeth.Dev;

/// <summary>For pictures and tests, which may call the game directly. A journey walks there from the map.</summary>
static class DialogShortcut
{
    /// <summary>Opens her screen in her home zone, at the dialog with that key if one is given.</summary>
    public static UIDialogWindow JumpToGirl(this Player player, int girlId, params object[] dialog)
    {
        var girl = Maindata.Current.SelectedGirl = StaticData.Data.FindGirl(girlId)!;
        Maindata.Current.SelectedZone = DynamicData.Current.ZonesData[girl.DefaultZone];
        UIPopupManager.Instance.HideAll();
        UIManager.Instance.HideAllWindows();
        UIManager.Instance.ShowWindow<UIDialogController>(dialog);
        return player.WaitFor<UIDialogWindow>();
    }
}
