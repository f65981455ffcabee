namespace Qeth.Game.Events;

/// <summary>Lists every prize of one kind, with a mark on those that the player has. A tap outside closes it.</summary>
public sealed class UIGatchaGroupTooltip : View, IToolTip
{
    const float StepSeconds = 0.15f;
    const float CellSize = 160;
    const float AnchorClearance = 80;
    const int MostColumns = 4;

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

    protected override Node Build() =>
        Layers(
            TapArea("closeTooltip").OnClick(Destroy),
            tooltipWindow = Column(mainText = Heading().AtSize(40).Faded(0), rewardsGrid = Grid(MostColumns).Spaced(20))
                .Spaced(20)
                .Padded(40, 36)
                .On(Layers(SmallCard(), Frame(Theme.Blush)))
                .Blocking()
        );

    IEnumerator Appear()
    {
        yield return tooltipWindow.ScaleTo(0.6f, StepSeconds);
        var size = tooltipWindow.Rect.Size;
        var room = Vector2.Max(Vector2.Zero, (Screen.Size - size) / 2 - new Vector2(Theme.SmallGap));
        var aboveAnchor = tooltipWindow.Position + new Vector2(0, size.Y / 2 + AnchorClearance);
        tooltipWindow.MoveTo(Vector2.Clamp(aboveAnchor, -room, room), StepSeconds);
        yield return tooltipWindow.ScaleTo(1, StepSeconds);
        mainText.Alpha = 1;
        rewardElements.ForEach(cell => cell.Show(0.5f));
    }
}
