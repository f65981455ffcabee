namespace Qeth.Backend.Rules;

/// <summary>An event's prizes wait in a chest, and are paid when the player opens it.</summary>
static class Chests
{
    public static void Award(Playthrough game, RewardReason reason, Prizes prizes) =>
        game.Player.Chests[++game.Player.ChestsWon] = new PendingChest(reason, [.. prizes]);

    public static void Open(Playthrough game, ServerTakeRewardRequestData request)
    {
        Refuse.Unless(game.Player.Chests.Remove(request.reward_id, out var chest), "There is no such reward to take.");
        game.Give(chest.Prizes);
    }
}
