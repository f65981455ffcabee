/*
 * Opens promotion and event popups on two paths: a click on an icon, and the greeting when the hub
 * appears, which goes through ShowPromoOrEventsPopup. Both bring a promotion to ShowOffer, where
 * isForced tells them apart and changes the shop tab, the way a pack is bought and what the
 * analytics report. Accept and Decline run later, on values captured when the popup was opened.
 */
namespace Qeth.Game.UI;

// The popups of promotions and live events, and what accepting one leads to.
partial class UIMainMenuController
{
    public void OnPromoClick(PromoInfo info) => ShowOffer(info, isForced: false);

    public void OnEventClick(EventInfo info) =>
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.EventPopup,
            info,
            1,
            _ => ShowPage(UIMainMenuButtonType.Quest, UI.MenuButtonType.EventQuests)
        );

    /// <summary>Announces at most one promotion or event, and tells the server not to ask for that again.</summary>
    bool ShowPromoOrEventsPopup()
    {
        var store = StaticData.Data;
        // The lowest Priority number wins, so 1 goes before 3. With no candidate MinBy gives null,
        // the pattern fails and the event gets its turn.
        if (
            store.Promo.Where(promo => promo is { IsActive: true, Allow_Popup: true }).MinBy(promo => promo.Priority) is
            { } offer
        )
        {
            ShowOffer(offer, isForced: true);
            NewServerManager.Instance.HidePromoPopup(offer.Id);
            return true;
        }
        // Also fails when there is no current event. The false lets AfterWindowShowen announce the
        // events' news instead.
        if (store.Profile.CurrentEvent is not { AllowEventPopup: true } liveEvent)
            return false;
        OnEventClick(liveEvent);
        NewServerManager.Instance.HideCurrentEventPopup();
        return true;
    }

    void ShowOffer(PromoInfo promo, bool isForced)
    {
        // Only the first position counts; a promotion without positions gives null.
        var packId = promo.Positions.FirstOrDefault()?.OriginShopPack;
        // Taken now for the analytics: girlId is -1 when no pack is found, and openedAt lets
        // Decline work out how long the offer stood open, as 112.5 - 100 = 12.5.
        var (name, girlId, openedAt) = (
            promo.Type.ToString(),
            StaticData.Data.FindShopPack(packId)?.GirlId ?? -1,
            Time.Now
        );
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.PromoPopup,
            promo,
            isForced ? 2 : 1,
            _ => Accept(),
            _ => Decline()
        );

        void Accept()
        {
            // Both types lead to the shop, a forced offer to its default tab and a clicked one to
            // the crystals. A type that neither branch names only sends the event below.
            if (promo.Type is PromoType.Discount or PromoType.Multiplier)
                ShowPage(UIMainMenuButtonType.Shop, isForced ? UI.MenuButtonType.DEFAULT : UI.MenuButtonType.Crystals);
            else if (promo.Type is PromoType.NewPack or PromoType.GirlPack)
                BuyPack(packId, isForced);
            // Records that the offer was accepted, not that anything was bought: it does not wait
            // for the purchase, and it is sent even if BuyPack found no pack.
            NewServerManager.Instance.SendEvent(
                new AnalyticUsePromoData
                {
                    promo_name = name,
                    opened_by = isForced ? "force" : "click",
                    girl_id = girlId,
                }
            );
        }

        void Decline() =>
            NewServerManager.Instance.SendEvent(
                new AnalyticCancelPromoData
                {
                    promo_name = name,
                    girl_id = girlId,
                    promo_lifetime = (float)(Time.Now - openedAt),
                }
            );
    }

    // A pack bought from its icon redraws the map at once; a forced offer leaves that to the profile read.
    void BuyPack(int? packId, bool isForced)
    {
        if (StaticData.Data.FindShopPack(packId) is not { } pack)
            MainLogger.Log(LogErrorType.CriticalError, $"ShopPacks does not have id {packId}");
        else if (isForced)
            ShopManager.Instance.BuyProduct(pack);
        else
            ShopManager.Instance.BuyProduct(
                pack,
                isBought =>
                {
                    // The answer may come after the hub has lost its window, hence the null check.
                    // A failed purchase redraws nothing.
                    if (isBought)
                        Window?.RefreshMap();
                }
            );
    }
}
