/*
 * Shows one column each for the gold, silver and bronze leagues. A column holds the chest picture,
 * the range of places that wins it and the league's rewards by their Order. Columns with fewer
 * rewards are filled up with empty places. The content comes from the league table, so the popup
 * reads no data from its opener.
 */
namespace Qeth.Game.Events;

/// <summary>The chests of the three paying leagues, and what is in them.</summary>
[Popup(UIpopupType.PuzzleEventRewardListPopup)]
public sealed class UIPuzzleEventRewardListPopup : UIBasePopup
{
    /// <summary>
    /// Chest subtracts a league's own reward count from this to get its empty places. If the
    /// longest list had 5 rewards, a league with 3 would get 2 of them. Taking the maximum over the
    /// table keeps that difference from going below zero for the leagues in it.
    /// </summary>
    static int MostRewards => League.Table.Max(league => league.Rewards.Count);

    protected override void OnInit() => shadowButton.OnClick(OnCancel);

    protected override Node Build() =>
        Dialog(
            Heading("puzzle_event_rewards"),
            Paragraph("puzzle_event_rewards_description").AtSize(36),
            Row(
                    Chest(League.Gold, "golden_chest"),
                    Chest(League.Silver, "silver_chest"),
                    Chest(League.Bronze, "bronze_chest")
                )
                .Spaced(20)
                .FillWidth()
        );

    static ColumnGroup Chest(League league, string chestId) =>
        Column([
                Icon(chestId, 180),
                Caption()
                    .Showing(Locale.Format("rank_title", league.FirstPlace, league.LastPlace))
                    .Tinted(league.Color)
                    .OneLine()
                    .FillWidth(),
                .. league.Rewards.OrderBy(reward => reward.Order).Select(Cell),
                .. Enumerable.Range(0, MostRewards - league.Rewards.Count).Select(_ => EmptyPlace(league)),
            ])
            .Spaced(Theme.SmallGap)
            .Padded(new Insets(16, 16, 16, 32))
            .FillWidth()
            .On(new Image(Art.Sprite("league_row_" + league.Style)));

    /// <summary>
    /// Uses the short Init, which draws the cell as paid and shows no badge or check mark, as a
    /// column lists just what its own league pays.
    /// </summary>
    static Node Cell(PuzzleEventRangeReward reward) =>
        new UIPuzzleEventRewardRatingElement().With(cell => cell.Init(reward.Item, reward.Count));

    // Keeps the columns level, and shows how much more the better chest holds.
    static Node EmptyPlace(League league) =>
        new Box(league.Color.WithAlpha(0.08f), UIPuzzleEventRewardRatingElement.Radius).Sized(
            UIPuzzleEventRewardRatingElement.CellWidth,
            UIPuzzleEventRewardRatingElement.CellHeight
        );
}
