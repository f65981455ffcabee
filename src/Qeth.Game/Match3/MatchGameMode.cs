namespace Qeth.Game.Match3;

public enum MatchGameMode
{
    Game,
    SuperGame,
    FirstGame,
    Tutorial,
    DungeonEventGame,
}

public static class MatchGameModeExtensions
{
    /// <summary>A farm date is played for its rewards alone: the girl has no further level of that kind.</summary>
    public static bool IsFarmWith(this MatchGameMode mode, GirlStaticData girl) =>
        mode switch
        {
            MatchGameMode.Game => girl.CurrentDate == StaticConsts.MAX_DATE_LEVEL,
            MatchGameMode.SuperGame => girl.CurrentSuperDate == StaticConsts.MAX_SUPER_DATE_LEVEL,
            _ => false,
        };
}
