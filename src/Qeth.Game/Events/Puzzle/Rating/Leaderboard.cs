namespace Qeth.Game.Events;

public enum EternityPlayerPlateStatus
{
    None,
    Top,
    Bottom,
}

/// <summary>The whole rating. While the player's row is out of view, a copy of it stays at the nearer edge.</summary>
public sealed class Leaderboard : View
{
    const int RowsInView = 7;
    const float RowHeight = UILeaderBoardElement.RowHeight;
    const float SnapSeconds = 1;

    CellList<int, UILeaderBoardElement> rows = null!;
    UILeaderBoardElement eternityPlayerPlate = null!;
    ScrollView scrollRect = null!;
    Tween? snapToCenterTweener;
    int rowCount;
    float lastOffset;

    /// <summary>The player has scrolled; gives the league of the topmost row that can be read.</summary>
    public Signal<League> Scrolled { get; } = new();

    /// <summary>The player's row, which among equal scores may lie below the player's place; 0 without one.</summary>
    public int PlayerPlace { get; private set; }

    public EternityPlayerPlateStatus PlateStatus { get; private set; }

    public void Show(ProfilePuzzleEventData standings)
    {
        var ranked = standings.Ranked();
        (rowCount, PlayerPlace) = (ranked.Count, ranked.FindIndex(entry => entry.id == standings.playerScore.id) + 1);
        rows.Show(Enumerable.Range(1, rowCount), place => place, Fill);
        if (PlayerPlace > 0)
            Fill(eternityPlayerPlate, PlayerPlace);
        CheckByEternityPlayerPlate();

        void Fill(UILeaderBoardElement row, int place)
        {
            var (entry, isYou) = (ranked[place - 1], place == PlayerPlace);
            row.Init(place, isYou ? Locale.Get("puzzle_event_you") : entry.name, entry.score, isYou);
        }
    }

    /// <summary>Scrolls a place to the top of the board, or to just under the pinned plate.</summary>
    public void SnapToCenter(int place)
    {
        if (place < 1 || place > rowCount)
            return;
        var leavesRowAbove = PlayerPlace > 0 && (place > PlayerPlace || (place == PlayerPlace && place > RowsInView));
        var target = (place - (leavesRowAbove ? 2 : 1)) * RowHeight;
        snapToCenterTweener?.Kill();
        snapToCenterTweener = this.Animate(
            scrollRect.Offset,
            Math.Min(target, scrollRect.MaxOffset),
            SnapSeconds,
            Follow
        );

        void Follow(float offset)
        {
            scrollRect.ScrollTo(offset);
            lastOffset = scrollRect.Offset;
            CheckByEternityPlayerPlate();
        }
    }

    protected override Node Build()
    {
        var content = Column().Spaced(0);
        rows = new(content, _ => new UILeaderBoardElement());
        return Layers(
                scrollRect = ScrollList(content).Named("leaderboard"),
                eternityPlayerPlate = new UILeaderBoardElement().Named("player_plate").Hidden()
            )
            .Tall(RowsInView * RowHeight);
    }

    protected override void Update()
    {
        // A press on a tab starts its snap only with the release, so this never stops the snap it causes.
        if (Input.Current.PointerPressedThisFrame)
            snapToCenterTweener?.Kill();
        if (scrollRect.Offset == lastOffset)
            return;
        lastOffset = scrollRect.Offset;
        CheckByEternityPlayerPlate();
        var coveredRows = PlateStatus == EternityPlayerPlateStatus.Top ? 1 : 0;
        Scrolled.Raise(League.OfPlace((int)(lastOffset / RowHeight) + 1 + coveredRows));
    }

    void CheckByEternityPlayerPlate()
    {
        var rowTop = (PlayerPlace - 1) * RowHeight - scrollRect.Offset;
        PlateStatus =
            PlayerPlace == 0 ? EternityPlayerPlateStatus.None
            : rowTop < 0 ? EternityPlayerPlateStatus.Top
            : rowTop > (RowsInView - 1) * RowHeight ? EternityPlayerPlateStatus.Bottom
            : EternityPlayerPlateStatus.None;
        eternityPlayerPlate.Active = PlateStatus != EternityPlayerPlateStatus.None;
        eternityPlayerPlate.Pin(PlateStatus == EternityPlayerPlateStatus.Top ? Anchor.Top : Anchor.Bottom);
    }
}
