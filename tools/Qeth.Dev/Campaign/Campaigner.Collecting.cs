/*
 * Finds rewards in the game's state and collects them by tapping through the interface as a player
 * would. CollectSomething tries its steps in order and stops at the first that acts, so one call
 * makes one kind of collection and the caller can repeat it until it returns false.
 */
namespace Qeth.Dev;

// What is there for the taking. Each step answers whether there was anything to do.
partial class Campaigner
{
    bool CollectSomething() => ClaimCalendar() || CollectRevenue() || ClaimQuest() || ClaimAffection() || WatchVideo();

    bool ClaimCalendar()
    {
        if (Store.DailyRewards.Find(gift => gift.State == DailyRewardState.ReadyForClaim) is not { } gift)
            return false;
        player.Tap("calendar");
        player.Tap($"day_{gift.Day}");
        // Any gift but a girl brings up an offer popup, whose take button has to be tapped as
        // well.
        if (gift.Type != DailyRewardType.Girl)
            player.Tap("UIAdsOfferPopup/take");
        return true;
    }

    bool CollectRevenue()
    {
        // Listed before the first tap, since collecting changes the state that the filter reads.
        var ready = Progress.OpenZones.Where(zone => zone.TimeToProfit <= 0).ToList();
        // With 500 coins and two ready zones of 100 and 150, the wait below ends at exactly 750.
        // With none ready it equals the present coins, so nothing is waited for.
        var expected = Progress.Coins + ready.Sum(zone => zone.ZoneInfo.Revenue);
        foreach (var zone in ready)
            player.Tap($"zone_{(int)zone.ZoneInfo.Id}_coin");
        player.WaitUntil(() => Progress.Coins == expected, what: "the revenue");
        return ready.Count > 0;
    }

    bool ClaimQuest()
    {
        if (Store.Quests.Find(quest => quest.CompleteState == QuestCompleteState.Complete) is not { } quest)
            return false;
        var tab = quest.Type switch
        {
            QuestType.Daily => MenuButtonType.DailyQuests,
            QuestType.Event => MenuButtonType.EventQuests,
            _ => MenuButtonType.NormalQuests,
        };
        player.OpenPage(UIMainMenuButtonType.Quest);
        player.Tap($"tab_{tab}");
        // The quest may lie outside the visible part of the list, so it is scrolled to before the
        // tap.
        player.Tap(player.ScrollTo($"quest_{quest.Id}/take"));
        Diary.NoteQuest(quest);
        return true;
    }

    bool ClaimAffection()
    {
        foreach (var girl in Progress.GirlsAtHand)
        {
            // One goal is taken per call, from the first girl who has any complete.
            if (girl.Affections.Find(goal => goal.CompleteState == AffectionCompleteState.Complete) is not { } reached)
                continue;
            OpenHerMenu(girl, "tab_Affection");
            player.Tap($"take_{reached.Type}");
            return true;
        }
        return false;
    }

    bool WatchVideo()
    {
        // Watched only when a quest asks for it and the button is on screen.
        if (!Progress.IsAskedTo(QuestGoalType.WatchVideo) || !player.Sees("video_reward"))
            return false;
        player.WatchVideo("video_reward");
        return true;
    }
}
