/*
 * Pins the wire format of the server actions and of analytics records. A table maps each action
 * name to its call, its expected data and whether the answer's diff is imported, and one theory
 * runs every row against a freshly logged-in client. Analytics records go to the log path instead
 * and have a test of their own. To cover a new action, add a row; BuyTurnsInDungeon shows what to
 * do when a call needs state set up first.
 */
using Qeth.Game.Data;
using Qeth.Game.Match3;
using Qeth.Game.Server;
using Qeth.Protocol;
using Qeth.Tests.Wire;

namespace Qeth.Tests.Server;

public class ActionWireTests
{
    /// <summary>
    /// Imports and Ignores name the last column of the table. Imports means that the diff in the
    /// action's answer must reach the profile, Ignores that it must leave the profile as the game
    /// itself set it.
    /// </summary>
    const bool Imports = true;
    const bool Ignores = false;

    // Each action: its call, the data it sends (null: no data key), and what it does with the answer's diff.
    // csharpier-ignore
    static readonly Dictionary<string, (Action<NewServerManager> Call, string? Data, bool Imports)> Actions = new()
    {
        ["start_game"] = (s => s.StartGame("m", MatchGameMode.Game, 1), """{"match_id":"m","girl_id":1}""", Imports),
        ["complete_game"] = (s => s.CompleteGame("m", 1, 2, true, false, 3),
            """{"girl_id":1,"zone_id":2,"is_win":true,"is_super_dating":false,"match_id":"m","puzzle_score":3}""", Imports),
        ["add_additional_currency_for_win_and_ads"] = (s => s.AddAdditionalCurrencyForWinAndAds(5), """{"count":5}""", Imports),
        ["buy_extra_turns"] = (s => s.BuyExtraTurns("m", 2, 1), """{"power":2,"girl_id":1,"match_id":"m"}""", Imports),
        ["use_item"] = (s => s.UseItem("m", 9, 2, 1), """{"item_id":9,"count":2,"girl_id":1}""", Imports),
        ["purchase_item"] = (s => s.PurchaseItem(9, 2), """{"item_id":9,"count":2}""", Imports),
        ["refill_energy"] = (s => s.RefillEnergy(), "null", Ignores),
        ["add_energy"] = (s => s.AddEnergy(4), """{"value":4}""", Imports),
        ["refill_girl_energy"] = (s => s.RefillGirlEnergy(1, true), """{"girl_id":1,"is_ads":true}""", Imports),
        ["take_video_reward"] = (s => s.GetVideoReward(VideoRewardGroup.EnergyReward), """{"reward_group":1}""", Imports),
        ["update_gallery_size"] = (s => s.UpdateGallerySize(new(9, CurrencyType.Hard, 5)), """{"size":5}""", Ignores),
        ["upgrade_user_skill"] = (s => s.UpgradeUserSkill(3), """{"skill_id":3}""", Ignores),

        ["start_dialog"] = (s => s.StartDialog(1), """{"girl_id":1}""", Imports),
        ["complete_dialog"] = (s => s.CompleteDialog(StaticData.Data.Girls[0], true, false, 50, 7),
            """{"girl_id":1,"is_correct":true,"is_fact":false,"question_id":7,"answer_id":0}""", Imports),
        ["open_girl_fact"] = (s => s.OpenGirlFact(1, 2), """{"girl_id":1,"fact_id":2}""", Imports),
        ["complete_girl_start_dialog"] = (s => s.CompleteGirlStartDialog(1), """{"girl_id":1}""", Imports),
        ["update_girl_zone"] = (s => s.UpdateGirlZone(1, 2), """{"girl_id":1,"zone_id":2}""", Imports),
        ["get_zone_revenue"] = (s => s.GetZoneRevenue(2), """{"zone_id":2}""", Imports),
        ["unlock_zone"] = (s => s.UnlockZone(2), """{"zone_id":2}""", Imports),
        ["upgrade_girl_skill"] = (s => s.UpgradeGirlSkill(1, 2, true), """{"girl_id":1,"gem_id":2,"is_force":true}""", Ignores),
        ["unlock_girl"] = (s => s.UnlockGirl(1), """{"girl_id":1}""", Imports),
        ["unlock_girl_gift"] = (s => s.UnlockGirlGift(1, 2), """{"girl_id":1,"gift_id":2,"is_owned":true}""", Ignores),
        ["open_girl_super_game"] = (s => s.OpenGirlSuperGame(1, new() { ItemsId = 7, Count = 5 }, true),
            """{"girl_id":1,"item_id":7,"is_force":true}""", Imports),
        ["open_girl_super_game_free"] = (s => s.OpenGirlSuperGameFree(1, 2), """{"girl_id":1,"superdate_level":2}""", Imports),
        ["set_favorite_photo"] = (s => s.SetFavoritePhoto(3), """{"photo_id":3}""", Ignores),
        ["save_outfit"] = (s => s.SaveOutfit(1, 7), """{"girl_id":1,"item_id":7}""", Imports),
        ["take_affection_reward"] = (s => s.TakeAffectionReward(3), """{"affection_id":3}""", Ignores),

        ["update_quest_goal"] = (s => s.UpdateQuestGoal(1, 2), """{"goal_id":1,"goal_progress":2}""", Ignores),
        ["take_quest_reward"] = (s => s.TakeQuestReward(1, true), """{"quest_id":1,"is_force":true}""", Ignores),
        ["take_daily_reward"] = (s => s.TakeDailyReward(DailyRewardType.Item, 1, 7, 2, true), """{"double":true}""", Imports),
        ["take_reward"] = (s => s.TakeReward(3), """{"reward_id":3}""", Imports),
        ["roll_gacha"] = (s => s.RollGatcha(10, true), """{"times":10,"is_force":true,"is_test":false}""", Imports),
        ["start_puzzle_event"] = (s => s.StartPuzzleEvent(), null, Imports),
        ["start_dungeon_event"] = (s => s.StartDungeonEvent(1), """{"event_id":1}""", Imports),
        ["start_dungeon_event_game"] = (s => s.StartDungeonEventGame(1, 2, "m"),
            """{"event_id":1,"level_id":2,"match_id":"m"}""", Imports),
        ["complete_dungeon_event_game"] = (s => s.CompleteDungeonEventGame(1, 2, "m", true, 3, 4, 5, 6, 7),
            """
            {"event_id":1,"level_id":2,"match_id":"m","is_win":true,"score_count":3,"goal_score":4,
             "n_extra_turns":5,"turn_left_count":6,"s_extra_turns_crystals":7}
            """, Imports),
        ["unlock_dungeon_level_part"] = (s => s.UnlockDungeonEventLevelPart(1, 2, 3, true),
            """{"event_id":1,"level_id":2,"part_id":3,"is_force":true}""", Imports),
        ["dungeon_event_buy_extra_turns"] = (BuyTurnsInDungeon,
            """
            {"event_id":1,"level_id":1,"location_id":8,"extra_turns_count":5,"s_crystals":9,"n_extra_turns":2,
             "match_id":"m","power":2}
            """, Imports),
        ["update_promo"] = (s => s.UpdatePromo(3, true), """{"current_promo_id":3,"hide":true}""", Imports),
        ["hide_promo_popup"] = (s => s.HidePromoPopup(3), """{"promo_id":3}""", Imports),
        ["hide_event_popup"] = (s => s.HideCurrentEventPopup(), "{}", Imports),
        ["complete_cross_promo_game"] = (s => s.CompleteCrosspromo(ProjectType.Sorrelin), """{"project_type":4}""", Imports),

        ["complete_tutorial_step"] = (s => s.CompleteTutorialStep(70), """{"tutorial_step_id":70}""", Imports),
        ["update_rate_us_show_time"] = (s => s.ChangeShowRateUs(true), """{"hide":true}""", Imports),
        ["take_facebook_reward"] = (s => s.OpenFacebook(), "null", Ignores),
        ["update_one_signal_id"] = (s => s.UpdateOneSignalId("t"), """{"one_signal_id":"t"}""", Ignores),
        ["update_nickname"] = (s => s.UpdateNickname("Ада"), """{"nickname":"Ада"}""", Ignores),
        ["send_email"] = (s => s.SendEmail("👻", "\"a\"\n"), """{"subject":"👻","body":"\"a\"\n"}""", Ignores),
        ["reset_progress"] = (s => s.ResetProgress(), "null", Imports),
        ["link_google_play"] = (s => s.LinkGP(0, "g-1"), """{"rewrite":0,"google_play_id":"g-1"}""", Ignores),
    };

