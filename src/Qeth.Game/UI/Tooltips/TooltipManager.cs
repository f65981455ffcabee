namespace Qeth.Game.UI;

public interface IToolTip
{
    void Show();
}

/// <summary>Makes the floating messages, the anchored bubbles and the income indicator.</summary>
public sealed partial class TooltipManager : Singleton<TooltipManager>
{
    const float FloatingSeconds = 1.5f;
    const float IncomeLineHeight = 110;
    const float IncomeSeconds = 3;

    readonly Stack<IToolTip> tooltips = new(50);
    float currentTimeLeft;

    /// <summary>Queues a message that rises from the middle of the screen. Every message lives 1.5 s.</summary>
    public void ShowFloatingTooltip(string text) => tooltips.Push(Open(new UIFloatingTooltip(text, FloatingSeconds)));

    /// <summary>Shows a bubble at the anchor until the player taps it away.</summary>
    public void ShowTooltip(
        string text,
        Node anchor,
        string? link = null,
        string? linkText = null,
        Action? callback = null
    )
    {
        var tooltip = Open(new UITooltip());
        tooltip.Init(text, anchor.WorldRect, link, linkText, callback);
        tooltip.Show();
    }

    /// <summary>Shows an amount such as "+3" rising with its icon, below any that is still on its way.</summary>
    public void ShowIncomeTooltip(string value, Sprite? icon, float duration = IncomeSeconds)
    {
        var tooltip = new UICashIncomeTooltip(value, icon, duration);
        foreach (var earlier in Node.FindAll<UICashIncomeTooltip>())
            tooltip.Y = Math.Min(tooltip.Y, earlier.Y - IncomeLineHeight);
        Node.Add(tooltip).Show();
    }

    protected override void OnCreate() => Node.Fill().Layered(SortingOrders.Tooltip);

    // The next message starts when the last is half way through, the latest queued first.
    protected override void Update()
    {
        if (currentTimeLeft <= FloatingSeconds / 2 && tooltips.TryPop(out var next))
        {
            next.Show();
            currentTimeLeft = FloatingSeconds;
        }
        currentTimeLeft -= Time.Delta;
    }

    T Open<T>(T tooltip)
        where T : Node
    {
        SoundManager.Instance.PlaySound("cloud_information_open", true, false);
        return Node.Add(tooltip);
    }
}
