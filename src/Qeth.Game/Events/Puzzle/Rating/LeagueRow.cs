/*
 * Gives rows of the rating a shared look: a subclass calls Line from its Build to create the
 * background and labels, then Show to fill them. Show needs those fields, so Line must have run
 * first.
 */
namespace Qeth.Game.Events;

/// <summary>A place and a name on the colours of their league, or on the player's own.</summary>
public abstract class LeagueRow : View
{
    Image background = null!;
    Label placeText = null!;
    Label nameText = null!;

    protected void Show(int place, string name, bool isYou)
    {
        var league = League.OfPlace(place);
        background.Sprite = Art.Sprite("league_row_" + (isYou ? "player" : league.Style));
        placeText.Text = place.ToString();
        nameText.Text = name;
        // Reaches the subclass's own labels too, hidden ones included, so a score takes the row's
        // colour.
        foreach (var label in FindAll<Label>(includeInactive: true))
            label.Color = isYou ? Color.White : league.Color;
    }

    protected RowGroup Line(float fontSize, params Node[] trailing) =>
        Row([
                placeText = Number(fontSize).Wide(fontSize * 1.9f),
                nameText = Caption().AtSize(fontSize).OneLine().Aligned(TextAlign.Left).FillWidth(),
                .. trailing,
            ])
            .Spaced(fontSize / 4)
            .Padded(fontSize / 2.5f, 0)
            .On(background = new Image());
}
