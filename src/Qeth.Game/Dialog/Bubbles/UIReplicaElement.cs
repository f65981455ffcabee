namespace Qeth.Game.Dialog;

/// <summary>A speech bubble: it fades in, prints a line letter by letter, and holds it for a while or until tapped.</summary>
/// <param name="isNarration">A plum bubble that names no speaker.</param>
/// <param name="restingY">The height of its lower edge on the screen.</param>
public sealed partial class UIReplicaElement(bool isNarration = false, float restingY = UIReplicaElement.BottomMargin)
    : View
{
    const float LetterSeconds = 0.035f;
    const float HoldPerLetter = 0.055f;

    // So long that in practice the line waits for a tap.
    const float PatientHoldPerLetter = 30.055f;

    string speakerKey = "";
    ReplicInfo info = null!;
    float delayToComplete;
    bool needHide;
    Action<ReplicInfo>? fullCompleteCallback;
    Tween? stateTimer;
    Tween? completeDelayedCall;
    Tween? fade;

    public PrintingState State { get; private set; } = PrintingState.Hidden;

    /// <summary>The line that is shown, until the player has tapped it away.</summary>
    public ReplicInfo? Line => stateTimer is { IsDone: false } ? info : null;

    public void Init(GirlStaticData girl)
    {
        speakerKey = girl.Name;
        LocalizationManager.Instance.HieroglyphCheck(text);
        button.Clicked.Set(OnButtonClick);
        Dismiss();
        tapableZone.Active = true;
    }

    /// <summary>Drops the line that was being shown, whose completion then never comes.</summary>
    /// <param name="line">What is said.</param>
    /// <param name="delayToStart">The fade-in, before the first letter.</param>
    /// <param name="delayToComplete">Between the end of the hold and the callback.</param>
    /// <param name="fullCompleteCallback">Runs once the line is over.</param>
    /// <param name="needHide">The bubble leaves by itself instead of waiting for a tap.</param>
    public void StartPrinting(
        ReplicInfo line,
        float delayToStart,
        float delayToComplete,
        Action<ReplicInfo> fullCompleteCallback,
        bool needHide
    )
    {
        SoundManager.Instance.PlaySound("dialogue_window_show");
        Clear();
        (info, this.delayToComplete, this.fullCompleteCallback, this.needHide) = (
            line,
            delayToComplete,
            fullCompleteCallback,
            needHide
        );
        text.Text = Locale.Get(line.LocalizationKey);
        var isMCReplic = line.Type == ReplicType.UserDialog;
        ShowSpeaker(Locale.Get(isMCReplic ? "you" : speakerKey), isMCReplic);

        (State, Active) = (PrintingState.Showing, true);
        fade = card.FadeTo(1, delayToStart).Unscaled();
        stateTimer = this.After(delayToStart, Print).Unscaled();
    }

    /// <summary>Empties and hides the bubble without completing its line.</summary>
    public void Dismiss()
    {
        Clear();
        (State, Active) = (PrintingState.Hidden, false);
    }

    void Clear()
    {
        stateTimer?.Kill();
        completeDelayedCall?.Kill();
        fade?.Kill();
        (text.VisibleCharacters, card.Alpha) = (0, 0);
    }

    // The hint shows how to go on until the player has done it once.
    void OnButtonClick()
    {
        tapableZone.Active = false;
        switch (State)
        {
            case PrintingState.Showing:
                Print();
                break;
            case PrintingState.Printing:
                ShowFullText();
                break;
            case PrintingState.FullText when Line is not null:
                EndHold();
                Active = info.Type != ReplicType.Narrative;
                break;
        }
    }

    void Print()
    {
        stateTimer?.Kill();
        State = PrintingState.Printing;
        stateTimer = this.Every(LetterSeconds, () => text.VisibleCharacters++)
            .Looped(Math.Max(1, text.Text.Length))
            .OnComplete(ShowFullText)
            .Unscaled();
    }

    void ShowFullText()
    {
        stateTimer?.Kill();
        (State, text.VisibleCharacters) = (PrintingState.FullText, int.MaxValue);
        var hold = text.Text.Length * (needHide ? HoldPerLetter : PatientHoldPerLetter);
        stateTimer = this.After(hold, EndHold).Unscaled();
    }

    void EndHold()
    {
        stateTimer?.Kill();
        if (needHide)
        {
            State = PrintingState.Hiding;
            fade = card.FadeTo(0, delayToComplete).Unscaled();
        }
        completeDelayedCall = this.After(delayToComplete, Complete).Unscaled();
    }

    // Hidden first, since the callback may start the next line in this bubble.
    void Complete()
    {
        if (needHide)
            Dismiss();
        fullCompleteCallback?.Invoke(info);
    }
}
