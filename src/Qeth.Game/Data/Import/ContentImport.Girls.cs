/*
 * Builds the design records of girls, with everything nested in them, and those of messages and
 * photos. Girl is the entry point for one row and calls the other methods for dialog lines, facts,
 * upgrades, super dates, gifts, affections and outfits. Affections and outfits look items up in
 * the store, so the items must be imported first. References that lead nowhere are mostly dropped
 * in silence, which leaves shorter lists and no nulls in them.
 */
namespace Qeth.Game.Data;

sealed partial class ContentImport
{
    /// <summary>
    /// The starting energy is fixed here, while the maximum comes from the main_balance row.
    /// </summary>
    const int StartingGirlEnergy = 10;

    /// <summary>
    /// Sets both which upgrade tracks a girl has and their order in GemUpgrades.
    /// </summary>
    static readonly GemType[] UpgradeTracks = [GemType.Red, GemType.Green, GemType.Blue, GemType.Orange];

    /// <summary>
    /// Girl 7 gets girl_7_sd as her first dialog stage. Super dates stay in the order in which
    /// their levels first appear, so rows of levels 2, 1, 2 give 2 and then 1, whereas outfits are
    /// sorted by type. A girl built here may still be removed: Run checks her default zone once the
    /// zones are in.
    /// </summary>
    GirlStaticData Girl(int id, SRIStaticDataGirl row) =>
        new()
        {
            Id = id,
            Name = row.name,
            Description = row.description,
            FavoriteGem = row.most_preferred_gem_color,
            UnfavoriteGem = row.least_preferred_gem_color,
            PhoneIconResourceId = row.phone_icon,
            MapIconResourceId = row.map_icon,
            FullResourceId = row.prefab,
            MaxDateCount = row.max_dating_level,
            DatingMissingMaxCount = row.dating_missing_max_count,
            DefaultZone = row.default_zone_id,
            OpenConditionKey = row.open_condition,
            GirlModifier = row.girl_modifier,
            GiftModifier = row.gift_modifier,
            CurrentEnergy = StartingGirlEnergy,
            MaxEnergy = balance.max_girl_energy_count,
            FirstDialogStageTitle = $"girl_{id}_sd",
            ZoneWeights = Rows(
                row.girl_zones,
                zone => new GirlZoneData { ZoneType = zone.zone_id, Weight = zone.weight }
            ),
            DateData = Rows(row.date_data, date => new DateData { Level = date.level, GoalScore = date.goal }),
            Dialogs = Rows(row.girl_dialogs, dialog => dialog.next_stage_id),
            Replics = [.. Replics(row)],
            Facts = Facts(row),
            GemUpgrades = [.. UpgradeTracks.Select(gem => UpgradeTrack(gem, row))],
            SuperDateData =
            [
                .. row.super_dating_items.Values.GroupBy(part => part.super_dating_level).Select(SuperDate),
            ],
            Gifts = Rows(row.gifts, Gift),
            Affections = Rows(row.affections, Affection),
            Outfits = [.. Outfits(row).OrderBy(outfit => outfit.Type)],
        };

    /// <summary>
    /// Links are resolved by the key of the replica table. A link to a missing replica gives null,
    /// which OfType filters out.
    /// </summary>
    IEnumerable<ReplicInfo> Replics(SRIStaticDataGirl girl) =>
        girl
            .girl_replicas.Values.Select(link => content.replica.GetValueOrDefault(link.replica_id))
            .OfType<SRIStaticDataReplica>()
            .Select(ReplicInfo.From);

    /// <summary>
    /// Each girl gets her own list of all facts in the content, built anew so that her texts don't
    /// show up on another girl. Her girl_facts rows then fill in the details; a fact without such a
    /// row keeps just its id and title.
    /// </summary>
    List<GirlFact> Facts(SRIStaticDataGirl girl)
    {
        var facts = Rows(content.fact, row => new GirlFact { id = row.id, TitleKey = row.title });
        foreach (var row in girl.girl_facts.Values)
        {
            // A row that names an unknown fact has nothing to fill in, so it is skipped.
            if (facts.Find(known => known.id == row.fact_id) is not { } fact)
                continue;
            fact.DescriptionKey = row.description;
            fact.NextDialogId = row.next_dialog_stage_id;
            // This compares the id inside the row, not the table key that Replics uses. If no line
            // matches, the key becomes an empty string and not null.
            fact.AnswerToOpenFactKey =
                content.replica.Values.FirstOrDefault(line => line.id == row.replica_to_open_id)?.value ?? "";
        }
        return facts;
    }

