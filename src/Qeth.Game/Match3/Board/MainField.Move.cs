/*
 * Plays out one move as a routine that UnTouchGem starts. DestroyLinkedGems bursts the chain,
 * fires its super gems, checks for a win, places an earned super gem, refills the board through
 * Settle and ends the turn. Match.Interactable is switched off at the start and on again in
 * EndTurn, which a winning move does not reach. DestroyPowerUp shares IsGoalCompleted and
 * CheckEndOfGame for taps that cost no turn.
 */
namespace Qeth.Game.Match3;

// A move, from the release of its chain to the end of the turn.
partial class MainField
{
    const int GemsWorthAComment = 11;

    int destroyedGemsCount;

    IEnumerator DestroyLinkedGems()
    {
        (Match.GemDestroyCounter, destroyedGemsCount, Match.Interactable) = (0, 0, false);
        // Must be read before BurstChain, which wipes the marks from the cells.
        isComplimentActiveDestroy = CheckComplimentState();
        var last = linkedGems[^1];
        // Read now because the burst frees these views, and a freed view can be given another gem
        // and cell.
        var (lastCell, tutorial, superGem) = (last.Cell, TutorialAfter(last), EarnedSuperGem());

        yield return BurstChain();
        yield return DestroyLinkedSuperGems();
        Match.InvokeLinkGemStartDestroy();
        yield return Wait.Seconds(Match.GemDestroyCounter * UIGemRewardText.START_MOVING_DELAY);

        var isWon = IsGoalCompleted();
        if (!isWon && !Tutorials.IsTutorialActive && destroyedGemsCount >= GemsWorthAComment)
            Manager.TurnEnded(destroyedGemsCount);
        // A winning move still teaches what its last gem was; the board is closed by then, so the move ends here.
        Tutorials.StartTutorial(tutorial);
        if (isWon)
            yield break;

        // The new gem goes in before Settle, so that its cell no longer counts as a gap and the
        // gem falls with the rest.
        if (superGem is var (type, colour))
            yield return CreateSuperGem(lastCell, type, colour);
        linkedGems.Clear();
        yield return Settle();
        EndTurn();
    }

    IEnumerator BurstChain()
    {
        for (var index = 0; index < linkedGems.Count; index++)
        {
            var (gem, isLast) = (linkedGems[index], index == linkedGems.Count - 1);
            if (GemLooks.ChainSound(gem.Type, index, isLast) is { } sound)
                SoundManager.Instance.PlaySound(sound);
            gem.Cell.SetComplimentState(false);
            yield return DestroyGem(gem, force: false);
            // For a chain of four the pauses add up to 1 + 1 + 1 + 2 = 5 times DESTROY_GEM_TIME.
            yield return Wait.Seconds(isLast ? 2 * DESTROY_GEM_TIME : DESTROY_GEM_TIME);
        }
    }

    // The very first date is played without bombs.
    (GemType, GemColor)? EarnedSuperGem() =>
        Store.Profile.CurrentDateCount >= 1 ? GemTypes.SuperGemFor(linkedGems.ConvertAll(gem => gem.GemColor)) : null;

    IEnumerator CreateSuperGem(FieldCell cell, GemType type, GemColor colour)
    {
        yield return CreateGem(cell, Store.FindGem(type), colour);
        yield return Wait.Seconds(CREATE_GEM_TIME);
        if (!Tutorials.IsTutorialActive)
            Manager.SuperGemCreated();
    }

    void EndTurn()
    {
        Match.VisualTurnsLeft--;
        Match.TurnsLeft--;
        Match.TotalTurnsInGame++;
        DecresePowerUpsCooldown();
        TrySpawnCompliment();
        if (isComplimentActiveDestroy)
            FindPowerUp(PowerUpType.Compliment)?.Spend();
        (isComplimentActiveDestroy, TouchMode) = (false, TouchFieldMode.NotTouching);
        // Must come before CheckEndOfGame, which switches input off again when no turns are left.
        Match.Interactable = true;
        CheckEndOfGame();
    }

    /// <summary>
    /// Does more than answer: on a win it also opens the results, so ask once per move. A score
    /// equal to the goal wins.
    /// </summary>
    static bool IsGoalCompleted()
    {
        if (Match.Score < Match.GoalScore)
            return false;
        Manager.ShowGameResults(isWin: true);
        return true;
    }

    static void CheckEndOfGame()
    {
        // Turn gems can push the count below zero: with 1 turn left, one that lands takes it to 0
        // and EndTurn to -1.
        if (Match.TurnsLeft > 0)
            return;
        Match.Interactable = false;
        if (Tutorials.IsTutorialFullComplete())
            ExtraMoves.Offer();
        else
            Manager.ShowGameResults(isWin: false);
    }
}
