namespace Qeth.Game.Events;

/// <summary>Stands for one kind of prize, and lists the prizes of that kind when tapped.</summary>
public sealed class UIGatchaRewardGroupElement(GatchaRewardType type) : View
{
    string IconId =>
        type switch
        {
            GatchaRewardType.Girl => "gatcha_group_girl",
            GatchaRewardType.Photo => "gatcha_group_photo",
            GatchaRewardType.Outfit => "gatcha_group_outfit",
            GatchaRewardType.Animation => "gatcha_group_animation",
            _ => "gatcha_group_power_ups",
        };

    protected override Node Build() =>
        Tappable(DarkTile(), Icon(IconId, 108))
            .Named("group_" + type)
            .Sized(140)
            .OnClick(() => TooltipManager.Instance.ShowGatchaGroupTooltip(type, WorldPosition));
}
