/*
 * Carries the arguments of requests about girls, their dialogs, gifts, skills and outfits, mostly
 * as ids that the receiver has to look up.
 */
namespace Qeth.Protocol;

public sealed record ServerStartDialogRequestData(int girl_id);

/// <summary>
/// Holds both the chosen answer and whether it was correct, so the sender has to judge the answer
/// before it makes this record.
/// </summary>
public sealed record ServerCompleteDialogRequestData(
    int girl_id,
    bool is_correct,
    bool is_fact,
    int question_id,
    int answer_id
);

public sealed record SRICompleteDialog(int soft);

public sealed record ServerOpenGirlFactRequestData(int girl_id, int fact_id);

public sealed record ServerCompleteGirlStartDialogRequestData(int girl_id);

public sealed record ServerUpgradeGirlSkillRequestData(int girl_id, int gem_id, bool is_force);

public sealed record ServerUnlockGirlRequestData(int girl_id);

public sealed record ServerUnlockGirlGiftRequestData(int girl_id, int gift_id, bool is_owned);

public sealed record ServerOpenGirlSuperGameRequestData(int girl_id, int item_id, bool is_force);

/// <summary>
/// Names a level instead of the item that the other super game request takes, and has no force
/// flag.
/// </summary>
public sealed record ServerOpenGirlSuperGameFreeRequestData(int girl_id, int superdate_level);

public sealed record ServerSetPhavoritePhotoRequestData(int photo_id);

public sealed record ServerSaveOutfitRequestData(int girl_id, int item_id);

public sealed record ServerTakeAffectionRewardRequestData(int affection_id);
