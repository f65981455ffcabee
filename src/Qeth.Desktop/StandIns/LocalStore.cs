using Qeth.Engine;
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

/// <summary>A store that charges nothing, and says so on its sheet.</summary>
sealed class LocalStore : IStore
{
    readonly Dictionary<string, StoreListing> listings = [];

    public bool FailsPurchases { get; set; }

    public void Initialize(IEnumerable<StoreListing> catalogue)
    {
        listings.Clear();
        foreach (var listing in catalogue)
            listings[listing.ProductId] = listing;
    }

    public StoreProduct? GetProduct(string productId) =>
        listings.TryGetValue(productId, out var listing) ? new StoreProduct(listing.Cents * 0.01m, "USD") : null;

    public void Purchase(string productId, Action<StoreResult> onEnded)
    {
        if (GetProduct(productId) is { } product)
            Scene.Current.Root.Add(
                new StoreSheet(listings[productId], product, isConfirmed => onEnded(Result(isConfirmed)))
            );
        else
            onEnded(new StoreResult.Failed());
    }

    // Not from the game's seed: a second run with the same seed must not repeat a receipt.
    StoreResult Result(bool isConfirmed) =>
        !isConfirmed ? new StoreResult.Cancelled()
        : FailsPurchases ? new StoreResult.Failed()
        : new StoreResult.Purchased($"local-{Guid.NewGuid():N}");
}
