/*
 * Connects the names of actions in the protocol to the rules that carry them out. The table is
 * built once, when the class is first used, and is only read afterwards, through Find. Each rule
 * is wrapped into a GameAction of one shape, taking the playthrough and raw JSON data and
 * returning an answer or null. Answer does the wrapping for rules that return something, and the
 * two forms of Do for those that do not. To add an action, write its rule in the class it belongs
 * to and give it one entry here.
 */
using System.Collections.Frozen;
using System.Text.Json;
using static Qeth.Protocol.ActionNames;

namespace Qeth.Backend.Rules;

/// <summary>Every action of the protocol, and the rule that answers it.</summary>
static class Actions
{
    /// <summary>
    /// The type argument decides how the data is read, and must be the request type that the rule
    /// takes. Choose Answer when the game needs the rule's result: CompleteGame uses it because
    /// Dates.Complete returns the money, items and photos won, whereas Dates.Start returns nothing
    /// and goes through Do. Entries are set by index, so a name listed twice raises no error and
    /// the later rule silently replaces the earlier one. Predicted() is applied entry by entry, and
    /// what it returns is what gets stored.
    /// </summary>
    static readonly FrozenDictionary<string, GameAction> ByName = new Dictionary<string, GameAction>
    {
        [StartGame] = Do<ServerStartGameRequestData>(Dates.Start),
        [CompleteGame] = Answer<ServerCompleteGameRequestData>(Dates.Complete),
        [BuyExtraTurns] = Do<ServerBuyExtraTurnsRequestData>(Dates.BuyExtraTurns),
        [UseItem] = Do<ServerUseItemRequestData>(PowerUps.Use),
        [PurchaseItem] = Do<ServerPurchaseItemRequestData>(PowerUps.Buy),
        [UpgradeUserSkill] = Do<ServerUpgradeUserSkillRequestData>(Skills.Upgrade).Predicted(),
        [RefillEnergy] = Do(Energy.Refill).Predicted(),
        [RefillGirlEnergy] = Do<ServerRefillGirlEnergyRequestData>(Energy.RefillGirl),

        [AddAdditionalCurrencyForWinAndAds] = Do<ServerAddAdditionalCurrencyForWinAndAdsRequesData>(Videos.DoubleWin),
        [AddEnergy] = Do<ServerAddEnergyRequestData>(Videos.AddEnergy),
        [TakeVideoReward] = Answer<ServerGetVideoRewardRequestData>(Videos.TakePrize),

        [StartDialog] = Do<ServerStartDialogRequestData>(Conversations.Start),
        [CompleteDialog] = Answer<ServerCompleteDialogRequestData>(Conversations.Answer),
        [OpenGirlFact] = Do<ServerOpenGirlFactRequestData>(Conversations.OpenFact),
        [CompleteGirlStartDialog] = Do<ServerCompleteGirlStartDialogRequestData>(Conversations.EndFirst),
        [UnlockGirl] = Do<ServerUnlockGirlRequestData>(Girls.Unlock),
        [SaveOutfit] = Do<ServerSaveOutfitRequestData>(Girls.Dress),
        [UpgradeGirlSkill] = Do<ServerUpgradeGirlSkillRequestData>(Girls.Upgrade).Predicted(),
        [UnlockGirlGift] = Do<ServerUnlockGirlGiftRequestData>(Gifts.Buy).Predicted(),
        [TakeAffectionReward] = Do<ServerTakeAffectionRewardRequestData>(Affections.TakeReward).Predicted(),
        [OpenGirlSuperGame] = Do<ServerOpenGirlSuperGameRequestData>(SuperDates.PayItem),
        [OpenGirlSuperGameFree] = Do<ServerOpenGirlSuperGameFreeRequestData>(SuperDates.OpenFree),
        [UpdateGallerySize] = Do<ServerUpdateGallerySizeRequestData>(Gallery.Enlarge).Predicted(),
        [SetFavoritePhoto] = Do<ServerSetPhavoritePhotoRequestData>(Gallery.ToggleFavourite).Predicted(),

        [UpdateGirlZone] = Do<ServerUpdateGirlZoneRequestData>(Whereabouts.Invite),
        [GetZoneRevenue] = Do<ServerGetZoneRevenueRequestData>(Zones.CollectRevenue),
        [UnlockZone] = Do<ServerUnlockZoneRequestData>(Zones.Unlock),

        [UpdateQuestGoal] = Do<ServerUpdateQuestGoalRequestData>(Quests.Advance).Predicted(),
        [TakeQuestReward] = Answer<ServerTakeQuestRewardRequestData>(Quests.TakeReward).Predicted(),
        [TakeDailyReward] = Do<ServerTakeDailyRewardRequestData>(Calendar.Claim),
        [TakeReward] = Do<ServerTakeRewardRequestData>(Chests.Open),
        [RollGacha] = Answer<ServerRollGatchaRequestData>(Gacha.Roll),

        [StartPuzzleEvent] = Do(Puzzle.Join),
        [StartDungeonEvent] = Do<ServerStartDungeonEventRequestData>(Dungeon.Join),
        [UnlockDungeonLevelPart] = Do<ServerUnlockDungeonEventLevelPartRequestData>(Dungeon.PayPart),
        [StartDungeonEventGame] = Do<ServerStartDungeonEventGameRequestData>(Dungeon.StartLevel),
        [DungeonEventBuyExtraTurns] = Do<ServerDungeonEventBuyExtraTurnsRequestData>(Dungeon.BuyExtraTurns),
        [CompleteDungeonEventGame] = Do<ServerCompleteDungeonEventGameRequestData>(Dungeon.CompleteLevel),
        [HideEventPopup] = Do(Season.MarkAnnounced),
        [CompleteCrossPromoGame] = Do<ServerCompleteCrosspromoRequestData>(CrossPromo.Complete),

        [PurchasePack] = Do<ServerPurchasePackRequestData>(Store.Deliver).Predicted(),
        [UpdatePromo] = Do<ServerUpdatePromoRequestData>(Promos.Update),
        [HidePromoPopup] = Do<ServerHidePromoData>(Promos.MarkAnnounced),

        [CompleteTutorialStep] = Do<ServerCompleteTutorialStepRequestData>(Tutorial.CompleteLesson),
        [UpdateRateUsShowTime] = Do<ServerCompleteChangeShowRateUsRequestData>(Account.PostponeRateUs),
        [TakeFacebookReward] = Do(Account.TakeSocialReward).Predicted(),
        [UpdateOneSignalId] = Do<ServerUpdateOneSignalIdRequestData>(Account.SetPushToken).Predicted(),
        [UpdateNickname] = Do<ServerUpdateNicknameRequestData>(Account.Rename).Predicted(),
        [SendEmail] = Do<ServerSendEmailRequestData>(Account.SendMail).Predicted(),
        [LinkGooglePlay] = Do<ServerLinkGPRequestData>(Account.Link).Predicted(),
        [ResetProgress] = Do(Account.Reset),
    }.ToFrozenDictionary();

