/*
 * Works out a gem's score from its table value, the girl's tastes, the player's skills and the
 * meter level. Colour, Points and Rainbow start from BaseValue, which already holds her taste, and
 * take each bonus from that worth, so bonuses add up and never compound. Nothing is kept between
 * calls.
 */
namespace Qeth.Game.Match3;

/// <summary>What a gem is worth on a date with a girl. Every bonus is truncated on its own.</summary>
public sealed class GemScoring(StaticData store, GirlStaticData girl, PowerUpType selectedPowerUps)
{
    /// <summary>Nothing when the player lacks the colour's skill or the girl its upgrade track.</summary>
    public int? Colour(Gem gem, int meterLevel, bool withCompliment)
    {
        var skill = store.GetUserSkill(StaticConsts.GetUserSkill(gem.Type));
        var track = girl.GemUpgrades.Find(track => track.UpgradeType == gem.Type);
        if (skill is null || track is null)
            return null;

        var worth = BaseValue(gem);
        var upgrade = track.Upgrades.Find(upgrade => upgrade.UpgradeLevel == track.CurrentUpgradeLevel);
        var fromSkill = (int)((skill.CurrentUpgradeLevel?.ScoreMultiplyer ?? 0) / 100 * worth);
        // ScoreFactor is a whole multiplier, so 1 comes off first: 1.5 on a worth of 10 adds 5,
        // and a missing upgrade adds 0.
        var fromGirl = (int)(((upgrade?.ScoreFactor ?? 1) - 1) * worth);
        // A compliment multiplies the worth alone: worth 10, factor 2 and bonuses of 6 give 26,
        // not 32.
        return worth * (withCompliment ? ComplimentFactor() : 1) + fromSkill + fromGirl + MeterBonus(worth, meterLevel);
    }

    public int Points(Gem gem, int meterLevel)
    {
        var worth = BaseValue(gem);
        var fromFlirt = (int)((store.SkillLevel(UserSkillType.Flirt)?.ExtraModifier ?? 0) * worth / 100);
        return worth + fromFlirt + MeterBonus(worth, meterLevel);
    }

    public int Rainbow(Gem gem, int meterLevel) => BaseValue(gem) + MeterBonus(BaseValue(gem), meterLevel);

    int BaseValue(Gem gem)
    {
        if (gem.Type == girl.FavoriteGem)
            return gem.BaseValue * StaticConsts.FAVORITE_GEM_SCORE_MULTYPLIER;
        return gem.Type == girl.UnfavoriteGem && !selectedPowerUps.HasFlag(PowerUpType.DisableUnfavoriteGem)
            ? gem.BaseValue / StaticConsts.UNFAVORITE_GEM_SCORE_MULTYPLIER
            : gem.BaseValue;
    }

    /// <summary>
    /// Gives 2 without the skill; a multiplier of 150 truncates to 1 and gives 3.
    /// </summary>
    int ComplimentFactor() => (int)((store.SkillLevel(UserSkillType.Orgasm)?.ScoreMultiplyer ?? 0) / 100) + 2;

    int MeterBonus(int worth, int level) => (int)(KirvaneMeter.PercentPerLevel(store) / 100 * (level * worth));
}
