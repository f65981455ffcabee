/*
 * Turns the controller's data into one of three displays: a status text with moving dots, a timed
 * sweep of the bar, or a bar that follows the bundles. Each Refresh stops the previous display
 * before it starts the next. The real progress and the flags outlive a Refresh, so the bar goes on
 * from its last value and the music fades once.
 */
namespace Qeth.Game.UI;

/// <summary>The loading screen: a status line while the server answers, then the bundles' progress.</summary>
public sealed partial class UISplashScreenWindow : UIBaseWindow<UISplashScreenController>
{
    const float MusicFadesAt = 0.95f;

    Tween? progressDelayedCall;
    Routine? routine;
    float currentProgress;
    bool loadStarted;
    bool canStartTween = true;

    public override void Refresh()
    {
        if (Controller.Data is not { } data)
            return;
        // A leftover tween or routine would keep overwriting the bar or the text of the new state.
        progressDelayedCall?.Kill();
        routine?.Stop();
        loadingText.Active = data.type == SplashScreenType.Text;
        downloadingText.Active = !loadingText.Active;

        // The sweep runs from 0 to 1 in a second and leaves currentProgress alone. The last branch
        // starts from currentProgress, so going from 0.3 to 0.6 takes two seconds without a jump
        // back.
        if (data.type == SplashScreenType.Text)
            ShowStatus(data);
        else if (data.type == SplashScreenType.FakeProgress && !loadStarted)
            progressDelayedCall = this.Animate(0, 1, 1, ShowProgress);
        else
            progressDelayedCall = this.Animate(
                currentProgress,
                Math.Clamp(data.progress!.Progress, 0, 1),
                2,
                ShowRealProgress
            );
        // Set after the branches have read it, so the first state that isn't Text can still take
        // the sweep.
        loadStarted |= data.type != SplashScreenType.Text;
    }

    void ShowStatus(SplashScreenData data)
    {
        progressBar.SetProgress(1);
        progressBar.SetText("");
        loadingText.Text = data.text;
        if (data.isAnimateText)
            routine = StartRoutine(AnimateDots(data.text));
    }

    IEnumerator AnimateDots(string text)
    {
        // ShowStatus has already shown the bare text; then come 1, 2, 3, 0, 1 dots, one step every
        // 0.8 seconds, until Refresh stops the routine.
        for (var dots = 1; ; dots = (dots + 1) % 4)
        {
            yield return Wait.Seconds(0.8f);
            loadingText.Text = text + new string('.', dots);
        }
    }

    void ShowRealProgress(float value)
    {
        currentProgress = value;
        // This runs on every step of the tween, so the flag keeps later steps from starting the
        // fade again.
        if (canStartTween && value >= MusicFadesAt)
        {
            canStartTween = false;
            this.Animate(music.Source.Volume, 0, 0.5f, volume => music.Source.Volume = volume);
        }
        ShowProgress(value);
    }

    void ShowProgress(float value)
    {
        progressBar.SetProgress(value);
        progressBar.SetText($"{Locale.Get("loading")} {value * 100:0}%");
    }
}
