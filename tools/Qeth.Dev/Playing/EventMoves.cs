namespace Qeth.Dev;

static class EventMoves
{
    /// <summary>Presses one of the open gacha's buttons, and waits until all that it draws has been revealed.</summary>
    public static void RollGacha(this Player player, string button, int prizes)
    {
        var popup = player.WaitFor<UIGatchaPopup>();
        player.Tap(button);
        player.WaitUntil(() => popup.FindAll<UIGatchaRewardItem>().Count() == prizes && !UIManager.Instance.IsLocked);
    }

    /// <summary>Drags a piece of the mini-game into the middle of the suitcase.</summary>
    public static void Pack(this Player player, string piece)
    {
        player.Press("piece_" + piece);
        player.MoveTo(player.WaitFor<DragItemsCrosspromoGame>().LocalToWorld(new Vector2(-90, -330)), seconds: 0.3f);
        player.Release();
    }
}
