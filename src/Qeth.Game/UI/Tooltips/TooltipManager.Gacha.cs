namespace Qeth.Game.UI;

partial class TooltipManager
{
    /// <summary>Lists the gacha's prizes of one kind by a world position.</summary>
    public void ShowGatchaGroupTooltip(GatchaRewardType type, Vector2 position)
    {
        var titleKey = type switch
        {
            GatchaRewardType.Girl => "gatcha_reward_group_girl",
            GatchaRewardType.Photo => "gatcha_reward_group_photo",
            GatchaRewardType.Outfit => "gatcha_reward_group_outfit",
            GatchaRewardType.Animation => "gatcha_reward_group_animated_photo",
            _ => "gatcha_reward_group_item",
        };
        var tooltip = Open(new UIGatchaGroupTooltip());
        tooltip.Init(Locale.Get(titleKey), type, position);
        tooltip.Show();
    }
}
