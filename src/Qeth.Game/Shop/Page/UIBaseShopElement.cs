namespace Qeth.Game.Shop;

/// <summary>A pack in the shop's list. Its price button is named "pack_" and the pack's id.</summary>
abstract class UIBaseShopElement : View
{
    protected PillButton button = null!;

    public void Init(ShopPackInfo pack, Action<ShopPackInfo> callback)
    {
        button.Named($"pack_{pack.Id}").Label.Text = pack.PriceText();
        button.Clicked.Set(() => callback(pack));
        Show(pack);
    }

    protected abstract void Show(ShopPackInfo pack);
}
