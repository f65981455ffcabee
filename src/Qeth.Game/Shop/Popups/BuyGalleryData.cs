namespace Qeth.Game.Shop;

/// <summary>The step by which the player has chosen to enlarge the gallery.</summary>
public sealed record BuyGalleryData(int price, CurrencyType type, int size);
