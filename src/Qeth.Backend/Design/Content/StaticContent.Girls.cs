/*
 * Builds everything the static data says about a girl: her profile, date goals, upgrades, super
 * dates, gifts, affections and outfits, and the photos and messages that go with her. Girl puts
 * the whole row together and calls the smaller builders for its nested tables. Numbers shared by
 * all girls come from the balance design, and those of her own from GirlDesign. Text keys and
 * picture ids are made from her id, so a new girl needs texts and art under matching names.
 */
using System.Text.Json;

namespace Qeth.Backend.Design;

partial class StaticContent
{
    /// <summary>
    /// Rows without an id of their own are numbered in list order, so inserting an entry in the
    /// middle shifts the ids after it. Date levels are one below their row id: row 1 is level 0.
    /// </summary>
    SRIStaticDataGirl Girl(GirlDesign girl) =>
        new()
        {
            name = $"girl_{girl.Id}_name",
            description = $"girl_{girl.Id}_description",
            open_condition = $"girl_{girl.Id}_open_condition",
            phone_icon = $"girl_{girl.Id}_icon",
            map_icon = $"girl_{girl.Id}_map_icon",
            prefab = $"girl_{girl.Id}",
            most_preferred_gem_color = girl.Likes,
            least_preferred_gem_color = girl.Dislikes,
            max_dating_level = GirlDesign.DateCount,
            default_zone_id = (ZoneType)girl.Home,
            girl_modifier = girl.Difficulty,
            gift_modifier = design.Balance.Goals.PerGift,
            current_outfit_id = girl.MainOutfit,
            girl_zones = girl.Haunts.Numbered(
                (haunt, id) =>
                    new SRIStaticDataGirlZone
                    {
                        id = id,
                        zone_id = (ZoneType)haunt.Key,
                        weight = haunt.Value,
                    }
            ),
            date_data = Goals(girl)
                .Numbered(
                    (goal, id) =>
                        new SRIStaticDataDateData
                        {
                            id = id,
                            level = id - 1,
                            goal = goal,
                        }
                ),
            girl_upgrades = new(girl.UpgradeItems.SelectMany(track => Upgrades(track.Key, track.Value)), row => row.id),
            super_dating_items = girl
                .SuperDates.SelectMany((items, index) => SuperDate(girl, index + 1, items))
                .Numbered(),
            gifts = new(design.Balance.Gifts.Select((gift, index) => Gift(girl, gift, index)), row => row.id),
            affections = new(design.Balance.AffectionRewards.Keys.Select(type => Affection(girl, type)), row => row.id),
            girl_outfits = new(
                [
                    Outfit(girl.MainOutfit, OutfitType.MAIN, $"girl_{girl.Id}_open_condition"),
                    Outfit(girl.SecondOutfit, OutfitType.ADDITIONAL_1, $"girl_{girl.Id}_outfit_unlock"),
                ],
                row => row.item_id
            ),
        };

    // The game multiplies every goal by her whole difficulty, so a super date's is sent with the excess divided out.
    IEnumerable<int> Goals(GirlDesign girl)
    {
        // With difficulty 2 and a share of 0.5, superDifficulty is 1.5. A goal of 1000 is sent as
        // 1000 * 1.5 / 2 = 750, which the game doubles to 1500, the intended 1000 * 1.5. The cast
        // drops any fraction. Super dates come after the ordinary dates, so their levels continue
        // where those end.
        var goals = design.Balance.Goals;
        float superDifficulty = 1 + (girl.Difficulty - 1) * goals.SuperDateShare;
        return [.. goals.Dates, .. goals.SuperDates.Select(goal => (int)(goal * superDifficulty / girl.Difficulty))];
    }

