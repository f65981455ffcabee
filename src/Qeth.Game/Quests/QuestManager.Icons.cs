/*
 * Maps a quest's group to an icon id and loads the sprite that a row of the quests page shows.
 * Items and girl upgrades share one icon. A group without an arm of its own, such as one newly
 * added to the enum, falls to the last arm and gets the general icon instead of an exception, so a
 * missing arm shows only as a plain picture.
 */
namespace Qeth.Game.Quests;

partial class QuestManager
{
    /// <summary>
    /// The result may be null, so a caller has to accept a row without a picture.
    /// </summary>
    public static Sprite? GetQuestIcon(QuestGroup group) =>
        Art.Sprite(
            group switch
            {
                QuestGroup.SpendHardCurrency => StaticConsts.QUEST_SPEND_HARD_CURRENCY_ICON_RES_ID,
                QuestGroup.Date => StaticConsts.QUEST_DATE_ICON_RES_ID,
                QuestGroup.Dialog => StaticConsts.QUEST_DIALOG_ICON_RES_ID,
                QuestGroup.Items or QuestGroup.GirlUpgrade => StaticConsts.QUEST_ITEMS_ICON_RES_ID,
                QuestGroup.Gifts => StaticConsts.QUEST_GIFTS_ICON_RES_ID,
                QuestGroup.Daily => StaticConsts.QUEST_DAILY_ICON_RES_ID,
                QuestGroup.SuperDate => StaticConsts.QUEST_SUPER_DATE_ICON_RES_ID,
                QuestGroup.OpenPhoto => StaticConsts.QUEST_OPEN_PHOTO_ICON_RES_ID,
                QuestGroup.UnlockZone => StaticConsts.QUEST_UNLOCK_ZONE_ICON_RES_ID,
                QuestGroup.UpgradeUserSkill => StaticConsts.QUEST_SKILL_UPGRADE_ICON_RES_ID,
                QuestGroup.EventHalloween => StaticConsts.QUEST_EVENT_HALLOWEEN_ICON_RES_ID,
                QuestGroup.EventVelmarr => StaticConsts.QUEST_EVENT_VELMARR_ICON_RES_ID,
                QuestGroup.EventDurrowin => StaticConsts.QUEST_EVENT_DURROWIN_ICON_RES_ID,
                QuestGroup.EventKestavo => StaticConsts.QUEST_EVENT_KESTAVO_ICON_RES_ID,
                QuestGroup.CompleteAllQuests => StaticConsts.QUEST_COMPLETE_ALL_QUESTS_ICON_RES_ID,
                _ => StaticConsts.QUEST_OTHER_ICON_RES_ID,
            }
        );
}
