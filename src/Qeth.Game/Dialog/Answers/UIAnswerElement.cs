namespace Qeth.Game.Dialog;

/// <summary>One slot of the answer panel.</summary>
public sealed class UIAnswerElement(int index) : View
{
    const float PassedOverAlpha = 0.45f;

    Button button = null!;
    Label text = null!;
    Image selectedAnswer = null!;

    public Answer? Answer { get; private set; }

    public void Init(Answer answer, Action<Answer> callback)
    {
        (Answer, Alpha, selectedAnswer.Active) = (answer, 0, false);
        LocalizationManager.Instance.HieroglyphCheck(text);
        LocalizationManager.Instance.DisableBestFit(text);
        text.Text = Locale.Get(answer.TextKey);
        SetInteractable(true);
        button.Clicked.Set(() =>
        {
            selectedAnswer.Active = true;
            callback(answer);
        });
    }

    public void SetInteractable(bool isInteractable)
    {
        button.DisabledAlpha = selectedAnswer.Active ? 1 : PassedOverAlpha;
        button.Interactable = isInteractable;
    }

    public void ShowFade(bool isAppear, float time)
    {
        this.KillTweens();
        this.FadeTo(isAppear ? 1 : 0, time).Unscaled();
    }

    protected override Node Build() =>
        new Node(
            button = Tappable(
                    new Image(Art.Sprite(ButtonTone.Rose.SpriteId("kit_button"))).Fill(),
                    text = Heading().AtSize(40).OnDark().With(t => t.LineSpacing = 1.1f).Fill(new Insets(56, 8, 56, 18)),
                    selectedAnswer = Icon("checkmark_on", 76).CentredOn(Anchor.Left, 14, 6)
                )
                .Named($"answer_{index}")
                .With(b => (b.HoverScale, b.PressScale) = (1.02f, 0.98f))
                .Fill()
        ).Sized(960, Theme.ButtonHeight);
}
