namespace Qeth.Backend.State;

sealed class QuestProgress
{
    public int Count;
    public bool IsPaid;
}

/// <summary>What is limited to so many a day.</summary>
sealed class DailyTally
{
    public DateTime EndsAt;
    public int PrizeVideos;
    public int EnergyVideos;
    public int RefundVideos;
}

/// <summary>A match that has been paid for and has not ended. It is either a date or a dungeon level.</summary>
sealed class OpenMatch
{
    public string Id = "";
    public int? Girl;
    public int? DungeonLevel;
    public int ExtraTurnsBought;
}

sealed record DateOutcome(bool IsWin, int Money);

sealed record PendingChest(RewardReason Reason, Prize[] Prizes);
