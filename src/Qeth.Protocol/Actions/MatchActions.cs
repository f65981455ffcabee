/*
 * Carries the requests that start, finish and extend a match, and the result of a finished one;
 * match_id is the text that ties the start, the extra turns and the completion together.
 */
namespace Qeth.Protocol;

public sealed record ServerStartGameRequestData(string match_id, int girl_id);

public sealed record ServerCompleteGameRequestData(
    int girl_id,
    int zone_id,
    bool is_win,
    bool is_super_dating,
    string match_id,
    int puzzle_score
);

/// <summary>What a match has won.</summary>
public sealed record SRICompleteGame
{
    /// <summary>
    /// The lists start empty, so a result that leaves one out can still be looped over without a
    /// null check.
    /// </summary>
    public List<SRICompleteGameReward> items = [];
    public float soft;
    public List<SRICompleteGameMessage> messages = [];
    public List<SRICompleteGamePhoto> photos = [];
}

public sealed record SRICompleteGameReward(int item_id, int count);

public sealed record SRICompleteGameMessage(int message_id);

public sealed record SRICompleteGamePhoto(int photo_id);

public sealed record ServerAddAdditionalCurrencyForWinAndAdsRequesData(int count);

public sealed record ServerBuyExtraTurnsRequestData(int power, int girl_id, string match_id);

public sealed record ServerUseItemRequestData(int item_id, int count, int girl_id);
