/*
 * Covers the zones on the map: the coin that collects revenue, the unlocking of a new zone with
 * its girl, and the placing of girls' icons. ReadyTheBoatyard edits the preset so that Zone4 can
 * be unlocked, and the visit popup then greets the player on the map. Many tests turn on the gap
 * between a request and its answer, so they delay answers or make requests fail and check the
 * local state in between. Girl 6 is the newcomer of Zone4.
 */
using Qeth.Backend.Rules;
using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.Map;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Hub;

public sealed class ZoneViewTests : HubTest
{
    [Theory]
    [InlineData(3725.6f, "01:02:05")]
    [InlineData(90000, "01:00:00")]
    public void The_revenue_timer_drops_fractions_and_days(float seconds, string expected) =>
        Assert.Equal(expected, Profit.TimeLeft(seconds));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_coin_pays_once_whatever_happens_while_it_rises(bool isDestroyed)
    {
        using var player = OnTheMap();
        // Worked out before the tap, since the tap itself changes the balance.
        var moneyAfter = Maindata.Current.SoftCurrency + StaticData.Data.FindZone(ZoneType.Zone1)!.Revenue;
        var coin = player.WaitFor("zone_1_coin");

        player.Tap(coin);
        // Refreshes the data while the coin rises, then taps the same spot again; neither may
        // start a second claim.
        StaticData.Data.Update();
        player.TapAt(coin.WorldRect.Centre);
        // Removing the coin's owner in the middle of the rise must neither lose the payment nor
        // double it.
        if (isDestroyed)
            coin.FindAbove<Profit>()!.Destroy();
        player.Wait(3);

        Assert.Equal(1, Sent(player, ActionNames.GetZoneRevenue));
        Assert.Equal(moneyAfter, Maindata.Current.SoftCurrency);
        Assert.False(player.Sees("zone_1_coin"));
    }

