/*
 * Puts a girl's picture, hearts and description over an image of her zone. The hearts are made
 * once with the object and Build sets them in a row, so Show only changes sprites and text and can
 * be called again for another girl.
 */
namespace Qeth.Game.Girls;

/// <summary>A girl in front of her part of town, with a heart for each date and a line about her.</summary>
public sealed class GirlHeader : View
{
    /// <summary>
    /// Field initialisers run before constructor bodies, so the hearts exist by the time Build
    /// places them.
    /// </summary>
    readonly Image[] hearts = [.. Enumerable.Range(0, StaticConsts.MAX_DATE_LEVEL).Select(_ => Icon(null, 62))];
    Image zoneImage = null!;
    Image girlIcon = null!;
    Label description = null!;

    public void Show(GirlStaticData girl)
    {
        zoneImage.Sprite = girl.DefaultZone.PopupImage();
        girlIcon.Sprite = Art.Sprite($"girl_{girl.Id}_match_sprite");
        description.Localized(girl.Description);
        // The index starts at 0, so a CurrentDate of 2 fills hearts 0 and 1 and leaves the rest
        // empty.
        foreach (var (index, heart) in hearts.Index())
            heart.Sprite = Art.Sprite(index < girl.CurrentDate ? "full_heart" : "empty_heart");
    }

    protected override Node Build() =>
        Vignette(
            Layers(
                zoneImage = Picture(),
                girlIcon = new Image().Sized(400, 489).Pin(Anchor.TopLeft, -26, 0),
                Column(Row(hearts).Spaced(8), description = Paragraph().AtSize(Theme.CaptionSize).OnDark().FillHeight())
                    .Spaced(8)
                    .Padded(20, 16)
                    .Fill(new Insets(350, 18, 18, 18))
                    .On(new Box(Theme.Night.WithAlpha(0.86f), 22))
            ),
            320
        );
}
