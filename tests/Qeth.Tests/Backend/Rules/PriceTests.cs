/*
 * Pins down what actions cost, when promotions change that, and which requests must be turned
 * down. Prices are measured as the (money, crystals) difference that Change finds between two full
 * profiles, with the manual clock moved to the day under test. Refusals go through Refused, which
 * compares the whole profile before and after. Request data in the tables is written as JSON with
 * single quotes and turned into real JSON by the Json helper.
 */
using System.Text.Json;
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class PriceTests
{
    /// <summary>
    /// Days for GoToDay. Day 2 is plain for the prices in the table below, yet it is not free of
    /// promotions: a discount on packs runs on it.
    /// </summary>
    const int PlainDay = 2;
    const int HalfMoneyDay = 3;
    const int HalfCrystalsDay = 5;

    /// <summary>
    /// The two numbers are the price on a plain day and on the day that halves its currency; they
    /// are equal where the promotion does not apply. Halves are rounded down: 3 becomes 1, 9
    /// becomes 4 and 69 becomes 34.
    /// </summary>
    [Theory]
    [InlineData("purchase_item", "{'item_id':3,'count':2}", 240, 120, CurrencyType.Soft)]
    [InlineData("upgrade_user_skill", "{'skill_id':1}", 250, 125, CurrencyType.Soft)]
    [InlineData("update_gallery_size", "{'size':3}", 300, 300, CurrencyType.Soft)]
    [InlineData("purchase_item", "{'item_id':5,'count':1}", 8, 4, CurrencyType.Hard)]
    [InlineData("upgrade_girl_skill", "{'girl_id':1,'gem_id':1,'is_force':true}", 3, 1, CurrencyType.Hard)]
    [InlineData("roll_gacha", "{'times':1,'is_force':true}", 9, 4, CurrencyType.Hard)]
    [InlineData("roll_gacha", "{'times':10,'is_force':true}", 69, 34, CurrencyType.Hard)]
    [InlineData("take_quest_reward", "{'quest_id':72,'is_force':true}", 6, 3, CurrencyType.Hard)]
    [InlineData("unlock_girl_gift", "{'girl_id':1,'gift_id':12}", 18, 18, CurrencyType.Hard)]
    [InlineData("update_gallery_size", "{'size':5}", 9, 9, CurrencyType.Hard)]
    [InlineData("refill_energy", "null", 20, 20, CurrencyType.Hard)]
    public void A_promotion_halves_only_the_prices_that_the_game_halves(
        string action,
        string data,
        int plain,
        int promoted,
        CurrencyType currency
    )
    {
        bool isMoney = currency == CurrencyType.Soft;
        // Both days are tried for each row, and the currency picks the second one: a Soft row runs
        // on days 2 and 3, a Hard row on days 2 and 5.
        foreach (var (day, price) in new[] { (PlainDay, plain), (isMoney ? HalfMoneyDay : HalfCrystalsDay, promoted) })
        {
            // A new backend for each day keeps the first purchase from influencing the second, for
            // example by raising a skill to a level with another price. The seashell stock is
            // fixed at one because a forced girl upgrade uses that item.
            using var backend = new TestBackend(
                Preset.MidGame.With(game => game.SetItem("seashell", 1)),
                game => game.GoToDay(day)
            );
            // Spending shows as a negative difference, and the 0 proves that the other currency
            // was not touched.
            Assert.Equal(isMoney ? (-price, 0) : (0, -price), backend.Change(action, Json(data)));
        }
    }

    [Fact]
    public void A_predicted_price_holds_until_the_game_has_been_told_that_the_promotion_is_over()
    {
        using var backend = new TestBackend(Preset.MidGame, game => game.GoToDay(HalfMoneyDay));
        int money = backend.Profile.Money;
        backend.Wait(days: 1);

        // The promotion has ended by now, yet this upgrade still costs 50, while the next one
        // costs the full 100. The price is read from the diff because Change would first fetch a
        // profile, which is itself a request after the wait.
        Assert.Equal(money - 50, backend.Do("upgrade_user_skill", new { skill_id = 2 }).Money);
        Assert.Equal((-100, 0), backend.Change("upgrade_user_skill", new { skill_id = 3 }));
    }

    [Fact]
    public void An_answer_carries_changed_tables_whole_and_leaves_other_predictions_alone()
    {
        using var backend = new TestBackend(Preset.MidGame);

        var diff = backend.Do("use_item", new { item_id = ItemId.Smile, count = 2 });

        // The table in the diff must equal the one in the full profile, so a receiver can replace
        // its copy instead of merging rows.
        Assert.Equal(WireJson.Serialize(backend.Profile.player_item), WireJson.Serialize(diff.player_item));
        Assert.Equal(0, diff.Count(ItemId.Smile));
        // Null in a diff means that the action says nothing about that value. The raw fields are
        // read here because the Money and Crystals helpers throw on null.
        Assert.All<object?>([diff.soft_currency_count, diff.hard_currency_count, diff.player_quest], Assert.Null);
    }

    [Fact]
    public void Impossible_requests_are_refused_and_change_nothing()
    {
        // The stock sits just below what several requests need: one item 3 costs 120 on a plain
        // day against 99 money, and refilling energy costs 20 crystals against 2.
        using var backend = new TestBackend(
            Preset.AfterTutorial,
            game => game.Stock(money: 99, crystals: 2, powerUps: 1, collectables: 1)
        );
        (string Action, string Data)[] requests =
        [
            ("purchase_item", "{'item_id':3,'count':1}"),
            ("purchase_item", "{'item_id':3,'count':-1}"),
            ("purchase_item", "{'item_id':3,'count':2147483647}"),
            ("purchase_item", "{'item_id':2,'count':1}"),
            ("purchase_item", "{'item_id':6,'count':2}"),
            ("use_item", "{'item_id':3,'count':2}"),
            ("use_item", "{'item_id':3,'count':-2147483648}"),
            ("use_item", "{'item_id':999,'count':1}"),
            ("refill_energy", "null"),
            ("add_energy", "{'value':20}"),
            ("add_energy", "{'value':4}"),
            ("add_additional_currency_for_win_and_ads", "{'count':100}"),
            ("take_video_reward", "{'reward_group':7}"),
            ("update_gallery_size", "{'size':1000}"),
            ("update_gallery_size", "{'size':5}"),
            ("upgrade_user_skill", "{'skill_id':2}"),
            ("upgrade_user_skill", "{'skill_id':99}"),
            ("start_game", "{'girl_id':1}"),
            ("start_game", "{'match_id':'a','girl_id':3}"),
            ("start_game", "{'match_id':'a','girl_id':99}"),
            ("complete_game", "{'match_id':'a','girl_id':1,'zone_id':2,'is_win':true}"),
            ("buy_extra_turns", "{'match_id':'a','girl_id':1,'power':0}"),
            ("buy_extra_turns", "{'match_id':'a','girl_id':1,'power':-1}"),
            ("complete_dialog", "{'girl_id':1,'question_id':-5,'is_correct':true}"),
            ("open_girl_fact", "{'girl_id':1,'fact_id':6}"),
            ("upgrade_girl_skill", "{'girl_id':1,'gem_id':1,'is_force':true}"),
            ("upgrade_girl_skill", "{'girl_id':1,'gem_id':5}"),
            ("unlock_girl", "{'girl_id':9}"),
            ("unlock_girl", "{'girl_id':3}"),
            ("unlock_girl_gift", "{'girl_id':1,'gift_id':11}"),
            ("unlock_girl_gift", "{'girl_id':1,'gift_id':21}"),
            ("open_girl_super_game_free", "{'girl_id':1,'superdate_level':1}"),
            ("save_outfit", "{'girl_id':1,'item_id':201}"),
            ("save_outfit", "{'girl_id':1,'item_id':102}"),
            ("take_affection_reward", "{'affection_id':11}"),
            ("take_affection_reward", "{'affection_id':0}"),
            ("set_favorite_photo", "{'photo_id':8}"),
            ("update_girl_zone", "{'girl_id':2,'zone_id':2}"),
            ("get_zone_revenue", "{'zone_id':1}"),
            ("get_zone_revenue", "{'zone_id':2}"),
            ("unlock_zone", "{'zone_id':2}"),
            ("unlock_zone", "{'zone_id':1}"),
            ("update_quest_goal", "{'goal_id':1,'goal_progress':-1}"),
            ("update_quest_goal", "{'goal_id':1,'goal_progress':2147483647}"),
            ("update_quest_goal", "{'goal_id':20,'goal_progress':1}"),
            ("take_quest_reward", "{'quest_id':1,'is_force':true}"),
            ("take_reward", "{'reward_id':1}"),
            ("roll_gacha", "{'times':10}"),
            ("roll_gacha", "{'times':0,'is_force':true}"),
            ("roll_gacha", "{'times':1,'is_test':true}"),
            ("start_dungeon_event", "{'event_id':1}"),
            ("hide_promo_popup", "{'promo_id':99}"),
            ("hide_event_popup", "{}"),
            ("complete_cross_promo_game", "{'project_type':4}"),
            ("purchase_pack", "{'pack_id':25,'receipt':'r'}"),
            ("purchase_pack", "{'pack_id':1}"),
            ("complete_tutorial_step", "{'tutorial_step_id':5}"),
            ("update_nickname", "{'nickname':' '}"),
        ];

        // One backend can serve the whole list because Refused proves that the profile is the same
        // after each request. The first one accepted fails the test, with its action and data in
        // the message.
        foreach (var (action, data) in requests)
            backend.Refused(action, Json(data));
    }

    [Fact]
    public void A_pack_is_delivered_once_per_receipt_and_a_starter_pack_once_ever()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);

        Assert.Equal((0, 40), backend.Change("purchase_pack", new { pack_id = 1, receipt = "a" }));
        // Repeating a receipt for the same pack is accepted but delivers nothing, so a client may
        // safely ask again after a lost answer. The same receipt for another pack is refused.
        Assert.Equal((0, 0), backend.Change("purchase_pack", new { pack_id = 1, receipt = "a" }));
        backend.Refused("purchase_pack", new { pack_id = 4, receipt = "a" });
        Assert.Equal((0, 40), backend.Change("purchase_pack", new { pack_id = 23, receipt = "b" }));
        // The receipt is new, so it is the pack itself that cannot be bought twice.
        backend.Refused("purchase_pack", new { pack_id = 23, receipt = "c" });

        // Two deliveries make up these totals; the repeated receipt and the refused requests must
        // add nothing to them.
        Assert.Equal((3, 60), (backend.Profile.total_donation_amount, backend.Profile.puzzle_event!.rating[0].score));
        Assert.Empty(backend.Profile.player_promo!);
    }

    /// <summary>
    /// Pack 1 normally gives 40 crystals. The discount's copy gives the same 40 for 100 cents, and
    /// the multiplier's copy gives twice as many, 80, for 200 cents.
    /// </summary>
    [Theory]
    [InlineData(2, PromoType.Discount, 100, 40)]
    [InlineData(4, PromoType.Multiplier, 200, 80)]
    public void A_sale_sells_its_copy_of_a_pack_only_while_it_runs(int day, PromoType type, int cents, int crystals)
    {
        using var backend = new TestBackend(Preset.AfterTutorial, game => game.GoToDay(day));
        var promo = backend.Content.promo!.Values.Single(promo => promo.type == type);
        // The field names mislead here: ghost_shop_pack_id holds the ordinary pack, 1, and
        // origin_shop_pack_id holds the id of the sale's copy, which is the one to buy.
        int pack_id = promo
            .promo_positions!.Values.Single(offer => offer.ghost_shop_pack_id == 1)
            .origin_shop_pack_id!.Value;

        Assert.Equal(cents, backend.Content.shop_pack[pack_id].int_price);
        Assert.Equal((0, crystals), backend.Change("purchase_pack", new { pack_id, receipt = "a" }));
        backend.Wait(days: 1);
        // A day later the sale is over, and the table in this answer must no longer list it.
        Assert.DoesNotContain(
            promo.id,
            backend.Do("update_promo", new { current_promo_id = promo.id }).player_promo!.Keys
        );
        // A fresh receipt makes sure that the refusal comes from the ended sale and not from a
        // receipt already used.
        backend.Refused("purchase_pack", new { pack_id, receipt = "b" });
    }

    /// <summary>
    /// Single quotes keep the attribute strings readable, so the data itself must not contain an
    /// apostrophe. The text "null" becomes a JSON null, which is then sent as the action's data.
    /// </summary>
    static JsonElement Json(string text) => JsonElement.Parse(text.Replace('\'', '"'));
}
