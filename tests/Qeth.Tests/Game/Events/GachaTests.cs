/*
 * Tests the gacha: what a roll costs, what it wins, how it fails and how its group tooltip is
 * placed. AtTheGacha boots a profile and opens the screen, and the tests then roll by button and
 * look at the popups, the sent actions and the prize list. Tests that need a certain prize set the
 * number of earlier rolls in the profile, because that count decides when the prize comes.
 */
using System.Numerics;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Events;
using Qeth.Game.Girls;
using Qeth.Game.Map;
using Qeth.Game.Shop;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Events;

public sealed class GachaTests
{
    static Player AtTheGacha(Preset profile)
    {
        var player = Player.Boot(new() { Profile = profile });
        player.Tap("gacha");
        return player;
    }

    [Fact]
    public void A_failed_roll_gives_the_interface_back()
    {
        using var player = AtTheGacha(Preset.MidGame);
        var wasLocked = false;
        var ui = UIManager.Instance;
        player.AllowError("");
        // Requests other than the roll get null and go on as usual. The lock is read at the moment
        // the roll is sent, since by the end of the test it must be gone.
        player.Intercept = (request, _) =>
        {
            if (!request.RequestUri!.Query.Contains(ActionNames.RollGacha))
                return null;
            wasLocked = ui.IsLocked;
            throw new HttpRequestException("The line is dead.");
        };

        player.Tap("roll_ten");
        player.WaitForServer();

        // Without this check the next one would also pass if the interface had never been locked.
        Assert.True(wasLocked);
        Assert.False(ui.IsLocked);
        Assert.Equal(300, StaticData.Data.Profile.HardCurrency);
    }

    /// <summary>
    /// Ten rolls cost 69 crystals, so 68 is the nearest balance that fails. It leads to the crystal
    /// shop and sends no roll.
    /// </summary>
    [Theory]
    [InlineData(69, true)]
    [InlineData(68, false)]
    public void Ten_rolls_need_their_whole_price(int crystals, bool rolls)
    {
        using var player = AtTheGacha(Preset.MidGame.With(game => game.Player.Crystals = crystals));

        player.Tap("roll_ten");
        player.WaitForServer();

        Assert.Equal(rolls, player.Actions.Contains(ActionNames.RollGacha));
        Assert.Equal(!rolls, player.Sees<UICrystallShopPopup>());
    }

    [Fact]
    public void A_video_closed_early_keeps_the_free_roll()
    {
        using var player = AtTheGacha(Preset.MidGame);

        player.Tap("roll_video");
        player.Tap("PlaceholderVideo/close");
        // Leaves time for a roll to be sent, so that its absence means something.
        player.Wait(4);

        Assert.DoesNotContain(ActionNames.RollGacha, player.Actions);
        Assert.True(player.CanTap("roll_video"));
    }

    [Fact]
    public void A_single_roll_introduces_a_new_girl()
    {
        // Nine earlier rolls make this the tenth, which brings the girl.
        using var player = AtTheGacha(Preset.AfterTutorial.With(game => game.Player.GachaRolls = 9));

        player.Tap("roll_video");

        player.WaitFor<UINewGirlPopup>();
        Assert.True(GatchaPrizes.Listed(GatchaRewardType.Girl).Single().IsGained);
        Assert.False(UIManager.Instance.IsLocked);
    }

    [Fact]
    public void A_girl_who_was_won_is_no_longer_sold()
    {
        using var player = AtTheGacha(Preset.MidGame.With(game => game.Player.GachaRolls = 9));
        // Shows that a pack with a girl is on sale beforehand, or its absence at the end would
        // prove nothing.
        Assert.Contains(ShopCatalogue.Packs(MenuButtonType.Sales), pack => pack.GirlId is not null);

        player.RollGacha("roll_ten", prizes: 10);

        Assert.True(player.Backend.WithPlayer(game => game.Player.Girls[9].IsResident));
        Assert.DoesNotContain(ShopCatalogue.Packs(MenuButtonType.Sales), pack => pack.GirlId is not null);
    }

    [Fact]
    public void A_single_roll_presents_a_new_photo_and_then_shows_it()
    {
        // With 29 rolls behind the player, the next is the thirtieth, which brings the photo.
        using var player = AtTheGacha(
            Preset.MidGame.With(game =>
            {
                game.WinDates(girlId: 9, dates: 1);
                game.Player.GachaRolls = 29;
            })
        );

        player.Tap("roll_video");
        player.Tap("UINewPhotoPopup/view_photo");

        player.WaitFor<UIPhotoPopup>();
        Assert.True(GatchaPrizes.Listed(GatchaRewardType.Animation).Single().IsGained);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(480, 100)]
    [InlineData(-300, -900)]
    public void A_group_tooltip_grows_on_its_icon_and_slides_only_as_far_as_the_screen_asks(float x, float y)
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });

        TooltipManager.Instance.ShowGatchaGroupTooltip(GatchaRewardType.Item, new(x, y));
        // The tooltip grows as it opens, so its rectangle is measured only once it has had time to
        // finish.
        player.Wait(1);

        var window = player.WaitFor("UIGatchaGroupTooltip/window").WorldRect;
        // This is how far the window's centre may lie from the middle of the screen with the
        // margin kept. On a screen 1000 wide, a window of 600 with a margin of 20 gets 200 - 20 =
        // 180, so an icon at 480 gives a centre of 180 and one at 0 stays at 0.
        var leeway = (Screen.Size - window.Size) / 2 - new Vector2(UIGatchaGroupTooltip.Margin);
        var onScreen = Vector2.Clamp(new(x, y), -leeway, leeway);
        Assert.Equal(onScreen.X, window.Centre.X, tolerance: 0.5f);
        Assert.Equal(onScreen.Y, window.Centre.Y, tolerance: 0.5f);
    }
}
