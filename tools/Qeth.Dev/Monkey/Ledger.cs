using System.Text;
using System.Text.Json.Nodes;
using static Qeth.Protocol.ActionNames;

namespace Qeth.Dev;

/// <summary>Follows what the server really did, whatever became of its answers.</summary>
sealed class Ledger(Action<string> complain)
{
    /// <summary>Within a day, the same request for one of these may move a balance only once.</summary>
    static readonly string[] OnceOnly =
    [
        CompleteGame,
        BuyExtraTurns,
        CompleteDungeonEventGame,
        DungeonEventBuyExtraTurns,
        PurchasePack,
        UnlockGirlGift,
        TakeQuestReward,
        TakeDailyReward,
        TakeAffectionReward,
        TakeFacebookReward,
        TakeReward,
        UnlockDungeonLevelPart,
    ];

    readonly HashSet<string> paid = [];

    /// <summary>The actions that the server has carried out at least once.</summary>
    public HashSet<string> Accepted { get; } = [];

    /// <summary>Purchases in the store that the server has neither delivered nor refused.</summary>
    public HashSet<string> OpenReceipts { get; } = [];

    /// <summary>The results of dates that have been paid out.</summary>
    public int DatesPaid { get; private set; }

    public void Complain(string fault) => complain(fault);

    public void NoteRequest(HttpRequestMessage request)
    {
        if (ActionOf(request) is (PurchasePack, var purchase) && !paid.Contains(PurchasePack + purchase))
            OpenReceipts.Add(purchase);
    }

    public void NoteAnswer(HttpRequestMessage request, byte[] answer)
    {
        if (ActionOf(request) is not var (name, data))
            return;
        OpenReceipts.Remove(data);
        if (
            WireJson.Deserialize<ServerResponse<SRIsVoid>>(Encoding.UTF8.GetString(answer))
            is not { items: [{ error_message: null or "" } outcome] }
        )
            return;
        Accepted.Add(name);
        if (!OnceOnly.Contains(name) || !MovesBalance(outcome.diff))
            return;
        if (!paid.Add(name + data))
            complain($"Paid twice: {name} {data}");
        if (name == CompleteGame)
            DatesPaid++;
    }

    static bool MovesBalance(SRIProfile? diff) =>
        diff is { soft_currency_count: not null } or { hard_currency_count: not null } or { player_item: not null };

    static (string Name, string Data)? ActionOf(HttpRequestMessage request) =>
        request.RequestUri!.AbsolutePath.EndsWith(ApiPaths.Action)
        && JsonNode.Parse(request.Content!.ReadAsStringAsync().Result)!["item"] is { } item
            ? ((string)item["type"]!, $"{item["data"]?.ToJsonString()}")
            : null;
}
