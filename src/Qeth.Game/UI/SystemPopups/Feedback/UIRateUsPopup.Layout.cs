/*
 * Builds the rating dialog and animates the change between its steps. The parts of all steps sit
 * in one column; Rearrange fades out those that are not wanted, then Resize switches the parts and
 * glides the column to its new height. With parts leaving, the whole change takes 0.1 + 0.2 = 0.3
 * seconds.
 */
namespace Qeth.Game.UI;

partial class UIRateUsPopup
{
    const float FadeSeconds = 0.1f;
    const float ResizeSeconds = 0.2f;

    /// <summary>
    /// Ordered from one star to five, since the other half of the class takes the rating from the
    /// position.
    /// </summary>
    readonly Button[] stars =
    [
        .. Enumerable.Range(1, 5).Select(n => Tappable(Icon("icon_star_empty", 128)).Named("star_" + n).Sized(140)),
    ];

    ColumnGroup steps = null!;
    Node starsTransform = null!;
    Node form = null!;
    InputField input = null!;
    PillButton confirmButton = null!;
    Node thanks = null!;

    protected override Node Build() =>
        Dialog(
            Heading("rate_us_title"),
            Vignette(
                Layers(
                    Picture("zone_1_popup_image"),
                    Picture("girl_1_match_sprite").Sized(400, 490).Pin(Anchor.Top, 0, -4)
                ),
                360
            ),
            steps = Column(
                    Paragraph("rate_us_description"),
                    starsTransform = Row(stars).Spaced(Theme.SmallGap),
                    form = Column(
                            Paragraph("rate_us_what_went_wrong"),
                            input = TextField("feedback_message", multiline: true).Named("message"),
                            confirmButton = PrimaryButton("feedback_send").Named("confirm")
                        )
                        .FillWidth()
                        .Hidden(),
                    thanks = Column(Icon("icon_date", 130), Heading("rate_us_thanks").FillWidth())
                        .Spaced(Theme.SmallGap)
                        .FillWidth()
                        .Hidden()
                )
                .Packed(Anchor.Top)
                .FillWidth()
        );

    /// <summary>
    /// Shows only these parts. Those that leave fade out first; then the card takes the height of the rest, and those
    /// that are new fade in.
    /// </summary>
    void Rearrange(params Node[] shown)
    {
        // Stops what an earlier call left running on the column, so two quick changes do not fight
        // over its height.
        steps.KillTweens();
        var leaving = steps.Children.Where(part => part.Active && !shown.Contains(part)).ToList();
        // Parts that stay are faded to 1 as well, which brings back one caught halfway through a
        // fade.
        foreach (var part in steps.Children.Where(part => part.Active))
        {
            part.KillTweens();
            part.FadeTo(leaving.Contains(part) ? 0 : 1, FadeSeconds);
        }
        // With nothing to fade out there is nothing to wait for.
        if (leaving.Count == 0)
            Resize(shown);
        else
            steps.After(FadeSeconds, () => Resize(shown));
    }

    void Resize(Node[] shown)
    {
        // Taken before the parts are switched, as the height the animation starts from.
        var height = steps.Rect.Height;
        foreach (var part in steps.Children)
        {
            // Made transparent before it is activated, so it does not flash. It waits 0.2 - 0.1 =
            // 0.1 seconds and so is fully visible just as the resize ends.
            if (shown.Contains(part) && !part.Active)
                part.Faded(0).FadeTo(1, FadeSeconds).Delayed(ResizeSeconds - FadeSeconds);
            part.Active = shown.Contains(part);
        }
        // Holds the old height first, so the card does not jump. The target is measured after the
        // switch and so covers only the parts now shown.
        steps
            .Tall(height)
            .Animate(
                height,
                steps.PreferredHeight(Theme.DialogInnerWidth),
                ResizeSeconds,
                value => steps.Height = value
            );
    }
}
