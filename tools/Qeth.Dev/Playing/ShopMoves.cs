using Qeth.Desktop.StandIns;

namespace Qeth.Dev;

static class ShopMoves
{
    /// <summary>Taps a pack's price in the open shop and confirms the store's sheet.</summary>
    public static void BuyPack(this Player player, ShopPackInfo pack)
    {
        player.Tap(player.ScrollTo($"pack_{pack.Id}"));
        player.ConfirmPurchase();
    }

    public static void ConfirmPurchase(this Player player)
    {
        player.Tap("StoreSheet/confirm");
        player.WaitForServer();
    }

    /// <summary>Taps a video button, sits through the video and waits for the server to pay.</summary>
    public static void WatchVideo(this Player player, string button)
    {
        player.Tap(button);
        player.WaitFor<PlaceholderVideo>();
        player.WaitUntilGone<PlaceholderVideo>();
        player.WaitUntil(() => !Prefs.HasKey("lastRewardType"), what: "the reward to be granted");
        player.WaitForServer();
    }
}
