/*
 * Sets the text on a padded panel that is as wide as the text, up to a limit where the text wraps.
 */
namespace Qeth.Game.UI;

public sealed class UIFloatingTooltip(string text, float lifeTime) : RisingTooltip(lifeTime)
{
    /// <summary>
    /// With the padding of both sides added, the panel spans at most 80% of the screen.
    /// </summary>
    const float WidestText = 0.8f * Screen.Width - 2 * Theme.LargeGap;

    protected override Node Build()
    {
        Name = text;
        var mainText = Heading().AtSize(Theme.BodySize).OnDark().Showing(text);
        if (mainText.PreferredWidth > WidestText)
            mainText.Wide(WidestText);
        return Column(mainText).Padded(Theme.LargeGap, Theme.Gap).On(Panel());
    }
}
