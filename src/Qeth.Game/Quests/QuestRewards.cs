/*
 * Turns a reward into an icon id and a display name by looking it up in the static data.
 * IntParameter holds an item, girl or photo id depending on the type, so it means nothing without
 * the type. An unknown id does not throw: IconId gives null for an item and the still-photo icon
 * for a photo, and Describe falls to its last arm. Callers treat a null icon as nothing to draw.
 */
namespace Qeth.Game.Quests;

/// <summary>How a quest's reward is pictured and named.</summary>
public static class QuestRewards
{
    static StaticData Store => StaticData.Data;

    /// <param name="isAlone">The quest's only reward: a currency is then shown as a heap.</param>
    public static string? IconId(this QuestRewardInfo reward, bool isAlone = false) =>
        reward.Type switch
        {
            QuestRewardType.SoftCurrency => isAlone ? "bunch_coins" : StaticConsts.SOFT_CURRENCY_RES_ID,
            QuestRewardType.HardCurrency => isAlone ? "bunch_crystals" : StaticConsts.HARD_CURRENCY_RES_ID,
            QuestRewardType.Item => Store.FindItem(reward.IntParameter)?.IconResourceId,
            QuestRewardType.Girl => StaticConsts.QUEST_NEW_GIRL_RES_ID,
            QuestRewardType.Photo => Store.FindPhoto(reward.IntParameter) is { IsAnimated: true }
                ? StaticConsts.QUEST_OPEN_ANIMATED_PHOTO_ICON_RES_ID
                : StaticConsts.QUEST_OPEN_PHOTO_ICON_RES_ID,
            QuestRewardType.Secret => StaticConsts.QUEST_SECRET_REWARD_ICON_RES_ID,
            _ => null,
        };

    /// <summary>
    /// An arm whose "when" fails lets the reward fall further down the switch. A photo that is
    /// found but has no known sender therefore ends at "error_title", as does an item missing from
    /// the store.
    /// </summary>
    public static string Describe(this QuestRewardInfo reward) =>
        reward.Type switch
        {
            QuestRewardType.SoftCurrency => Locale.Get("currency_item_0"),
            QuestRewardType.HardCurrency => Locale.Get("currency_item_1"),
            QuestRewardType.Item when Store.FindItem(reward.IntParameter) is { } item => Locale.Get(item.TitleKey),
            QuestRewardType.Girl when Store.FindGirl(reward.IntParameter) is { } girl => Locale.Get(girl.Name),
            QuestRewardType.Photo when Store.FindPhoto(reward.IntParameter) is { } photo && Sender(photo) is { } girl =>
                Locale.Format(photo.IsAnimated ? "animated_photo_for" : "photo_for", Locale.Get(girl.Name)),
            // The key begins with a Cyrillic letter.
            QuestRewardType.Secret => Locale.Get("\u0441omplete_all_tasks_reward"),
            _ => Locale.Get("error_title"),
        };

    /// <summary>The girl whose message carries the photo.</summary>
    public static GirlStaticData? Sender(PhotoStaticData photo) =>
        Store
            .Messages.Where(message => message.PhotoId == photo.Id)
            .Select(message => Store.FindGirl(message.GirlId))
            .LastOrDefault(girl => girl is not null);
}
