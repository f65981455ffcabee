namespace Qeth.Dev;

// Coins go on skills, the cheapest first. Crystals are kept for what a quest, a photo or a super date asks.
partial class Campaigner
{
    // These do nothing for a player who hardly uses power-ups.
    static readonly UserSkillType[] IdleSkills = [UserSkillType.Flirt, UserSkillType.Orgasm];

    bool BuySomething() => GiveGift() || MakeRoomInGallery() || LearnSkill();

    bool GiveGift()
    {
        var gift = Progress
            .GirlsAtHand.SelectMany(girl => girl.Gifts.Where(gift => !gift.Owned))
            .MinBy(gift => gift.CurrencyCostValue);
        if (!Progress.IsAskedTo(QuestGoalType.BuyGirlGift) || !(gift?.CurrencyCostValue <= Progress.Crystals))
            return false;
        OpenHerMenu(Store.FindGirl(gift.GirlId)!, "tab_Gifts");
        player.Tap($"gift_{gift.Id}");
        return true;
    }

    // The game offers this with each new photo. It is left for later only when the purse is short.
    bool MakeRoomInGallery()
    {
        if (UIBuyGalleryPopup.MissingPlaces <= 0 || AffordableGalleryStep is null)
            return false;
        player.OpenPage(UIMainMenuButtonType.Photos);
        player.Tap(
            player.ScrollTo($"photo_{Store.Photos.Where(photo => photo.IsOpen).MaxBy(photo => photo.GettingOrder)!.Id}")
        );
        player.WaitFor<UIBuyGalleryPopup>();
        return true;
    }

    bool LearnSkill()
    {
        var skill = Store.UserSkills.Where(skill => !IdleSkills.Contains(skill.Type)).MinBy(PriceOfNextLevel)!;
        if (!(PriceOfNextLevel(skill) <= Progress.Coins))
            return false;
        player.OpenPage(UIMainMenuButtonType.Profile);
        player.Tap(player.ScrollTo($"skill_{skill.Id}_buy"));
        return true;
    }

    static int PriceOfNextLevel(UserSkillStaticData skill) =>
        skill.Upgrades.Find(upgrade => upgrade.Level == skill.CurrentUpgrade + 1)?.UpgradeCost ?? int.MaxValue;

    static GallerySlotPricesStaticData? AffordableGalleryStep =>
        Store
            .GallerySlots.Where(step =>
                step.cost <= (step.type == CurrencyType.Hard ? Progress.Crystals : Progress.Coins)
            )
            .MaxBy(step => step.size);
}
