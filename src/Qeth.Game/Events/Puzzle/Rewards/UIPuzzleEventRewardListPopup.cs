namespace Qeth.Game.Events;

/// <summary>The chests of the three paying leagues, and what is in them.</summary>
[Popup(UIpopupType.PuzzleEventRewardListPopup)]
public sealed class UIPuzzleEventRewardListPopup : UIBasePopup
{
    protected override void OnInit() => shadowButton.OnClick(OnCancel);

    protected override Node Build() =>
        Dialog(
            Heading("puzzle_event_rewards"),
            Paragraph("puzzle_event_rewards_description").AtSize(36),
            Row(Chest(League.Gold, "golden_chest"), Chest(League.Silver, "silver_chest"), Chest(League.Bronze, "bronze_chest"))
                .Spaced(20)
                .Packed(Anchor.Top)
                .FillWidth()
        );

    static ColumnGroup Chest(League league, string chestId) =>
        Column(
                [
                    Icon(chestId, 190),
                    Caption().Showing(Locale.Format("rank_title", league.FirstPlace, league.LastPlace)).Tinted(league.Color).OneLine().FillWidth(),
                    .. league.Rewards.OrderBy(reward => reward.Order).Select(reward => new UIPuzzleEventRewardRatingElement().With(cell => cell.Init(reward.Item, reward.Count))),
                ]
            )
            .Spaced(Theme.SmallGap)
            .Padded(new Insets(16, 16, 16, 32))
            .FillWidth()
            .On(new Image(Art.Sprite("league_row_" + league.Style)));
}
