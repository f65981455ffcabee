namespace Qeth.Game.Match3;

/// <summary>What a match starts with: its turns, its goal and its kinds of gem.</summary>
public static class MatchSetup
{
    const int MaxScore = 100_000;

    public static UserSkillUpgrade? SkillLevel(this StaticData store, UserSkillType type) =>
        store.GetUserSkill(type)?.CurrentUpgradeLevel;

    public static int Turns(StaticData store) =>
        store.Match3Data.MaxTurns + (int)(store.SkillLevel(UserSkillType.Moves)?.ScoreMultiplyer ?? 0);

    /// <summary>Super dates go on counting where the ordinary ones end.</summary>
    public static DateData? DateFor(GirlStaticData girl, MatchGameMode mode)
    {
        var level = mode == MatchGameMode.SuperGame ? girl.CurrentDate + girl.CurrentSuperDate + 1 : girl.CurrentDate;
        return girl.DateData.Find(date => date.Level == level);
    }

    // Single precision in exactly this grouping: another would round some goals differently.
    public static int Goal(StaticData store, GirlStaticData girl, DateData date)
    {
        var (consts, profile) = (store.Consts, store.Profile);
        if (!profile.IsFirstScenarioComplete)
            return StaticConsts.FIRST_GAME_GOAL;

        var withWins = consts.SuccessfullDateModifier * profile.MatchWinWithoutFarmCount + date.GoalScore;
        var forGirl = girl.GirlModifier * (consts.FarmCountModifier * profile.FarmCount + withWins);
        var superDates = consts.SuccessfullSuperDateLevelModifier * store.Girls.Max(any => any.CurrentSuperDate);
        var gifts = girl.GiftModifier * girl.Gifts.Count(gift => gift.Owned);
        return Math.Min((int)(gifts + (superDates + forGirl)), MaxScore);
    }

    /// <summary>Her favourite, her least favourite, the heart where there is one, and a third colour by chance.</summary>
    public static List<Gem> Colours(StaticData store, GirlStaticData girl, MatchGameMode mode)
    {
        var favourite = Kind(store, girl.FavoriteGem);
        var unfavourite = Kind(store, girl.UnfavoriteGem);
        var heart = Kind(store, GemType.Heart);
        var others = store.Gems.FindAll(gem =>
            gem.Type.IsColour && gem.Type != favourite.Type && gem.Type != unfavourite.Type
        );
        var third = others.Count > 0 ? Rng.Pick(others).Copy() : throw Missing("a third colour");
        if (mode.IsOrdinaryDate())
            return [favourite, unfavourite, heart, third];
        var weight = (long)third.Weight + heart.Weight;
        third.Weight = weight <= int.MaxValue ? (int)weight : throw new InvalidDataException(BoardDeal.PastARoll);
        return [favourite, unfavourite, third];
    }

    /// <summary>A new player is spared them for two dates.</summary>
    public static List<Gem> TurnGems(StaticData store, MatchGameMode mode) =>
        mode.IsOrdinaryDate() && store.Profile.CurrentDateCount > 1
            ? [Kind(store, GemType.AdditionalTurn), Kind(store, GemType.RemoveTurn)]
            : [];

    public static Gem? FindGem(this StaticData store, GemType type) => store.Gems.Find(gem => gem.Type == type);

    static Gem Kind(StaticData store, GemType type) => store.FindGem(type)?.Copy() ?? throw Missing(type);

    static InvalidDataException Missing(object what) => new($"The gem table lacks {what}.");
}
