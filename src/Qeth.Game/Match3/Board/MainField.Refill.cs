namespace Qeth.Game.Match3;

// How gems come onto the board and fall, and the rebuild when no move is left.
partial class MainField
{
    /// <summary>True when no legal chain exists. Any chain has a gem in its middle that links both ways.</summary>
    public bool CheckDeadLocks() =>
        !Gems.Any(gem => gem.Info.IsInteractable && gem.Cell.NeighbourGems.Count(next => CanLink(gem, next)) >= 2);

    static bool CanLink(GemElement gem, GemElement next) =>
        next.Info.IsInteractable && gem.GemColor.LinksWith(next.GemColor);

    // The hexagons come a frame after the window that opens the match, and the gems pop in one a frame after them, so
    // that no frame of the opening is long.
    IEnumerator PrepareGems()
    {
        yield return null;
        PrepareBackgroundCells();
        yield return null;
        yield return FillNewBoard();
        yield return EnsureMove();
        // The whole board bursts at once when the match ends.
        foreach (var color in Enum.GetValues<GemType>().Select(GemLooks.Burst).Distinct())
            VisualEffectManager.Instance.Prepare(GemElement.BurstEffect, color);
    }

    /// <summary>Closes the gaps and leaves a full board with a move on it.</summary>
    IEnumerator Settle()
    {
        yield return DropDownGems();
        yield return CreateNewGems();
        yield return EnsureMove();
    }

    IEnumerator EnsureMove()
    {
        while (CheckDeadLocks())
            yield return Rebuild();
    }

    IEnumerator Rebuild()
    {
        TakeBackPowerUps();
        Clear(spawnFX: true);
        PrepareBackgroundCells();
        return FillNewBoard();
    }

    IEnumerator FillNewBoard()
    {
        foreach (var cell in cells)
            yield return CreateGem(cell, NextKind(cell, canCreateTurnGems: false));
        yield return Wait.Seconds(CREATE_GEM_TIME);
    }

    IEnumerator CreateNewGems()
    {
        foreach (var cell in cells.Where(cell => cell.CurrentGem is null))
        {
            cell.IsRanbowGemCanSpawn = IsRainbowDue;
            yield return CreateGem(cell, NextKind(cell, canCreateTurnGems: true));
        }
        yield return Wait.Seconds(CREATE_GEM_TIME);
    }

    Gem? NextKind(FieldCell cell, bool canCreateTurnGems)
    {
        if (!cell.IsRanbowGemCanSpawn)
            return GetRandomGemInfo(cell, withTurnGems: canCreateTurnGems && cell.Row < Rows - 1);
        cell.IsRanbowGemCanSpawn = false;
        FindPowerUp(PowerUpType.RainbowGem)?.IsActive = true;
        return Store.FindGem(GemType.PowerUpRainbowGem);
    }

    Gem? GetRandomGemInfo(FieldCell cell, bool withTurnGems)
    {
        var pointsGems = cell.CanSpawnPowerUps ? ~powerUpsOnField : PowerUpType.None;
        var flirt = Store.SkillLevel(UserSkillType.Flirt)?.ScoreMultiplyer ?? 0;
        var choice = new GemChoice(Match.Gems, withTurnGems, pointsGems, flirt);
        return choice.At(Rng.Range(0, choice.Total));
    }

    IEnumerator CreateGem(FieldCell cell, Gem? kind, GemColor color = GemColor.None)
    {
        if (kind is null)
            yield break;
        powerUpsOnField |= kind.Type.PointsPowerUp;
        var gem = GetFreeGem();
        gem.Init(kind, color, cell);
        gem.Appear();
        if (gem.Introduction is { } tutorial)
            Tutorials.StartTutorial(tutorial);
        yield return Wait.EndOfFrame;
    }

    // A turn gem that reaches the bottom row takes effect and leaves a gap, so the fall may repeat.
    IEnumerator DropDownGems()
    {
        List<GemElement> landed;
        do
        {
            for (var column = 0; column < Columns; column++)
                DropColumn(column);
            yield return Wait.Seconds(DROP_DOWN_GEM_TIME);
            landed = [.. Gems.Where(gem => gem.Type.IsTurnGem && gem.Cell.Row == Rows - 1)];
            yield return CheckLastLineGems(landed);
        } while (landed.Count > 0);
    }

    void DropColumn(int column)
    {
        var gaps = 0;
        for (var row = Rows - 1; row >= 0; row--)
        {
            if (GetCell(column, row).CurrentGem is not { } gem)
                gaps++;
            else if (gaps > 0)
                gem.FallTo(GetCell(column, row + gaps));
        }
    }

    IEnumerator CheckLastLineGems(List<GemElement> landed)
    {
        foreach (var gem in landed)
        {
            yield return DestroyGem(gem, force: true);
            yield return Wait.Seconds(DESTROY_GEM_TIME);
            Match.InvokeLinkGemStartDestroy();
        }
    }
}