    /// <summary>
    /// Only the key is handed to xUnit, and the test looks the row up again, because delegates make
    /// poor theory data. The initializer assigns through the indexer, so a name entered twice would
    /// silently keep the later row.
    /// </summary>
    public static TheoryData<string> Names => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_action_sends_its_exact_request_and_imports_only_if_it_should(string name)
    {
        // The name serves three purposes: it finds the row, scripts the answer and forms the
        // expected address and type. A wrong key therefore fails on the address, not on the
        // lookup.
        var (call, data, imports) = Actions[name];
        // A new client per row keeps the local effects of one action, such as spent currency, from
        // reaching the next.
        using var client = Client.LoggedIn();
        // 777 is a marker: the profile shows it after the call only if this diff was imported. Any
        // local change the action makes to hard currency must not end on that number.
        client.Server.Answer(name, """{"items":[{"diff":{"hard_currency_count":777}}]}""");

        call(client.Manager);
        // 0.2 seconds is ten frames, enough to send the action and to handle its answer, as the
        // scripted server adds no delay here.
        client.Run(0.2f);

        // Logging in forgot its own requests, so index 0 is the first thing this call sent. An
        // action that also logs an event must still reach the server ahead of it.
        var request = client.Server.Requests[0];
        // A null Data leaves the key out, as for start_puzzle_event. The text "null" keeps the key
        // with a JSON null, as for refill_energy. The two give different requests and must not be
        // interchanged in the table.
        string item = data is null ? $$"""{"type":"{{name}}"}""" : $$"""{"type":"{{name}}","data":{{data}} }""";
        // The scripted key contains a plus sign, which a query would read as a space, so it has to
        // travel as %2B.
        Assert.Equal($"http://server.test/api/action/?key=s3cret%2Bkey&action_name={name}", request.Url.AbsoluteUri);
        // The item sits in an envelope whose three paging numbers are sent as zero, even for
        // actions that have nothing to page.
        JsonAssert.Same($$"""{"limit":0,"skip":0,"total_count":0,"item":{{item}} }""", request.Body);
        // Compared both ways: an action that should ignore the diff fails here if it imports it,
        // just as an importing one fails if it does not.
        Assert.Equal(imports, StaticData.Data.Profile.HardCurrency == 777);
    }

