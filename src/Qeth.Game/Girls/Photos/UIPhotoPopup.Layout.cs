/*
 * Builds the popup's node tree and keeps the nodes that the rest of the class fills or switches.
 * Everything but the slots is null until Build has run. The outfit and photo parts are
 * alternatives, and OnInit turns on just one, while the shadow and the close button stand outside
 * both and serve either.
 */
namespace Qeth.Game.Girls;

partial class UIPhotoPopup
{
    /// <summary>
    /// Wrap and the Left, Central and Right properties address the slots by this array's order, so
    /// its length sets how the roles go round.
    /// </summary>
    readonly UIPhotoContent[] photoContent = [new(), new(), new()];

    Box shadow = null!;
    Node outfitPart = null!;
    Node photoPart = null!;
    Node sensitiveContent = null!;
    Node counter = null!;
    Label counterText = null!;
    Button farmButton = null!;
    Node message = null!;
    Button messageAreaButton = null!;
    Node bubble = null!;
    Image senderIcon = null!;
    Label senderName = null!;
    Label messageText = null!;
    Node crosspromo = null!;
    Button crosspromoPlay = null!;
    Node photoLocked = null!;
    Button unlockGalleryButton = null!;

    protected override Node Build() =>
        Layers(
            shadow = new Box(Theme.Night).Fill(),
            outfitPart = Layers(Picture(StaticConsts.OUTFIT_PREVIEW_BACKGROUND_RES_ID)),
            photoPart = Layers(Layers(photoContent), Corner(), Message(), Crosspromo(), LockedCover()),
            closeButton = CloseButton()
                .TappedIn(TutorialStageType.FirstPhoto, TutorialStageType.SecondPhoto, TutorialStageType.ThirdPhoto)
                .Pin(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin)
        );

    /// <summary>
    /// ToggleMessage hides this row as a whole, while the counter and the farm button each have a
    /// switch of their own inside it.
    /// </summary>
    Node Corner() =>
        sensitiveContent = Row(
                counter = Row(counterText = Number(36).OnDark()).Padded(Theme.Gap, Theme.SmallGap).On(Pill()),
                farmButton = GoldButton("date_again").WithIcon("icon_date").Small(420)
            )
            .Tall(96)
            .Pin(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin);

    /// <summary>
    /// The tap area sits beside the bubble, not in it, so it can still be tapped to bring a hidden
    /// bubble back. Sender, icon and text start empty and are filled by SetMessage.
    /// </summary>
    Node Message() =>
        message = Layers(
                messageAreaButton = TapArea("message_area"),
                bubble = Row(senderIcon = Icon(null, 140), messageText = Paragraph().AtSize(36).Aligned(TextAlign.Left))
                    .Padded(new Insets(Theme.Gap, Theme.LargeGap, 36, 36))
                    .FillWidth(Theme.ScreenMargin)
                    .Pin(Anchor.Bottom, 0, Theme.ScreenMargin)
                    .On(SmallCard())
                    .Holding(Tag(senderName = Number(36)).Floating().Pin(Anchor.TopLeft, 40, 32))
            )
            .Tall(340)
            .Pin(Anchor.Bottom);

    /// <summary>
    /// Takes the same place at the bottom as the message; SetMessage shows one of the two, never
    /// both.
    /// </summary>
    Node Crosspromo() =>
        crosspromo = Row(
                Paragraph("photo_crosspromo").AtSize(36).Aligned(TextAlign.Left),
                crosspromoPlay = PrimaryButton("photo_crosspromo_play").Small(280)
            )
            .Padded(Theme.LargeGap, 36)
            .FillWidth(Theme.ScreenMargin)
            .Pin(Anchor.Bottom, 0, Theme.ScreenMargin)
            .On(SmallCard());

    /// <summary>
    /// Shown while info.lockPhoto is set. It is part of photoPart, so an outfit is never covered by
    /// it.
    /// </summary>
    Node LockedCover() =>
        photoLocked = Layers(
                PageBackdrop(),
                Glow(800).At(0, 200),
                Column(
                        Icon("icon_lock", 260),
                        Paragraph("photo_locked").OnDark(),
                        unlockGalleryButton = GoldButton("gallery_enlarge").Wide(520)
                    )
                    .Spaced(Theme.LargeGap)
                    .Wide(800)
            )
            .Blocking();
}
