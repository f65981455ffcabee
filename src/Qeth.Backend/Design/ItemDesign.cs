namespace Qeth.Backend.Design;

sealed record ItemDesign(
    int Id,
    string Name,
    ItemType Type = ItemType.Collectable,
    PowerUpType PowerUp = PowerUpType.None,
    PowerUpUsageType Usage = PowerUpUsageType.All,
    int Cost = 0,
    CurrencyType Currency = CurrencyType.Soft,
    string? Title = null,
    string? Icon = null
)
{
    public string TitleKey => Title ?? $"item_{Name}";
    public string IconId => Icon ?? $"item_{Name}";
}

/// <summary>An item that a design file has called by its name.</summary>
readonly record struct ItemRef(int Id);
