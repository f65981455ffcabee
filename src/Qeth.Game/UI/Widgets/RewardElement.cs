/*
 * Fills one tappable cell either from a reward, whose item is looked up in the static data, or
 * directly from an icon, a count and a title key. Both ways store what ShowTooltip needs later,
 * when a tap builds the bubble's text.
 */
namespace Qeth.Game.UI;

/// <summary>A reward's cell: its icon and count, and its name in a bubble when tapped.</summary>
/// <param name="size">The side of the cell.</param>
/// <param name="onDark">For a plum surface.</param>
public sealed class RewardElement(float size = 170, bool onDark = false) : View
{
    Button button = null!;
    Image icon = null!;
    Label count = null!;
    string tooltipId = "";
    ItemStaticData? item;

    /// <summary>
    /// An unknown item id leaves the cell looking as it did.
    /// </summary>
    public void Init(ZoneReward reward)
    {
        var found = StaticData.Data.FindItem(reward.ItemId);
        if (found is not null)
            Init(found.IconResourceId, reward.Count, found.TitleKey);
        // Has to follow the other Init, which clears the item.
        item = found;
    }

    public void Init(string resId, int itemCount, string tooltipKey)
    {
        (tooltipId, item, button.Name) = (tooltipKey, null, "reward_" + resId);
        icon.Sprite = Art.Sprite(resId);
        // A count of zero or less shows the icon alone.
        count.Active = itemCount > 0;
        count.Text = itemCount.ToString();
        button.Clicked.Subscribe(ShowTooltip);
    }

    public void Show(float timeToShow) => this.FadeTo(1, timeToShow);

    public void Hide(float timeToHide) => this.FadeTo(0, timeToHide);

    /// <summary>
    /// Icon and count scale with the cell: 170 gives an icon of 102 and a count of 34, while cells
    /// under 140 keep the count at 28.
    /// </summary>
    protected override Node Build() =>
        button = Tappable(
                onDark ? DarkTile() : Tile(),
                Column(
                        icon = Icon(null, size * 0.6f),
                        count = Number(Math.Max(28, size * 0.2f))
                            .Tinted(onDark ? Color.White : Theme.Plum)
                            .Wide(size - Theme.SmallGap)
                    )
                    .Spaced(0)
            )
            .Sized(size);

    // An item also names the girls whose super dates ask for it.
    void ShowTooltip()
    {
        var girls = StaticData.Data.Girls.Where(NeedsItem).Select(girl => girl.Name).ToList();
        // With two girls the bubble has four lines: the title, the heading and both names. The
        // names pass through Locale.Get as well, so they are treated as keys.
        string[] keys = girls.Count > 0 ? [tooltipId, "epic_adventure_tooltip", .. girls] : [tooltipId];
        TooltipManager.Instance.ShowTooltip(string.Join('\n', keys.Select(Locale.Get)), this);
    }

    bool NeedsItem(GirlStaticData girl) =>
        girl.SuperDateData.Exists(date => date.ItemsToUnlock.Exists(needed => needed.ItemsId == item?.Id));
}
