namespace Qeth.Game.UI;

/// <summary>A promotion's icon. When its time is up, it asks the server what follows.</summary>
public sealed class UIPromoElement(int promoId) : RailIcon("promo_" + promoId)
{
    bool isRequested;

    public void Init(PromoInfo info, Action<PromoInfo> callback)
    {
        MainButton.Clicked.Set(() => callback(info));
        Emblem.Sprite = Art.Sprite(info.IconURL);
        var isAdFree = info.Positions.Exists(TurnsAdsOff);
        // The girl packs share the countdown of their group.
        Plate.Active = !isAdFree && info.Type != PromoType.GirlPack;
        Emblem.Scale = new Vector2(isAdFree ? 1.1f : 1);
        Emblem.Y = EmblemY - (isAdFree ? 10 : 0);
        isRequested &= info.TimeToEnd == 0;
        Countdown.Run(PlateText, () => info.TimeToEnd, RequestUpdate);
    }

    static bool TurnsAdsOff(PromoPosition position) =>
        StaticData
            .Data.FindShopPack(position.OriginShopPack)
            ?.Items.Exists(item => item.Type == ItemType.InterstitialAdsDisabler) == true;

    // Once, or a server that still lists the promotion would be asked again by the refresh that its answer causes.
    void RequestUpdate()
    {
        if (!isRequested)
            NewServerManager.Instance.UpdatePromo(promoId, hide: false);
        isRequested = true;
    }
}
