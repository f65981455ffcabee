/*
 * Plays a running date until a list of things still to be tried is empty. Both loops wait for a
 * move, rank the chains on the board, drag the best one and strike off what it achieved. If the
 * date ends first, the WaitForMove expectation fails, so the goal must be high enough to leave
 * room for all of it.
 */
namespace Qeth.Dev;

// Play that is after the board's features, and takes each as soon as it is there.
partial class DateJourney
{
    static MainField Board => MatchPlayer.Board;

    /// <summary>
    /// Points gems are tapped as soon as they appear; the two conditions in toChain are met by
    /// dragging. Chains are ranked by how many open conditions they meet, then by length plus
    /// hearts: three gems with one heart weigh the same as four without. The dice add less than 1
    /// and so only break ties, and their seed comes from the setup.
    /// </summary>
    static void UseEveryPowerUp(Player player)
    {
        var dice = new Random(player.Setup.Seed);
        var pointsGems = Enum.GetValues<GemType>().Where(type => type.IsPointsGem).ToHashSet();
        List<Func<GemElement, bool>> toChain =
        [
            gem => gem.Cell.IsComplimentActive,
            gem => gem.Type == GemType.PowerUpRainbowGem,
        ];
        while (pointsGems.Count + toChain.Count > 0)
        {
            player.Expect(player.WaitForMove(), "the date to last until every power-up has been used");
            if (Board.Gems.FirstOrDefault(gem => pointsGems.Contains(gem.Type)) is { Info: var kind } pointsGem)
            {
                var score = Match.Score;
                player.TapAt(pointsGem.WorldPosition);
                // Remove strikes the type off as part of the check. The score may rise by more
                // than the base value, but not by less.
                player.Expect(
                    pointsGems.Remove(kind.Type) && Match.Score >= score + kind.BaseValue,
                    $"{kind.Type} to score"
                );
                continue;
            }
            // Otherwise any short chain, to stir the board, but no hearts: they would bring the goal too near.
            var chain = ChainSearch
                .Chains(Board.Gems)
                .OrderByDescending(chain => toChain.Count(chain.Any))
                .ThenBy(chain => chain.Length + chain.Count(gem => gem.Type == GemType.Heart) + dice.NextSingle())
                .First();
            // This must come before the drag, because the conditions look at the gems and the
            // cells they lie on.
            toChain.RemoveAll(chain.Any);
            player.DragChain(chain);
        }
    }

    /// <summary>
    /// The tuple is compared from left to right: a chain that fires a wanted bomb beats one that
    /// makes a bomb, which beats one without the commonest gem, and length decides last.
    /// </summary>
    static void FireEveryBomb(Player player)
    {
        HashSet<GemType> unfired = [GemType.RemoveColumn, GemType.RemoveCross, GemType.RemoveBlock];
        var commonest = Match.Gems.MaxBy(gem => gem.Weight)!.Type;
        bool Fires(GemElement[] chain) => chain.Any(gem => unfired.Contains(gem.Type));
        // A bomb kind that already lies on the board is not made again, so moves go to the kinds
        // still absent.
        bool Makes(GemElement[] chain) =>
            GemTypes.SuperGemFor([.. chain.Select(gem => gem.GemColor)]) is var (bomb, _)
            && unfired.Contains(bomb)
            && !Board.Gems.Any(gem => gem.Type == bomb);

        while (unfired.Count > 0)
        {
            player.Expect(player.WaitForMove(), "the date to last until every bomb has been fired");
            // Clearing the other colours lets the commonest gather into a long chain.
            var chain = ChainSearch
                .Chains(Board.Gems)
                .MaxBy(chain => (Fires(chain), Makes(chain), chain.All(gem => gem.Type != commonest), chain.Length))!;
            // Taken before the drag uses up the gems. If a chain holds two kinds of bomb, only the
            // first is struck off, and the other has to be fired again.
            var bomb = chain.FirstOrDefault(gem => unfired.Contains(gem.Type))?.Type;
            player.DragChain(chain);
            if (bomb is not { } fired)
                continue;
            // With 49 cells and a chain of 4, fewer than 45 gems must be left at some moment. The
            // chain alone would leave exactly 45 of a full board.
            player.WaitUntil(
                () => Board.Gems.Count() < Board.Cells.Count - chain.Length,
                5,
                $"{fired} to clear more than its chain"
            );
            player.Wait(0.1f);
            player.Shot(fired.ToString());
            unfired.Remove(fired);
        }
    }
}
