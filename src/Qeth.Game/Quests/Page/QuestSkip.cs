namespace Qeth.Game.Quests;

/// <summary>Finishing an event quest at once, for crystals.</summary>
public static class QuestSkip
{
    /// <summary>What the missing progress of the goal costs; nothing once the goal is met or passed.</summary>
    public static int Price(QuestGoalInfo goal) =>
        Math.Max(0, (int)MathF.Ceiling(goal.SkipCost * (goal.GoalValue - goal.CurrentProgress)));

    public static void Offer(QuestInfo quest)
    {
        if (quest is not { Type: QuestType.Event, Goals: [var goal, ..] })
            return;
        var fullPrice = Price(goal);
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.SkipQuestPopup,
            new BuyPopupInfo("buy_label", "buy_reward_label", fullPrice),
            confirm: _ =>
            {
                var price = UIMultyStateButton.PriceNow(CurrencyType.Hard, fullPrice);
                // A skip that needed the shop first is not recorded.
                var isRecorded = Shortfall.Balance(CurrencyType.Hard) >= price;
                Shortfall.Pay(CurrencyType.Hard, price, () => Buy(quest, price, isRecorded), weight: 1);
            }
        );
    }

    static void Buy(QuestInfo quest, int price, bool isRecorded)
    {
        // The event may have ended while the offer, or the shop, was open.
        if (quest.CompleteState != QuestCompleteState.InProgress)
            return;
        // The server's answer says nothing of the crystals that it has taken.
        StaticData.Data.ChangeHard(-price);
        QuestManager.Instance.TakeQuestReward(quest.Id, isForce: true);
        if (isRecorded)
            NewServerManager.Instance.SendEvent(new AnalyticSkipQuestData { quest_id = quest.Id, s_crystals = price });
        TooltipManager.Instance.ShowIncomeTooltip($"-{price}", Art.Sprite(StaticConsts.HARD_CURRENCY_RES_ID));
    }
}