    /// <summary>
    /// The id joins gem and level: for a gem type of value 3, the second upgrade is 3 * 10 + 1 + 1
    /// = 32. Up to ten upgrades keep the ids of neighbouring gems apart; an eleventh would take the
    /// id of the next gem's first.
    /// </summary>
    IEnumerable<SRIStaticDataGirlUpgrade> Upgrades(GemType gem, ItemRef item) =>
        design.Balance.Upgrades.Select(
            (upgrade, index) =>
                new SRIStaticDataGirlUpgrade
                {
                    id = (int)gem * 10 + index + 1,
                    gem_id = gem,
                    item_id = item.Id,
                    upgrade_level = index + 1,
                    max_upgrade_level = design.Balance.Upgrades.Length,
                    items_to_next_level = upgrade.Items,
                    score_multiplier = upgrade.ScoreFactor,
                }
        );

    /// <summary>
    /// Gives one row for each item that the super date asks for, so several rows can share a level
    /// and then repeat its photo. Girl numbers the rows across all levels.
    /// </summary>
    static IEnumerable<SRIStaticDataSuperDatingItem> SuperDate(GirlDesign girl, int level, Prizes items) =>
        items.Select(item => new SRIStaticDataSuperDatingItem
        {
            super_dating_level = level,
            item_id = item.Id,
            item_count = item.Count,
            photo_id = girl.SuperDatePhoto(level),
        });

    /// <summary>
    /// The index counts from 0 but the names count from 1: the second gift of girl 4 is gift_4_2.
    /// The modifiers are added to the table that the new row already holds, under keys equal to
    /// their ids.
    /// </summary>
    static SRIStaticDataGift Gift(GirlDesign girl, BalanceDesign.Gift gift, int index) =>
        new()
        {
            id = girl.GiftId(index),
            girl_id = girl.Id,
            title = $"gift_{girl.Id}_{index + 1}_title",
            icon = $"gift_{girl.Id}_{index + 1}",
            currency = CurrencyType.Hard,
            cost = gift.Cost,
            gift_modifiers =
            {
                [1] = new()
                {
                    id = 1,
                    type = GiftModifierType.Date,
                    percent_value = gift.DateBonus,
                },
                [2] = new()
                {
                    id = 2,
                    type = GiftModifierType.Talk,
                    percent_value = gift.TalkBonus,
                },
            },
        };

    /// <summary>
    /// The enum member's name decides the text keys and the icon, so renaming a member breaks both.
    /// A member called FirstDate, say, would give affection_first_date. Goal and reward are worked
    /// out by Affections, for this girl and type.
    /// </summary>
    SRIStaticDataAffection Affection(GirlDesign girl, AffectionType type)
    {
        var name = "affection_" + JsonNamingPolicy.SnakeCaseLower.ConvertName($"{type}");
        return new()
        {
            id = girl.AffectionId(type),
            title = $"{name}_title",
            description = $"{name}_description",
            icon = name,
            type = type,
            max_progress = Affections.Goal(design, girl, type),
            rewards =
            [
                .. Affections
                    .Reward(design, girl, type)
                    .Select(prize => new SRIStaticDataAffectionReward { item_id = prize.Id, count = prize.Count }),
            ],
        };
    }

    static SRIStaticDataOutfit Outfit(int itemId, OutfitType type, string conditionKey) =>
        new()
        {
            item_id = itemId,
            type = type,
            unlock_condition_key = conditionKey,
        };

    static SRIStaticDataPhoto Photo(PhotoDesign photo) =>
        new()
        {
            id = photo.Id,
            type = photo.Type,
            image = $"photo_{photo.Id}",
            icon = $"photo_{photo.Id}_icon",
            is_animated = photo.Type == PhotoType.AnimatedPhoto,
        };

    /// <summary>
    /// The message shares its photo's id, so a photo has one message at most. For girl 3, a photo
    /// of date 5 uses the text girl_3_photo_5 and opens at level 5. A photo without a date uses its
    /// own id in the key instead, and its level is 0.
    /// </summary>
    static SRIStaticDataMessage Message(PhotoDesign photo) =>
        new()
        {
            id = photo.Id,
            girl_id = photo.Girl,
            photo_id = photo.Id,
            message = $"girl_{photo.Girl}_photo_{photo.Date ?? photo.Id}",
            type = MessageType.GirlPhoto,
            dating_level_to_open = photo.Date ?? 0,
        };
}
