/*
 * Speaks one line at a time in a single routine, which walks State from Showing through Printing,
 * FullText and Hiding back to Hidden. StartPrinting resets the view and starts Speak. The match
 * window reads State and offers a new line only when it is Hidden.
 */
namespace Qeth.Game.Match3;

/// <summary>The girl's speech bubble over the board. It prints its line, holds it and goes by itself.</summary>
public sealed class UIGirlImageBubble : View
{
    const float DelayToStart = 0.2f;
    const float DelayToComplete = 0.5f;
    const float SecondsPerCharacter = 0.035f;

    Label text = null!;

    public PrintingState State { get; private set; } = PrintingState.Hidden;

    public void StartPrinting(ReplicInfo info)
    {
        // The old routine and its fades must stop first, or they would go on changing State and
        // Alpha under the new line.
        StopAllRoutines();
        this.KillTweens();
        (text.Text, text.VisibleCharacters, Alpha, Active) = (Locale.Get(info.LocalizationKey), 0, 0, true);
        StartRoutine(Speak(text.Text.Length));
    }

    protected override Node Build() =>
        new Node(
            SmallCard(),
            Icon("match_bubble_tail", 64).CentredOn(Anchor.BottomRight, 14, 52),
            text = Paragraph().Fill(new Insets(Theme.Gap, Theme.SmallGap))
        ).Sized(480, 186);

    IEnumerator Speak(int length)
    {
        State = PrintingState.Showing;
        yield return this.FadeTo(1, DelayToStart);
        State = PrintingState.Printing;
        yield return this.Animate(0, length, length * SecondsPerCharacter, count => text.VisibleCharacters = (int)count)
            .Eased(Ease.Linear);
        State = PrintingState.FullText;
        // Longer lines stay longer: 40 characters print in 1.4 seconds, then hold for 40 × 0.055 +
        // 2 = 4.2.
        yield return Wait.Seconds(length * 0.055f + 2);
        State = PrintingState.Hiding;
        yield return this.FadeTo(0, DelayToComplete);
        (State, Active) = (PrintingState.Hidden, false);
    }
}
