/*
 * Gathers all design tables under one root, which is parsed as a single document. Rows refer to
 * each other by id across tables, as a zone's rewards refer to items, so removing a row can leave
 * ids elsewhere that lead nowhere.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>The game's design data. A document that lacks a required table, here or in a row, does not parse.</summary>
public sealed record SRIStaticData
{
    /// <summary>
    /// The empty initial tables only matter for an instance built in code; when parsing, a missing
    /// required table throws before they could stand in for it.
    /// </summary>
    [JsonRequired]
    public Table<SRIStaticDataMessage> message = [];

    [JsonRequired]
    public Table<SRIStaticDataPhoto> photo = [];

    [JsonRequired]
    public Table<SRIStaticDataGem> gem = [];

    [JsonRequired]
    public Table<SRIStaticDataFact> fact = [];

    [JsonRequired]
    public Table<SRIStaticDataSkill> skill = [];

    [JsonRequired]
    public Table<SRIStaticDataItem> item = [];

    [JsonRequired]
    public Table<SRIStaticDataZone> zone = [];

    [JsonRequired]
    public Table<SRIStaticDataGirl> girl = [];

    [JsonRequired]
    public Table<SRIStaticDataMainBalance> main_balance = [];

    [JsonRequired]
    public Table<SRIStaticDataKirvaneLevel> kirvane_level = [];

    [JsonRequired]
    public Table<SRIStaticDataQuestion> question = [];

    [JsonRequired]
    public Table<SRIStaticDataAnswer> answer = [];

    [JsonRequired]
    public Table<SRIStaticDataDialogStage> dialog_stage = [];

    [JsonRequired]
    public Table<SRIStaticDataQuest> quest = [];

    [JsonRequired]
    public Table<SRIStaticDataShopPack> shop_pack = [];

    [JsonRequired]
    public Table<SRIStaticDataReplica> replica = [];

    /// <summary>
    /// Nullable tables are the optional ones. Without them the document still parses, and the field
    /// stays null rather than empty.
    /// </summary>
    public Table<SRIStaticDataPromo>? promo;
    public Table<SRIStaticDataEvent>? events;
    public Table<SRIStaticDataDailyReward>? daily_rewards;
    public Table<SRIStaticDataGatchaReward>? gacha_rewards;
    public Table<SRIStaticDataResponsePuzzleEvent>? puzzle_event;
    public Table<SRIStaticDataDungeonEvent>? dungeon_event;

    [JsonRequired]
    public Table<SRIStaticDataCrosspromoData> cross_promo = [];

    public Table<SRIStaticDataBorrowGirlEvent>? borrow_girl_event;

    /// <summary>
    /// A single object, not a table, so there is no row to look up.
    /// </summary>
    [JsonRequired]
    public SRIStaticDataABGroupConfig ab_group_config = new();
}
