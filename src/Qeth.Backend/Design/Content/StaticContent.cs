using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text.Json;

namespace Qeth.Backend.Design;

/// <summary>The design as the game downloads it. Its version is its hash, so it follows every edit.</summary>
sealed partial class StaticContent
{
    readonly GameDesign design;

    public StaticContent(GameDesign design, DialogTables dialogs)
    {
        this.design = design;
        var tables = Tables = new SRIStaticData();
        MakeSideBySide(
            () => tables.message = new(design.Photos.Where(photo => photo.HasMessage).Select(Message), row => row.id),
            () => tables.photo = new(design.Photos.Select(Photo), row => row.id),
            () => tables.gem = new(design.Match.Gems.Select(Gem), row => row.id),
            () => tables.skill = new(design.Match.Skills.Select(Skill), row => row.id),
            () => tables.item = new(design.Items.Select(Item), row => row.id),
            () => tables.zone = new(design.Zones.Select(Zone), row => (int)row.id),
            () => tables.girl = design.Girls.ToTable(girl => girl.Id, Girl),
            () => tables.main_balance[1] = MainBalance(),
            () => tables.kirvane_level = design.Match.SparkLevels.Select(SparkLevel).Numbered(),
            () => tables.quest = new(design.Quests.All.Select(Quest), row => row.id),
            () => tables.shop_pack = new(design.Shop.Packs.Select(Pack), row => row.id),
            () => tables.promo = new(design.Shop.Promos.Select(Promo), row => row.id),
            () => tables.events = new([Season()], row => row.id),
            () => tables.daily_rewards = design.Rewards.Calendar.Select(CalendarDay).Numbered(),
            () => tables.gacha_rewards = design.Rewards.Gacha.Prizes.ToTable(design.Rewards.Gacha.IdOf, GachaPrize),
            () => tables.puzzle_event = new() { [design.Events.Puzzle.Id] = Puzzle() },
            () => tables.dungeon_event = new() { [design.Events.Dungeon.Id] = Dungeon() },
            () => tables.cross_promo = new([CrossPromo()], row => row.id),
            () => tables.borrow_girl_event = new([Guest()], row => row.id),
            () => tables.ab_group_config = GroupConfig()
        );
        dialogs.AddTo(Tables);
        WriteEachTableOnce(Tables);
        Answer = JsonSerializer.SerializeToUtf8Bytes(
            new ServerResponse<SRIStaticData> { status_code = 200, items = [Tables] },
            WireJson.Document<ServerResponse<SRIStaticData>>()
        );
        Version = Convert.ToHexStringLower(SHA256.HashData(Answer), 0, 8);
    }

    public SRIStaticData Tables { get; }

    /// <summary>The whole body of the answer to "api/content/".</summary>
    public byte[] Answer { get; }
    public string Version { get; }

    // The first row of each kind costs many times what the rest of its table does, and every start waits for the
    // tables, so each is made on a core of its own. Of several failures, the one told is the first in this order.
    static void MakeSideBySide(params Action[] tables)
    {
        var making = tables.Select(table => Task.Run(table)).ToArray();
        try
        {
            Task.WaitAll(making);
        }
        catch (AggregateException)
        {
            ExceptionDispatchInfo.Throw(making.First(table => table.IsFaulted).Exception!.InnerException!);
        }
    }

    // The first write of each kind of row costs many times what the whole answer does once the writer knows them all,
    // and every start waits for it. Each table is written once on a core of its own, so that the answer is then written
    // at full speed; what they write is dropped.
    static void WriteEachTableOnce(SRIStaticData tables) =>
        Parallel.ForEach(
            typeof(SRIStaticData).GetFields(),
            table =>
                JsonSerializer.SerializeToUtf8Bytes(
                    table.GetValue(tables),
                    WireJson.Options.GetTypeInfo(table.FieldType)
                )
        );

    SRIStaticDataMainBalance MainBalance()
    {
        var balance = design.Balance;
        return new()
        {
            id = 1,
            max_energy_count = balance.Energy.Max,
            max_girl_energy_count = balance.GirlEnergy.Max,
            date_count_modifier = balance.Goals.PerWin,
            farm_count_modifier = balance.Goals.PerRepeatWin,
            super_date_level_modifier = balance.Goals.PerSuperDateLevel,
            win_game_soft_reward = balance.DateMoney.Win,
            lose_game_soft_reward = balance.DateMoney.Loss,
            win_talk_soft_reward = balance.TalkMoney.Right,
            lose_talk_soft_reward = balance.TalkMoney.Wrong,
            fact_talk_soft_reward = balance.TalkMoney.Fact,
            show_ads = true,
            is_free_super_date = balance.FreeSuperDates,
        };
    }

    SRIStaticDataABGroupConfig GroupConfig() =>
        new()
        {
            id = 1,
            is_general = true,
            gallery_slot_prices = design
                .Balance.Gallery.Steps.Select(step => new GallerySlotPricesStaticData
                {
                    type = step.Currency,
                    cost = step.Cost,
                    size = step.Size,
                })
                .Numbered(),
            is_progressive_additional_turn_cost = true,
            is_free_super_date = design.Balance.FreeSuperDates,
            base_extra_turn_cost = design.Balance.ExtraTurnsCost,
            wins_to_show_rate_us = design.Balance.RateUs.AfterWins,
        };

    SRIStaticDataZone Zone(ZoneDesign zone) =>
        new()
        {
            id = (ZoneType)zone.Id,
            title = $"zone_{zone.Id}_title",
            description = $"zone_{zone.Id}_description",
            background = $"zone_{zone.Id}_background",
            revenue = zone.Revenue,
            interval = (int)zone.RevenueInterval.TotalSeconds,
            is_available_in_morning = zone.IsOpenAt(DayTimeType.Morning),
            is_available_in_day = zone.IsOpenAt(DayTimeType.Day),
            is_available_in_evening = zone.IsOpenAt(DayTimeType.Evening),
            is_available_in_night = zone.IsOpenAt(DayTimeType.Night),
            unlocked_girl_id = design.GirlsMetIn(zone).FirstOrDefault()?.Id,
            unlocked_girls_ids = [.. design.GirlsMetIn(zone).Select(girl => girl.Id)],
            rewards = [.. zone.Drops.Select(item => item.Id)],
            open_conditions = zone.Conditions.Numbered(
                (condition, number) =>
                    new SRIStaticDataZoneOpenCodition
                    {
                        id = number,
                        title = $"zone_{zone.Id}_condition_{number}",
                        type = condition.Type,
                        value = condition.Count,
                        parameter = $"{condition.Subject}",
                    }
            ),
        };
}
