/*
 * Builds the panel's tree: a row of league tabs above a framed background that holds the title,
 * the range of places, an info button and the rewards. Build leaves the parts in fields, which
 * Init, SwitchTab and MovePlayer then use, so it has to run before them.
 */
namespace Qeth.Game.Events;

partial class LeaguePanel
{
    /// <summary>
    /// A single node that MarkPlayer moves from tab to tab. The outer layer's Position is what gets
    /// reset and animated, while the tag inside keeps its own offset.
    /// </summary>
    readonly Node youLabel = Layers(GoldTag(Number(28).Localized("puzzle_event_you")).CentredOn(Anchor.Top, 0, 20));
    TabBar insets = null!;
    Image backgroundImage = null!;
    Image infoButtonImage = null!;
    Label titleText = null!;
    Label rankText = null!;
    CellList<int, UIPuzzleEventRewardRatingElement> rewardCells = null!;

    protected override Node Build()
    {
        var rewards = Row().Spaced(18).Pin(Anchor.Bottom, 0, 22);
        // The cells are put into the rewards row, which joins the tree below; SwitchTab fills
        // them, keyed by item id.
        rewardCells = new(rewards, _ => new UIPuzzleEventRewardRatingElement());
        // Tabs follow the order of League.Table, best at the left, which the arrows in MovePlayer
        // count on.
        return Column(
                insets = new TabBar([
                    .. League.Table.Select(league =>
                        new UIMenuButton(league.Tab, null).With(tab =>
                            tab.Button.Add(Icon($"league_{league.Style}", 84))
                        )
                    ),
                ]),
                Vignette(backgroundImage = Picture(), 316)
                    .Holding(
                        titleText = Heading().AtSize(42).OneLine().FillWidth(110).Pin(Anchor.Top, 0, -14),
                        rankText = Caption().OneLine().FillWidth(110).Pin(Anchor.Top, 0, -66),
                        Tappable(infoButtonImage = Icon(null, 76))
                            .Named("league_rewards")
                            .Sized(76)
                            .Pin(Anchor.TopRight, -20, -20)
                            .OnClick(() => UIPopupManager.Instance.ShowOnTop(UIpopupType.PuzzleEventRewardListPopup)),
                        rewards
                    )
            )
            .Spaced(Theme.SmallGap)
            .Padded(new Insets(0, 30, 0, 0))
            .FillWidth();
    }
}
