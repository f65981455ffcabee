/*
 * Ties the league tabs to the leaderboard: scrolling the board switches the tab, and clicking
 * another league's tab scrolls the board to that league's first place. Refresh redraws from the
 * current standings, once at opening and again on each main data change. Meanwhile a routine keeps
 * asking the server for the profile.
 */
namespace Qeth.Game.Events;

/// <summary>The puzzle event's rating, kept fresh while it is open. Its tabs and its board follow each other.</summary>
[Popup(UIpopupType.PuzzleEventRatingPopup)]
public sealed partial class UIPuzzleEventRatingPopup : UIBasePopup
{
    const float ProfileSeconds = 30;
    const float FirstSnapSeconds = 0.5f;

    /// <summary>
    /// Looked up on each use and not kept, so that Refresh works on the latest standings and not on
    /// those from the opening.
    /// </summary>
    static ProfilePuzzleEventData Standings => PuzzleStandings.Current;

    public override void Refresh()
    {
        leaderboard.Show(Standings);
        leaguePanel.MarkPlayer(Standings.League);
        // With no league above, the text is the gold description. Otherwise it names the berries
        // still needed and the next league, or stays empty when the gap is null.
        collectMoreText.Text =
            Standings.League.Above is not { } next ? Locale.Get("puzzle_event_gold_description")
            : Standings.BerriesToNextLeague() is { } gap
                ? Locale.Format("puzzle_event_collect_more", gap, Locale.Get(next.NameKey))
            : "";
    }

    protected override void OnInit()
    {
        rulesButton.OnClick(() => UIPopupManager.Instance.ShowOnTop(UIpopupType.StartPuzzleEventPopup));
        leaguePanel.Init(OnInsetButtonClick);
        leaguePanel.SwitchTab(League.Gold);
        leaderboard.Scrolled.Subscribe(leaguePanel.SwitchTab);
        timer.Run(() => Standings.UTCEndTime, hidesAtEnd: true);
        Maindata.Current.OnMainDataChanged.Subscribe(this, Refresh);
        Refresh();
        this.After(FirstSnapSeconds, SnapToPlayer);
        StartRoutine(KeepProfileFresh());
    }

    void OnInsetButtonClick(League league)
    {
        // A click on the league already shown leaves the board where the player has scrolled it.
        if (league != leaguePanel.Shown)
            leaderboard.SnapToCenter(league.FirstPlace);
        leaguePanel.SwitchTab(league);
    }

    void SnapToPlayer()
    {
        // Place 0 gives nothing to centre on, so the board and the tab both stay as they are.
        if (leaderboard.PlayerPlace == 0)
            return;
        leaderboard.SnapToCenter(leaderboard.PlayerPlace);
        leaguePanel.SwitchTab(Standings.League);
    }

    static IEnumerator KeepProfileFresh()
    {
        while (true)
        {
            // Asked before the wait, so that the first request doesn't come 30 seconds late.
            NewServerManager.Instance.GetProfile();
            yield return Wait.Seconds(ProfileSeconds);
        }
    }
}
