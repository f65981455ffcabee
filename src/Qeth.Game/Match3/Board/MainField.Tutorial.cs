/*
 * Shows the player how to link during the Intro3 stage and names the lesson that follows a move.
 * When the stage starts, FindGemToHighlight waits for the board, rebuilds it until it holds a
 * group of the girl's favourite gem or the tries run out, lights a group and sets a hand tracing a
 * chain through it. The first chain that is long enough reaches UnHighlightTutorialGems by way of
 * UnTouchGem, which clears the lights and moves the tutorial on. TutorialAfter stands apart:
 * DestroyLinkedGems asks it before the chain bursts.
 */
namespace Qeth.Game.Match3;

partial class MainField
{
    // With design data that never deals her favourite gem, any group has to do.
    const int RebuildsForFavouriteGroup = 20;
    const int LongestTrace = 5;

    TutorialHand? tracingHand;

    /// <summary>
    /// The order decides: a heart that is also her favourite gem gives the favourite lesson, not
    /// the one for hearts.
    /// </summary>
    TutorialType TutorialAfter(GemElement lastGem) =>
        lastGem.Type == girl.FavoriteGem ? TutorialType.Match3DestroyFavouriteGems
        : lastGem.Type == girl.UnfavoriteGem ? TutorialType.Match3DestroyUnFavouriteGems
        : lastGem.GemColor == GemColor.Hearth ? TutorialType.Match3DestroyHearts
        : TutorialType.Match3DestroyBaseGems;

    void OnTutorialStageStarted(TutorialStage stage)
    {
        if (stage.Id == TutorialStageType.Intro3 && (cells.Count > 0 || opening is { IsDone: false }))
            StartRoutine(FindGemToHighlight());
    }

    IEnumerator FindGemToHighlight()
    {
        if (opening is { IsDone: false })
            yield return opening;
        Match.Interactable = false;
        for (var rebuilds = 0; rebuilds < RebuildsForFavouriteGroup && FavouriteGroup() is null; rebuilds++)
            yield return Rebuild();
        // The last try may have left a board without a move, and a rebuild here deals new gems, so
        // the group is looked up again below.
        yield return EnsureMove();

        var group = FavouriteGroup() ?? FindGroup(_ => true) ?? [];
        foreach (var gem in group)
        {
            gem.Highlight(stayHighlight: true);
            gem.Cell.SetState(GemState.Touchable);
        }
        ShowHowToLink(group);
        Match.Interactable = true;
    }

    void ShowHowToLink(List<GemElement> group)
    {
        // The longest way depends on where it starts: in a row A, B, C it has two gems from B but
        // three from A. An empty group yields null and no hand.
        if (group.Select(gem => WayFrom([gem], group)).MaxBy(way => way.Count) is not { } longest)
            return;
        tracingHand = Tutorials.SpawnHand(this, Vector2.Zero);
        tracingHand.Trace(longest.ConvertAll(gem => gem.Cell.WorldPosition));
    }

    // The longest chain within the group that begins so, up to a length that the eye can follow.
    static List<GemElement> WayFrom(List<GemElement> start, List<GemElement> group) =>
        start.Count == LongestTrace
            ? start
            : start[^1]
                .Cell.NeighbourGems.Intersect(group)
                .Except(start)
                .Select(next => WayFrom([.. start, next], group))
                .MaxBy(way => way.Count)
                ?? start;

    List<GemElement>? FavouriteGroup() => FindGroup(gem => gem.Type == girl.FavoriteGem);

    List<GemElement>? FindGroup(Func<GemElement, bool> isWanted) =>
        Gems.Where(isWanted).Select(GroupOf).FirstOrDefault(group => group.Count >= GemTypes.ShortestChain);

    static List<GemElement> GroupOf(GemElement first)
    {
        List<GemElement> group = [first];
        // The list grows while the loop walks it, so the search spreads until no new gem links.
        // Each gem is compared with first, not with the neighbour that led to it, so a rainbow gem
        // in a red group lets no blue one in.
        for (var i = 0; i < group.Count; i++)
            group.AddRange([.. group[i].Cell.NeighbourGems.Where(next => CanLink(first, next)).Except(group)]);
        return group;
    }

    void UnHighlightTutorialGems()
    {
        foreach (var gem in Gems)
            gem.ClearHighlight();
        tracingHand?.Destroy();
        if (Tutorials.CurrentStageType == TutorialStageType.Intro3)
            Tutorials.NextTutorialStage();
    }
}
