namespace Qeth.Game.Dialog;

public enum AnswerMode
{
    /// <summary>She asks, and one answer is right.</summary>
    GirlQuestions,

    /// <summary>The player asks about one of her facts.</summary>
    UserQuestion,

    /// <summary>She asks, and every answer is right.</summary>
    FirstDialogQuestion,
}

/// <summary>Something the player can say.</summary>
/// <param name="QuestionId">Of her question or, for a fact, of the fact.</param>
public sealed record Answer(string TextKey, int NextStageId, bool IsCorrect, bool IsFact, int QuestionId)
{
    // Truncated, not rounded: the server pays the same amount.
    public int RewardFrom(GirlStaticData girl, ConstsData consts)
    {
        var plain =
            IsFact ? consts.FactTalkSoftReward
            : IsCorrect ? consts.WinTalkSoftReward
            : consts.LoseTalkSoftReward;
        var bonus = girl
            .Gifts.Where(gift => gift.Owned)
            .Sum(gift => gift.Modifiers.Find(modifier => modifier.Type == GiftModifierType.Talk)?.Value ?? 0);
        return (int)(plain * (bonus / 100f + 1));
    }
}
