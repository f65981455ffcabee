/*
 * Pays out a quest and tells the player about it. TakeQuestReward records the taking in the store
 * and sends the request; it then applies and announces the rewards at once or, if one of them is a
 * girl, leaves the announcement to the server's answer. AnnounceRewards counts the quest toward
 * the main quests, opens the popups and raises OnQuestsChanged. The store is changed before the
 * request goes out, so that a repeated call meets the state check at the top.
 */
namespace Qeth.Game.Quests;

partial class QuestManager
{
    /// <summary>Raised with the quest that the server has opened in place of a paid one.</summary>
    public Signal<int?> OnNewQuestTaken { get; } = new();

    /// <param name="isForce">The player pays crystals for what is missing of an event quest.</param>
    public void TakeQuestReward(int questId, bool isForce)
    {
        if (Store.FindQuest(questId) is not { } quest)
        {
            MainLogger.LogFormat(LogErrorType.NotCriticalError, "Quest map does not have quest with id = {0}", questId);
            return;
        }
        // A second tap before the answer would pay twice.
        if (quest.CompleteState == QuestCompleteState.CompleteAndTakeReward)
            return;
        Store.TakeQuestReward(quest);
        SoundManager.Instance.PlaySound("quest_complete");

        // A girl is introduced only once the server has her in town: her popup leads straight to a visit.
        var bringsGirl = quest.Rewards.Exists(reward => reward.Type == QuestRewardType.Girl);
        NewServerManager.Instance.TakeQuestReward(questId, isForce, OnAnswer);
        // One girl among the rewards holds back the others too: ApplyRewards is skipped for the
        // whole quest, and OnAnswer does the announcing.
        if (bringsGirl)
            return;
        ApplyRewards(quest);
        AnnounceRewards(quest);

        void OnAnswer(int? newQuestId)
        {
            if (bringsGirl)
                AnnounceRewards(quest);
            // A null id fails the comparison, so null and negative ids both stop here, while 0 and
            // above count as a new quest.
            if (newQuestId is not >= 0)
                return;
            if (!bringsGirl)
            {
                // Earlier deeds may already meet the new quest: with 7 photos open and a goal of
                // 5, it is credited 5 at once. The badges are recounted because crediting raises
                // no signal.
                ActualizeGoals(Store.FindQuest(newQuestId));
                CheckCompletedQuests();
            }
            // Comes after the crediting, so listeners redraw the new quest with its progress in
            // place.
            OnNewQuestTaken.Raise(newQuestId);
            UIManager.Instance.Refresh();
        }
    }

    /// <summary>
    /// Girls need no case, because TakeQuestReward returns earlier for a quest that brings one. A
    /// type without a case changes nothing here.
    /// </summary>
    static void ApplyRewards(QuestInfo quest)
    {
        foreach (var reward in quest.Rewards)
        {
            switch (reward.Type)
            {
                case QuestRewardType.SoftCurrency:
                    Store.ChangeSoft(reward.Count);
                    break;
                case QuestRewardType.HardCurrency:
                    Store.ChangeHard(reward.Count);
                    break;
                case QuestRewardType.Item:
                    Store.ChangeItemCount(reward.IntParameter, reward.Count);
                    break;
                case QuestRewardType.Photo:
                    Store.UnlockPhoto(reward.IntParameter);
                    break;
            }
        }
    }

    void AnnounceRewards(QuestInfo quest)
    {
        CountTowardsMainQuests(quest);
        CheckQuestRewards(quest);
        // UpdateQuestProgress raises this signal only when a goal advances. The raise here
        // refreshes the badges and the page even if none did.
        OnQuestsChanged.Raise();
        if (quest.Id == StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID)
            UIPopupManager.Instance.ShowPopup(UIpopupType.VexPopup);
        else
            AnimateRewards(quest);
    }

    /// <summary>
    /// A daily quest counts toward the daily goal, and one that is neither daily nor of an event
    /// toward the overall goal. The excluded ids keep the two collecting quests from counting
    /// themselves.
    /// </summary>
    void CountTowardsMainQuests(QuestInfo quest)
    {
        if (quest is { IsDaily: true, Id: not StaticConsts.MAIN_DAILY_QUEST_ID })
            UpdateQuestProgress(QuestGoalType.CompleteAllDailyQuests, 1);
        if (quest is { IsDaily: false, Type: not QuestType.Event, Id: not StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID })
            UpdateQuestProgress(QuestGoalType.CompleteAllQuests, 1);
    }

    void CheckQuestRewards(QuestInfo quest)
    {
        foreach (var reward in quest.Rewards)
        {
            switch (reward.Type)
            {
                case QuestRewardType.Item:
                    AnnounceOutfit(reward.IntParameter);
                    // A reward can so advance another running quest; the item id lets goals bound
                    // to a single item match.
                    UpdateQuestProgress(QuestGoalType.CollectItem, reward.Count, reward.IntParameter);
                    break;
                case QuestRewardType.Girl:
                    UINewGirlPopup.Announce(Store.FindGirl(reward.IntParameter));
                    break;
                case QuestRewardType.Photo:
                    // Once the player confirms the offer, AnnouncePhoto takes back the 1 for
                    // NewPhoto, but not the one for NewMessage.
                    NewActivityManager.Instance.SetActivityItem(ActivityType.NewMessage | ActivityType.NewPhoto, 1);
                    if (Store.FindPhoto(reward.IntParameter) is { } photo)
                        UIBuyGalleryPopup.CheckAndBuyPhotoMemory(() => AnnouncePhoto(photo));
                    break;
            }
        }
    }

    /// <summary>
    /// Offers nothing if the item is unknown or no outfit, if no girl belongs to it, or if her
    /// assets are not fully loaded.
    /// </summary>
    static void AnnounceOutfit(int itemId)
    {
        if (Store.FindItem(itemId) is not { Type: ItemType.Outfit })
            return;
        Store.GetGirlAndOutfitInfoByItemId(itemId, out var outfit, out var girl);
        if (girl is not null && AssetBundleManager.Instance.IsGirlFullLoaded(girl.Id))
            OfferToView(
                new NewPhotoPopupData
                {
                    type = NewPhotoPopupType.outfit,
                    girl = girl,
                    outfitData = outfit,
                }
            );
    }

    static void AnnouncePhoto(PhotoStaticData photo) =>
        OfferToView(
            new NewPhotoPopupData
            {
                type = NewPhotoPopupType.newPhoto,
                girl = Store.FindGirl(photo.FindMessage()?.GirlId),
                photoData = photo,
            },
            onViewed: () => NewActivityManager.Instance.SetActivityItem(ActivityType.NewPhoto, -1)
        );

    /// <summary>
    /// The onViewed action runs on confirming, not on showing, so a photo that is not looked at
    /// keeps its badge.
    /// </summary>
    static void OfferToView(NewPhotoPopupData data, Action? onViewed = null) =>
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.NewPhotoPopup,
            data,
            weight: 2,
            confirm: _ =>
            {
                onViewed?.Invoke();
                UIPopupManager.Instance.ShowPopup(UIpopupType.PhotoPopup, data, weight: 5);
            }
        );

    // Photos and secrets have a popup of their own, or nothing to show.
    static void AnimateRewards(QuestInfo quest)
    {
        foreach (var reward in quest.Rewards)
        {
            if (reward.Type is not (QuestRewardType.Photo or QuestRewardType.Secret) && reward.IconId() is { } icon)
                TooltipManager.Instance.ShowIncomeTooltip(reward.Count.ToString(), Art.Sprite(icon));
        }
    }
}
