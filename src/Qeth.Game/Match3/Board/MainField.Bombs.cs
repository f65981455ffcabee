/*
 * Fires super gems and spreads their blasts over the board. DestroyGem queues the super gems of a
 * chain in needToDestroyGems, and DestroyLinkedSuperGems fires them once the chain has burst.
 * Detonate picks the blast by type, and each blast hands the gems it reaches back to DestroyGem
 * with force, which detonates a super gem among them on the spot. The routines thus nest, and the
 * outer blast goes on when the inner one is done.
 */
namespace Qeth.Game.Match3;

// A super gem of the chain fires after the chain; one that a bomb hits fires at once, inside that bomb.
partial class MainField
{
    const float BlockStepSeconds = DESTROY_GEM_TIME / 3;
    const float BlastSeconds = 0.35f;

    static readonly GemLocation[] CrossArms =
    [
        GemLocation.LeftBot,
        GemLocation.LeftTop,
        GemLocation.RightBot,
        GemLocation.RightTop,
        GemLocation.Top,
        GemLocation.Bot,
    ];

    readonly List<GemElement> needToDestroyGems = [];

    /// <summary>
    /// Where tests DelayedDestroy as the loop reaches each gem, so the list must not be filtered
    /// beforehand. Forced calls to DestroyGem add nothing to the list, which would otherwise break
    /// the loop.
    /// </summary>
    IEnumerator DestroyLinkedSuperGems()
    {
        // One that an earlier bomb of the queue has hit is no longer waiting.
        foreach (var gem in needToDestroyGems.Where(gem => gem.DelayedDestroy))
        {
            yield return DestroyGem(gem, force: true);
            yield return Wait.Seconds(DESTROY_GEM_TIME);
        }
        needToDestroyGems.Clear();
    }

    /// <summary>
    /// Not an iterator itself: the quest progress and the shake happen at the call, while the blast
    /// destroys gems only as the returned routine is run. The last case takes every type but the
    /// first two, so the caller must pass a super gem.
    /// </summary>
    IEnumerator Detonate(Gem bomb, FieldCell cell)
    {
        var (goal, blast) = bomb.Type switch
        {
            GemType.RemoveColumn => (QuestGoalType.ActivateFirstSuperGem, RemoveColumn(cell)),
            GemType.RemoveCross => (QuestGoalType.ActivateSecondSuperGem, RemoveCross(cell)),
            _ => (QuestGoalType.ActivateThirdSuperGem, RemoveGemBlock(cell, bomb.BaseValue)),
        };
        QuestManager.Instance.UpdateQuestProgress(goal, 1);
        this.KillTweens(complete: true);
        this.ShakePosition(BlastSeconds, 12, vibrato: 24);
        return blast;
    }

    IEnumerator RemoveColumn(FieldCell bomb)
    {
        FlashBeam(GetCell(bomb.Column, 0), GetCell(bomb.Column, Rows - 1));
        for (var row = 0; row < Rows; row++)
            yield return DestroyGem(GetCell(bomb.Column, row).CurrentGem, force: true);
    }

    IEnumerator RemoveCross(FieldCell bomb)
    {
        foreach (var direction in CrossArms)
            yield return RemoveGemsDirectly(bomb, direction);
    }

    IEnumerator RemoveGemsDirectly(FieldCell bomb, GemLocation direction)
    {
        // With A next to the bomb, then B, then C at the edge, the list is C, B, A: the beam runs
        // to C and the gems burst inward.
        var arm = ArmFromEdge(bomb, direction).ToList();
        if (arm.Count > 0)
            FlashBeam(bomb, arm[0]);
        foreach (var cell in arm)
            yield return DestroyGem(cell.CurrentGem, force: true);
    }

    // No ring beyond the board's breadth holds a cell, so a wider reach from the content stops there.
    IEnumerator RemoveGemBlock(FieldCell bomb, int deep)
    {
        foreach (var position in HexGrid.Spiral(bomb.Cube, Math.Min(deep, Columns + Rows)))
        {
            // A gap or a cell off the board costs no pause, so the blast keeps an even pace.
            if (GetCell(position)?.CurrentGem is not { } gem)
                continue;
            yield return DestroyGem(gem, force: true);
            yield return Wait.Seconds(BlockStepSeconds);
        }
    }

    static IEnumerable<FieldCell> ArmFromEdge(FieldCell cell, GemLocation direction) =>
        cell.SubCells[direction] is { } next ? ArmFromEdge(next, direction).Append(next) : [];

    static void FlashBeam(FieldCell from, FieldCell to)
    {
        var effects = VisualEffectManager.Instance;
        var effect = effects.SpawnFX("link_gem_white", from.WorldPosition, Theme.Gold);
        if (effect?.Get<LinkElement>() is not { Image: var beam } link)
            return;
        link.PointAt(to.WorldPosition);
        beam.Scale = new Vector2(2.4f, 1);
        beam.ScaleTo(new Vector2(0, 1), BlastSeconds)
            .Eased(Ease.InQuad)
            .OnComplete(() => effects.RemoveEffectByUid(effect.Uid));
    }
}
