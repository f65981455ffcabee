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
    List<ProfilePuzzleEventBotData> ranked = [];

    static string PlayerName =>
        PuzzleStandings.Current.playerScore.name is { Length: > 0 } nickname
            ? nickname
            : Locale.Get("puzzle_event_you");

    /// <summary>Steps one place at a time, in the same time however far it is.</summary>
    public void Count(int from, int to, List<ProfilePuzzleEventBotData> placesInfo)
    {
        this.KillTweens();
        ranked = placesInfo;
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
        return Layers([.. places, myPlace = new UIPuzzleEventRatingControlPlaceElement()]).Masked();
    }

    void ShowStep(int place, bool isRising, float progress)
    {
        myPlace.UpdateUI(place, PlayerName, isCurrentPlayer: true);
        for (var i = 0; i < places.Length; i++)
        {
            var (fromSlot, toSlot) = isRising ? (i, i + 1) : (i + 1, i);
            var shown = place + PlacesFromPlayer[toSlot];
            places[i].Y = float.Lerp(SlotY[fromSlot], SlotY[toSlot], progress);
            places[i].Active = shown >= 1 && shown <= ranked.Count;
            if (places[i].Active)
                places[i].UpdateUI(shown, ranked[shown - 1].name, isCurrentPlayer: false);
        }
    }
}
