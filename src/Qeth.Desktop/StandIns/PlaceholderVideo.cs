/*
 * Shows a still picture with a countdown bar, standing in for an ad that takes three seconds.
 * OnCreate starts the countdown, ShowProgress draws it, and either its completion or the close
 * button leads to End, which reports back through onEnded. A tap on the picture only calls
 * onClicked; the countdown goes on.
 */
using Qeth.Engine;
using Qeth.Game.UI;
using static Qeth.Game.UI.Ui;

namespace Qeth.Desktop.StandIns;

/// <summary>What <see cref="LocalAdService"/> shows. It ends with true unless it was closed early.</summary>
sealed class PlaceholderVideo(Action onClicked, Action<bool> onEnded) : View
{
    const float Seconds = 3;

    /// <summary>
    /// Assigned inside Build, so ShowProgress may run only after that.
    /// </summary>
    UIProgressBar progress = null!;

    protected override Node Build() =>
        Layers(
            PageBackdrop().Blocking(),
            Column(
                    Heading("ads_placeholder_title").AtSize(Theme.TitleSize).OnDark().FillWidth(),
                    Tappable(
                            Vignette(Layers(Picture("zone_6_popup_image"), Icon("icon_video", 200)), 540),
                            Frame(Theme.Gold)
                        )
                        .Named("picture")
                        .Still()
                        .Tall(540)
                        .FillWidth()
                        .OnClick(onClicked),
                    progress = new UIProgressBar(tone: ButtonTone.Teal).FillWidth(),
                    Paragraph("ads_placeholder_description").OnDark()
                )
                .Spaced(Theme.LargeGap)
                .Wide(960),
            CloseButton().Pin(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin).OnClick(() => End(false))
        );

    protected override void OnCreate()
    {
        SortingOrder = SortingOrders.Platform;
        this.Animate(0, 1, Seconds, ShowProgress).Eased(Ease.Linear).Unscaled().OnComplete(() => End(true));
    }

    void ShowProgress(float played)
    {
        progress.SetProgress(played);
        // Rounded up to whole seconds: at half time 3 * 0.5 = 1.5 shows as 2, and 0 appears only
        // at the very end.
        progress.SetText($"{MathF.Ceiling(Seconds * (1 - played))}");
    }

    void End(bool isWatched)
    {
        Destroy();
        onEnded(isWatched);
    }
}
