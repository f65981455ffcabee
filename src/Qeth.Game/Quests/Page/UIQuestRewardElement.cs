/*
 * Shows a reward as a dark tile with its icon above its count or, for a girl the store knows, her
 * name. Init has to run before a tap, because the tap handler describes the reward stored there.
 */
namespace Qeth.Game.Quests;

/// <summary>One reward of a quest. A tap names it.</summary>
public sealed class UIQuestRewardElement : View
{
    Image icon = null!;
    Label text = null!;
    QuestRewardInfo info = null!;

    public void Init(QuestRewardInfo reward, int rewardsCount)
    {
        info = reward;
        var iconId = reward.IconId(isAlone: rewardsCount == 1);
        icon.Active = iconId is not null;
        if (icon.Active)
            icon.Sprite = Art.Sprite(iconId);
        // With a count of 0 the icon stands alone, so a girl's name needs a positive count too.
        text.Active = reward.Count > 0;
        text.Text =
            reward.Type == QuestRewardType.Girl && StaticData.Data.FindGirl(reward.IntParameter) is { } girl
                ? Locale.Get(girl.Name)
                : reward.Count.ToString();
    }

    protected override Node Build() =>
        Tappable(DarkTile(), Column(icon = Icon(null, 98), text = Number(32).OnDark().Wide(116)).Spaced(2))
            .Named("reward")
            .Sized(130, 170)
            .OnClick(() => TooltipManager.Instance.ShowTooltip(info.Describe(), this));
}
