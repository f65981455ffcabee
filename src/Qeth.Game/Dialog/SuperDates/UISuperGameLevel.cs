/*
 * Draws one super-date level as a card with a photo, a star for each level number and a button.
 * Init binds the card to the girl and her level, and Refresh derives the look from data.IsOpen and
 * the girl's CurrentSuperDate. A tap only hands the level to the callback; the popup decides
 * whether to play or unlock it.
 */
namespace Qeth.Game.Dialog;

/// <summary>One rung of the ladder: the photo that the super date gives, out of focus until it is won.</summary>
public sealed class UISuperGameLevel : View
{
    const float CardWidth = 268;

    Image photo = null!;
    Node lockIcon = null!;
    Node nextFrame = null!;
    RowGroup stars = null!;
    PillButton button = null!;
    GirlStaticData girlInfo = null!;
    SuperDateStaticData data = null!;

    public void Init(GirlStaticData girl, SuperDateStaticData level, Action<SuperDateStaticData> callback)
    {
        (girlInfo, data) = (girl, level);
        // The stars are added to those already in the row, so Init is meant to run once for each
        // card.
        stars.AddRange(Enumerable.Range(0, level.Level).Select(_ => Icon("full_star_dialog", 60)));
        button.Named($"super_date_level_{level.Level}").Clicked.Set(() => callback(level));
        Refresh();
    }

    public void Refresh()
    {
        // With CurrentSuperDate at 2, open levels 1 and 2 are won, a closed level 3 offers the
        // unlock, and a closed level 4 stays locked.
        var isWon = data.IsOpen && girlInfo.CurrentSuperDate >= data.Level;
        var picture = StaticData.Data.FindPhoto(data.PhotoId)?.Icon;
        // A won photo that PhotoRules withholds stays blurred too.
        photo.Sprite = isWon && !PhotoRules.IsWithheld(data.PhotoId) ? picture : picture?.Blurred;
        lockIcon.Active = !data.IsOpen;

        // The last super date can be played again and again.
        var (key, isOffered) =
            isWon && data.Level < StaticConsts.MAX_SUPER_DATE_LEVEL ? ("completed", false)
            : data.IsOpen ? ("dialog_date_title", true)
            : data.Level == girlInfo.CurrentSuperDate + 1 ? ("unlock", true)
            : ("lock", false);
        button.Label.Localized(key, LocalizedTextType.UpperCase);
        button.Interactable = nextFrame.Active = isOffered;
    }

    protected override Node Build() =>
        Column(
                new Node(
                    Layers(DarkTile(), photo = Picture(), Shade().Faded(0.7f)).Masked(Theme.CornerRadius),
                    nextFrame = Frame(Theme.Gold),
                    lockIcon = Icon("icon_lock", 110).At(0, 20),
                    stars = Row().Spaced(0).Pin(Anchor.Bottom, 0, Theme.SmallGap)
                ).Sized(CardWidth, 356),
                button = PrimaryButton().Small(CardWidth).With(b => b.Label.FontSize = 32)
            )
            .Spaced(Theme.SmallGap + 4);
}
