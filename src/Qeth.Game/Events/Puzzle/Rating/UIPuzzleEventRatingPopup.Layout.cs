/*
 * Builds the body of the rating popup: the timer and rules button in one row, then the league
 * panel, a hint and the leaderboard. Build stores each control in a field as it creates it. The
 * other half of the class fills and wires them in OnInit and Refresh, so Build has to run first.
 */
namespace Qeth.Game.Events;

partial class UIPuzzleEventRatingPopup
{
    EventTimer timer = null!;
    PillButton rulesButton = null!;
    LeaguePanel leaguePanel = null!;
    Label collectMoreText = null!;
    Leaderboard leaderboard = null!;

    protected override Node Build() =>
        Dialog(
            Heading("puzzle_event_name"),
            Column(
                    Row(
                            timer = new EventTimer(),
                            Spacer(),
                            rulesButton = SecondaryButton("puzzle_event_rules_button").Named("rules").Small(250)
                        )
                        .FillWidth(),
                    leaguePanel = new LeaguePanel(),
                    collectMoreText = Paragraph().AtSize(34).Tall(92),
                    leaderboard = new Leaderboard()
                )
                .Spaced(20)
                .FillWidth()
        );
}
