namespace Qeth.Game.Events;

/// <summary>The player's row between its neighbours, who roll past it like the digits of a counter.</summary>
public sealed class PlaceCounter : View
{
    const float CountSeconds = 0.9f;

    // The player's row lies between the third and the fourth; the outer two are beyond the mask.
    static readonly float[] SlotY = [225, 150, 75, -75, -150, -225];
    static readonly int[] PlacesFromPlayer = [-3, -2, -1, 1, 2, 3];

    UIPuzzleEventRatingControlPlaceElement[] places = null!;
    UIPuzzleEventRatingControlPlaceElement myPlace = null!;
    Node trophy = null!;
    List<ProfilePuzzleEventBotData> rivals = [];

    static string PlayerName =>
        PuzzleStandings.Current.playerScore.name is { Length: > 0 } nickname
            ? nickname
            : Locale.Get("puzzle_event_you");

    /// <summary>Steps one place at a time, in the same time however far it is.</summary>
    public void Count(int from, int to, List<ProfilePuzzleEventBotData> placesInfo)
    {
        this.KillTweens();
        // The rating has the player at the new place already, which must not roll past as somebody else.
        rivals = [.. placesInfo.Where((_, index) => index != to - 1)];
        var (steps, direction) = (Math.Abs(to - from), Math.Sign(to - from));
        if (steps == 0)
        {
            ShowStep(to, isRising: false, progress: 1);
            return;
        }
        myPlace.UpdatePositionIndicator(up: direction < 0);
        this.Animate(0, steps, CountSeconds, Roll).Eased(Ease.Linear);

        void Roll(float counted)
        {
            var step = Math.Max(1, (int)MathF.Ceiling(counted));
            ShowStep(from + direction * step, isRising: direction < 0, progress: counted - (step - 1));
        }
    }

    protected override Node Build()
    {
        places = [.. SlotY.Skip(1).Select(_ => new UIPuzzleEventRatingControlPlaceElement().Hidden())];
        trophy = Icon("icon_trophy", 130).At(0, 114).Hidden();
        return Layers([trophy, .. places, myPlace = new UIPuzzleEventRatingControlPlaceElement()]).Masked();
    }

    void ShowStep(int place, bool isRising, float progress)
    {
        myPlace.UpdateUI(place, PlayerName, isCurrentPlayer: true);
        trophy.Active = place == 1 && progress >= 1;
        for (var i = 0; i < places.Length; i++)
        {
            var (fromSlot, toSlot) = isRising ? (i, i + 1) : (i + 1, i);
            var shown = place + PlacesFromPlayer[toSlot];
            var rival = rivals.ElementAtOrDefault(shown < place ? shown - 1 : shown - 2);
            places[i].Y = float.Lerp(SlotY[fromSlot], SlotY[toSlot], progress);
            places[i].Active = rival is not null;
            if (rival is not null)
                places[i].UpdateUI(shown, rival.name, isCurrentPlayer: false);
        }
    }
}
