/*
 * Holds a complete but tiny set of static game content as JSON and turns it into the protocol's
 * SRIStaticData. The store tests pass the result to Store.ParseServerStaticData before they import
 * a profile or change anything. Their expected values come straight from this text, such as the
 * event drops 71, 72 and 80 or the zone interval of 300, so a number changed here must be changed
 * in those tests as well.
 */
using Qeth.Protocol;

namespace Qeth.Tests.Store;

/// <summary>
/// Some rows are broken on purpose and must stay so. Id 404 is named by a replica, a fact, an
/// affection reward and an outfit, and girl 99 by a question, though no table holds them; adding
/// such a row would take away the case that the loader has to pass over.
/// </summary>
static class SmallContent
{
    /// <summary>
    /// Parses the text anew on each call, so a test may alter its copy before loading it, as one
    /// does with the zone of girl 2, without touching what other tests read. The result is null
    /// only for a JSON null, which this text is not.
    /// </summary>
    public static SRIStaticData Read() => WireJson.Deserialize<SRIStaticData>(Json)!;

    /// <summary>
    /// Small numbers keep the outcomes easy to follow: one skill upgrade, quest goals of 2 and 1,
    /// an affection that is full at 2. Order and repetition matter too: the outfit keys are out of
    /// sequence, super date level 1 names item 5 twice, and some puzzle rewards lack a place, a
    /// type or a parameter.
    /// </summary>
    const string Json = """
        {
          "main_balance": {"1": {"max_energy_count": 20, "max_girl_energy_count": 8, "is_free_super_date": true}},
          "ab_group_config": {"base_extra_turn_cost": 7, "gallery_slot_prices": {}},
          "item": {
            "5": {"id": 5, "type": 1}, "6": {"id": 6, "type": 5}, "12": {"id": 12, "title": "rope", "type": 1},
            "13": {"id": 13, "type": 6, "resource_name": "girl_7_icon"}
          },
          "fact": {"1": {"id": 1}, "2": {"id": 2}, "3": {"id": 3}},
          "replica": {"9": {"id": 9, "value": "nine"}},
          "question": {"1": {"id": 1, "girl_id": 1, "title": "tea_or_coffee"}, "2": {"id": 2, "girl_id": 99, "title": "nobody"}},
          "answer": {
            "1": {"question_id": 1, "answer": "tea", "is_correct": true}, "2": {"question_id": 1, "answer": "coffee"},
            "3": {"question_id": 1, "answer": "neither"}
          },
          "dialog_stage": {
            "1": {"id": 1, "old_id": "hello", "girl_id": 1},
            "2": {"id": 2, "old_id": "hello", "parameter": "3;;4", "next_stage_id": 1}
          },
          "girl": {
            "1": {
              "default_zone_id": 1,
              "girl_replicas": {"1": {"replica_id": 9}, "2": {"replica_id": 404}},
              "girl_facts": {"1": {"fact_id": 2, "description": "likes_tea", "replica_to_open_id": 9}, "2": {"fact_id": 404}},
              "girl_upgrades": {"1": {"gem_id": 1}, "2": {"gem_id": 5}},
              "super_dating_items": {
                "1": {"super_dating_level": 1, "item_id": 5, "item_count": 2, "photo_id": 1},
                "2": {"super_dating_level": 1, "item_id": 6, "item_count": 1, "photo_id": 2},
                "3": {"super_dating_level": 1, "item_id": 5, "item_count": 3, "photo_id": 2}
              },
              "affections": {"1": {"id": 1, "type": 2, "max_progress": 2, "rewards": [{"item_id": 5, "count": 4}, {"item_id": 404}]}},
              "girl_outfits": {"30": {"type": 1, "item_id": 6}, "10": {"type": 0, "item_id": 5}, "20": {"type": 1, "item_id": 12}, "40": {"item_id": 404}},
              "girl_dialogs": {}, "girl_zones": {}, "gifts": {}
            },
            "2": {
              "default_zone_id": 2, "girl_replicas": {}, "girl_facts": {}, "girl_upgrades": {}, "super_dating_items": {},
              "girl_dialogs": {}, "girl_zones": {}, "gifts": {}
            }
          },
          "zone": {
            "1": {"id": 1, "interval": 300, "is_available_in_morning": true, "rewards": [5], "open_conditions": {}},
            "2": {"id": 2, "unlocked_girl_id": 2, "rewards": [], "open_conditions": {}}
          },
          "photo": {"1": {"id": 1}, "2": {"id": 2}},
          "message": {"1": {"id": 1, "message": "hi"}},
          "skill": {"1": {"id": 1, "skill_upgrades": {"1": {"level": 1}}}},
          "quest": {"1": {"id": 1, "goals": {"1": {"id": 1, "goal_value": 2}, "2": {"id": 2, "goal_value": 1}}, "rewards": {}}},
          "shop_pack": {
            "1": {"id": 1, "discount": 50, "positions": {"40": {"id": 40, "item_id": 12, "count": 3}, "41": {"girl_id": 2}}},
            "2": {"id": 2, "is_promo": true, "positions": {}}
          },
          "promo": {"1": {"id": 1, "type": 2, "promo_positions": {"1": {"origin_shop_pack_id": 2, "ghost_shop_pack_id": 1}}}},
          "events": {"1": {"id": 1, "drop_item_id": 71}, "2": {"id": 2, "drop_item_id": 72}},
          "daily_rewards": {"1": {"day": 1}, "2": {"day": 2}, "3": {"day": 3}},
          "puzzle_event": {"1": {"rewards": [
            {"place": [1], "reward_type": 4, "parameter": 7}, {"place": [2, 3], "reward_type": 3, "parameter": 5},
            {"place": [], "parameter": 5}, {"place": [4]},
            {"place": [5], "reward_type": 5}, {"place": [6], "reward_type": 5, "parameter": 3}
          ]}},
          "dungeon_event": {"3": {"zone_drop_item_id": 80, "levels": {"1": {"unlock_conditions": {"4": {}}, "rewards": {}}}}},
          "borrow_girl_event": {"1": {"id": 1}},
          "cross_promo": {"1": {"id": 1}},
          "gem": {}, "kirvane_level": {}
        }
        """;
}
