/*
 * Builds the splash template and assigns the fields that Refresh and its helpers drive, so Build
 * must run before them.
 */
namespace Qeth.Game.UI;

partial class UISplashScreenWindow
{
    UIProgressBar progressBar = null!;
    Label loadingText = null!;
    Label downloadingText = null!;
    AudioSourceWrapper music = null!;

    /// <summary>
    /// Both labels sit above the bar, and Refresh leaves just one of them active.
    /// </summary>
    protected override Node Build() =>
        Layers(
                Picture("splash_title"),
                Column(
                        loadingText = Heading().AtSize(Theme.BodySize).OverArt(),
                        downloadingText = Heading("downloading").AtSize(Theme.BodySize).OverArt().Hidden(),
                        progressBar = new UIProgressBar(76)
                    )
                    .Wide(820)
                    .Pin(Anchor.Bottom, 0, 130)
            )
            .Having(music = new AudioSourceWrapper("loading_theme"));
}
