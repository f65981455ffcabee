namespace Qeth.Game.Quests;

/// <summary>A row of the quests page, named "quest_" and the id. The main quest of an event is a card with a chest.</summary>
public sealed partial class UIQuestElement : View
{
    QuestInfo info = null!;
    Action onRewardTaken = null!;

    bool IsComplete => info.CompleteState == QuestCompleteState.Complete;

    /// <param name="onRewardTaken">Runs after a tap on the take button of an ordinary row.</param>
    public void Init(QuestInfo quest, Action onRewardTaken)
    {
        (info, Name, this.onRewardTaken) = (quest, $"quest_{quest.Id}", onRewardTaken);
        (mainEventQuestGO.Active, standardQuestGO.Active) = (quest.IsMain, !quest.IsMain);
        if (quest.IsMain)
            ShowMainQuest();
        else
            ShowStandardQuest();
    }

    void ShowMainQuest()
    {
        mainQuestChestSprite.Sprite = Art.Sprite(IsComplete ? "event_chest_opened" : "event_chest_closed");
        LocalizationManager.Instance.HieroglyphCheck(mainQuestDescriptionText);
        mainQuestDescriptionText.Text = Locale.Format(info.TitleKey, "\n");
        mainQuestTakeOrSkipButton.Name = IsComplete ? "take" : "skip";
        mainQuestTakeOrSkipButton.Tone = IsComplete ? ButtonTone.Gold : ButtonTone.Rose;
        mainQuestTakeOrSkipButton.Label.Localized(IsComplete ? "claim" : "quest_skip");
        ShowProgress(mainQuestProgressBar);
    }

    void ShowStandardQuest()
    {
        text.Localized(info.TitleKey);
        icon.Sprite = QuestManager.GetQuestIcon(info.Group);
        highlight.Active = takeRewardButton.Active = IsComplete;
        questProgressBar.Active = !IsComplete;
        // A finished quest is taken, not skipped: a skip would cost nothing, and is refused once the quest is done.
        skipButton.Active = !IsComplete && info.Type == QuestType.Event;
        ShowProgress(questProgressBar);
        elements.Show(info.Rewards, reward => reward, (cell, reward) => cell.Init(reward, info.Rewards.Count));
    }

    void ShowProgress(UIProgressBar bar)
    {
        var (progress, goal) = info.Goals is [var first, ..] ? (first.CurrentProgress, first.GoalValue) : (0, 0);
        bar.SetText($"{progress}/{goal}");
        bar.SetProgress((float)progress / goal);
    }

    // A girl for a reward comes only with the server's answer, so the page is redrawn at once to let the row go.
    void TakeReward()
    {
        QuestManager.Instance.TakeQuestReward(info.Id, isForce: false);
        onRewardTaken();
    }

    void TakeOrSkip()
    {
        if (IsComplete)
            QuestManager.Instance.TakeQuestReward(info.Id, isForce: false);
        else
            QuestSkip.Offer(info);
    }
}