    /// <summary>
    /// An unknown name gives null instead of an exception, and the caller must handle it. Names are
    /// compared exactly, so a difference in case is enough to miss.
    /// </summary>
    public static GameAction? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// The data must be a JSON object. Null, an array, plain text or no data at all ends in a
    /// JsonException before the rule runs, so the player is unchanged by then. An empty object
    /// passes this check, which is why rules have to cope with fields that were not sent, as
    /// Account.SendMail does with a null subject.
    /// </summary>
    static GameAction Answer<TData>(Func<Playthrough, TData, object?> rule) =>
        new(
            (game, data) =>
                data.ValueKind == JsonValueKind.Object
                    ? rule(game, data.Deserialize(WireJson.Document<TData>())!)
                    : throw new JsonException("The action has no data.")
        );

    /// <summary>
    /// Built on Answer, so the same demand for a JSON object applies. The rule's only effect is
    /// what it changes in the playthrough, and the null returned means there is no separate answer.
    /// </summary>
    static GameAction Do<TData>(Action<Playthrough, TData> rule) =>
        Answer<TData>(
            (game, data) =>
            {
                rule(game, data);
                return null;
            }
        );

    /// <summary>
    /// For rules that need nothing but the playthrough, such as Energy.Refill or Account.Reset. The
    /// data is never looked at, so it may be missing or of any kind, where the other form would
    /// throw.
    /// </summary>
    static GameAction Do(Action<Playthrough> rule) =>
        new(
            (game, _) =>
            {
                rule(game);
                return null;
            }
        );
}
