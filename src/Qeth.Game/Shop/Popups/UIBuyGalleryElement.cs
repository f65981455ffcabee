namespace Qeth.Game.Shop;

/// <summary>One step of gallery space with its price.</summary>
sealed class UIBuyGalleryElement : View
{
    Label sizeText = null!;
    PillButton buyButton = null!;

    public void Init(GallerySlotPricesStaticData data, Action<BuyGalleryData> callback)
    {
        sizeText.Text = $"+{data.size}";
        buyButton.Named($"gallery_{data.size}").WithIcon(data.type.IconId()).Label.Text = data.cost.ToString();
        buyButton.Clicked.Set(() => callback(new BuyGalleryData(data.cost, data.type, data.size)));
    }

    protected override Node Build() => ShopUi.Option("tab_photos", sizeText = Number(54), buyButton = GoldButton());
}
