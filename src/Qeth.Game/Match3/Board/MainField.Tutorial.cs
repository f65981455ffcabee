namespace Qeth.Game.Match3;

partial class MainField
{
    // With design data that never deals her favourite gem, any group has to do.
    const int RebuildsForFavouriteGroup = 20;

    TutorialType TutorialAfter(GemElement lastGem) =>
        lastGem.Type == girl.FavoriteGem ? TutorialType.Match3DestroyFavouriteGems
        : lastGem.Type == girl.UnfavoriteGem ? TutorialType.Match3DestroyUnFavouriteGems
        : lastGem.GemColor == GemColor.Hearth ? TutorialType.Match3DestroyHearts
        : TutorialType.Match3DestroyBaseGems;

    void OnTutorialStageStarted(TutorialStage stage)
    {
        if (stage.Id == TutorialStageType.Intro3 && cells.Count > 0)
            StartRoutine(FindGemToHighlight());
    }

    IEnumerator FindGemToHighlight()
    {
        if (opening is { IsDone: false })
            yield return opening;
        Match.Interactable = false;
        for (var rebuilds = 0; rebuilds < RebuildsForFavouriteGroup && FavouriteGroup() is null; rebuilds++)
            yield return Rebuild();
        yield return EnsureMove();

        foreach (var gem in FavouriteGroup() ?? FindGroup(_ => true) ?? [])
        {
            gem.Highlight(stayHighlight: true);
            gem.Cell.SetState(GemState.Touchable);
        }
        Match.Interactable = true;
    }

    List<GemElement>? FavouriteGroup() => FindGroup(gem => gem.Type == girl.FavoriteGem);

    List<GemElement>? FindGroup(Func<GemElement, bool> isWanted) =>
        Gems.Where(isWanted).Select(GroupOf).FirstOrDefault(group => group.Count >= GemTypes.ShortestChain);

    static List<GemElement> GroupOf(GemElement first)
    {
        List<GemElement> group = [first];
        for (var i = 0; i < group.Count; i++)
            group.AddRange([.. group[i].Cell.NeighbourGems.Where(next => CanLink(first, next)).Except(group)]);
        return group;
    }

    void UnHighlightTutorialGems()
    {
        foreach (var gem in Gems)
            gem.ClearHighlight();
    }
}
