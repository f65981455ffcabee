/*
 * Derives level, item and price from the track and the stock at each reading, so nothing here
 * needs refreshing. Paying with items and paying with crystals both end in Reach, which raises the
 * level, reports it and announces the change. The crystal path goes through Shortfall first and
 * recounts the missing items when its callback runs.
 */
namespace Qeth.Game.Girls;

/// <summary>A girl's skill with one colour of gem, raised with items or with crystals for those that are missing.</summary>
public sealed class GirlSkill(GirlStaticData girl, GirlUpgrade track)
{
    public GirlUpgrade Track => track;

    public Upgrade? CurrentLevel => Level(track.CurrentUpgradeLevel);

    public Upgrade? NextLevel => Level(track.CurrentUpgradeLevel + 1);

    /// <summary>What the next level takes or, at the last level, what that one took.</summary>
    public ItemStaticData? Item => StaticData.Data.FindItem((NextLevel ?? CurrentLevel)?.ItemId);

    /// <summary>
    /// The subtraction binds tighter than ??, so a missing level or item gives 0. Needing 10 with 4
    /// in stock gives 6; with 12 in stock, -2 is raised to 0.
    /// </summary>
    public int MissingItems => Math.Max(0, NextLevel?.ItemCounts - Item?.Count ?? 0);

    public int CrystalPrice => MissingItems * StaticConsts.COLLECTABLE_ITEM_COST;

    int Charge => UIMultyStateButton.PriceNow(CurrencyType.Hard, CrystalPrice);

    /// <summary>In percent.</summary>
    public static float Bonus(Upgrade? level) => level is null ? 0 : MathF.Round(level.ScoreFactor * 100 - 100, 1);

    public void UpgradeWithItems()
    {
        if (NextLevel is not { } level || Item is not { } item || MissingItems > 0)
            return;
        // Level and item were captured above, because after Reach both properties look at the
        // following level.
        item.Count -= level.ItemCounts;
        Reach(level, isForce: false);
        ShowSpent(level.ItemCounts, item.IconResourceId);
    }

    public void UpgradeWithCrystals() => Shortfall.Pay(CurrencyType.Hard, Charge, BuyMissingItems);

    static void ShowSpent(int amount, string iconId) =>
        TooltipManager.Instance.ShowIncomeTooltip($"-{amount}", Art.Sprite(iconId));

    void BuyMissingItems()
    {
        // A pack from the shop may have brought the items themselves.
        if (MissingItems == 0)
        {
            UpgradeWithItems();
            return;
        }
        // Read before the stock is emptied, which would raise the price: needing 10 with 4 in
        // stock, 6 are missing now but 10 would be afterwards.
        var charge = Charge;
        // Something is missing, so the whole stock goes into the upgrade. It also proves that the
        // item and the next level exist.
        Item!.Count = 0;
        Reach(NextLevel!, isForce: true);
        StaticData.Data.ChangeHard(-charge);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.SpendHardCurrency, charge);
        ShowSpent(charge, StaticConsts.HARD_CURRENCY_RES_ID);
    }

    /// <summary>
    /// The level is raised first, because the quests and the listeners of the data change read the
    /// new one.
    /// </summary>
    void Reach(Upgrade level, bool isForce)
    {
        track.CurrentUpgradeLevel = level.UpgradeLevel;
        SoundManager.Instance.PlaySound("girl_upgrade");
        NewServerManager.Instance.UpgradeGirlSkill(girl.Id, (int)track.UpgradeType, isForce);
        StaticData.Data.ChangeAffection(girl.Id, AffectionType.Personality, 1);
        ApplyQuests(level);
        Maindata.Current.InvokeDataChanged();
    }

    void ApplyQuests(Upgrade level)
    {
        var quests = QuestManager.Instance;
        quests.UpdateQuestProgress(QuestGoalType.SpendItems, level.ItemCounts, level.ItemId);
        quests.UpdateQuestProgress(QuestGoalType.UpgradeGirlSkill, 1, girl.Id);
        // The track already stands at the new level, so having no next one means that this was the
        // last.
        if (NextLevel is null)
            quests.UpdateQuestProgress(QuestGoalType.FullUpgradeGirlSkill, 1);
    }

    /// <summary>
    /// Matches the level's number, not its place in the list. Null means no such level, which is
    /// how the end of a track is recognised.
    /// </summary>
    Upgrade? Level(int level) => track.Upgrades.Find(upgrade => upgrade.UpgradeLevel == level);
}
