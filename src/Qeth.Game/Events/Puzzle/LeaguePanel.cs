namespace Qeth.Game.Events;

/// <summary>A tab for each league, one of them marked as the player's, over the places and rewards of the one on view.</summary>
public sealed partial class LeaguePanel : View
{
    public League? Shown { get; private set; }

    public void Init(Action<League> onTabClick) => insets.Init(tab => onTabClick(League.OfTab(tab)));

    public void SwitchTab(League league)
    {
        if (league == Shown)
            return;
        Shown = league;
        insets.Select(league.Tab);
        backgroundImage.Sprite = Art.Sprite($"{league.Style}_background");
        infoButtonImage.Sprite = Art.Sprite($"{league.Style}_info");
        titleText.Tinted(league.Color).Localized(league.NameKey);
        rankText.Tinted(league.Color).Text = Locale.Format("rank_title", league.FirstPlace, league.LastPlace);
        rewardCells.Show(
            LeagueRewards.For(league),
            offer => offer.Reward.Item.Id,
            (cell, offer) => cell.Init(offer.Reward.Item, offer.Reward.Count, offer.Lowest.Type, league.Type)
        );
    }

    public void MarkPlayer(League league) => TabOf(league).Add(youLabel).Position = Vector2.Zero;

    /// <summary>The player's mark leaps from one tab to another, and an arrow stays where it was.</summary>
    public void MovePlayer(League from, League to)
    {
        const float JumpPower = 180;
        var isUp = to.Type > from.Type;
        MarkPlayer(to);
        var start = TabOf(from).WorldRect.Centre - TabOf(to).WorldRect.Centre;
        youLabel.Position = start;
        youLabel
            .Layered(SortingOrders.Popup + 1)
            .Animate(0, 1, 1.8f, t => youLabel.Position = start * (1 - t) + new Vector2(0, JumpPower * 4 * t * (1 - t)))
            .Delayed(isUp ? 0.3f : 0);
        // The better leagues lie to the left.
        TabOf(from)
            .Insert(
                0,
                Icon(isUp ? "icon_back" : "icon_next", 48)
                    .Named("arrow")
                    .Tinted(isUp ? Theme.Leaf : Theme.Rose)
                    .CentredOn(Anchor.Top, isUp ? -15 : 0, 34)
            );
    }

    UIMenuButton TabOf(League league) => insets.Tabs.First(tab => tab.Type == league.Tab);
}
