/*
 * Carries out the stages of a dialog as DialogGameplayManager announces them. Some stages act and
 * call NextStage at once, so the next one starts inside the same handler; lines, questions and
 * clicks wait for a callback or a tap. The dialog leaves the screen through EndDialog, ToMap, Stop
 * or OnDialogEnded, and IsDialogInProgress keeps the switch back from being made twice.
 */
namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    const string SelectedGirlParameter = "SelectedGirl";

    // A stage that lacks a parameter it needs, or has no case here, stops the dialog: her buttons come back, so that the
    // player is not kept on a screen with nothing to tap.
    void OnDialogStageStarted(DialogStageInfo stage)
    {
        // Only the first stage switches the screen over; the later ones find it done.
        if (!IsDialogInProgress)
            SetDialogInProgress(true);
        skipButton.Active = false;

        // The type and the parameters are matched together, so a known type with too few
        // parameters falls to the default case.
        switch (stage.Type, stage.Parameters)
        {
            case (StageType.ShowGirl, [SelectedGirlParameter, ..]):
                girlFull?.Show();
                // Runs the whole next stage before it returns, so nothing that belongs to this
                // stage may follow it.
                Dialogs.NextStage();
                break;
            case (StageType.Dialog, [var lineKey, ..]):
                SayHerLine(stage, lineKey);
                break;
            case (StageType.UserDialog, [var lineKey, ..]):
                SayPlayersLine(stage, lineKey);
                break;
            case (StageType.ShowText, [var lineKey, ..]):
                Narrate(stage, lineKey);
                break;
            // A key that finds no question fails the guard and ends in the default case.
            case (StageType.GirlQuestion, [var questionKey, ..])
                when DialogDatabase.Data.GetQuestion(questionKey) is { } question:
                Ask(AnswerMode.GirlQuestions, question);
                break;
            case (StageType.FirstDialogQuestion, [var questionKey, ..])
                when DialogDatabase.Data.GetQuestion(questionKey) is { } question:
                Ask(AnswerMode.FirstDialogQuestion, question);
                break;
            case (StageType.UserQuestion, _):
                OfferFacts();
                break;
            case (StageType.BackgroundChange, [var spriteId, ..]):
                zoneBackground.Sprite = Art.Sprite(spriteId);
                Dialogs.NextStage();
                break;
            case (StageType.SetGirlAndZone, var selection):
                SetGirlAndZone(selection);
                Dialogs.NextStage();
                break;
            case (StageType.StartDialogStage, [var stageKey, ..]):
                // Jumps by key to another stage and ignores this stage's Childrens; an unknown key
                // ends the dialog.
                Dialogs.StartDialog(stageKey);
                break;
            case (StageType.WaitForClick, _):
                skipButton.Active = true;
                break;
            case (StageType.Game, [var stageAfter, var mode, ..]) when ParseMode(mode) is { } matchMode:
                LeaveForMatch(new Match3GameData(matchMode, stageAfter));
                break;
            case (StageType.EndDialog, _):
                // Switched off first, so that the signal raised by EndCurrentDialog finds nothing
                // left to do in OnDialogEnded.
                SetDialogInProgress(false);
                Dialogs.EndCurrentDialog();
                break;
            case (StageType.ToMap, _):
                LeaveForMap();
                break;
            default:
                Stop(stage);
                break;
        }
    }

    void Stop(DialogStageInfo stage)
    {
        MainLogger.Log(
            LogErrorType.NotCriticalError,
            $"Dialog stage {stage.Id} of type {stage.Type} can't be played with '{string.Join(';', stage.Parameters)}'"
        );
        // Only the screen leaves the dialog; the manager's current stage is left as it is.
        SetDialogInProgress(false);
        girlFull?.Show();
    }

    // The last stage of a dialog from elsewhere may lead nowhere, or to a stage that no table holds.
    void OnDialogEnded()
    {
        if (!IsDialogInProgress)
            return;
        SetDialogInProgress(false);
        girlFull?.Show();
    }

    /// <summary>
    /// Text that is not a number, or a number that MatchGameMode does not define, gives null, and
    /// the Game stage is then stopped.
    /// </summary>
    static MatchGameMode? ParseMode(string mode) =>
        int.TryParse(mode, out var number) && Enum.IsDefined((MatchGameMode)number) ? (MatchGameMode)number : null;

    /// <summary>
    /// The first entry is the girl and the second the zone. One entry changes only the girl; an
    /// entry that is not a number is skipped without a warning, so "x" and "3" change only the
    /// zone.
    /// </summary>
    void SetGirlAndZone(List<string> selection)
    {
        HideSpeech();
        var player = Maindata.Current;
        // A girl or zone that no table holds leaves the one she was with, so that every button still has her.
        if (selection is [var girlId, ..] && int.TryParse(girlId, out var girl))
            player.SelectedGirl = StaticData.Data.FindGirl(girl) ?? Unknown("girl", girlId, player.SelectedGirl);
        if (selection is [_, var zoneId, ..] && int.TryParse(zoneId, out var zone))
            player.SelectedZone =
                DynamicData.Current.ZonesData.GetValueOrDefault((ZoneType)zone)
                ?? Unknown("zone", zoneId, player.SelectedZone);
        GirlAndZonePrepare(player.SelectedGirl, player.SelectedZone);

        // Returns the kept value, so that the warning fits into the ?? fallback.
        static T? Unknown<T>(string what, string id, T? kept)
        {
            Log.Warning($"The dialog names {what} {id}, which no table holds");
            return kept;
        }
    }

    static void LeaveForMap()
    {
        // The dialog is still in progress here, so this call also makes OnDialogEnded restore the
        // screen before the menu opens.
        Dialogs.EndCurrentDialog();
        Match3GameplayManager.Instance.ReturnToMainMenu();
    }
}
