/*
 * Works through the menu of girl 1, checking the steps against the client's live data. UseGirlMenu
 * opens it from the map and sets the order, which matters: the gifts earn the reward that
 * TakeAffectionReward collects, and the outfit taken there has to be owned before ChangeOutfit
 * puts it on. UpgradeSkills leaves the menu, so ChangeOutfit opens it again from her dialog
 * window.
 */
namespace Qeth.Dev;

partial class GirlsJourney
{
    static GirlStaticData Marisol => StaticData.Data.FindGirl(1)!;

    static void UseGirlMenu(Player player)
    {
        player.Tap("map_girl_1");
        player.Tap("UIVisitGirlPopup/visit");
        player.Tap("UIDialogWindow/girl_menu");
        player.WaitFor<UIGirlMenuPopup>();
        player.Expect(player.Reads(Locale.Get("unknown")), "a fact that she has not told yet");
        GiveEveryGift(player);
        TakeAffectionReward(player);
        UpgradeSkills(player);
        ChangeOutfit(player);
        player.Tap("UIDialogWindow/back");
    }

    static void GiveEveryGift(Player player)
    {
        player.Tap("tab_Gifts");
        // FindAll puts the unowned gifts in a list of their own, so the loop is not disturbed as
        // they become owned.
        foreach (var gift in Marisol.Gifts.FindAll(gift => !gift.Owned))
        {
            // Read anew for each gift, since the one before has already been paid for.
            var crystals = Maindata.Current.HardCurrency;
            player.Tap($"gift_{gift.Id}");
            player.Expect(gift.Owned && !player.Sees($"gift_{gift.Id}"), "the gift to be given");
            player.ExpectEqual(crystals - gift.CurrencyCostValue, Maindata.Current.HardCurrency);
        }
        player.Shot("gifts");
        player.ExpectNoSnapBack();
    }

    static void TakeAffectionReward(Player player)
    {
        var goal = Marisol.Affections.Single(affection => affection.Type == AffectionType.Gifts);
        var prize = StaticData.Data.FindItem(goal.Rewards[0].Id)!;
        // Taken before the tap because prize is live data: with 2 held and a reward of 3, the
        // count must become 5.
        var before = prize.Count;
        player.Tap("tab_Affection");
        player.Tap("take_Gifts");
        player.ExpectEqual(before + goal.Rewards[0].Count, prize.Count);
        player.Expect(!player.Sees("take_Gifts"), "the reward to be gone");
        player.ExpectNoSnapBack();

        player.Tap("take_SuperDate");
        player.Expect(Marisol.Outfits[^1].IsAvailable, "her second outfit to be owned");
    }

    static void UpgradeSkills(Player player)
    {
        var track = Marisol.GemUpgrades.Single(upgrade => upgrade.UpgradeType == GemType.Red);
        player.Tap("girl_skills");
        player.Tap("upgrade_Red");
        // Opening the upgrade must not buy it yet: the level goes from 1 to 2 with the next tap.
        player.ExpectEqual(1, track.CurrentUpgradeLevel);
        player.Tap("buy_upgrade_Red");
        player.Shot("skills");
        player.ExpectNoSnapBack();
        player.ExpectEqual(2, track.CurrentUpgradeLevel);
        player.Tap("UIGirlMenuWindow/back");
    }

    static void ChangeOutfit(Player player)
    {
        player.Tap("UIDialogWindow/girl_menu");
        player.Tap("girl_outfits");
        player.Tap("outfit_ADDITIONAL_1");
        player.Tap("outfit_ADDITIONAL_1");
        player.Tap("UIOutfitWindow/view");
        player.Expect(!player.Sees("outfit_MAIN"), "the controls to make way");
        player.Shot("outfit");
        player.Tap("UIOutfitWindow/view");
        player.Back();
        player.ExpectNoSnapBack();
        // Two taps on the outfit and a look at it must come to a single save.
        player.ExpectEqual(1, player.Actions.Count(action => action == ActionNames.SaveOutfit));
        player.ExpectEqual(OutfitType.ADDITIONAL_1, Marisol.CurrentOutfit!.Type);
    }
}
