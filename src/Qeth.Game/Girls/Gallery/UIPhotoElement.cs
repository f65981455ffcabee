/*
 * Shows a photo, a shade with a lock, and a mark for animated photos and comics. Init fills the
 * cell and arms its click, while OnEnable fades the picture in after a delay that grows with the
 * cell's place among its siblings. Init leaves the picture's alpha alone, so filling a visible
 * cell again does not replay the fade.
 */
namespace Qeth.Game.Girls;

/// <summary>A cell of the gallery.</summary>
public sealed class UIPhotoElement : View
{
    const int CellsPerPage = 15;
    const float SecondsApart = 0.02f;
    const float FadeSeconds = 0.12f;

    Tween? appearing;
    Button button = null!;
    Image photo = null!;
    Node lockedShadow = null!;
    Node kind = null!;
    Image kindIcon = null!;

    /// <summary>A page of thumbnails is too much to paint in one frame, so they come one after another.</summary>
    protected override void OnEnable()
    {
        // Counts the cells before this one. Place 0 waits 0.02 s and place 14 waits 0.3 s; from
        // place 15 on the wait stays at 0.32 s, however long the list.
        var place = Math.Min(Parent!.Children.TakeWhile(cell => cell != this).Count(), CellsPerPage);
        appearing?.Kill();
        photo.Alpha = 0;
        appearing = photo.FadeTo(1, FadeSeconds).Delayed((place + 1) * SecondsApart);
    }

    public void Init(PhotoStaticData info, Action<PhotoStaticData, bool> callback, bool isLocked)
    {
        // A withheld photo is blurred like a locked one but gets no shade, and its click still
        // reports it as unlocked.
        photo.Sprite = isLocked || PhotoRules.IsWithheld(info.Id) ? info.Icon?.Blurred : info.Icon;
        lockedShadow.Active = isLocked;
        kind.Active = info.Type is PhotoType.AnimatedPhoto or PhotoType.Comics;
        kindIcon.Sprite = Art.Sprite(info.Type == PhotoType.Comics ? "icon_chat" : "icon_play");
        button.Named($"photo_{info.Id}").Clicked.Set(() => callback(info, isLocked));
    }

    protected override Node Build() =>
        button = new Button(
            new Box(Theme.Cream, 22).Fill(),
            Layers(
                    photo = Picture(),
                    lockedShadow = new Box(Theme.Night.WithAlpha(0.55f)).Fill().Holding(Icon("icon_lock", 120))
                )
                .Fill(8)
                .Masked(15),
            kind = new Box(Theme.Night.WithAlpha(0.7f), 36)
                .Sized(72)
                .Pin(Anchor.BottomRight, -20, 20)
                .Holding(kindIcon = Icon(null, 44))
        ).Sized(310, 408);
}
