/*
 * Turns a PromoInfo into a dialog with texts, art, a countdown and an offer. OnInit looks up the
 * packs behind the promotion's positions, and ShowOffer uses only the first to choose goods,
 * berries and button text. The buttons just confirm or cancel; no purchase starts here.
 */
namespace Qeth.Game.Shop;

/// <summary>Presents one promotion. Where its button leads is up to the opener.</summary>
[Popup(UIpopupType.PromoPopup)]
public sealed partial class UIPromoPopup : UIBasePopup
{
    protected override void OnInit()
    {
        var info = DataAs<PromoInfo>();
        title.Localized(info.TitleKey, LocalizedTextType.UpperCase);
        description.Localized(info.DescriptionKey);
        image.Sprite = Art.Sprite(info.ImageURL);
        textImage.Active = !string.IsNullOrEmpty(info.TextURL);
        if (textImage.Active)
            textImage.Sprite = Art.Sprite(info.TextURL);

        var packs = info.Positions.ConvertAll(position => StaticData.Data.FindShopPack(position.OriginShopPack));
        Countdown.Run(timer, () => info.TimeToEnd);
        // One pack that disables interstitials hides the timer for the whole promotion; a position
        // whose pack is not found does not count.
        timerGO.Active = !packs.Exists(pack => pack?.DisablesInterstitials() == true);
        ShowOffer(info.Type, packs.FirstOrDefault());

        confirmButton.Attach(new UICustomButton(OnConfirm));
        closeButton.Attach(new UICustomButton(OnCancel));
        shadowButton.Attach(new UICustomButton(OnCancel));
    }

    void ShowOffer(PromoType type, ShopPackInfo? pack)
    {
        if (pack?.Type == ShopPackType.StarterPack)
            goods.AddRange(pack.Items.Select(UISaleShopItem.For));
        goods.Active = goods.Children.Count > 0;

        var berries = type is PromoType.NewPack or PromoType.GirlPack ? pack?.Berries() : null;
        berry.Active = berries is not null;
        berry.SetCount(berries ?? 0);
        // The first matching arm wins: EnergyRecoverySpeed reads "ok_button" even with a priced
        // pack, while a NewPack with berries shows the bare price.
        confirmButton.Label.Text = (type, pack?.Product()) switch
        {
            (PromoType.SoftHalfSpending or PromoType.HardHalfSpending or PromoType.EnergyRecoverySpeed, _) =>
                Locale.Get("ok_button"),
            (_, null) => Locale.Get("purchase"),
            (_, var price) when berry.Active => $"{price}",
            (_, var price) => Locale.Format("purchase_for_price", price),
        };
    }
}
