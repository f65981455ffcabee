/*
 * Turns presses and drags into linkedGems, the chain in the order it was drawn, whose last gem is
 * the end that the pointer pulls. TouchMode goes from NotTouching to Touching on the first gem and
 * to DestroyingGems on an accepted release, and each handler leaves at once in the wrong mode.
 * LightFrom marks what can still be reached; LinkOrUnlinkGem does not test colours but relies on
 * OnPointerEnter, which raises OnTouch for Touchable and Touched gems alone. DestroyLinkedGems
 * still reads the list after the release and clears it later.
 */
namespace Qeth.Game.Match3;

// Drawing a chain: press, drag forward or back, release.
partial class MainField
{
    readonly List<GemElement> linkedGems = [];
    GemColor currentGemColor;

    public IReadOnlyList<GemElement> LinkedGems => linkedGems;

    public void ClearSelection()
    {
        foreach (var gem in Gems)
            Deselect(gem);
        linkedGems.Clear();
        TouchMode = TouchFieldMode.NotTouching;
    }

    static void Deselect(GemElement gem)
    {
        gem.Cell.SetState(GemState.None);
        gem.UnLinkGem();
    }

    void TouchFirstGem(GemElement gem)
    {
        if (TouchMode != TouchFieldMode.NotTouching || !gem.Info.IsInteractable)
            return;
        TouchMode = TouchFieldMode.Touching;
        AddToChain(gem);
        LightFrom(gem);
    }

    void LinkOrUnlinkGem(GemElement gem)
    {
        // Touching means that the list holds at least the first gem, so the index from the end is
        // valid.
        if (TouchMode != TouchFieldMode.Touching || !linkedGems[^1].Cell.SubCells.ContainsValue(gem.Cell))
            return;
        var last = linkedGems[^1];
        // With A, B, C drawn, going back to B drops C, while entering A does nothing, even where A
        // touches C.
        if (gem == last.PreviousGemElement)
        {
            gem.Touch();
            last.Cell.SetState(GemState.Touchable);
            last.UnLinkGem();
            linkedGems.Remove(last);
        }
        else if (gem.CurrentState != GemState.Touched)
        {
            AddToChain(gem);
            gem.LinkGem(last);
        }
        else
            return;

        // Only a step onto or off a rainbow gem changes the chain's colour, and with it what can be reached.
        if (gem.GemColor != currentGemColor)
            LightFrom(gem);
    }

    void UnTouchGem(GemElement released)
    {
        if (TouchMode != TouchFieldMode.Touching)
            return;
        if (linkedGems.Count < GemTypes.ShortestChain)
        {
            ClearSelection();
            return;
        }
        foreach (var gem in Gems.Where(gem => !gem.IsLinked))
            Deselect(gem);
        UnHighlightTutorialGems();
        // Set before the routine starts, so that a new press is refused until the move is over.
        TouchMode = TouchFieldMode.DestroyingGems;
        StartRoutine(DestroyLinkedGems());
    }

    void AddToChain(GemElement gem)
    {
        gem.Touch();
        gem.Cell.SetState(GemState.Touched);
        linkedGems.Add(gem);
    }

    void LightFrom(GemElement end)
    {
        // The spread takes Untouchable to mean not yet visited, so the gems outside the chain must
        // be greyed before it starts.
        foreach (var gem in Gems.Where(gem => gem.CurrentState != GemState.Touched))
            gem.Cell.SetState(GemState.Untouchable);
        currentGemColor = end.GemColor;
        HighLightRelatedGems(end, currentGemColor);
    }

    // The light spreads through one colour. It reaches a rainbow gem but not past it, and from one only a step.
    static void HighLightRelatedGems(GemElement from, GemColor color)
    {
        var isFromRainbow = from.GemColor == GemColor.All;
        foreach (var next in from.Cell.NeighbourGems)
        {
            var isRainbow = next.GemColor == GemColor.All;
            if (next.CurrentState != GemState.Untouchable || !next.Info.IsInteractable)
                continue;
            if (next.GemColor != color && !isFromRainbow && !isRainbow)
                continue;
            next.Cell.SetState(GemState.Touchable);
            // From a red end the light runs on through red gems. From a rainbow gem a blue
            // neighbour is lit and passes on All as the colour, so a blue gem behind it stays
            // grey, though a rainbow gem beside it lights up.
            if (isFromRainbow || !isRainbow)
                HighLightRelatedGems(next, isFromRainbow ? GemColor.All : color);
        }
    }
}
