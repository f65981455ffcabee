/*
 * Runs server actions through a logged-in client against a scripted server and checks their
 * effects beyond the request itself: imported diffs, quest progress, analytics events and stored
 * settings. A test scripts the answer first, makes the call through Manager, and then runs the
 * client, because requests and callbacks move only while frames are stepped. Reports and
 * AssertEvent read the outcome back from what the server recorded. xUnit creates a new instance
 * for each test, so the client, its scene and its server start afresh each time.
 */
using Qeth.Game.Data;
using Qeth.Game.Match3;
using Qeth.Game.Quests;
using Qeth.Game.Server;
using Qeth.Protocol;
using Qeth.Tests.Wire;

namespace Qeth.Tests.Server;

public sealed class ActionEffectTests : IDisposable
{
    /// <summary>
    /// Logging in happens in this initializer, so a failed login fails the test before its body
    /// starts.
    /// </summary>
    readonly Client client = Client.LoggedIn();

    static StaticData Store => StaticData.Data;
    NewServerManager Manager => client.Manager;

    /// <summary>Each report that reached the server, as "goal +progress".</summary>
    IEnumerable<string> Reports =>
        client
            .Server.Named("update_quest_goal")
            .Select(request => request.Item["data"]!)
            .Select(data => $"{(QuestGoalType)(int)data["goal_id"]!} +{data["goal_progress"]}");

    public void Dispose() => client.Dispose();

    [Fact]
    public void The_diff_of_the_newest_item_that_has_one_is_imported_before_the_callback()
    {
        // The expected 2 belongs to the item with id 2. Item 3 comes later but carries no diff,
        // and the counts 9 and 1 belong to items that id 2 supersedes.
        client.Server.Answer(
            "add_energy",
            """{"items":[{"diff":{"farm_count":9}},{"id":1,"diff":{"farm_count":1}},{"id":2,"diff":{"farm_count":2}},{"id":3}]}"""
        );
        int seen = 0;

        // The count is read inside the callback: a value read after Run would be 2 even if the
        // import came after the callback.
        Manager.AddEnergy(1, () => seen = Store.Profile.FarmCount);
        client.Run(1);

        Assert.Equal(2, seen);
    }

    [Fact]
    public void An_answer_without_items_satisfies_only_an_action_that_needs_no_result()
    {
        List<string> calledBack = [];
        // The answers have no items at all. AddEnergy takes a callback without arguments and can
        // go on, while RollGatcha's callback expects a result that is not there.
        client.Server.Answer("add_energy", "{}");
        client.Server.Answer("roll_gacha", "{}");

        Manager.AddEnergy(1, () => calledBack.Add("energy"));
        Manager.RollGatcha(1, false, _ => calledBack.Add("gacha"));
        client.Run(1);

        Assert.Equal(["energy"], calledBack);
    }

    [Fact]
    public void A_started_match_is_reported_with_the_selected_girl_and_costs_energy_toward_quests()
    {
        RunQuest((QuestGoalType.SpendEnergy, ""));
        // The selection supplies the girl for the event: girl_id 1 is expected below although the
        // call passes 8. The zone likewise comes from here, as StartGame is given none.
        Maindata.Current.SelectedGirl = Store.Girls[0];
        Maindata.Current.SelectedZone = DynamicData.Current.ZonesData[ZoneType.Zone1];

        Manager.StartGame("m", MatchGameMode.Game, girlId: 8);
        client.Run(1);

        AssertEvent(
            "start_match",
            """
            {"game_type":0,"girl_id":1,"current_date_count":2,"date_level":5,"zone_id":1,"match_id":"m",
             "is_farm":true,"is_first":false,"s_energy":4}
            """
        );
        // The same 4 appears as s_energy in the event, so the quest and the analytics record must
        // agree on the cost.
        Assert.Equal(["SpendEnergy +4"], Reports);
    }

    [Fact]
    public void A_lost_result_can_be_sent_again_and_then_counts_its_winnings_once()
    {
        RunQuest((QuestGoalType.CollectItem, "9"), (QuestGoalType.GetItemFromDate, ""), (QuestGoalType.OpenPhoto, "5"));
        // Status 0 drops the connection, so the game cannot know whether the result arrived.
        client.Server.Answer("complete_game", "", status: 0);
        List<float> winnings = [];

        // The resend is issued from the failure handler and has no handler of its own, so a second
        // loss would not loop.
        Complete().OnFailure(_ => Complete());
        client.Run(1);
        // A lost request does not free the queue at once. The resend is still waiting after the
        // first second, so the new answer is in place before it leaves, and the four seconds below
        // outlast the three-second stall limit.
        client.Server.Answer(
            "complete_game",
            """
            {"items":[{"diff":{"match_win_count_without_farm":4},"response":{"soft":30,"messages":null,
              "items":[{"item_id":7,"count":2},{"item_id":9,"count":1}],"photos":[{"photo_id":1}]}}]}
            """
        );
        client.Run(4);

        Assert.Equal([30], winnings);
        // Item 7 twice and item 9 once both advance the unbound GetItemFromDate goal, giving +2
        // and +1. CollectItem is bound to 9, so it gains just the +1. A result counted twice would
        // repeat these entries.
        Assert.Equal(["GetItemFromDate +2", "GetItemFromDate +1", "CollectItem +1", "OpenPhoto +1"], Reports);

        // The same answer brings the win count 4 once more, and the log must still hold a single
        // social event for it.
        Complete();
        client.Run(1);
        Assert.Single(client.Log, "[social] unique_win_count_4");

        ServerAction Complete() =>
            Manager.CompleteGame("m", 1, 1, true, false, 0, (won, _, _) => winnings.Add(won.soft));
    }

