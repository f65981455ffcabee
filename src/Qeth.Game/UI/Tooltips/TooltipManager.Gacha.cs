namespace Qeth.Game.UI;

partial class TooltipManager
{
    /// <summary>Lists the gacha's prizes of one kind by a world position.</summary>
    public void ShowGatchaGroupTooltip(GatchaRewardType type, Vector2 position)
    {
        var tooltip = Open(new UIGatchaGroupTooltip());
        tooltip.Init(Locale.Get(GatchaPrizes.GroupTitleKey(type)), type, position);
        tooltip.Show();
    }
}
