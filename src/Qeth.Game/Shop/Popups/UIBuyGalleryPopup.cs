namespace Qeth.Game.Shop;

/// <summary>Offers more places in the gallery, in steps priced in money or crystals.</summary>
[Popup(UIpopupType.BuyGalleryPopup)]
public sealed partial class UIBuyGalleryPopup : UIBasePopup
{
    const string BUY_PHOTOS_KEY = "buy_photos_place";
    const string Title = "resize_photogallery";

    public BuyGalleryData? SelectedData { get; private set; }

    /// <summary>Photos that take a place, less the places. Those of a cross-promotion take none.</summary>
    public static int MissingPlaces =>
        StaticData.Data.Photos.Count(photo => photo.IsOpen && photo.Type != PhotoType.Crossrpomo)
        - Maindata.Current.PhotoMaxCount;

    /// <summary>Repeats the offer until every photo has a place, or the player closes it or the shop.</summary>
    public static void CheckAndBuyPhotoMemory(Action? confirmCallback, Action? cancelCallback = null)
    {
        if (MissingPlaces > 0)
            Offer(
                new BuyPopupInfo(Title, "resize_photogallery_with_count_description", Cost, MissingPlaces),
                () => CheckAndBuyPhotoMemory(confirmCallback, cancelCallback),
                cancelCallback,
                UIPopupManager.Instance.WeightOnTop(),
                shopWeight: 1
            );
        else
            confirmCallback?.Invoke();
    }

    /// <summary>Offers one step, whether or not the gallery is full; without a weight, above every open popup.</summary>
    public static void OfferSpace(
        Action? bought = null,
        Action? cancel = null,
        int? weight = null,
        int shopWeight = 1,
        int? shopOrder = null
    ) =>
        Offer(
            new BuyPopupInfo(Title, "resize_photogallery_description", Cost),
            bought,
            cancel,
            weight ?? UIPopupManager.Instance.WeightOnTop(),
            shopWeight,
            shopOrder
        );

    static int Cost => StaticData.Data.Consts.PhotoGalleryResizeCost;

    static void Offer(
        BuyPopupInfo info,
        Action? bought,
        Action? cancel,
        int weight,
        int shopWeight,
        int? shopOrder = null
    ) =>
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.BuyGalleryPopup,
            info,
            weight,
            confirm: popup =>
            {
                if (popup is UIBuyGalleryPopup { SelectedData: { type: not CurrencyType.Ads } step })
                    Shortfall.Pay(step.type, step.price, () => Buy(step, bought), cancel, shopWeight, order: shopOrder);
            },
            cancel: _ => cancel?.Invoke()
        );

    protected override void OnInit()
    {
        title.Localized(DataAs<BuyPopupInfo>().TitleKey, LocalizedTextType.UpperCase);
        foreach (var step in StaticData.Data.GallerySlots.OrderBy(step => step.type).ThenBy(step => step.cost))
            items.Add(new UIBuyGalleryElement()).Init(step, Choose);
    }

    static void Buy(BuyGalleryData step, Action? bought)
    {
        Log.Info($"Gallery buy size: {step.price} / {step.type}");
        NewServerManager.Instance.UpdateGallerySize(step);
        StaticData.Data.BuyPhoneMemory(step.size);
        var isHard = step.type == CurrencyType.Hard;
        if (isHard)
            StaticData.Data.ChangeHard(-step.price);
        else
            StaticData.Data.ChangeSoft(-step.price);
        QuestManager.Instance.UpdateQuestProgress(
            isHard ? QuestGoalType.SpendHardCurrency : QuestGoalType.SpendSoftCurrency,
            step.price
        );
        bought?.Invoke();
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.ResizeGallery, 1);
        TooltipManager.Instance.ShowIncomeTooltip($"-{step.price}", Art.Sprite(step.type.IconId()));
    }

    void Choose(BuyGalleryData step)
    {
        SelectedData = step;
        OnConfirm();
    }
}
