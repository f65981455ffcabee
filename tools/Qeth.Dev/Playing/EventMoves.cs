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
}
