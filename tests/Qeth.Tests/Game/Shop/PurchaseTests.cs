/*
 * Plays purchases through a booted game: a test calls ShopManager, Shortfall or a popup, answers
 * the store sheet through the player, then checks balance, ownership and popups. Store data is
 * read through static properties, so a check sees it as it stands at that moment, also after a
 * restart. Callbacks write to heard, whose contents and order show what ran. Some tests replace
 * the packs or promotions directly and look at what the catalogue and the shop widgets make of
 * them.
 */
using System.Net;
using Qeth.Desktop.StandIns;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Server;
using Qeth.Game.Services;
using Qeth.Game.Shop;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Shop;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// The balance the booted profile starts with. The expected sums build on it, so it has to
    /// follow the preset.
    /// </summary>
    const int Crystals = 30;
    /// <summary>
    /// What pack 21 adds to the balance, so a delivered purchase ends at 30 + 60 = 90.
    /// </summary>
    const int PicnicCrystals = 60;

    readonly Player player = Player.Boot(new() { Profile = Preset.AfterTutorial });
    readonly List<string> heard = [];

    static StaticData Store => StaticData.Data;

    static ShopPackInfo Picnic => Store.FindShopPack(21)!;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The text is put together inside the callback, so it shows the state at that moment and not
    /// some time later. A confirmed purchase must read "True True 90", a failed or cancelled one
    /// "False False 30". A second callback would add a second entry and fail the comparison.
    /// </summary>
    [Theory]
    [InlineData("confirm", false, true)]
    [InlineData("confirm", true, false)]
    [InlineData("cancel", false, false)]
    public void The_one_callback_finds_the_pack_delivered_and_marked_or_nothing_changed(
        string button,
        bool storeFails,
        bool bought
    )
    {
        ((LocalStore)player.Scene.Get<IStore>()).FailsPurchases = storeFails;
        ShopManager.Instance.BuyProduct(
            Picnic,
            result => heard.Add($"{result} {Picnic.IsBought()} {Store.Profile.HardCurrency}")
        );
        player.Tap("StoreSheet/" + button);
        player.ExpectNoSnapBack();
        Assert.Equal([$"{bought} {bought} {Crystals + (bought ? PicnicCrystals : 0)}"], heard);
        Assert.False(UIManager.Instance.IsLocked);
    }

    [Fact]
    public void A_paid_purchase_is_on_the_disk_before_its_delivery_is_asked_for()
    {
        var file = Path.Combine(player.DataFolder, "settings", StoredSettings.FileName);
        // Enough settings that writing them takes longer than asking for the delivery.
        for (var key = 0; key < 20_000; key++)
            player.Scene.Get<StoredSettings>().SetString($"filler_{key}", new string('x', 100));
        player.Scene.Get<StoredSettings>().Save();
        bool? keptWhenAsked = null;
        // The handler reads the file at the moment the delivery request is logged. The ??= keeps
        // the answer for the first such line, so a later save cannot hide an early request. If no
        // such line comes, the value stays null, which Assert.True rejects.
        player.Scene.Logged += (_, line) =>
        {
            if (line.Contains("purchase_pack"))
                keptWhenAsked ??= File.ReadAllText(file).Contains("receipt_" + Picnic.GooglePlayId);
        };
        ShopManager.Instance.BuyProduct(Picnic);
        player.ConfirmPurchase();
        Assert.True(keptWhenAsked);
    }

    /// <summary>
    /// Both cases answer 502, but with serverHeard the server has already handled the request and
    /// only its reply is lost. That case catches a double delivery: the balance must still end at
    /// 90, not 150.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_lost_on_the_way_arrives_once_at_the_next_start(bool serverHeard)
    {
        player.AllowError("502");
        player.Intercept = (_, askServer) =>
        {
            if (serverHeard)
                askServer();
            return new HttpResponseMessage(HttpStatusCode.BadGateway);
        };
        ShopManager.Instance.BuyProduct(Picnic, result => heard.Add($"{result}"));
        player.ConfirmPurchase();
        // The buyer is told of a failure at this point, although the purchase was confirmed in the
        // store.
        Assert.Equal(["False"], heard);
        Assert.False(UIManager.Instance.IsLocked);

        (player.Intercept, player.FailsOnSnapBack) = (null, false);
        // The interception has to be gone by now, or a repeated request would get 502 again.
        player.Restart();
        player.WaitForFirstScreen();
        player.WaitForServer();
        Assert.Equal((Crystals + PicnicCrystals, true), (Store.Profile.HardCurrency, Picnic.IsBought()));
    }

    [Fact]
    public void A_one_off_pack_is_on_sale_again_after_a_reset_has_taken_its_goods()
    {
        ShopManager.Instance.BuyProduct(Picnic);
        player.ConfirmPurchase();
        // The pack must first have left the Sales list, or the last check would pass without a
        // purchase having counted.
        Assert.DoesNotContain(Picnic, ShopCatalogue.Packs(MenuButtonType.Sales));

        player.FailsOnSnapBack = false;
        NewServerManager.Instance.ResetProgress();
        player.WaitForServer();

        Assert.False(Picnic.IsBought());
    }

    [Fact]
    public void A_shortfall_shows_the_shop_over_a_popup_that_outweighs_it()
    {
        UIPopupManager.Instance.ShowPopup(UIpopupType.VexPopup, weight: 5);

        // The price of 31 is one more than the balance. The shop is asked for at weight 2 against
        // the open popup's 5, so by weight alone it would stay behind.
        Shortfall.Pay(CurrencyType.Hard, Crystals + 1, () => heard.Add("bought"), weight: 2);

        Assert.IsType<UICrystallShopPopup>(UIPopupManager.Instance.CurrentPopup);
    }

    [Fact]
    public void The_gallery_offer_shows_over_the_popup_that_asked_for_it()
    {
        var counted = Store.Photos.Where(photo => photo.Type != PhotoType.Crossrpomo);
        // One photo more than there are places for, which is what brings up the offer. Crossrpomo
        // photos are left out because they take no place.
        foreach (var photo in counted.Take(Store.Profile.PhotoMaxCount + 1))
            photo.IsOpen = true;
        UIPopupManager.Instance.ShowPopup(UIpopupType.VexPopup, weight: 5);

        UIBuyGalleryPopup.CheckAndBuyPhotoMemory(() => heard.Add("room"));

        Assert.IsType<UIBuyGalleryPopup>(UIPopupManager.Instance.CurrentPopup);
        // The callback has to wait until room is bought, so opening the offer must not run it.
        Assert.Empty(heard);
    }

    /// <summary>
    /// An energy of 20 counts as full here, so 19 is the highest value that can still be refilled.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void A_refill_is_sold_only_while_the_energy_is_short_of_full(int energy, bool sold)
    {
        Store.RefillEnergy(energy);

        UIBuyEnergyPopup.TryBuyEnergy();

        Assert.Equal(sold, player.WaitFor("UIBuyEnergyPopup/buy") is Button { Interactable: true });
    }

    /// <summary>
    /// A crystals value of 0 also stands for no sale: the store sheet must not appear and the
    /// balance stays at 30. The pack case ends at 30 + 2500 = 2530.
    /// </summary>
    [Theory]
    [InlineData(PromoType.NewPack, 2500)]
    [InlineData(PromoType.HardCost, 0)]
    public void A_pack_promotion_sells_its_pack_and_a_hard_cost_one_sells_nothing(PromoType type, int crystals)
    {
        player.MoveClock(TimeSpan.FromDays(7));
        player.WaitForServer();
        UIPopupManager.Instance.HideAll();
        // Single throws unless promotion 8 is active after the seven days. Both cases use this one
        // promotion with only its type changed, so the type alone decides whether something is
        // sold.
        var bargain = Store.Promo.Single(promo => promo is { Id: 8, IsActive: true });
        bargain.Type = type;
        UIManager.Instance.GetController<UIMainMenuController>()!.OnPromoClick(bargain);
        player.Tap("UIPromoPopup/confirm");
        player.Wait(1);
        var isSelling = player.Sees("StoreSheet");
        if (isSelling)
            player.ConfirmPurchase();

        Assert.Equal((crystals > 0, Crystals + crystals), (isSelling, Store.Profile.HardCurrency));
    }

    /// <summary>
    /// The price is 30 + 47 = 77. The first pack brings 40, so the balance is 70 and the offer
    /// returns with 7 missing. The second makes it 110, which covers the price, and only then does
    /// the callback run.
    /// </summary>
    [Fact]
    public void A_shortfall_offers_the_shop_again_until_the_price_is_covered()
    {
        var forty = ShopCatalogue.Packs(MenuButtonType.Crystals)[0];
        Shortfall.Pay(CurrencyType.Hard, Crystals + 47, () => heard.Add("bought"), () => heard.Add("cancelled"));
        player.BuyPack(forty);
        player.WaitUntil(() => player.Reads(Locale.Format("not_enough_crystalls_description", 7)));
        Assert.Empty(heard);
        player.BuyPack(forty);
        Assert.Equal(["bought"], heard);
    }

    [Fact]
    public void Gallery_space_is_offered_until_every_photo_that_takes_a_place_has_one()
    {
        var counted = Store
            .Photos.Where(photo => photo.Type != PhotoType.Crossrpomo)
            .Take(Store.Profile.PhotoMaxCount + 8);
        foreach (var photo in counted.Concat(Store.Photos.Where(photo => photo.Type == PhotoType.Crossrpomo)))
            photo.IsOpen = true;
        var missing = UIBuyGalleryPopup.MissingPlaces;
        // One is taken off for the Crossrpomo photo, which is open but takes no place. With
        // PhotoMaxCount + 8 counted photos open and no others, 8 are missing.
        Assert.Equal(Store.Photos.Count(photo => photo.IsOpen) - 1 - Store.Profile.PhotoMaxCount, missing);

        UIBuyGalleryPopup.CheckAndBuyPhotoMemory(() => heard.Add("room"), () => heard.Add("declined"));
        player.Tap("gallery_5");
        // One gallery_5 does not close the gap, so leaving here counts as declining. The space
        // bought is kept, and the next offer needs only one more to reach the room callback.
        player.Tap("UIBuyGalleryPopup/close");
        UIBuyGalleryPopup.CheckAndBuyPhotoMemory(() => heard.Add("room"), () => heard.Add("declined"));
        player.Tap("gallery_5");
        Assert.Equal(["declined", "room"], heard);
    }

    [Fact]
    public void The_shop_leaves_an_empty_tab_and_survives_having_nothing_to_sell()
    {
        // Once these packs are bought the Sales tab is empty, so the shop must open on Crystals
        // instead.
        foreach (var pack in ShopCatalogue.Packs(MenuButtonType.Sales))
            pack.MarkBought();
        var shop = (UICrystallShopPopup)UIPopupManager.Instance.ShowPopup(UIpopupType.CrystallShopPopup)!;
        Assert.Equal(MenuButtonType.Crystals, shop.GetCurrentButtonType());

        // With no packs at all there is no filled tab to fall back on. Refresh must then log the
        // error and leave the tabs inactive instead of throwing.
        Store.ShopPacks.Clear();
        player.AllowError("Something wrong with array!");
        shop.Refresh();
        Assert.All(player.FindAll<UIMenuButton>(), tab => Assert.Equal(MenuButtonState.Inactive, tab.State));
        Assert.Contains(player.LogLines, line => line.Contains("Something wrong with array!"));
    }

    [Fact]
    public void A_pack_of_a_kind_this_version_does_not_know_asks_for_no_title_that_its_picture_lacks()
    {
        // An unknown kind of pack reads as a starter pack, though its picture is a currency pack's.
        var pack = Store.ShopPacks.First(pack => pack.Type == ShopPackType.SoftCurrency);
        pack.Type = ShopPackType.StarterPack;

        Assert.Equal("", pack.Title());
        player.Wait(0.1f);
    }

    /// <summary>
    /// The pack does not state its earlier value. A discount pack shows twice its price, 5.98 for
    /// 2.99, and a multiple pack half its amount, 750 for 1500. Without a store product the pack's
    /// own Price is shown, with no currency.
    /// </summary>
    [Theory]
    [InlineData(ShopPackPromoType.Discount, 299, "2.99 USD", "5.98 USD")]
    [InlineData(ShopPackPromoType.Discount, null, "2.99", "5.98")]
    [InlineData(ShopPackPromoType.Multiple, 299, "2.99 USD", "750")]
    public void A_pack_on_sale_shows_what_it_was_before(
        ShopPackPromoType sale,
        int? storeCents,
        string price,
        string before
    )
    {
        player.Scene.Get<IStore>().Initialize(storeCents is { } cents ? [new("sale", cents, "", () => "")] : []);
        var pack = new ShopPackInfo
        {
            GooglePlayId = "sale",
            Type = ShopPackType.HardCurrency,
            PromoType = sale,
            Price = "2.99",
            Items = [new() { Type = ItemType.HardCurrency, Count = 1500 }],
        };

        // Goes into the scene because the labels read below count only while they are active in
        // it.
        var element = Scene.Current.Root.Add(new UIShopElement(400));
        element.Init(pack, _ => { });

        var texts = element.FindAll<Label>().Where(label => label.IsActiveInScene).Select(label => label.Text).ToList();
        Assert.Contains(price, texts);
        // The label with the present amount is left out, so the match must come from another label
        // that shows the old value.
        Assert.Contains(texts, text => text != Locale.Format("shop_crystals_value", 1500) && text.Contains(before));
    }

    [Fact]
    public void The_shop_page_sells_its_one_off_packs_in_their_preview_order_before_their_price()
    {
        player.OpenPage(UIMainMenuButtonType.Shop);
        // Listed against both rules, so an unsorted result cannot pass. Preview order runs from
        // high to low, and within it the price goes by number: as text, "$10" would come before
        // "$2".
        Store.ShopPacks =
        [
            .. from order in new[] { 1, 5 }
            from price in new[] { "$10", "$2" }
            select new ShopPackInfo
            {
                GooglePlayId = $"{order} {price}",
                Type = ShopPackType.StarterPack,
                IsActive = true,
                ShopPreviewOrder = order,
                Price = price,
            },
        ];

        Assert.Equal(
            ["5 $2", "5 $10", "1 $2", "1 $10"],
            player.FindAll<UiShopWindow>().Single().GetData(MenuButtonType.Sales).Select(pack => pack.GooglePlayId)
        );
    }

    [Theory]
    [InlineData(PromoType.Discount, ShopPackPromoType.Discount)]
    [InlineData(PromoType.Multiplier, ShopPackPromoType.Multiple)]
    [InlineData(PromoType.GirlPack, ShopPackPromoType.None)]
    public void A_currency_tab_sells_the_running_sales_packs_by_whole_price(PromoType running, ShopPackPromoType sold)
    {
        // The second promotion is not active, so its Discount must not count. The GirlPack case
        // shows this: only the packs of kind None are sold.
        Store.Promo = [new() { Type = running, IsActive = true }, new() { Type = PromoType.Discount }];
        Store.ShopPacks =
        [
            .. from kind in Enum.GetValues<ShopPackPromoType>()
            from price in new[] { "$20", "$4.99", "$5", "$0.99" }
            select new ShopPackInfo
            {
                Type = ShopPackType.HardCurrency,
                IsActive = true,
                PromoType = kind,
                Price = price,
            },
        ];
        var packs = ShopCatalogue.Packs(MenuButtonType.Crystals);
        Assert.All(packs, pack => Assert.Equal(sold, pack.PromoType));
        // The prices with a fraction come first, in the order they were listed and not sorted
        // between themselves. The whole ones follow by number, so $5 precedes $20.
        Assert.Equal(["$4.99", "$0.99", "$5", "$20"], packs.Select(pack => pack.Price));
    }
}
