namespace Qeth.Game.Events;

/// <summary>What the events have to tell a player who comes back to the hub.</summary>
public static class EventNews
{
    const int ChestWeight = 2;

    static UIPopupManager Popups => UIPopupManager.Instance;

    /// <summary>Opens one piece of news: a chest waiting to be taken, else a change of league. The rest waits for the next visit.</summary>
    public static void Announce()
    {
        if (!PresentChest())
            AnnounceLeague();
    }

    static bool PresentChest()
    {
        if (Popups.IsOpen(UIpopupType.PuzzleEventRewardPopup))
            return true;
        if (
            StaticData.Data.Profile.RewardsData.rewards.Values.SelectMany(chests => chests).FirstOrDefault()
            is not { } chest
        )
            return false;
        Popups.ShowPopup(UIpopupType.PuzzleEventRewardPopup, chest, ChestWeight, _ => Take(chest));
        return true;
    }

    static void Take(ProfileRewardData chest)
    {
        // Forgotten at once, or a hub shown before the answer would offer it again.
        StaticData
            .Data.Profile.RewardsData.rewards.GetValueOrDefault(chest.reason)
            ?.RemoveAll(pending => pending.id == chest.id);
        SoundManager.Instance.PlaySound("take_money");
        NewServerManager.Instance.TakeReward(chest.id);
    }

    static void AnnounceLeague()
    {
        if (!PuzzleStandings.Current.IsRunning)
            return;
        // Everyone starts in the lowest league, so arriving there first is no news.
        var from = (RatingType)Prefs.GetInt(StoredMarkers.LastRating, (int)RatingType.All);
        var to = PuzzleStandings.Current.League.Type;
        if (from == to)
            return;
        Prefs.SetInt(StoredMarkers.LastRating, (int)to);
        Prefs.Save();
        Popups.ShowPopup(UIpopupType.PuzzleEventLeagueChangedPopup, new LeagueChangedData(from, to));
    }
}
