namespace Qeth.Game.Match3;

/// <summary>The state of one power-up within a match. Cooldowns count turns.</summary>
public sealed class PowerUp
{
    public PowerUpType Type { get; init; }
    public int Cooldown { get; init; }
    public int CurrentCooldown { get; set; }

    /// <summary>It is on the board now, or due there.</summary>
    public bool IsActive { get; set; }

    public bool IsDue => !IsActive && CurrentCooldown == 0;

    public static PowerUp Of(PowerUpType type) =>
        new() { Type = type, Cooldown = type is PowerUpType.Compliment or PowerUpType.RainbowGem ? 5 : 0 };

    public void Spend() => (IsActive, CurrentCooldown) = (false, Cooldown);
}
