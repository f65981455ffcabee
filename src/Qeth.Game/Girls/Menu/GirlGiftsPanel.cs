/*
 * Lists a girl's gifts from the cheapest up and sells them. A click goes to Shortfall.Pay with
 * Give as its callback; Give reports to the server and books the gift, cost, affection and quest
 * progress locally without waiting. If the call fails, TakeBack withdraws the ownership.
 */
namespace Qeth.Game.Girls;

public sealed class GirlGiftsPanel() : GirlPanel(MenuButtonType.Gifts)
{
    protected override void CreateCells(GirlStaticData girl)
    {
        foreach (var gift in girl.Gifts.OrderBy(gift => gift.CurrencyCostValue))
            Cells.Add(new UIGiftElement()).Init(gift, OnGiftBuyButtonClick);
        // Needs the cells made above. A girl without gifts has none, and the tutorial step is then
        // skipped.
        Cells.Find<UIGiftElement>()?.JoinTutorial();
    }

    static void OnGiftBuyButtonClick(GiftStaticData gift)
    {
        // A gift priced in another currency ignores the click.
        if (gift.CurrencyCostType == CurrencyType.Hard)
            Shortfall.Pay(CurrencyType.Hard, gift.CurrencyCostValue, () => Give(gift));
    }

    static void Give(GiftStaticData gift)
    {
        var store = StaticData.Data;
        SoundManager.Instance.PlaySound("gift");
        NewServerManager.Instance.UnlockGirlGift(gift.GirlId, gift.Id).OnFailure(_ => TakeBack(gift));
        store.UnlockGirlGift(gift);
        store.ChangeHard(-gift.CurrencyCostValue);
        store.ChangeAffection(gift.GirlId, AffectionType.Gifts, 1);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.BuyGirlGift, 1);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.SpendHardCurrency, gift.CurrencyCostValue);
    }

    // A profile gives the crystals back after a failure, but it can only ever add gifts.
    static void TakeBack(GiftStaticData gift)
    {
        gift.Owned = false;
        Maindata.Current.InvokeDataChanged();
    }
}
