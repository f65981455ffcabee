namespace Qeth.Game.Shop;

/// <summary>The gateway to the store: it takes a pack's receipt to the server, which delivers the goods.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    IStore Store => Scene.Get<IStore>();

    /// <summary>Opens the store, and has delivered what an earlier run bought but never heard back about.</summary>
    public void Init()
    {
        var packs = StaticData.Data.ShopPacks;
        Store.Initialize(
            packs.Select(pack => new StoreListing(pack.GooglePlayId, pack.IntPrice, pack.ShopImage, pack.Title))
        );
        UpdateActivities();
        foreach (var pack in packs.Where(HasUndeliveredReceipt))
            Deliver(pack, _ => UpdateActivities());
    }

    public StoreProduct? GetProduct(string productId) => Store.GetProduct(productId);

    /// <summary>Calls back once, with true when the goods have arrived. The interface is locked until then.</summary>
    public void BuyProduct(ShopPackInfo pack, Action<bool>? callback = null)
    {
        UIManager.Instance.LockUI(true);
        if (HasUndeliveredReceipt(pack))
            Deliver(pack, End);
        else
            Store.Purchase(pack.GooglePlayId, OnStoreEnded);

        void OnStoreEnded(StoreResult result)
        {
            if (result is StoreResult.Purchased purchase)
            {
                // Paid for: the receipt is on the disk before anything else happens, or a game killed now loses it.
                Prefs.SetString(ReceiptKey(pack), purchase.Receipt);
                Prefs.SaveNow();
                Deliver(pack, End);
                return;
            }
            if (result is StoreResult.Failed)
                Tell("purchase_failed");
            End(false);
        }

        void End(bool isDelivered)
        {
            UIManager.Instance.LockUI(false);
            UpdateActivities();
            callback?.Invoke(isDelivered);
        }
    }

    /// <summary>Puts the one-off packs on sale again, since a reset of progress takes their goods away.</summary>
    public static void Reset()
    {
        foreach (var pack in StaticData.Data.ShopPacks)
            pack.ForgetBought();
        Prefs.Save();
    }

    public void UpdateActivities() =>
        NewActivityManager
            .Instance.ClearActivityItem(ActivityType.NewShopItems)
            .SetActivityItem(ActivityType.NewShopItems, ShopCatalogue.Packs(MenuButtonType.Sales).Count);

    static string ReceiptKey(ShopPackInfo pack) => "receipt_" + pack.GooglePlayId;

    public static bool HasUndeliveredReceipt(ShopPackInfo pack) => Prefs.HasKey(ReceiptKey(pack));

    // The server honours a receipt once, so it is kept and sent again until a clear answer comes.
    static void Deliver(ShopPackInfo pack, Action<bool> ended)
    {
        var server = NewServerManager.Instance;
        server
            .PurchasePack(
                pack.Id,
                Prefs.GetString(ReceiptKey(pack)),
                () => server.GetProfile(OnDelivered, _ => OnDelivered())
            )
            .OnFailure(OnFailed);

        void OnDelivered()
        {
            if (pack.Type == ShopPackType.StarterPack)
                pack.MarkBought();
            ForgetReceipt();
            SoundManager.Instance.PlaySound("buy");
            Tell("purchase_delivered");
            ended(true);
        }

        void OnFailed(ServerFailure failure)
        {
            if (failure == ServerFailure.Refused)
                ForgetReceipt();
            if (failure != ServerFailure.TechnicalWorks)
                Tell(failure == ServerFailure.Refused ? "purchase_failed" : "purchase_delayed");
            ended(false);
        }

        void ForgetReceipt()
        {
            Prefs.DeleteKey(ReceiptKey(pack));
            Prefs.Save();
        }
    }

    static void Tell(string key) => TooltipManager.Instance.ShowFloatingTooltip(Locale.Get(key));
}