    /// <summary>
    /// Events bypass the action path: they go to the log address with the record serialized into a
    /// string, where an action's data is a JSON object.
    /// </summary>
    [Fact]
    public void An_analytics_record_travels_as_text_and_is_named_by_its_own_type()
    {
        using var client = Client.LoggedIn();

        // The type argument is the base class, yet the expected record has the name and the
        // totalSeconds of the derived one. Name and fields must therefore come from the object's
        // runtime type.
        client.Manager.SendEvent<BaseAnalyticLoadingEventData>(new AnalyticLastInitializations { totalSeconds = 2 });
        // The enum travels as its number, so COMPLETED appears as 1, and fields that were not set
        // are written as null instead of being left out.
        client.Manager.SendEvent(new AnalyticCrosspromoEvent { action = AnalyticCrosspromoEvent.ActionType.COMPLETED });
        client.Manager.SendEvent(new AnalyticShowRateMeData());
        // A single frame is enough for all three requests, so events do not wait for one another's
        // answers as actions do.
        client.Run(0.02f);

        Assert.Equal("http://server.test/api/log/?key=s3cret%2Bkey", client.Server.Requests[0].Url.AbsoluteUri);
        // The cast to string is part of the check, because it throws if data is an object instead
        // of text.
        Assert.Equal(
            [
                """loading_last_intializations {"totalSeconds":2,"device":null,"platform":null,"client_version":null}""",
                """crosspromo {"project":null,"action":1}""",
                "show_rate_me {}",
            ],
            client.Server.Requests.Select(request => $"{request.Item["type"]} {(string?)request.Item["data"]}")
        );
    }

    /// <summary>
    /// Prepares the match state for the table's one multi-step row. The call itself passes just the
    /// match id, the power 2 and the 9 crystals, so the event, level and location in the expected
    /// data have to come from the current match.
    /// </summary>
    static void BuyTurnsInDungeon(NewServerManager server)
    {
        var match = DynamicData.Current.Match3Data;
        // The event has to be set first, because the next line picks the level out of it.
        match.CurrentDungeonEvent = StaticData.Data.DungeonEvents[1];
        match.CurrentDungeonLevel = match.CurrentDungeonEvent.Levels[1];
        server.BuyDungeonEventExtraTurns("m", 2, 9);
    }
}
