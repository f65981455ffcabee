/*
 * Draws an item as a tile of fixed size with its icon and count, in one set of colours for paid
 * and another for withheld; a tap tells where the item comes from. The short Init serves plain
 * lists. The long one starts with the short one and then changes its result to fit the league on
 * view. Both write to nodes that Build creates, so Build has to run first.
 */
namespace Qeth.Game.Events;

/// <summary>A reward of the puzzle event. In a league's view it also shows whether that league pays it.</summary>
public sealed class UIPuzzleEventRewardRatingElement : View
{
    public const float CellWidth = 140;
    public const float CellHeight = 164;
    public const float Radius = 28;

    // The verdict's colour is only a wash over the cream tile, so that the prize stays the brightest thing in the cell.
    const float WashAlpha = 0.13f;
    const float RimAlpha = 0.28f;

    /// <summary>
    /// Wash colours the background and the rim, and Ink the count.
    /// </summary>
    static readonly (Color Wash, Color Ink) Paid = (Color.FromBytes(0, 189, 0), Color.FromHex("#073f08"));
    static readonly (Color Wash, Color Ink) Withheld = (Color.FromBytes(253, 0, 0), Color.FromHex("#7f0b0b"));

    Button tooltipButton = null!;
    Image icon = null!;
    Box background = null!;
    Image frame = null!;
    Image checkmark = null!;
    Node badge = null!;
    Label badgeText = null!;
    Label countText = null!;

    /// <summary>
    /// Leaves the badge and the check mark alone: they are hidden from Build on until the long Init
    /// shows them.
    /// </summary>
    public void Init(ItemStaticData info, int count)
    {
        icon.Sprite = Art.Sprite(info.IconResourceId);
        // A count of 0 hides the number.
        countText.Showing(count.ToString()).Active = count != 0;
        tooltipButton.Named("reward_" + info.IconResourceId).Clicked.Set(() => OnItemClick(info));
        ShowPaid(true);
    }

    /// <param name="itemRatingType">The lowest league that pays the item.</param>
    /// <param name="currentRating">The league on view.</param>
    public void Init(ItemStaticData info, int count, RatingType itemRatingType, RatingType currentRating)
    {
        // Has to come first, as it sets the count's visibility and the paid colours, which the
        // lines below override.
        Init(info, count);
        // An item that Bronze already pays gets no badge.
        badge.Active = itemRatingType is RatingType.Silver or RatingType.Gold;
        badgeText.Text = itemRatingType == RatingType.Gold ? "EPIC" : "RARE";
        // The badge and the count are centred on the same spot, so just one of them may show: a
        // gold item reads EPIC in place of its number.
        countText.Active = !badge.Active;
        checkmark.Active = true;
        // Relies on RatingType rising with the league. An item whose lowest league is Silver is
        // withheld in the Bronze view, and paid in the Silver and Gold views.
        ShowPaid(itemRatingType <= currentRating);
    }

    protected override Node Build() =>
        tooltipButton = Tappable(
                new Box(Theme.Cream, Radius).Fill(),
                background = new Box(Color.White, Radius).Fill(),
                frame = Frame(Color.White),
                icon = Icon(null, 92).Pin(Anchor.Top, 0, -16),
                countText = Number(36).Wide(CellWidth - 24).CentredOn(Anchor.Bottom, 0, 32),
                badge = Tag(badgeText = Number(26)).CentredOn(Anchor.Bottom, 0, 32).Hidden(),
                checkmark = Icon(null, 44).CentredOn(Anchor.TopRight, -12, -12).Hidden()
            )
            .Sized(CellWidth, CellHeight);

    void ShowPaid(bool isPaid)
    {
        // One wash colour serves twice, fainter on the background and stronger on the rim. A
        // withheld item's icon is also drawn at half strength.
        var colours = isPaid ? Paid : Withheld;
        background.Color = colours.Wash.WithAlpha(WashAlpha);
        frame.Color = colours.Wash.WithAlpha(RimAlpha);
        countText.Color = colours.Ink;
        icon.Alpha = isPaid ? 1 : 0.5f;
        checkmark.Sprite = Art.Sprite(isPaid ? "checkmark_on" : "checkmark_off");
    }

    void OnItemClick(ItemStaticData info)
    {
        var sources = StaticData.Data.FindSources(info.Id);
        // TrimEnd drops the line break that would be left under the title when the sources give no
        // text.
        TooltipManager.Instance.ShowTooltip(
            $"{Locale.Get(info.TitleKey)}\n{sources.GetStringForTooltip()}".TrimEnd(),
            tooltipButton
        );
    }
}
