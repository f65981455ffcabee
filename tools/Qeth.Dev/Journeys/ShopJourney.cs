/*
 * Spends in the shop from a purse too small for what is asked, then goes on to the rewards for
 * videos. The order in Play carries the journey: the two shortfall steps need a small purse, so
 * they come before BuyFromEachTab, which fills it. CancelPurchase opens the shop page and leaves
 * PicnicPack unsold, and BuyFromEachTab goes on from there to buy it. Expected amounts are worked
 * out from the profile before a step, then compared with the profile, the screen or the backend.
 */
namespace Qeth.Dev;

/// <summary>A tired player with an empty purse goes shopping, then earns every reward that a video pays.</summary>
sealed partial class ShopJourney : Journey
{
    const int PicnicPack = 21;
    const int GuestPack = 24;
    const int GuestGirl = 9;
    const int DatedGirl = 3;

    public override PlayerSetup Setup =>
        new()
        {
            Profile = Preset.MidGame.With(game =>
            {
                (game.Player.Money, game.Player.Crystals) = (0, 13);
                // Low enough to leave room for the video's energy and then for the refill to 20.
                game.SetEnergy(2);
                // Leaves room for the point that RestGirl earns her.
                game.SetGirlEnergy(DatedGirl, 8);
            }),
        };

    static ProfileStaticData Profile => StaticData.Data.Profile;

    public override void Play(Player player)
    {
        EarnHubReward(player);
        EarnEnergy(player);
        RefillEnergyThroughShortfall(player);
        EnlargeGalleryThroughShortfall(player);
        CancelPurchase(player);
        BuyFromEachTab(player);
        BuyFromPromotion(player);
        DoubleCalendarGift(player);
        EarnGachaRoll(player);
        RestGirl(player);
        EarnMatchRewards(player);
        player.ExpectNoSnapBack();
    }

    /// <summary>
    /// Asks twice for a refill that it can't pay: closing the crystal shop must change nothing, and
    /// buying a pack there must complete the refill without asking again.
    /// </summary>
    static void RefillEnergyThroughShortfall(Player player)
    {
        var (crystals, energy) = (Profile.HardCurrency, Profile.CurrentEnergy);
        var price = StaticData.Data.Consts.EnergyRefillCost;
        AskForRefill();
        player.Shot("shortfall");
        player.Tap("UICrystallShopPopup/close");
        player.ExpectNoSnapBack();
        player.ExpectEqual((crystals, energy), (Profile.HardCurrency, Profile.CurrentEnergy));

        AskForRefill();
        var pack = Cheapest(MenuButtonType.Crystals);
        player.BuyPack(pack);
        player.ExpectNoSnapBack();
        player.Expect(!player.Sees<UIBasePopup>(), "the shop to close");
        // With 13 crystals, a pack of 50 and a price of 30, say, 33 must be left, with energy at
        // 20.
        player.ExpectEqual((crystals + pack.Items[0].Count - price, 20), (Profile.HardCurrency, Profile.CurrentEnergy));

        // The text names the price less the crystals read at the start, which still fits the
        // second time because the closed shop cost nothing.
        void AskForRefill()
        {
            player.Tap("add_energy");
            player.Tap("UIBuyEnergyPopup/buy");
            player.WaitUntil(() => player.Reads(Locale.Format("not_enough_crystalls_description", price - crystals)));
        }
    }

    static void EnlargeGalleryThroughShortfall(Player player)
    {
        player.OpenPage(UIMainMenuButtonType.Photos);
        var (places, money) = (Profile.PhotoMaxCount, Profile.SoftCurrency);
        var step = StaticData.Data.GallerySlots.First(step => step.type == CurrencyType.Soft);
        player.Tap("enlarge_gallery");
        player.Shot("gallery");
        player.Tap($"gallery_{step.size}");
        var pack = Cheapest(MenuButtonType.Cash);
        player.BuyPack(pack);
        player.ExpectNoSnapBack();
        // The step's size is added to the places: 30 and a step of 5 give 35. The 30 comes from
        // the client and the 35 from the backend, so the two must agree.
        player.ExpectEqual(places + step.size, player.Backend.WithPlayer(game => game.Player.GallerySize));
        player.ExpectEqual(money + pack.Items[0].Count - step.cost, Profile.SoftCurrency);
    }

    static void CancelPurchase(Player player)
    {
        player.OpenPage(UIMainMenuButtonType.Shop);
        var purchases = Purchases(player);
        player.Tap(player.ScrollTo($"pack_{PicnicPack}"));
        player.WaitUntil(() => player.Reads(Locale.Get("store_sheet_no_charge")));
        player.Shot("store-sheet");
        player.Tap("StoreSheet/cancel");
        // Without the wait, a purchase still on its way could be missed by the count.
        player.WaitForServer();
        player.ExpectEqual(purchases, Purchases(player));
        player.Expect(player.Sees($"pack_{PicnicPack}"), "the pack to stay on sale");
    }

    static void BuyFromEachTab(Player player)
    {
        var offers = NewActivityManager.Instance.GetActivityCount(ActivityType.NewShopItems);
        Buy(MenuButtonType.Sales, StaticData.Data.FindShopPack(PicnicPack)!);
        player.Expect(!player.Sees($"pack_{PicnicPack}"), "a one-off pack to leave the shop");
        player.ExpectEqual(offers - 1, NewActivityManager.Instance.GetActivityCount(ActivityType.NewShopItems));
        Buy(MenuButtonType.Crystals, ShopCatalogue.Packs(MenuButtonType.Crystals)[^1]);
        Buy(MenuButtonType.Cash, ShopCatalogue.Packs(MenuButtonType.Cash)[^1]);

        void Buy(MenuButtonType tab, ShopPackInfo pack)
        {
            // A pack can mix items, so they are summed by type; a currency that it lacks adds 0
            // and must stay as it was.
            int Holds(ItemType type) => pack.Items.Where(item => item.Type == type).Sum(item => item.Count);
            var money = Profile.SoftCurrency + Holds(ItemType.SoftCurrency);
            var crystals = Profile.HardCurrency + Holds(ItemType.HardCurrency);
            player.Tap("tab_" + tab);
            player.Shot(tab.ToString());
            player.BuyPack(pack);
            player.ExpectEqual(
                ($"{money}", $"{crystals}"),
                (player.TextOf("add_coins"), player.TextOf("add_crystals"))
            );
        }
    }

    static void BuyFromPromotion(Player player)
    {
        player.OpenPage(UIMainMenuButtonType.Map);
        player.Tap("girl_packs");
        player.Tap("promo_3");
        player.WaitFor<UIPromoPopup>();
        player.Shot("promotion");
        // Its button acts on the press, wherever the pointer is lifted.
        player.Press("UIPromoPopup/confirm");
        player.MoveTo(new Vector2(0, 900));
        player.Release();
        player.ConfirmPurchase();
        // The backend is asked about the guest and the client about the pack, so the purchase must
        // show on both sides.
        player.Expect(player.Backend.WithPlayer(game => game.Player.Girls[GuestGirl].IsResident), "the guest to stay");
        player.Expect(StaticData.Data.FindShopPack(GuestPack)!.IsBought());
    }

    /// <summary>
    /// Takes the first pack, so it counts on the catalogue listing a tab from the cheapest up.
    /// </summary>
    static ShopPackInfo Cheapest(MenuButtonType tab) => ShopCatalogue.Packs(tab)[0];

    static int Purchases(Player player) => player.Actions.Count(action => action == ActionNames.PurchasePack);
}
