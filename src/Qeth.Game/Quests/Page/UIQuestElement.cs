namespace Qeth.Game.Quests;

/// <summary>A row of the quests page, named "quest_" and the id. The main quest of an event is a card with a chest.</summary>
public sealed partial class UIQuestElement : View
{
    QuestInfo info = null!;

    bool IsComplete => info.CompleteState == QuestCompleteState.Complete;

    public void Init(QuestInfo quest)
    {
        (info, Name) = (quest, $"quest_{quest.Id}");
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

    void TakeOrSkip()
    {
        if (IsComplete)
            QuestManager.Instance.TakeQuestReward(info.Id, isForce: false);
        else
            QuestSkip.Offer(info);
    }
}
