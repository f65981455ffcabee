namespace Qeth.Game.Shop;

/// <summary>The data of the popups that spend crystals: energy, gallery space, a quest skip.</summary>
public sealed record BuyPopupInfo(string TitleKey, string DescriptionKey, int Cost, int Count = 0);