    /// <summary>
    /// A gem without upgrade rows still gets a track with an empty list, so GemUpgrades has one
    /// entry for each gem in UpgradeTracks.
    /// </summary>
    static GirlUpgrade UpgradeTrack(GemType gem, SRIStaticDataGirl girl) =>
        new()
        {
            UpgradeType = gem,
            Upgrades = [.. girl.girl_upgrades.Values.Where(row => row.gem_id == gem).Select(Upgrade)],
        };

    static Upgrade Upgrade(SRIStaticDataGirlUpgrade row) =>
        new()
        {
            UpgradeLevel = row.upgrade_level,
            ScoreFactor = row.score_multiplier,
            ItemId = row.item_id,
            ItemCounts = row.items_to_next_level,
        };

    // The first row of a level names its photo; of several rows for one item, the last gives the count.
    static SuperDateStaticData SuperDate(IGrouping<int, SRIStaticDataSuperDatingItem> level) =>
        new()
        {
            Level = level.Key,
            PhotoId = level.First().photo_id,
            ItemsToUnlock =
            [
                .. level
                    .GroupBy(row => row.item_id)
                    .Select(item => new ItemToUnlock { ItemsId = item.Key, Count = item.Last().item_count }),
            ],
        };

    /// <summary>
    /// The modifier stays a whole percentage: 20 is stored as 20, not as 0.2 as the shop pack
    /// discounts would be.
    /// </summary>
    static GiftStaticData Gift(SRIStaticDataGift row) =>
        new()
        {
            Id = row.id,
            GirlId = row.girl_id,
            TitleKey = row.title,
            IconResourceId = row.icon,
            CurrencyCostType = row.currency,
            CurrencyCostValue = row.cost,
            Modifiers = Rows(
                row.gift_modifiers,
                bonus => new GiftModifierData { Type = bonus.type, Value = bonus.percent_value }
            ),
        };

    /// <summary>
    /// Each reward is the store's item turned into a reward with the row's count. Items that the
    /// store lacks are left out, so the list can be shorter than the table.
    /// </summary>
    AffectionInfo Affection(SRIStaticDataAffection row) =>
        new()
        {
            Id = row.id,
            Type = row.type,
            Title = row.title,
            Description = row.description,
            Icon = row.icon,
            MaxProgress = row.max_progress,
            Rewards =
            [
                .. (row.rewards ?? [])
                    .Select(reward => store.FindItem(reward.item_id)?.AsReward(reward.count))
                    .OfType<ItemStaticData>(),
            ],
        };

    /// <summary>
    /// Id is the table key, not a field of the row. An outfit whose item is unknown is skipped, so
    /// Item is always set, and a girl without an outfit table simply has none.
    /// </summary>
    IEnumerable<GirlOutfitInfo> Outfits(SRIStaticDataGirl girl)
    {
        foreach (var (id, row) in girl.girl_outfits ?? [])
        {
            if (store.FindItem(row.item_id) is { } item)
                yield return new GirlOutfitInfo
                {
                    Id = id,
                    Item = item,
                    Type = row.type,
                    UnlockConditionKey = row.unlock_condition_key,
                };
        }
    }

    /// <summary>
    /// Messages are imported before girls and photos, so both ids are carried over unchecked.
    /// </summary>
    static MessageStaticData Message(SRIStaticDataMessage row) =>
        new()
        {
            Id = row.id,
            GirlId = row.girl_id,
            PhotoId = row.photo_id,
            DateCount = row.dating_level_to_open,
            TextKey = row.message,
            Type = row.type,
        };

    static PhotoStaticData Photo(SRIStaticDataPhoto row) =>
        new()
        {
            Id = row.id,
            Type = row.type,
            IconPhotoResId = row.icon,
            PhotoResId = row.image,
            IsAnimated = row.is_animated,
        };
}
