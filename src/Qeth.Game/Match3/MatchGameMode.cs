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

    /// <summary>The same for a match that has been played: she was already at the top level when it started.</summary>
    public static bool WasFarmWith(this MatchGameMode mode, GirlStaticData girl) =>
        mode switch
        {
            MatchGameMode.Game => girl.PreviousDate >= StaticConsts.MAX_DATE_LEVEL,
            MatchGameMode.SuperGame => girl.PreviousSuperDate >= StaticConsts.MAX_SUPER_DATE_LEVEL,
            _ => false,
        };

    /// <summary>Only these are played with hearts, their meter and the turn gems.</summary>
    public static bool IsOrdinaryDate(this MatchGameMode mode) =>
        mode is MatchGameMode.Game or MatchGameMode.FirstGame or MatchGameMode.Tutorial;
}
