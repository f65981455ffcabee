/*
 * Shows a prize as a square tile whose parts are all scaled from one size. Build creates the
 * images, Init then fills them from the prize's data and makes the tile transparent, and Show
 * fades it in, so Init has to come after Build and before Show.
 */
namespace Qeth.Game.Events;

/// <summary>One prize of the gacha, named in a bubble when tapped. It is invisible until shown.</summary>
public sealed class UIGatchaRewardItem(float size) : View
{
    Button button = null!;
    Image icon = null!;
    Image photoIcon = null!;
    Image outfitIcon = null!;
    Image animationIcon = null!;
    Image gainedIcon = null!;
    Image frame = null!;

    public void Init(GatchaRewardInfo info, bool isGained)
    {
        // Portraits and photos reach the frame; an item stands free on the tile.
        var picture = info.Type == GatchaRewardType.Item ? icon : photoIcon;
        // Without an icon id neither picture is touched, and the tile shows only its frame and
        // marks.
        if (info.IconId is { } id)
            picture.ShowWhenDownloaded(id);
        outfitIcon.Active = info.Type == GatchaRewardType.Outfit;
        animationIcon.Active = info.Type == GatchaRewardType.Animation;
        gainedIcon.Active = isGained;
        frame.Color = isGained ? Theme.Leaf : Theme.Amber;
        button.Named($"prize_{info.Id}").Clicked.Set(() => Describe(info));
        // Only the alpha is reset, so a tile that is initialised again needs another Show.
        Alpha = 0;
    }

    public void Show(float timeToShow) => this.FadeTo(1, timeToShow);

    protected override Node Build() =>
        button = Tappable(
                GoldTile(),
                icon = Icon(null, size * 0.74f),
                Layers(photoIcon = Picture().With(photo => photo.Focus = new Vector2(0.5f, 0.7f))).Fill(3).Masked(28),
                frame = Frame(Theme.Amber),
                outfitIcon = Mark("gatcha_group_outfit", Anchor.BottomLeft),
                animationIcon = Mark("gatcha_group_animation", Anchor.BottomLeft),
                gainedIcon = Mark("checkmark_on", Anchor.TopRight)
            )
            .Sized(size);

    /// <summary>
    /// Marks scale with the tile: at a size of 200 they are 80 wide.
    /// </summary>
    Image Mark(string iconId, Vector2 corner) => Icon(iconId, size * 0.4f).Pin(corner);

    void Describe(GatchaRewardInfo info)
    {
        // A prize without a description ignores the tap.
        if (info.Description is { } text)
            TooltipManager.Instance.ShowTooltip(text, this);
    }
}
