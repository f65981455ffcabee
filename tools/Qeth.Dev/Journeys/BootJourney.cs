/*
 * Starts the game twice and judges each start by the requests the player made. The first start
 * must fetch content and bundles; after the restart the account id must be unchanged and neither
 * may be fetched again. Setup turns off the wait for the first screen, so that Play can still
 * catch the splash window.
 */
using Qeth.Backend;

namespace Qeth.Dev;

/// <summary>A first start downloads everything; the second finds the same account and takes it all from the cache.</summary>
sealed class BootJourney : Journey
{
    public override PlayerSetup Setup => new() { WaitsForFirstScreen = false };

    public override void Play(Player player)
    {
        player.WaitFor<UISplashScreenWindow>();
        player.Shot("loading");
        player.WaitForFirstScreen();
        player.WaitUntilGone<UISplashScreenWindow>();
        player.Wait(1);
        player.Shot("first-screen");
        player.Expect(player.Sees<UIDialogWindow>(), "a new player to start in the opening scenario");
        var account = DynamicData.Current.ServerData.Id;
        player.Expect(Downloaded(player, ApiPaths.Content), "the first start to download the content");
        player.Expect(Downloaded(player, "interface"), "the first start to download the bundles");

        player.Restart();
        player.WaitForFirstScreen();
        player.ExpectEqual(account, DynamicData.Current.ServerData.Id);
        player.Expect(!Downloaded(player, ApiPaths.Content), "the second start to use the cached content");
        // The leading slash makes the whole file name match, so "ui" is not found in "/gui".
        // Joining the names puts the culprits into the failure message.
        var downloadedAgain = BundleSet.Pack(ContentFolder.Find()).Names.Where(name => Downloaded(player, "/" + name));
        player.ExpectEqual("", string.Join(' ', downloadedAgain), "the bundles that the second start downloads");
    }

    /// <summary>
    /// Only the path is compared, without host or query, and a failed request does not count as a
    /// download.
    /// </summary>
    static bool Downloaded(Player player, string pathEnd) =>
        player.Requests.Any(request => new Uri(request.Url).AbsolutePath.EndsWith(pathEnd) && !request.IsError);
}