    [Fact]
    public void An_answer_from_before_the_claim_does_not_offer_the_coin_again_while_the_claim_is_out()
    {
        using var player = OnTheMap(game =>
        {
            ReadyTheBoatyard(game);
            // Three energy is too little for a talk, so the visit leaves the player on the map,
            // where the coin can be tapped.
            game.SetEnergy(3);
        });
        // Both requests stay out for six seconds, so the claim is made before the unlock is
        // answered.
        player.Network.AnswerDelay = _ => TimeSpan.FromSeconds(6);
        player.Tap("UIVisitGirlPopup/visit");
        player.Tap("zone_1_coin");

        // The unlock was settled before the claim, so its answer still has the coin ready.
        player.WaitUntil(() => DynamicData.Current.ZonesData[ZoneType.Zone4].IsAvaliable);
        // One more frame lets the map react to the answer before the coin is tried.
        player.Step();
        Assert.False(player.CanTap("zone_1_coin"));

        Assert.Equal(1, Sent(player, ActionNames.GetZoneRevenue));
        Assert.False(player.Sees("zone_1_coin"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_ready_zone_is_announced_once_and_opens_on_its_girl(int energy, bool opensTalk)
    {
        using var player = OnTheMap(game =>
        {
            ReadyTheBoatyard(game);
            game.SetEnergy(energy);
        });
        player.Tap("UIVisitGirlPopup/close");
        // Regaining focus could bring the announcement back; it must not, after it was closed
        // once.
        player.Refocus();
        Assert.Null(UIPopupManager.Instance.CurrentPopup);

        player.Tap("zone_4");
        player.Tap("UIVisitGirlPopup/visit");

        Assert.Equal(1, Sent(player, ActionNames.UnlockZone));
        Assert.Equal(6, Maindata.Current.SelectedGirl?.Id);
        // The zone opens and its girl is chosen with either energy; only the talk depends on
        // having 4.
        Assert.Equal(opensTalk, player.Sees<UIDialogWindow>());
    }

    [Fact]
    public void A_zone_whose_unlock_was_lost_can_be_tried_again()
    {
        using var player = OnTheMap(ReadyTheBoatyard);
        player.AllowError("");
        // Fails whatever is sent, the unlock included, until Intercept is set back to null.
        player.Intercept = (_, _) => throw new HttpRequestException();
        player.Tap("UIVisitGirlPopup/visit");
        player.WaitForServer();
        player.Intercept = null;
        // Clears the screen after the failure, so that the zone can be tapped again.
        UIPopupManager.Instance.HideAll();

        player.Tap("zone_4");
        player.Tap("UIVisitGirlPopup/visit");
        player.WaitFor<UIDialogWindow>();
    }

    [Fact]
    public void A_zone_tapped_on_the_map_chooses_its_newcomer_only_once_it_has_opened()
    {
        using var player = OnTheMap(ReadyTheBoatyard);
        // Closing the announcement first makes the test reach the popup through the zone itself.
        // By that way the choice waits for the answer, unlike a visit taken straight from the
        // announcement.
        player.Tap("UIVisitGirlPopup/close");
        var chosen = Maindata.Current.SelectedGirl?.Id;
        player.AllowError("");
        player.Intercept = (_, _) => throw new HttpRequestException();

        player.Tap("zone_4");
        player.Tap("UIVisitGirlPopup/visit");
        player.WaitForServer();
        // The unlock failed, so the girl chosen before is still the chosen one.
        Assert.Equal(chosen, Maindata.Current.SelectedGirl?.Id);

        player.Intercept = null;
        UIPopupManager.Instance.HideAll();
        player.Tap("zone_4");
        player.Tap("UIVisitGirlPopup/visit");
        player.WaitFor<UIDialogWindow>();
        Assert.Equal(6, Maindata.Current.SelectedGirl?.Id);
    }

    [Fact]
    public void A_zone_unlocked_over_another_page_opens_on_its_girl_too()
    {
        using var player = OnTheMap(ReadyTheBoatyard);
        // The announcement stays open while the page beneath it changes, and visiting from there
        // must still lead to the talk.
        UIMainMenuController.ShowPage(UIMainMenuButtonType.Quest);
        player.Wait(1);

        player.Tap("UIVisitGirlPopup/visit");

        player.WaitFor<UIDialogWindow>();
    }

    [Fact]
    public void The_newcomer_is_chosen_as_the_unlock_is_asked_for_and_a_late_answer_keeps_whom_the_player_has_gone_to()
    {
        using var player = OnTheMap(ReadyTheBoatyard);
        player.Network.AnswerDelay = _ => TimeSpan.FromSeconds(5);
        player.Wait(0.5f);
        // Taps the spot directly, and the choice is checked at once, long before the answer that
        // is five seconds away.
        player.TapAt(player.WaitFor("UIVisitGirlPopup/visit").WorldRect.Centre);
        Assert.Equal(6, Maindata.Current.SelectedGirl?.Id);
        player.JumpToGirl(2);
        // Proves that the answer is still out when the player has already gone to girl 2.
        Assert.False(DynamicData.Current.ZonesData[ZoneType.Zone4].IsAvaliable);

        player.WaitUntil(() => DynamicData.Current.ZonesData[ZoneType.Zone4].IsAvaliable);

        // The late answer opens the zone but must not pull the choice back to girl 6.
        Assert.Equal(2, Maindata.Current.SelectedGirl?.Id);
    }

    [Theory]
    [InlineData(ZoneType.Zone1, 3, 354)]
    [InlineData(ZoneType.Zone1, 4, 650)]
    [InlineData(ZoneType.Zone2, 6, 650)]
    public void A_few_girls_stand_side_by_side_and_a_crowd_spreads_over_the_width_of_four_on_the_screen(
        ZoneType type,
        int count,
        float width
    )
    {
        using var player = OnTheMap();
        var zone = player.FindAll<Zone>().Single(zone => zone.Type == type);
        // Places girls 1 to count in the zone, whoever was there before.
        zone.Refresh([.. Enumerable.Range(1, count)]);
        player.Step();

        var icons = zone.FindAll<GirlMapElement>().Select(icon => icon.WorldRect).ToList();
        Assert.Equal(count, icons.Count);
        // Measured from the outer left edge to the outer right one. Four and six girls both take
        // 650, so six stand closer together.
        Assert.Equal(width, icons.Max(icon => icon.Max.X) - icons.Min(icon => icon.Min.X), 0.5f);
        var screen = zone.FindAbove<UIMapWindow>()!.WorldRect;
        // The right width alone is not enough: a zone near the side of the map could still push
        // its icons off the screen.
        Assert.All(icons, icon => Assert.True(screen.Min.X <= icon.Min.X && icon.Max.X <= screen.Max.X));
    }

    /// <summary>
    /// Passed to OnTheMap as the edit, so it runs before the boot. Five dates won with girl 5 and a
    /// late town day together make Zone4 ready.
    /// </summary>
    static void ReadyTheBoatyard(Playthrough game)
    {
        game.WinDates(girlId: 5, dates: 5);
        game.Player.TownDay = 99;
    }
}
