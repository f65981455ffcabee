namespace Qeth.Game.UI;

/// <summary>A badge with the number of new things of some kinds, hidden while there are none.</summary>
public sealed class UIActivityElement(ActivityType type) : View
{
    Label text = null!;

    protected override Node Build() => GoldTag(text = Number(28)).Padded(14, 6).With(tag => tag.Width = 48);

    protected override void OnCreate()
    {
        NewActivityManager.Instance.OnActivityChanged.Subscribe(this, ShowCount);
        ShowCount();
    }

    void ShowCount()
    {
        var count = NewActivityManager.Instance.GetActivityCount(type);
        text.Text = count.ToString();
        Active = count > 0;
    }
}
