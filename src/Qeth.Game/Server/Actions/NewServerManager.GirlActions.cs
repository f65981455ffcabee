/*
 * Sends what the player does with a girl: dialogs, facts, gifts, skills, outfits, photos and super
 * dates. Steps chained to each request run in order after an accepted answer, usually log, import,
 * quest progress or analytics, and last the caller's callback. Quest progress is reported from
 * these steps and not when the request is sent, so a refused action moves no goal. The chains for
 * skill upgrades, gifts, the favorite photo and affection rewards have no Import step, so their
 * callbacks can't rely on the chain to have imported the answer.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    /// <summary>
    /// The energy goal advances by the constant cost of a dialog, not by a difference read from the
    /// answer.
    /// </summary>
    public ServerAction StartDialog(int girlId, Action? callback = null) =>
        Send(ActionNames.StartDialog, new ServerStartDialogRequestData(girlId))
            .Log($"Start Dialog with girl {girlId}")
            .Import()
            .Then(() => Report(QuestGoalType.SpendEnergy, StaticConsts.DIALOG_ENERGY_COST))
            .Then(callback);

    /// <param name="softCurrencyReward">Not sent: the server works the reward out for itself.</param>
    public ServerAction CompleteDialog(
        GirlStaticData girl,
        bool isCorrect,
        bool isFact,
        int softCurrencyReward,
        int? questionId,
        Action? callback = null
    ) =>
        BuildAndSend(
                ActionNames.CompleteDialog,
                () => new ServerCompleteDialogRequestData(girl.Id, isCorrect, isFact, questionId!.Value, answer_id: 0)
            )
            .Log($"Complete dialog with girl {girl.Id}. IsCorrect={isCorrect}")
            .Import()
            .Then(() =>
            {
                // Only a correct answer counts towards the Dialog goal. The selected girl is read
                // when the server's answer arrives, and the girl passed in is used only if none is
                // selected at that moment.
                if (isCorrect)
                    Report(QuestGoalType.Dialog, 1, (Player.MainData.SelectedGirl ?? girl).Id);
            })
            .Then(callback);

    public ServerAction OpenGirlFact(int girlId, int factId, Action? callback = null) =>
        Send(ActionNames.OpenGirlFact, new ServerOpenGirlFactRequestData(girlId, factId))
            .Log($"Open fact {factId} for girl {girlId}")
            .Import()
            .Then(() => Report(QuestGoalType.OpenFact, 1, girlId))
            .Then(callback);

    public ServerAction CompleteGirlStartDialog(int girlId, Action? callback = null) =>
        Send(ActionNames.CompleteGirlStartDialog, new ServerCompleteGirlStartDialogRequestData(girlId))
            .Log($"Complete girl {girlId} start dialog")
            .Import()
            .Then(callback);

    /// <param name="isForce">Crystals replace the missing items.</param>
    public ServerAction UpgradeGirlSkill(int girlId, int gemId, bool isForce, Action? callback = null) =>
        Send(ActionNames.UpgradeGirlSkill, new ServerUpgradeGirlSkillRequestData(girlId, gemId, isForce))
            .Log($"Uprade girl {girlId} skill for gem {gemId}")
            .Then(callback);

    public ServerAction UnlockGirl(int girlId, Action? callback = null) =>
        Send(ActionNames.UnlockGirl, new ServerUnlockGirlRequestData(girlId))
            .Log($"Unlock girl {girlId}")
            .Import()
            .Then(() => SendEvent(new AnalyticUnlockGirldData { girl_id = girlId }))
            .Then(callback);

    /// <summary>
    /// The gift is sent with is_owned set to true whatever the caller does; there is no argument
    /// for it.
    /// </summary>
    public ServerAction UnlockGirlGift(int girlId, int giftId, Action? callback = null) =>
        Send(ActionNames.UnlockGirlGift, new ServerUnlockGirlGiftRequestData(girlId, giftId, is_owned: true))
            .Log($"Unlock girl {girlId} gift {giftId}")
            .Then(callback);

    /// <param name="isForce">Crystals replace the missing items.</param>
    public ServerAction OpenGirlSuperGame(int girlId, ItemToUnlock itemToUnlock, bool isForce, Action? callback = null)
    {
        // Counted now: the answer takes the items out of the bag.
        var missing = isForce ? itemToUnlock.Missing : 0;
        // The missing count is captured by the last report step, so that step works with the
        // number from before the import. Without force it is 0 and the payment is reported as made
        // wholly in items.
        return Send(
                ActionNames.OpenGirlSuperGame,
                new ServerOpenGirlSuperGameRequestData(girlId, itemToUnlock.ItemsId, isForce)
            )
            .Log(
                $"Open girl {girlId} super game {itemToUnlock.Count} item with id {itemToUnlock.ItemsId}. Force = {isForce}"
            )
            .Import()
            .Then(() => ReportSuperDatePayment(itemToUnlock, missing))
            .Then(callback);
    }

    public ServerAction OpenGirlSuperGameFree(int girlId, int superdateLevel, Action? callback = null) =>
        Send(ActionNames.OpenGirlSuperGameFree, new ServerOpenGirlSuperGameFreeRequestData(girlId, superdateLevel))
            .Log($"Superdate with id {superdateLevel} was unloked free")
            .Import()
            .Then(callback);

    public ServerAction SetFavoritePhoto(int photoId, Action? callback = null) =>
        Send(ActionNames.SetFavoritePhoto, new ServerSetPhavoritePhotoRequestData(photoId))
            .Log($"Set favorite photo with id {photoId}")
            .Then(callback);

    /// <param name="outfitId">The id of the outfit's item.</param>
    public ServerAction SaveOutfit(int girlId, int outfitId, Action? callback = null) =>
        Send(ActionNames.SaveOutfit, new ServerSaveOutfitRequestData(girlId, outfitId))
            .Log($"Save outfit {outfitId} for girl {girlId}")
            .Import()
            .Then(callback);

    public ServerAction TakeAffectionReward(int affectionId, Action? callback = null) =>
        Send(ActionNames.TakeAffectionReward, new ServerTakeAffectionRewardRequestData(affectionId))
            .Log($"Take affection {affectionId} reward")
            .Then(callback);

    /// <summary>
    /// Splits the price of a super date between two quest goals. With a Count of 5 and 2 of them
    /// bought with crystals, SpendItems advances by 3 and SpendHardCurrency by 2 times
    /// COLLECTABLE_ITEM_COST.
    /// </summary>
    static void ReportSuperDatePayment(ItemToUnlock part, int boughtWithCrystals)
    {
        // A part without an item has nothing to report, neither items nor crystals.
        if (part.Item is null)
            return;
        Report(QuestGoalType.SpendItems, part.Count - boughtWithCrystals, part.ItemsId);
        // Skipped at 0, so a payment made only in items doesn't touch the crystal goal.
        if (boughtWithCrystals > 0)
            Report(QuestGoalType.SpendHardCurrency, boughtWithCrystals * StaticConsts.COLLECTABLE_ITEM_COST);
    }
}
