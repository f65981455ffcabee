namespace Qeth.Game.Map;

/// <summary>What every way of calling on a girl checks first.</summary>
static class GirlVisit
{
    public static void WhenDownloaded(GirlStaticData girl, Action visit)
    {
        if (AssetBundleManager.Instance.IsGirlBaseConetntLoaded(girl.Id))
            visit();
        else
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("girl_not_downloaded_tooltip"));
    }
}
