/*
 * Names kinds of news as single bits, so one call can combine several.
 */
namespace Qeth.Game.Quests;

[Flags]
public enum ActivityType
{
    NewMessage = 1,
    NewPhoto = 2,
    NewShopItems = 4,
    NewGirl = 8,
    NewQuest = 16,
    NewDailyQuest = 32,
    NewEventQuest = 64,
    NewNormalQuest = 128,
}
