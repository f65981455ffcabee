namespace Qeth.Game.Events;

/// <summary>Lists every prize of one kind, with a mark on those that the player has. A tap outside closes it.</summary>
public sealed class UIGatchaGroupTooltip : View, IToolTip
{
    const float StepSeconds = 0.15f;
    const float CellSize = 160;
    const int MostColumns = 4;

    /// <summary>What the card keeps clear between itself and the edge of the screen.</summary>
    public const float Margin = Theme.SmallGap;

    readonly List<UIGatchaRewardItem> rewardElements = [];
    Node tooltipWindow = null!;
    Label mainText = null!;
    GridGroup rewardsGrid = null!;

    public void Init(string text, GatchaRewardType rewardGroup, Vector2 position)
    {
        mainText.Text = text;
        foreach (var prize in GatchaPrizes.Listed(rewardGroup))
        {
            var cell = rewardsGrid.Add(new UIGatchaRewardItem(CellSize));
            cell.Init(prize, prize.IsGained);
            rewardElements.Add(cell);
        }
        rewardsGrid.Columns = Math.Clamp(rewardElements.Count, 1, MostColumns);
        (tooltipWindow.Position, tooltipWindow.Scale) = (position, Vector2.Zero);
    }

    public void Show() => StartRoutine(Appear());

    /// <summary>
    /// How far a card centred on <paramref name="centre"/> must slide for its corner farthest from the middle of the
    /// screen, with the margin, to be on the screen: nothing when it fits.
    /// </summary>
    static Vector2 IntoScreen(Vector2 centre, Vector2 size)
    {
        var reach = (size + new Vector2(2 * Margin)) / 2;
        var corner = centre + new Vector2(centre.X > 0 ? reach.X : -reach.X, centre.Y > 0 ? reach.Y : -reach.Y);
        return Vector2.Clamp(corner, -Screen.Size / 2, Screen.Size / 2) - corner;
    }

    protected override Node Build() =>
        Layers(
            TapArea("closeTooltip").OnClick(Destroy),
            tooltipWindow = Column(mainText = Heading().AtSize(40).Faded(0), rewardsGrid = Grid(MostColumns).Spaced(20))
                .Spaced(20)
                .Padded(40, 36)
                .On(Layers(SmallCard(), Frame(Theme.Blush)))
                .Named("window")
                .Blocking()
        );

    IEnumerator Appear()
    {
        yield return tooltipWindow.ScaleTo(0.6f, StepSeconds);
        var shift = IntoScreen(tooltipWindow.WorldPosition, tooltipWindow.Rect.Size);
        if (shift.LengthSquared() >= 1e-10f)
            tooltipWindow.MoveTo(tooltipWindow.Position + shift, StepSeconds);
        yield return tooltipWindow.ScaleTo(1, StepSeconds);
        mainText.Alpha = 1;
        rewardElements.ForEach(cell => cell.Show(0.5f));
    }
}
