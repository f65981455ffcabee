/*
 * Adds a score and a berry icon to a league row.
 */
namespace Qeth.Game.Events;

public sealed class UILeaderBoardElement : LeagueRow
{
    /// <summary>
    /// Leaderboard turns scroll offsets into places with this, so Build must keep rows exactly this
    /// tall.
    /// </summary>
    public const float RowHeight = 88;

    Label scoreText = null!;

    public void Init(int place, string name, int score, bool isYou)
    {
        scoreText.Text = score.ToString();
        Show(place, name, isYou);
    }

    protected override Node Build() =>
        Line(38, scoreText = Number(38).Aligned(TextAlign.Right).Wide(160), Icon("berry_icon", 56))
            .Tall(RowHeight)
            .FillWidth();
}
