namespace Qeth.Dev;

/// <summary>How far the player has come, as the game's own screens tell it.</summary>
static class Progress
{
    static StaticData Store => StaticData.Data;

    public static int Coins => Maindata.Current.SoftCurrency;
    public static int Crystals => Maindata.Current.HardCurrency;

    public static IEnumerable<ZoneData> Zones => DynamicData.Current.ZonesData.Values;
    public static IEnumerable<ZoneData> OpenZones => Zones.Where(zone => zone.IsAvaliable);
    public static ZoneData? NextZone => Zones.Where(zone => !zone.IsAvaliable).MinBy(zone => zone.ZoneInfo.Id);

    /// <summary>Those who can be called on without it turning into a date.</summary>
    public static IEnumerable<GirlStaticData> GirlsAtHand =>
        Store.Girls.Where(girl =>
            girl is { State: GirlState.Avaliable or GirlState.Tired, IsFirstDialogFinished: true }
        );

    /// <summary>The goals of the quests that are open and not yet reached.</summary>
    public static IEnumerable<QuestGoalInfo> QuestGoals =>
        Store
            .Quests.Where(quest => quest.CompleteState == QuestCompleteState.InProgress)
            .SelectMany(quest => quest.Goals);

    public static bool IsAskedTo(QuestGoalType type) => QuestGoals.Any(goal => goal.Type == type);

    public static bool IsPaid(int questId) =>
        Store.FindQuest(questId)?.CompleteState == QuestCompleteState.CompleteAndTakeReward;

    extension(GirlStaticData girl)
    {
        public bool HasDatesLeft => girl.CurrentDate < StaticConsts.MAX_DATE_LEVEL;
        public bool HasSuperDatesLeft => girl.CurrentSuperDate < StaticConsts.MAX_SUPER_DATE_LEVEL;

        /// <summary>Nothing while her ordinary dates come first, or once she has had every super date.</summary>
        public SuperDateStaticData? NextSuperDate =>
            girl.HasDatesLeft ? null : girl.SuperDateData.Find(date => date.Level == girl.CurrentSuperDate + 1);
    }

    extension(SuperDateStaticData date)
    {
        public IEnumerable<ItemToUnlock> UnpaidParts => date.ItemsToUnlock.Where(part => !part.Unlocked);
        public int CrystalCost => date.UnpaidParts.Sum(part => part.CrystalCost);
    }
}
