/*
 * Opens the gacha from the map, looks into one prize group, then rolls by video, once and ten
 * times. Roll compares the crystals before and after each, and the entry for the free roll must be
 * gone at the end.
 */
namespace Qeth.Dev;

partial class EventsJourney
{
    static void RollGacha(Player player)
    {
        player.Tap("gacha_free");
        player.Tap("group_Outfit");
        player.ExpectEqual(2, player.WaitFor<UIGatchaGroupTooltip>().FindAll<UIGatchaRewardItem>().Count());
        player.Tap("closeTooltip");

        Roll(player, "roll_video", prizes: 1, price: 0);
        Roll(player, "roll_one", prizes: 1, price: 9);
        Roll(player, "roll_ten", prizes: 10, price: 69);
        player.Tap("UIGatchaPopup/close");
        player.Expect(!player.Sees("gacha_free"), "the free roll is used up");
    }

    static void Roll(Player player, string button, int prizes, int price)
    {
        // Read before the roll, so the difference is the price alone: from 100 crystals, ten rolls
        // must leave 31. A price of 0 demands an unchanged balance.
        var crystals = Crystals;
        player.RollGacha(button, prizes);
        // A girl, a photo or an outfit has a popup of its own.
        if (UIPopupManager.Instance.CurrentPopup is not UIGatchaPopup)
            player.Back();
        player.Wait(0.5f);
        player.Shot(button);
        player.Tap("thanks");
        player.ExpectEqual(crystals - price, Crystals);
    }
}
