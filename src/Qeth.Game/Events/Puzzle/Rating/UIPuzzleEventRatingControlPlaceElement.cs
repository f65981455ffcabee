/*
 * Adds a direction arrow to a league row. Build creates the arrow hidden; UpdatePositionIndicator
 * shows it and turns the same picture 90 degrees one way for up and the other way for down.
 */
namespace Qeth.Game.Events;

public sealed class UIPuzzleEventRatingControlPlaceElement : LeagueRow
{
    Image positionChangedImage = null!;

    public void UpdateUI(int place, string name, bool isCurrentPlayer) => Show(place, name, isCurrentPlayer);

    public void UpdatePositionIndicator(bool up)
    {
        positionChangedImage.Active = true;
        positionChangedImage.RotateTo(up ? 90 : -90, 0.2f);
    }

    protected override Node Build() =>
        Line(28, positionChangedImage = Icon("icon_next", 40).Hidden()).Tall(72).FillWidth();
}
