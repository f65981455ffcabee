namespace Qeth.Game.Events;

/// <summary>
/// The player's place on the map's rail. A tap or a change of place slides a panel of the neighbours in for a moment;
/// a tap while it is out opens the whole rating.
/// </summary>
public sealed class UIPuzzleEventRatingControl : RailIcon, IRailItem
{
    const float OpenX = 257;
    const float ClosedX = 700;
    const float RailX = Screen.Width / 2f - 10 - Side / 2;
    const float SlideSeconds = 0.3f;
    const float OpenSeconds = 2;
    const int FirstSavedPlace = 100;

    readonly PlaceCounter counter = new();
    readonly Button panel;
    readonly Node prompt = GoldTag(Caption("puzzle_event_see_all")).CentredOn(Anchor.Bottom, 0, -8).Blocking();
    Tween? delayedUpdate;
    int savedPlace = Prefs.GetInt(StoredMarkers.LastPlace, FirstSavedPlace);
    bool isOpened;

    public UIPuzzleEventRatingControl()
        : base("puzzle_event", "icon_trophy")
    {
        panel = Add(
            Tappable(Panel(), counter.Fill(new Insets(14, 20)), prompt)
                .Named("rating_panel")
                .Sized(310, 414)
                .At(ClosedX - RailX, -60)
                .Layered(SortingOrders.InputLock - 1)
                .Hidden()
        );
        panel.OnClick(MainButtonClicked);
        MainButton.OnClick(MainButtonClicked);
    }

    static ProfilePuzzleEventData Standings => PuzzleStandings.Current;

    public void Refresh()
    {
        delayedUpdate?.Kill();
        Active = Standings.IsRunning;
        if (!Active)
            return;
        PlateText.Text = Locale.Format("puzzle_event_place", Standings.place);
        delayedUpdate = this.After(1, DelayedUpdate);
    }

    void DelayedUpdate()
    {
        Active = Standings.IsRunning;
        if (!Active)
            return;
        var (from, to) = (savedPlace, Standings.place);
        counter.Count(from, to, Standings.Ranked());
        if (from == to)
            return;
        if (!isOpened && MayInterrupt(isRising: to < from))
            OpenMenu();
        Prefs.SetInt(StoredMarkers.LastPlace, savedPlace = to);
    }

    // The rating's own popups already tell the story, and a date's result is no moment for bad news.
    static bool MayInterrupt(bool isRising) =>
        UIPopupManager.Instance.CurrentPopup?.PopupType switch
        {
            UIpopupType.PuzzleEventRatingPopup or UIpopupType.PuzzleEventLeagueChangedPopup => false,
            UIpopupType.Match3ResultPopup => isRising,
            _ => true,
        };

    void MainButtonClicked()
    {
        if (isOpened)
        {
            OpenRating();
            return;
        }
        counter.Count(savedPlace, savedPlace, Standings.Ranked());
        OpenMenu();
    }

    void OpenMenu()
    {
        (isOpened, panel.Active) = (true, true);
        // Over a popup it is only news, and must not take the tap meant for a close button under it.
        panel.IgnoresInput = UIPopupManager.Instance.CurrentPopup is not null;
        prompt.Active = !panel.IgnoresInput;
        Slide(OpenX);
        this.After(OpenSeconds, CloseMenu);
    }

    void CloseMenu()
    {
        isOpened = false;
        Slide(ClosedX).OnComplete(() => panel.Active = false);
    }

    Tween Slide(float screenX)
    {
        panel.KillTweens();
        return panel.MoveXTo(screenX - RailX, SlideSeconds);
    }

    static void OpenRating()
    {
        if (UIPopupManager.Instance.IsOpen(UIpopupType.PuzzleEventRatingPopup))
            return;
        NewServerManager.Instance.SendEvent(
            new AnalyticOpenPopupPuzzleEventData
            {
                str = Standings.playerScore.score,
                place = Standings.place,
                league = Standings.League == League.All ? "grey" : Standings.League.Style,
            }
        );
        UIPopupManager.Instance.ShowPopup(UIpopupType.PuzzleEventRatingPopup);
    }
}
