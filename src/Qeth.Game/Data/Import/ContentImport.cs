/*
 * Run reads one parsed document and rebuilds the store's tables from it, after handing the dialog
 * tables to DialogDatabase. Each table goes through Replace with a method that turns one row into
 * one record, while Rows and RowsByKey do the same for nested tables. The order in Run matters,
 * because some records look up items in the store and girls are checked against the zones. The
 * main_balance row is read on construction, so a document without one fails before anything in the
 * store has changed.
 */
namespace Qeth.Game.Data;

/// <summary>Turns one static-content document into the store's design tables.</summary>
sealed partial class ContentImport(StaticData store, SRIStaticData content)
{
    // A document that lacks a required table does not even parse; this is the one gap that the parser cannot see.
    readonly SRIStaticDataMainBalance balance =
        content.main_balance.Values.FirstOrDefault()
        ?? throw new InvalidDataException("The content has no main_balance row.");

    public void Run()
    {
        var dialogs = DialogDatabase.Data;
        dialogs.ParseReplicas(content.replica);
        dialogs.ParseQuestions(content.girl, content.question, content.answer);
        dialogs.ParseDialogStages(content.girl, content.dialog_stage);

        // Items come before the tables that refer to them.
        Replace(ref store.Items, content.item, Item);
        Replace(ref store.Messages, content.message, Message);
        Replace(ref store.Girls, content.girl, Girl);
        Replace(ref store.Photos, content.photo, Photo);
        Replace(ref store.Gems, content.gem, Gem);
        Replace(ref store.UserSkills, content.skill, Skill);
        Replace(ref store.Match3Data.KirvaneLevels, content.kirvane_level, KirvaneLevel);
        Replace(ref store.Zones, content.zone, Zone);
        // Has to wait until both girls and zones are in. RemoveAll tests each girl once, so a girl
        // with an unknown default zone is logged once and removed.
        store.Girls.RemoveAll(girl =>
            IsDangling($"girl {girl.Id}", store.FindZone(girl.DefaultZone), $"zone {girl.DefaultZone}")
        );
        Replace(ref store.Quests, content.quest, Quest);
        // Built anew at each import, unlike the tables, which may keep their old content.
        store.Consts = Consts(content.ab_group_config);
        ImportOffers();
        ImportEvents();
    }

    /// <summary>An absent table keeps the old list. A replaced list is emptied, so that nobody goes on reading it.</summary>
    static void Replace<TRow, T>(ref List<T> list, Table<TRow>? table, Func<int, TRow, T> record)
    {
        // Absent and empty differ: null leaves the list alone, while a table without rows gives an
        // empty list.
        if (table is null)
            return;
        list.Clear();
        // The field gets the new list only after all records are built. A record method that
        // looked into its own table would therefore find it empty, whereas tables replaced earlier
        // in Run are complete.
        list = [.. table.Select(row => record(row.Key, row.Value))];
    }

    /// <summary>
    /// For records that take their id from the row or need none; the table key is dropped.
    /// </summary>
    static void Replace<TRow, T>(ref List<T> list, Table<TRow>? table, Func<TRow, T> record) =>
        Replace(ref list, table, (_, row) => record(row));

    /// <summary>A record that names what no table holds is left out, and said so once.</summary>
    internal static bool IsDangling(string record, object? named, string what)
    {
        // Returns true for the record to be dropped, so the method can serve directly as the test
        // in RemoveAll.
        if (named is null)
            Log.Warning($"Passed over {record}: it names {what}, which no table holds");
        return named is null;
    }

    /// <summary>
    /// Takes the rows in table order and ignores their keys. A null table gives an empty list, so
    /// callers needn't check optional tables.
    /// </summary>
    static List<T> Rows<TRow, T>(Table<TRow>? table, Func<TRow, T> record) => [.. table?.Values.Select(record) ?? []];

    /// <summary>
    /// Unlike Rows, this needs a table that isn't null. The record method receives the key as well,
    /// so that it can store it as the id.
    /// </summary>
    static Dictionary<int, T> RowsByKey<TRow, T>(Table<TRow> table, Func<int, TRow, T> record) =>
        table.ToDictionary(row => row.Key, row => record(row.Key, row.Value));

    /// <summary>
    /// Combines three sources: the main_balance row, the settings of the test group, and two values
    /// that no document can change, the refill price and IsShowAds.
    /// </summary>
    ConstsData Consts(SRIStaticDataABGroupConfig group) =>
        new()
        {
            MaxEnergyCount = balance.max_energy_count,
            SuccessfullDateModifier = balance.date_count_modifier,
            SuccessfullSuperDateLevelModifier = balance.super_date_level_modifier,
            FarmCountModifier = balance.farm_count_modifier,
            WinTalkSoftReward = balance.win_talk_soft_reward,
            FactTalkSoftReward = balance.fact_talk_soft_reward,
            LoseTalkSoftReward = balance.lose_talk_soft_reward,
            ExtraMovesCost = group.base_extra_turn_cost,
            IsFreeSuperDate = group.is_free_super_date,
            IsProgressiveAdditionalTurnCost = group.is_progressive_additional_turn_cost,
            WinsToShowRateUs = group.wins_to_show_rate_us,
            InterstitialAds = group.interstitial_ads,
            IsGeneralGroup = group.is_general,
            EnergyRefillCost = StaticConsts.REFILL_ENERGY_PRICE,
            IsShowAds = true,
        };

    /// <summary>
    /// A row without a usage type counts as usable everywhere, so PowerUpUsage is never left unset.
    /// </summary>
    static ItemStaticData Item(SRIStaticDataItem row) =>
        new()
        {
            Id = row.id,
            TitleKey = row.title,
            Type = row.type,
            IconResourceId = row.resource_name,
            Cost = row.cost,
            CostCurrencyType = row.currency,
            PowerUpType = row.power_up_type,
            PowerUpUsage = row.power_up_usage_type ?? PowerUpUsageType.All,
        };

    static Gem Gem(SRIStaticDataGem row) =>
        new()
        {
            Type = row.type,
            Color = row.color,
            IconResourceId = row.icon,
            BaseValue = row.base_value,
            Weight = row.weight,
            TitleLocalizationKey = row.title,
            DescriptionLocalizationKey = row.description,
            IsInteractable = row.is_interactable,
        };

    static KirvaneLevel KirvaneLevel(SRIStaticDataKirvaneLevel row) =>
        new()
        {
            Level = row.level,
            ToNextLevel = row.gems_to_next_level,
            Multiplyer = row.multiplier,
        };

    /// <summary>
    /// Upgrades stay in table order and aren't sorted by level; a skill without an upgrade table
    /// gets an empty list.
    /// </summary>
    static UserSkillStaticData Skill(SRIStaticDataSkill row) =>
        new()
        {
            Id = row.id,
            Type = row.type,
            TitleKey = row.title,
            TooltipKey = row.tooltip,
            TooltipMaxKey = row.tooltip_max,
            SkillIconId = row.icon,
            Upgrades = Rows(row.skill_upgrades, SkillUpgrade),
        };

    static UserSkillUpgrade SkillUpgrade(SRIStaticDataSkillUpgrade row) =>
        new()
        {
            Id = row.id,
            Level = row.level,
            UpgradeCost = row.cost,
            ScoreMultiplyer = row.multiplier,
            ExtraModifier = row.extra_modifier,
        };
}
