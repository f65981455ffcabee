namespace Qeth.Game.Match3;

// Points gems, the compliment mark and the rainbow gem.
partial class MainField
{
    // The points gems on the board: there is never more than one of a kind.
    PowerUpType powerUpsOnField;
    bool isComplimentActiveDestroy;

    static PowerUp? FindPowerUp(PowerUpType type) => Match.PowerUps.GetValueOrDefault(type);

    static bool IsRainbowDue =>
        FindPowerUp(PowerUpType.RainbowGem) is { IsDue: true } && Store.FindGem(GemType.PowerUpRainbowGem) is not null;

    void OnGemClick(GemElement gem)
    {
        if (gem.Type.IsPointsGem)
            StartRoutine(DestroyPowerUp(gem));
    }

    // It costs no turn.
    IEnumerator DestroyPowerUp(GemElement gem)
    {
        Match.Interactable = false;
        Remove(gem);
        powerUpsOnField &= ~gem.Type.PointsPowerUp;
        AddScore(gem, scoring.Points(gem.Info, MeterLevel));
        yield return Settle();

        Match.Interactable = true;
        Match.InvokeLinkGemStartDestroy();
        if (!IsGoalCompleted())
            CheckEndOfGame();
    }

    bool CheckComplimentState() => linkedGems.Exists(gem => gem.Cell.IsComplimentActive);

    void TrySpawnCompliment()
    {
        if (FindPowerUp(PowerUpType.Compliment) is not { IsDue: true } compliment)
            return;
        Rng.Pick(cells).SetComplimentState(true);
        compliment.IsActive = true;
    }

    void PrepareRainbowGemLocation()
    {
        if (IsRainbowDue)
            Rng.Pick(cells).IsRanbowGemCanSpawn = true;
    }

    static void DecresePowerUpsCooldown()
    {
        foreach (var powerUp in Match.PowerUps.Values)
            powerUp.CurrentCooldown = Math.Max(0, powerUp.CurrentCooldown - 1);
    }

    // The player has paid for them, so what a rebuild sweeps away unused is due again.
    void TakeBackPowerUps()
    {
        if (cells.Exists(cell => cell.IsComplimentActive))
            FindPowerUp(PowerUpType.Compliment)?.IsActive = false;
        FindPowerUp(PowerUpType.RainbowGem)?.IsActive = false;
    }
}
