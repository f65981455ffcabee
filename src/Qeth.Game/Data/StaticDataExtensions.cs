namespace Qeth.Game.Data;

/// <summary>
/// Changes that the interface makes to the store ahead of the server, whose answer later overwrites them.
/// None of them checks a balance: the caller does that first.
/// </summary>
public static class StaticDataExtensions
{
    /// <summary>Puts the girls on the map again and has the open windows redraw.</summary>
    public static void Update(this StaticData store)
    {
        MapGameplayManager.Instance.PrepareGirls();
        Maindata.Current.InvokeDataChanged();
    }

    public static void ChangeSoft(this StaticData store, int value)
    {
        store.Profile.SoftCurrency += value;
        store.Update();
    }

    public static void ChangeHard(this StaticData store, int value)
    {
        store.Profile.HardCurrency += value;
        store.Update();
    }

    /// <summary>Sets the energy, without the sound that <see cref="Maindata.EnergyCount"/> makes.</summary>
    public static void RefillEnergy(this StaticData store, int energy)
    {
        store.Profile.CurrentEnergy = energy;
        store.Update();
    }

    public static void BuyPhoneMemory(this StaticData store, int photoCount)
    {
        store.Profile.PhotoMaxCount += photoCount;
        store.Update();
    }

    public static void TakeFacebookReward(this StaticData store)
    {
        store.Profile.FacebookRewardTaken = true;
        store.Update();
    }

    public static void ChangeItemCount(this StaticData store, int itemId, int count)
    {
        store.FindItem(itemId)?.Count += count;
        store.Update();
    }

    public static void UnlockPhoto(this StaticData store, int photoId)
    {
        store.FindPhoto(photoId)?.IsOpen = true;
        store.Update();
    }

    public static void UpgradeSkill(this StaticData store, int id)
    {
        if (store.FindSkill(id) is { } skill)
            skill.CurrentUpgrade = Math.Min(skill.CurrentUpgrade + 1, skill.Upgrades.Count);
        store.Update();
    }

    public static void UnlockGirlGift(this StaticData store, GiftStaticData? gift)
    {
        gift?.Owned = true;
        store.Update();
    }

    public static void ChangeAffection(this StaticData store, int girlId, AffectionType affectionType, int progress)
    {
        if (store.FindGirl(girlId)?.Affections.Find(goal => goal.Type == affectionType) is not { } affection)
            return;
        affection.CurrentProgress += progress;
        // A reward that has been taken must not be offered again.
        if (
            affection.CurrentProgress >= affection.MaxProgress
            && affection.CompleteState != AffectionCompleteState.RewardTaken
        )
            affection.CompleteState = AffectionCompleteState.Complete;
        store.Update();
    }

    public static void TakeAffection(this StaticData store, AffectionInfo affection)
    {
        affection.CompleteState = AffectionCompleteState.RewardTaken;
        store.Update();
    }

    /// <summary>Refreshes nothing: the quest manager announces its changes itself.</summary>
    public static void UpdateQuestGoal(this StaticData store, QuestInfo quest, QuestGoalInfo goalInfo, int goalProgress)
    {
        goalInfo.CurrentProgress += goalProgress;
        if (quest.Goals.All(goal => goal.CurrentProgress >= goal.GoalValue))
            quest.CompleteState = QuestCompleteState.Complete;
    }

    public static void TakeQuestReward(this StaticData store, QuestInfo? quest)
    {
        if (quest is null)
            return;
        quest.CompleteState = QuestCompleteState.CompleteAndTakeReward;
        store.Update();
    }

    public static void GetGirlAndOutfitInfoByItemId(
        this StaticData store,
        int itemId,
        out GirlOutfitInfo? outfitInfo,
        out GirlStaticData? girlData
    )
    {
        girlData = store.Girls.Find(girl => girl.Outfits.Exists(IsTheItem));
        outfitInfo = girlData?.Outfits.Find(IsTheItem);

        bool IsTheItem(GirlOutfitInfo outfit) => outfit.Item.Id == itemId;
    }
}
