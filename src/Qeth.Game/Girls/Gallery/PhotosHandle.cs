/*
 * Draws a fill bar with the photo count and capacity over it. UpdateScrollbar sets the text at
 * once and lets a tween carry the fill to its new share. Each step of the tween goes through
 * ShowSize, which stores the size it shows, so a tween that is cut short is followed by one that
 * starts from the same spot.
 */
namespace Qeth.Game.Girls;

/// <summary>How full the gallery is: green while there is room, turning red as it fills.</summary>
public sealed class PhotosHandle : View
{
    const float BarHeight = 76;
    const float NearlyFull = 0.7f;

    Label photoText = null!;
    Box handle = null!;
    float size;

    public void UpdateScrollbar(float from, float to)
    {
        photoText.Text = Locale.Format("photos_in_memory_label", from, to);
        this.KillTweens();
        // A capacity of zero counts as full, which avoids a division by zero. 20 photos in 15
        // places give 15 / 15 = 1, so the bar never outgrows its track.
        this.Animate(size, to > 0 ? Math.Min(from, to) / to : 1, 1, ShowSize).Eased(Ease.OutCubic);
    }

    protected override Node Build() =>
        Layers(
                new Image(Art.Sprite("kit_bar_track")).Fill(),
                Layers(
                        handle = new Box(Color.Clear)
                            .Fill()
                            .Hidden()
                            .Holding(new Box(Theme.Muted.WithAlpha(0.55f)).Fill())
                    )
                    .Fill(10)
                    .Masked(BarHeight / 2 - 10),
                photoText = Number(32).OverArt().Fill(new Insets(Theme.Gap, 0))
            )
            .Tall(BarHeight);

    void ShowSize(float value)
    {
        size = value;
        handle.Active = size > 0;
        handle.AnchorMax = new Vector2(size, 1);
        // Up to 0.7 the bar is pure green; above it the share sets the mix, so 0.8 gives red 0.8
        // with green 0.2.
        handle.Color = size > NearlyFull ? new Color(size, 1 - size, 0) : new Color(0, 1, 0);
    }
}
