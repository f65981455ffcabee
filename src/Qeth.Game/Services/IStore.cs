using System.Globalization;

namespace Qeth.Game.Services;

/// <summary>The store that sells packs. It delivers nothing: its receipt is taken to the game server.</summary>
public interface IStore
{
    void Initialize(IEnumerable<StoreListing> catalogue);

    /// <summary>Null for a product that cannot be bought.</summary>
    StoreProduct? GetProduct(string productId);

    /// <summary>Asks the player to confirm, and reports once, on the main thread.</summary>
    void Purchase(string productId, Action<StoreResult> onEnded);
}

/// <summary>What the game asks the store to sell, and at what list price in cents.</summary>
public sealed record StoreListing(string ProductId, int Cents, string ImageId, Func<string> Title);

public sealed record StoreProduct(decimal LocalizedPrice, string IsoCurrencyCode)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{LocalizedPrice} {IsoCurrencyCode}");
}

public abstract record StoreResult
{
    public sealed record Purchased(string Receipt) : StoreResult;

    public sealed record Cancelled : StoreResult;

    public sealed record Failed : StoreResult;
}
