namespace Qeth.Game.Match3;

/// <summary>The heart meter, whose level raises every score. Its progress counts all the hearts of the match.</summary>
public static class KirvaneMeter
{
    public static float PercentPerLevel(StaticData store) =>
        store.GetUserSkill(UserSkillType.Kirvane) is { } skill
            ? skill.CurrentUpgradeLevel?.ScoreMultiplyer ?? StaticConsts.KIRVANE_DEFAULT_SCORE_MODIFIER
            : 0;

    public static bool IsAtLimit(StaticData store, KirvaneLevel level) =>
        level.ToNextLevel == 0
        || level.Level
            > store.Match3Data.DefaultKirvaneLevelLimit
                + (int)(store.SkillLevel(UserSkillType.Kirvane)?.ExtraModifier ?? 0);

    /// <summary>The meter after one more heart; nothing when it takes no more.</summary>
    public static (KirvaneLevel Level, int Progress)? WithHeart(StaticData store, KirvaneLevel? level, int progress)
    {
        if (level is null || progress >= level.ToNextLevel || IsAtLimit(store, level))
            return null;
        var next = store.Match3Data.KirvaneLevels.Find(other => other.Level == level.Level + 1);
        return (progress + 1 >= level.ToNextLevel ? next ?? level : level, progress + 1);
    }
}
