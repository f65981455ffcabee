namespace Qeth.Dev;

static class EventMoves
{
    /// <summary>Drags a piece of the mini-game into the middle of the suitcase.</summary>
    public static void Pack(this Player player, string piece)
    {
        player.Press("piece_" + piece);
        player.MoveTo(player.WaitFor<DragItemsCrosspromoGame>().LocalToWorld(new Vector2(-90, -330)), seconds: 0.3f);
        player.Release();
    }

    /// <summary>Takes the chests and closes the news of a league that the hub has come up with.</summary>
    public static void DismissEventNews(this Player player)
    {
        while (UIPopupManager.Instance.CurrentPopup is (UIPuzzleEventRewardPopup or UIPuzzleEventLeagueChangedPopup) and var news)
            player.Tap(news.Find("close")!);
    }
}
