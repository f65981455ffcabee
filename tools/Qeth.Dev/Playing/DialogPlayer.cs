namespace Qeth.Dev;

/// <summary>Plays the dialog screen as a person would: reads each line, taps it away, and picks answers.</summary>
static class DialogPlayer
{
    // No dialog has this many lines in a row.
    const int MostTaps = 200;

    /// <summary>Plays until the dialog is over or opens a popup. Her questions are answered rightly unless told not to.</summary>
    public static void PlayDialog(this Player player, bool rightly = true)
    {
        while (player.ReadDialog() is [var first, ..] answers)
            player.Answer(answers.Find(answer => answer.IsCorrect == rightly) ?? first);
    }

    /// <summary>Plays a first dialog up to its date, and starts that from the content warning or the start popup.</summary>
    public static void PlayDialogIntoDate(this Player player)
    {
        player.PlayDialog();
        if (player.Sees<UIInformPopup>())
            player.Tap("UIInformPopup/confirm");
        else if (player.Sees<UIStartMatchPopup>())
            player.Tap("start_date");
        player.WaitUntilGone<UIDialogWindow>();
    }

    /// <summary>Taps through the lines up to the next question and returns its answers; none when no question came.</summary>
    public static List<Answer> ReadDialog(this Player player)
    {
        var window = player.WaitFor<UIDialogWindow>();
        bool IsOver() => !window.IsActiveInScene || !window.IsDialogInProgress || player.Sees<UIBasePopup>();
        Node? Unread() =>
            window.Find("skip")
            ?? window.FindAll<UIReplicaElement>().FirstOrDefault(bubble => bubble.Line is not null)?.Find("next_line");

        for (var taps = 0; taps < MostTaps; taps++)
        {
            player.WaitUntil(
                () => IsOver() || Unread() is not null || window.Find<UIAnswerElement>() is not null,
                what: "the dialog to go on"
            );
            if (IsOver())
                return [];
            if (Unread() is not { } next)
                return [.. window.FindAll<UIAnswerElement>().Select(slot => slot.Answer).OfType<Answer>()];
            player.Tap(next);
        }
        throw new JourneyFailure("The dialog does not end");
    }

    /// <summary>Picks one of the answers on the screen and waits until she has heard it.</summary>
    public static void Answer(this Player player, Answer answer)
    {
        var slot = player.FindAll<UIAnswerElement>().First(slot => slot.Answer == answer);
        player.Tap(slot.Find<Button>()!);
        player.WaitUntil(() => !slot.IsActiveInScene || slot.Answer != answer, what: "the answer to be taken");
    }
}
