/*
 * Lists the action names as constants, each value being its constant's name in snake case. The
 * values are plain text that the other side of the protocol has to match, so a constant can be
 * renamed freely but its value can't. Being constants, they are copied into the assemblies that
 * use them, which must be rebuilt after a change.
 */
namespace Qeth.Protocol;

public static class ActionNames
{
    public const string StartGame = "start_game";
    public const string CompleteGame = "complete_game";
    /// <summary>
    /// Has its own action, apart from complete_game, and its record carries just a count.
    /// </summary>
    public const string AddAdditionalCurrencyForWinAndAds = "add_additional_currency_for_win_and_ads";
    public const string BuyExtraTurns = "buy_extra_turns";
    public const string UseItem = "use_item";

    public const string PurchaseItem = "purchase_item";
    public const string RefillEnergy = "refill_energy";
    public const string AddEnergy = "add_energy";
    public const string RefillGirlEnergy = "refill_girl_energy";
    public const string TakeVideoReward = "take_video_reward";
    public const string UpdateGallerySize = "update_gallery_size";
    public const string UpgradeUserSkill = "upgrade_user_skill";

    public const string StartDialog = "start_dialog";
    public const string CompleteDialog = "complete_dialog";
    public const string OpenGirlFact = "open_girl_fact";
    public const string CompleteGirlStartDialog = "complete_girl_start_dialog";
    public const string UpgradeGirlSkill = "upgrade_girl_skill";
    public const string UnlockGirl = "unlock_girl";
    public const string UnlockGirlGift = "unlock_girl_gift";
    /// <summary>
    /// The two super game actions are kept apart because their records differ: this one's names an
    /// item and has a force flag, the free one's gives a superdate level.
    /// </summary>
    public const string OpenGirlSuperGame = "open_girl_super_game";
    public const string OpenGirlSuperGameFree = "open_girl_super_game_free";
    /// <summary>
    /// The record for photos spells this word Phavorite, so a text search for one spelling misses
    /// the other.
    /// </summary>
    public const string SetFavoritePhoto = "set_favorite_photo";
    public const string SaveOutfit = "save_outfit";
    public const string TakeAffectionReward = "take_affection_reward";

    public const string UpdateGirlZone = "update_girl_zone";
    public const string GetZoneRevenue = "get_zone_revenue";
    public const string UnlockZone = "unlock_zone";

    public const string UpdateQuestGoal = "update_quest_goal";
    public const string TakeQuestReward = "take_quest_reward";
    public const string TakeDailyReward = "take_daily_reward";
    public const string TakeReward = "take_reward";
    /// <summary>
    /// The matching records are spelt Gatcha, with an extra t.
    /// </summary>
    public const string RollGacha = "roll_gacha";

    public const string StartPuzzleEvent = "start_puzzle_event";
    public const string StartDungeonEvent = "start_dungeon_event";
    public const string StartDungeonEventGame = "start_dungeon_event_game";
    public const string CompleteDungeonEventGame = "complete_dungeon_event_game";
    public const string UnlockDungeonLevelPart = "unlock_dungeon_level_part";
    /// <summary>
    /// Separate from buy_extra_turns, whose record names a girl, while the dungeon one names an
    /// event, level and location.
    /// </summary>
    public const string DungeonEventBuyExtraTurns = "dungeon_event_buy_extra_turns";
    public const string PurchasePack = "purchase_pack";
    public const string UpdatePromo = "update_promo";
    public const string HidePromoPopup = "hide_promo_popup";
    public const string HideEventPopup = "hide_event_popup";
    /// <summary>
    /// Two words here, cross_promo, but a single one in the analytics event crosspromo.
    /// </summary>
    public const string CompleteCrossPromoGame = "complete_cross_promo_game";

    public const string CompleteTutorialStep = "complete_tutorial_step";
    public const string UpdateRateUsShowTime = "update_rate_us_show_time";
    public const string TakeFacebookReward = "take_facebook_reward";
    public const string UpdateOneSignalId = "update_one_signal_id";
    public const string UpdateNickname = "update_nickname";
    public const string SendEmail = "send_email";
    public const string ResetProgress = "reset_progress";
    public const string LinkGooglePlay = "link_google_play";
}
