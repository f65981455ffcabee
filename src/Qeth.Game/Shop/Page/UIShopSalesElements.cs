namespace Qeth.Game.Shop;

/// <summary>A pack that is sold once, with what it holds.</summary>
sealed partial class UIShopSalesElements : UIBaseShopElement
{
    protected override void Show(ShopPackInfo pack)
    {
        mainTitle.Text = pack.Title();
        mainTitle.Active = !pack.DisablesInterstitials();
        mainImage.Sprite = Art.Sprite(pack.ShopImage);
        if (pack.GirlId is { } girlId)
            ShowGirl(girlId);
        ShowStock(pack);

        foreach (var item in pack.Items)
        {
            if (item.Type is ItemType.SoftCurrency or ItemType.HardCurrency)
                currencies.Add(Currency(item));
            else
                items.Add(UISaleShopItem.For(item));
        }
        (currencies.Active, items.Active) = (currencies.Children.Count > 0, items.Children.Count > 0);

        var berries = pack.Berries();
        berry.Active = berries is not null;
        berry.SetCount(berries ?? 0);
    }

    // Her hat stands in for her until her pictures have been downloaded.
    void ShowGirl(int girlId)
    {
        var figure = girlTransform.Add(Figure(girlId));
        figure.Initialize(StaticData.Data.FindGirl(girlId));
        mainImage.Active = figure.Children.Count == 0;
    }

    void ShowStock(ShopPackInfo pack)
    {
        stock.Active = pack.StockType != StockType.None;
        stockText.Text = pack.StockType switch
        {
            StockType.X2 => Locale.Get("shop_double_value"),
            StockType.Popular => Locale.Get("shop_popular"),
            _ => $"{MathF.Round(pack.Discount * 100)}%",
        };
    }
}
