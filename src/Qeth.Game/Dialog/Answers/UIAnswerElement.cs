/*
 * Shows one answer as a wide button and hands it to a callback when tapped. UIAnswerGroup calls
 * Init, which leaves the slot invisible, and then ShowFade to bring it in. After a tap the group
 * locks the slots through SetInteractable, and the picked one keeps its mark until the next Init.
 */
namespace Qeth.Game.Dialog;

/// <summary>One slot of the answer panel.</summary>
public sealed class UIAnswerElement(int index) : View
{
    Button button = null!;
    Image background = null!;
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
            // Marked before the callback, because the callback locks the slots at once and
            // SetInteractable reads the mark to choose the tone.
            selectedAnswer.Active = true;
            callback(answer);
        });
    }

    public void SetInteractable(bool isInteractable)
    {
        // A locked slot turns grey unless it is the picked one, which stays rose.
        var tone = isInteractable || selectedAnswer.Active ? ButtonTone.Rose : ButtonTone.Grey;
        background.Sprite = Art.Sprite(tone.SpriteId("kit_button"));
        button.Interactable = isInteractable;
    }

    public void ShowFade(bool isAppear, float time)
    {
        // A fade still running would otherwise go on changing the same alpha as the new one.
        this.KillTweens();
        this.FadeTo(isAppear ? 1 : 0, time).Unscaled();
    }

    protected override Node Build() =>
        new Node(
            button = Tappable(
                    background = new Image().Fill(),
                    text = Heading()
                        .AtSize(40)
                        .OnDark()
                        .With(t => t.LineSpacing = 1.1f)
                        .Fill(new Insets(56, 8, 56, 18)),
                    selectedAnswer = Icon("icon_chat", 96).CentredOn(Anchor.Left, 14, 6)
                )
                .Named($"answer_{index}")
                .With(b => (b.HoverScale, b.PressScale, b.DisabledAlpha) = (1.02f, 0.98f, 1))
                .Fill()
        ).Sized(960, Theme.ButtonHeight);
}
