namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    const string SelectedGirlParameter = "SelectedGirl";

    // A stage that lacks a parameter it needs, or has no case here, stops the dialog.
    void OnDialogStageStarted(DialogStageInfo stage)
    {
        if (!IsDialogInProgress)
            SetDialogInProgress(true);
        skipButton.Active = false;

        switch (stage.Type, stage.Parameters)
        {
            case (StageType.ShowGirl, [SelectedGirlParameter, ..]):
                girlFull?.Show();
                Dialogs.NextStage();
                break;
            case (StageType.Dialog, [var lineKey, ..]):
                SayHerLine(stage, lineKey);
                break;
            case (StageType.UserDialog, [var lineKey, ..]):
                SayPlayersLine(lineKey);
                break;
            case (StageType.ShowText, [var lineKey, ..]):
                Narrate(stage, lineKey);
                break;
            case (StageType.GirlQuestion, [var questionKey, ..]):
                Ask(AnswerMode.GirlQuestions, DialogDatabase.Data.GetQuestion(questionKey));
                break;
            case (StageType.FirstDialogQuestion, [var questionKey, ..]):
                Ask(AnswerMode.FirstDialogQuestion, DialogDatabase.Data.GetQuestion(questionKey));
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
                Dialogs.StartDialog(stageKey);
                break;
            case (StageType.WaitForClick, _):
                skipButton.Active = true;
                break;
            case (StageType.Game, [var stageAfter, var mode, ..]):
                LeaveForMatch(new Match3GameData((MatchGameMode)int.Parse(mode), stageAfter));
                break;
            case (StageType.EndDialog, _):
                SetDialogInProgress(false);
                Dialogs.EndCurrentDialog();
                break;
            case (StageType.ToMap, _):
                LeaveForMap();
                break;
        }
    }

    void SetGirlAndZone(List<string> selection)
    {
        HideSpeech();
        var player = Maindata.Current;
        if (selection is [var girlId, ..])
            player.SelectedGirl = StaticData.Data.FindGirl(int.Parse(girlId));
        if (selection is [_, var zoneId, ..])
            player.SelectedZone = DynamicData.Current.ZonesData.GetValueOrDefault((ZoneType)int.Parse(zoneId));
        GirlAndZonePrepare(player.SelectedGirl, player.SelectedZone);
    }

    static void LeaveForMap()
    {
        Dialogs.EndCurrentDialog();
        Match3GameplayManager.Instance.ReturnToMainMenu();
    }
}
