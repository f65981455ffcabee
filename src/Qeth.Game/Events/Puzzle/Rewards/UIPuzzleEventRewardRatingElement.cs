namespace Qeth.Game.Events;

/// <summary>A reward of the puzzle event. In a league's view it also shows whether that league pays it.</summary>
public sealed class UIPuzzleEventRewardRatingElement : View
{
    const float Side = 140;

    static readonly (Color Frame, Color Outline) Paid = (Color.FromBytes(0, 189, 0), Color.FromHex("#073f08"));
    static readonly (Color Frame, Color Outline) Withheld = (Color.FromBytes(253, 0, 0), Color.FromHex("#7f0b0b"));

    Button tooltipButton = null!;
    Image icon = null!;
    Image frame = null!;
    Image checkmark = null!;
    Node badge = null!;
    Label badgeText = null!;
    Label countText = null!;

    public void Init(ItemStaticData info, int count)
    {
        icon.Sprite = Art.Sprite(info.IconResourceId);
        countText.Showing(count.ToString()).Active = count != 0;
        tooltipButton.Named("reward_" + info.IconResourceId).Clicked.Set(() => OnItemClick(info));
        ShowPaid(true);
    }

    /// <param name="itemRatingType">The lowest league that pays the item.</param>
    /// <param name="currentRating">The league on view.</param>
    public void Init(ItemStaticData info, int count, RatingType itemRatingType, RatingType currentRating)
    {
        Init(info, count);
        badge.Active = itemRatingType is RatingType.Silver or RatingType.Gold;
        badgeText.Text = itemRatingType == RatingType.Gold ? "EPIC" : "RARE";
        countText.Active = !badge.Active;
        checkmark.Active = true;
        ShowPaid(itemRatingType <= currentRating);
    }

    protected override Node Build() =>
        tooltipButton = Tappable(
                Tile(),
                frame = Frame(Color.White),
                icon = Icon(null, 88).At(0, 14),
                countText = Number(36).OverArt().FillWidth(8).Pin(Anchor.Bottom, 0, 4),
                badge = Tag(badgeText = Number(26)).CentredOn(Anchor.Bottom, 0, 8).Hidden(),
                checkmark = Icon(null, 52).CentredOn(Anchor.TopRight, -12, -12).Hidden()
            )
            .Sized(Side);

    void ShowPaid(bool isPaid)
    {
        var colours = isPaid ? Paid : Withheld;
        frame.Color = colours.Frame;
        countText.Outline = countText.Outline with { Color = colours.Outline };
        icon.Alpha = isPaid ? 1 : 0.5f;
        checkmark.Sprite = Art.Sprite(isPaid ? "checkmark_on" : "checkmark_off");
    }

    void OnItemClick(ItemStaticData info)
    {
        var sources = StaticData.Data.FindSources(info.Id);
        TooltipManager.Instance.ShowTooltip(
            $"{Locale.Get(info.TitleKey)}\n{sources.GetStringForTooltip()}".TrimEnd(),
            tooltipButton
        );
    }
}
