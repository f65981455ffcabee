/*
 * Shows a reward as a tappable tile with its icon and count. Init fills the controls that Build
 * makes, and a tap brings up the item's title in a tooltip tied to this cell.
 */
namespace Qeth.Game.Girls;

public sealed class UIAffectionRewardElement : View
{
    Button button = null!;
    Image rewardIcon = null!;
    Label rewardCount = null!;

    public void Init(ItemStaticData info)
    {
        rewardIcon.Sprite = Art.Sprite(info.IconResourceId);
        rewardCount.Text = info.Count.ToString();
        // The title is looked up at the tap, so it comes in the language then in use.
        button
            .Named($"reward_{info.Id}")
            .Clicked.Set(() => TooltipManager.Instance.ShowTooltip(Locale.Get(info.TitleKey), this));
    }

    protected override Node Build() =>
        button = Tappable(
                new Box(Theme.Cream, 20).Fill(),
                rewardIcon = Icon(null, 88),
                rewardCount = Number(Theme.CaptionSize).OverArt().Pin(Anchor.BottomRight, -6, 0)
            )
            .Sized(108);
}
