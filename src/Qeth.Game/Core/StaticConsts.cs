/*
 * Gathers the fixed ids, prices and scores of the game, and translates gem types into skills and
 * colours and power-up types into gems. The translations are plain switches without state; a value
 * that they don't list gives None or white instead of an exception, so a new enum member passes
 * unnoticed until it gets its own arm. The constants are compiled into the assemblies that use
 * them, which must be rebuilt when a value changes.
 */
namespace Qeth.Game.Core;

public static class StaticConsts
{
    /// <summary>
    /// ShowOpeningScenario opens the dialog window with this id while the profile's first scenario
    /// is incomplete.
    /// </summary>
    public const string FIRST_SCENARIO_DIALOG_ID = "scenario_start";

    public const string HARD_CURRENCY_RES_ID = "crystalls";
    public const string SOFT_CURRENCY_RES_ID = "money";
    public const string ADS_CURRENCY_RES_ID = "ads_currency";
    public const string ENERGY_RES_ID = "energy_icon";
    public const string OUTFIT_PREVIEW_BACKGROUND_RES_ID = "outfit_preview_background";
    public const string POINT_EMPTY = "empty_point";
    public const string POINT_FULL = "full_point";

    /// <summary>
    /// The values can't be derived from the constants' names: QUEST_EVENT_HALLOWEEN_ICON_RES_ID,
    /// for one, is "quest_halloween", without the word event.
    /// </summary>
    public const string QUEST_DAILY_ICON_RES_ID = "quest_daily";
    public const string QUEST_DATE_ICON_RES_ID = "quest_date";
    public const string QUEST_SUPER_DATE_ICON_RES_ID = "quest_super_date";
    public const string QUEST_UNLOCK_ZONE_ICON_RES_ID = "quest_unlock_zone";
    public const string QUEST_OPEN_PHOTO_ICON_RES_ID = "quest_open_photo";
    public const string QUEST_OPEN_ANIMATED_PHOTO_ICON_RES_ID = "quest_open_animated_photo";
    public const string QUEST_SECRET_REWARD_ICON_RES_ID = "quest_secret_reward";
    public const string QUEST_SKILL_UPGRADE_ICON_RES_ID = "quest_skill_upgrade";
    public const string QUEST_COMPLETE_ALL_QUESTS_ICON_RES_ID = "quest_complete_all_quests";
    public const string QUEST_EVENT_HALLOWEEN_ICON_RES_ID = "quest_halloween";
    public const string QUEST_EVENT_VELMARR_ICON_RES_ID = "quest_velmarr";
    public const string QUEST_EVENT_DURROWIN_ICON_RES_ID = "quest_durrowin";
    public const string QUEST_EVENT_KESTAVO_ICON_RES_ID = "quest_kestavo";
    public const string QUEST_DIALOG_ICON_RES_ID = "quest_dialog";
    public const string QUEST_GIFTS_ICON_RES_ID = "quest_gifts";
    public const string QUEST_ITEMS_ICON_RES_ID = "quest_items";
    public const string QUEST_OTHER_ICON_RES_ID = "quest_other";
    public const string QUEST_SPEND_HARD_CURRENCY_ICON_RES_ID = "quest_spend_hard_currency";
    public const string QUEST_NEW_GIRL_RES_ID = "quest_new_girl";

    /// <summary>
    /// The quest and its goal have separate ids that happen to share the number 60, so changing one
    /// doesn't change the other.
    /// </summary>
    public const int MAIN_DAILY_QUEST_ID = 60;
    public const int MAIN_DAILY_QUEST_GOAL_ID = 60;
    public const int COMPLETE_ALL_QUESTS_QUEST_ID = 35;

    // The match result's rewards mark their soft-currency line with item id 1, not with this one.
    public const int SOFT_CURRENCY_ITEM_ID = 0;
    public const float SERVER_SYNC_TIME = 20.0f;

    public const int MAX_DATE_LEVEL = 5;
    public const int MAX_SUPER_DATE_LEVEL = 3;
    public const int FIRST_GAME_GOAL = 700;
    public const int KIRVANE_DEFAULT_SCORE_MODIFIER = 75;
    public const int FAVORITE_GEM_SCORE_MULTYPLIER = 2;
    public const int UNFAVORITE_GEM_SCORE_MULTYPLIER = 2;
    /// <summary>
    /// PowerUpType and GemType repeat these three figures in their member names, such as
    /// PowerUp250Points, so a new number here would leave those names behind.
    /// </summary>
    public const int POWER_UP_0_POINTS = 250;
    public const int POWER_UP_1_POINTS = 500;
    public const int POWER_UP_2_POINTS = 750;
    public const int ADS_POWER_UP_POINTS = 100;

    public const int DIALOG_ENERGY_COST = 1;
    public const int MATCH_ENERGY_COST = 4;
    public const int REFILL_ENERGY_PRICE = 20;
    public const int REFILL_GIRL_ENERGY_PRICE = 100;
    public const int COLLECTABLE_ITEM_COST = 3;
    public const int ONE_TIME_GATCHA_ROLL_COST = 9;
    /// <summary>
    /// Ten single rolls cost 10 × 9 = 90, so this price saves 21; a change to either price changes
    /// the saving.
    /// </summary>
    public const int TEN_TIME_GATCHA_ROLL_COST = 69;
    public const int FACEBOOK_REWARD = 3;

    /// <summary>
    /// The pairs can't be matched by name, since Orange goes to the Purple skill. Other gems, the
    /// power-ups among them, have no skill and give None.
    /// </summary>
    public static UserSkillType GetUserSkill(GemType gemType) =>
        gemType switch
        {
            GemType.Red => UserSkillType.Red,
            GemType.Green => UserSkillType.Green,
            GemType.Blue => UserSkillType.Blue,
            GemType.Orange => UserSkillType.Purple,
            _ => UserSkillType.None,
        };

    /// <summary>
    /// RainbowGem becomes PowerUpRainbowGem, so converting by member name would miss it.
    /// </summary>
    public static GemType PowerUpTypeToGemType(PowerUpType type) =>
        type switch
        {
            PowerUpType.PowerUp250Points => GemType.PowerUp250Points,
            PowerUpType.PowerUp500Points => GemType.PowerUp500Points,
            PowerUpType.PowerUp750Points => GemType.PowerUp750Points,
            PowerUpType.RainbowGem => GemType.PowerUpRainbowGem,
            PowerUpType.AdsPowerUp => GemType.AdsPowerUp,
            _ => GemType.None,
        };

    /// <summary>
    /// Takes the gem and not the skill: Orange gives an orange colour here, although GetUserSkill
    /// pairs that gem with Purple.
    /// </summary>
    public static Color GetSkillColor(GemType type) =>
        type switch
        {
            GemType.Red => Color.FromBytes(237, 0, 23),
            GemType.Green => Color.FromBytes(0, 164, 28),
            GemType.Blue => Color.FromBytes(0, 84, 214),
            GemType.Orange => Color.FromBytes(255, 164, 28),
            _ => Color.White,
        };
}
