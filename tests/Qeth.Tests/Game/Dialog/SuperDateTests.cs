using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.Match3;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Dialog;

// Marisol's first super date asks for three seashells and two croissants; the player has one and three.
public class SuperDateTests
{
    static ItemToUnlock Seashells => Price[0];
    static ItemToUnlock Croissants => Price[1];
    static List<ItemToUnlock> Price => StaticData.Data.FindGirl(1)!.SuperDateData[0].ItemsToUnlock;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_layout_unlocks_item_by_item_and_then_offers_the_date(bool isSingleLevel)
    {
        using var player = Boot(crystals: 10);
        if (isSingleLevel)
            UIPopupManager.Instance.Bind<UISuperGamePopupNew>(UIpopupType.SuperGamePopup);
        player.Tap("super_date");
        if (!isSingleLevel)
            player.Tap("super_date_level_1");

        player.Tap($"give_item_{Croissants.ItemsId}");
        player.Tap($"buy_item_{Seashells.ItemsId}");
        player.Tap("start_match");
        player.WaitForServer();

        Assert.True(player.Sees<UIStartMatchPopup>());
        Assert.Equal((4, 0, 1), (Maindata.Current.HardCurrency, Seashells.Item!.Count, Croissants.Item!.Count));
        player.ExpectNoSnapBack();
    }

    [Fact]
    public void Short_of_crystals_only_the_owned_items_are_handed_in()
    {
        using var player = Boot(crystals: 5);
        player.Tap("super_date");
        player.Tap("super_date_level_1");
        player.Tap("unlock_all");
        player.WaitForServer();

        Assert.True(UIPopupManager.Instance.IsCurrentPopup(UIpopupType.CrystallShopPopup));
        Assert.Equal((false, true), (Seashells.Unlocked, Croissants.Unlocked));
    }

    [Fact]
    public void A_part_that_the_server_refuses_is_offered_again()
    {
        using var player = Boot(crystals: 0);
        StaticData.Data.ChangeHard(6);
        player.AllowError(ActionNames.OpenGirlSuperGame);
        player.Tap("super_date");
        player.Tap("super_date_level_1");
        player.Tap($"buy_item_{Seashells.ItemsId}");
        player.WaitForServer();

        Assert.False(Seashells.Unlocked);
    }

    static Player Boot(int crystals)
    {
        var profile = Preset.MidGame.With(game =>
        {
            game.SetItem("seashell", 1);
            game.Player.Crystals = crystals;
        });
        var player = Player.Boot(new() { Profile = profile });
        player.JumpToGirl(1);
        return player;
    }
}
