/*
 * Takes gems off the board and pays out what each is worth. Chains, bombs and the bottom row come
 * through DestroyGem, which refuses, postpones, detonates or removes the gem; force tells a chain
 * from the other two. ApplyEffect then turns the type into score, turns or hearts on Match, and
 * ShowValue sends up the number. DestroyPowerUp calls Remove and AddScore directly for points
 * gems, which DestroyGem refuses.
 */
namespace Qeth.Game.Match3;

// What each kind of gem does when it is destroyed.
partial class MainField
{
    static int MeterLevel => Match.KirvaneLevel?.Level ?? 0;

    /// <param name="gem">Nothing happens without one.</param>
    /// <param name="force">By a bomb or by the bottom row, not as part of the chain.</param>
    IEnumerator DestroyGem(GemElement? gem, bool force)
    {
        if (gem is null || gem.Type.IsPointsGem || (force && gem.Type == GemType.PowerUpRainbowGem))
            yield break;
        if (gem.Type.IsSuperGem && !force)
        {
            // The gem stays on its cell while it waits, so an earlier bomb can still hit it.
            gem.DelayedDestroy = true;
            needToDestroyGems.Add(gem);
            yield break;
        }
        // The cell must be empty before the blast: two bombs in reach of each other would
        // otherwise set each other off without end.
        Remove(gem);
        if (gem.Type.IsSuperGem)
            yield return Detonate(gem.Info, gem.Cell);
        else
            ApplyEffect(gem);
    }

    void Remove(GemElement gem)
    {
        gem.DestroyGem(spawnFX: true);
        destroyedGemsCount++;
    }

    void ApplyEffect(GemElement gem)
    {
        switch (gem.Type)
        {
            case { IsColour: true }:
                if (scoring.Colour(gem.Info, MeterLevel, isComplimentActiveDestroy) is { } score)
                    AddScore(gem, score);
                break;
            case GemType.Heart:
                AddHeart(gem);
                break;
            case GemType.AdditionalTurn:
                AddTurns(gem, 1);
                break;
            // Blown up on its way down, it does no harm.
            case GemType.RemoveTurn when gem.Cell.Row == Rows - 1:
                AddTurns(gem, -1);
                break;
            case GemType.PowerUpRainbowGem:
                AddScore(gem, scoring.Rainbow(gem.Info, MeterLevel));
                FindPowerUp(PowerUpType.RainbowGem)?.Spend();
                break;
            case GemType.RemoveTurn or GemType.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(gem), gem.Type, "The board knows no such gem.");
        }
    }

    static void AddScore(GemElement gem, int score)
    {
        if (Match.GameMode == MatchGameMode.DungeonEventGame)
            return;
        Match.Score += score;
        ShowValue(gem, score);
    }

    static void AddTurns(GemElement gem, int turns)
    {
        ShowValue(gem, turns);
        Match.TurnsLeft += turns;
    }

    static void AddHeart(GemElement gem)
    {
        var before = Match.KirvaneLevel;
        // A null result does not match the pattern, so the heart then bursts without effect.
        if (KirvaneMeter.WithHeart(Store, before, Match.KirvaneLevelProgress) is not var (level, progress))
            return;
        Match.KirvaneLevelProgress = progress;
        ShowValue(gem, 1);
        // The limit is that of the level held before this heart, as Match.KirvaneLevel is replaced
        // just below.
        if (progress >= before!.ToNextLevel)
            SoundManager.Instance.PlaySound("heart_destroy8");
        if (level != before)
            (Match.PreviousKirvaneLevel, Match.KirvaneLevel) = (before, level);
    }

    /// <summary>
    /// The gem is already freed here, but DestroyGem leaves the view on its cell with its Info, so
    /// both can still be read.
    /// </summary>
    static void ShowValue(GemElement gem, int value) =>
        Manager.ShowDestroyedValueText(value, gem.Info, UIManager.Instance.WorldToScreenPoint(gem.WorldPosition));
}