    [Fact]
    public void Crystals_and_items_spent_count_toward_quests()
    {
        RunQuest((QuestGoalType.SpendHardCurrency, ""), (QuestGoalType.SpendItems, "7"));

        Manager.BuyExtraTurns("m", power: 2, girlId: 1);
        Manager.OpenGirlSuperGame(1, new() { ItemsId = 7, Count = 5 }, isForce: true);
        Manager.OpenGirlSuperGame(1, new() { ItemsId = 7, Count = 5 }, isForce: false);
        client.Run(2);

        // Buying turns counts 22 crystals. The forced super game counts 2 items and 9 crystals,
        // where the unforced one counts the full price of 5 items.
        Assert.Equal(["SpendHardCurrency +22", "SpendItems +2", "SpendHardCurrency +9", "SpendItems +5"], Reports);
        // The purchase was made at power 2, so the next one stands at 3.
        Assert.Equal(3, DynamicData.Current.Match3Data.BuyTurnsPower);
    }

    [Fact]
    public void A_taken_quest_reward_opens_the_quest_that_the_server_names()
    {
        // Quest 12 has to be in the store beforehand, since the answer brings its id and nothing
        // else about it.
        Store.Quests.Add(new QuestInfo { Id = 12, Group = QuestGroup.Date });
        client.Server.Answer("take_quest_reward", """{"items":[{"response":{"new_quest_id":12}}]}""");
        QuestCompleteState? opened = null;

        // FindQuest runs inside the callback, which proves that the quest is already in progress
        // when the caller learns its id.
        Manager.TakeQuestReward(1, false, next => opened = Store.FindQuest(next)?.CompleteState);
        client.Run(1);

        Assert.Equal(QuestCompleteState.InProgress, opened);
        AssertEvent("new_quest", """{"quest_id":12,"n_group":2,"b_is_daily":false}""");
        AssertEvent(
            "take_quest_reward",
            """
            {"quest_id":1,"n_group":14,"b_is_daily":true,"g_soft":0,"g_crystals":5,
             "rewards":[{"type":"HardCurrency","count":5,"parameters":"p","int_parameter":7}]}
            """
        );
    }

    [Fact]
    public void A_reset_wipes_what_a_diff_cannot_and_forgets_the_leaderboard_place()
    {
        client.Settings.SetInt("last_place", 3);
        // The diff mentions just the currency. The closed fact checked below must therefore come
        // from the reset itself.
        client.Server.Answer("reset_progress", """{"items":[{"diff":{"soft_currency_count":100}}]}""");
        (bool HasFact, int Money)? atCallback = null;

        // Both values are captured in one callback, so the wipe and the import of 100 must be
        // finished by then.
        Manager.ResetProgress(() => atCallback = (Store.Girls[0].Facts[0].IsOpen, Store.Profile.SoftCurrency));
        client.Run(1);

        Assert.Equal((false, 100), atCallback);
        Assert.False(client.Settings.HasKey("last_place"));
    }

    [Fact]
    public void A_quest_catches_up_with_earlier_progress_and_shows_its_badge_when_the_last_goal_is_reached()
    {
        // The goals get small values in place of the helper's 1000, so that they can be reached:
        // Date stands at 1 of 4 and WatchVideo at 0 of 1.
        var quest = RunQuest((QuestGoalType.Date, ""), (QuestGoalType.WatchVideo, ""));
        (quest.Goals[0].CurrentProgress, quest.Goals[0].GoalValue, quest.Goals[1].GoalValue) = (1, 4, 1);

        // Init compares the goals with what the player did earlier and reports the missing 3
        // dates, 4 less the 1 already counted. The badge stays at 0 because WatchVideo is still
        // open.
        QuestManager.Instance.Init();
        Assert.Equal(0, NewActivityManager.Instance.GetActivityCount(ActivityType.NewNormalQuest));
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.WatchVideo, 1);
        // This repeat finds the goal of 1 already reached, so it must add neither a report nor a
        // second badge.
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.WatchVideo, 1);
        client.Run(1);

        Assert.Equal(["Date +3", "WatchVideo +1"], Reports);
        Assert.Equal(1, NewActivityManager.Instance.GetActivityCount(ActivityType.NewNormalQuest));
    }

    /// <summary>
    /// Puts a running quest into the store; call it before the action that should advance it. The
    /// goal's Id equals its type, which lets Reports turn a goal_id back into a type name, so goals
    /// of one quest need different types. A GoalValue of 1000 keeps the quest from completing and
    /// the reported steps uncapped.
    /// </summary>
    static QuestInfo RunQuest(params (QuestGoalType Type, string BoundTo)[] goals)
    {
        var quest = new QuestInfo { Id = 100, CompleteState = QuestCompleteState.InProgress };
        foreach (var (type, boundTo) in goals)
            quest.Goals.Add(
                new()
                {
                    Id = (int)type,
                    Type = type,
                    Parameters = boundTo,
                    GoalValue = 1000,
                }
            );
        Store.Quests.Add(quest);
        return quest;
    }

    /// <summary>
    /// Single makes a missing event fail as well as a repeated one. The event's data is JSON text
    /// inside the item, hence the cast to string before the comparison.
    /// </summary>
    void AssertEvent(string name, string data) =>
        JsonAssert.Same(
            data,
            (string?)client.Server.Named("log").Single(request => (string?)request.Item["type"] == name).Item["data"]
        );
}
