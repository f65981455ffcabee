/*
 * Works out from LeagueChangedData whether the player rose or fell, and picks the banner's texts
 * and picture by that. The panel and the earn options show the start league first, then switch to
 * the reached one after 1.5 seconds.
 */
namespace Qeth.Game.Events;

public sealed record LeagueChangedData(RatingType from, RatingType to);

/// <summary>Tells the player of a move to another league, starting from the league next to the new one.</summary>
[Popup(UIpopupType.PuzzleEventLeagueChangedPopup)]
public sealed partial class UIPuzzleEventLeagueChangedPopup : UIBasePopup
{
    const float SwitchSeconds = 1.5f;

    protected override void OnInit()
    {
        var change = DataAs<LeagueChangedData>();
        // Coming from None counts as a rise, whichever league is reached.
        var isUp = change.from == RatingType.None || change.to > change.from;
        var direction = isUp ? "up" : "down";
        bannerTitle.Localized($"puzzle_event_{direction}_league_title");
        bannerSubtitle.Localized($"puzzle_event_{direction}_league_subtitle");
        bannerImage.Sprite = Art.Sprite($"league-{direction}-banner");

        var reached = League.Find(change.to) ?? League.All;
        // The start doesn't come from change.from, so a jump from Bronze to Gold starts at Silver.
        // Without a neighbour on that side, the start is the reached league itself, and the marker
        // is placed without a move.
        var start = (isUp ? reached.Below : reached.Above) ?? reached;
        if (start == reached)
            leaguePanel.MarkPlayer(reached);
        else
            leaguePanel.MovePlayer(start, reached);
        SwitchTab(start);
        this.After(SwitchSeconds, () => SwitchTab(reached));
    }

    /// <summary>
    /// Switches both together, so that the earn options keep the colour of the league on the panel.
    /// </summary>
    void SwitchTab(League league)
    {
        leaguePanel.SwitchTab(league);
        earnOptions.Tint(league);
    }
}
