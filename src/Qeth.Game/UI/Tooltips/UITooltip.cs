namespace Qeth.Game.UI;

/// <summary>A bubble of text by the thing that was tapped. A tap anywhere else closes it.</summary>
public sealed partial class UITooltip : View, IToolTip
{
    const int LongestUnwrapped = 35;
    const float GrowSeconds = 0.05f;
    const float SlideSeconds = 0.15f;

    public void Init(string text, Rect anchor, string? link, string? linkText, Action? callback)
    {
        mainText.Text = text;
        if (text.Length <= LongestUnwrapped && !LocalizationManager.Instance.HieroglyphCheck())
            mainText.Fitted();
        linkTextButton.Active = !string.IsNullOrEmpty(link);
        if (linkTextButton.Active)
        {
            linkLabel.Text = string.IsNullOrEmpty(linkText) ? link! : Locale.Get(linkText);
            if (linkLabel.Text.Length <= LongestUnwrapped)
                linkLabel.Fitted();
            linkTextButton.OnClick(() => Scene.Get<IBrowser>().Open(link!));
        }
        closeButton.OnClick(Destroy).OnClick(() => callback?.Invoke());

        // Beside the anchor rather than over it, on the side that faces the middle of the screen.
        var towardsMiddle = anchor.Centre.Y > 400 ? -1 : 1;
        bubble.Position =
            anchor.Centre + new Vector2(0, towardsMiddle * (anchor.Height + bubble.Rect.Height + Theme.Gap) / 2);
        (bubble.Scale, content.Alpha) = (Vector2.Zero, 0);
    }

    public void Show() => StartRoutine(Appear());

    IEnumerator Appear()
    {
        yield return Wait.EndOfFrame;
        yield return bubble.ScaleTo(0.85f, GrowSeconds);
        bubble.ScaleTo(1, GrowSeconds).OnComplete(() => content.Alpha = 1);
        var room = Vector2.Max(Vector2.Zero, (Screen.Size - bubble.Rect.Size) / 2 - new Vector2(Theme.SmallGap));
        bubble.MoveTo(Vector2.Clamp(bubble.Position, -room, room), SlideSeconds);
    }
}
