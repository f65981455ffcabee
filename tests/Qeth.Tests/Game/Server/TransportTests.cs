/*
 * Tests how requests travel: the queue that sends actions one by one, the time limit on a stalled
 * one, failures and technical works, the periodic reading of the profile, and which answers may
 * overwrite local state. Each test scripts answers or delays, issues calls and then runs the
 * client for measured times, so the seconds given to Run are part of what is asserted. Callbacks
 * and failure handlers write into outcomes, whose content and order show how each request ended.
 */
using Qeth.Game.Core;
using Qeth.Game.Data;
using Qeth.Game.Server;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Server;

public sealed class TransportTests : IDisposable
{
    readonly Client client = Client.LoggedIn();
    /// <summary>
    /// Shared by success and failure handlers, so an action that ended twice would leave two
    /// entries.
    /// </summary>
    readonly List<string> outcomes = [];

    public void Dispose() => client.Dispose();

    [Fact]
    public void Actions_go_one_at_a_time_in_the_order_of_their_calls()
    {
        client.Network.AnswerDelay = _ => TimeSpan.FromSeconds(0.5);
        // The callback queues unlock_zone when the first answer arrives. By then refill_energy is
        // already waiting, so it goes first.
        client.Manager.AddEnergy(1, () => client.Manager.UnlockZone(2));
        client.Manager.RefillEnergy();

        // The first answer is due at 0.5 seconds. At 0.4 the second action must still be held
        // back, while a further second leaves time for all three to be sent.
        client.Run(0.4f);
        Assert.Equal(["add_energy"], client.Asked);
        client.Run(1);
        Assert.Equal(["add_energy", "refill_energy", "unlock_zone"], client.Asked);
    }

    [Fact]
    public void A_stalled_request_is_passed_after_three_seconds_and_its_late_answer_releases_nothing()
    {
        // Four seconds is longer than the queue waits for one answer, so every request here
        // stalls.
        client.Network.AnswerDelay = _ => TimeSpan.FromSeconds(4);
        client.Manager.AddEnergy(1, () => outcomes.Add("late"));
        client.Manager.RefillEnergy();
        client.Manager.UnlockZone(2);

        client.Run(2.9f);
        Assert.Equal(["add_energy"], client.Asked);
        // Now at 5.8 seconds: refill_energy left at about 3, and the late answer to add_energy
        // came at about 4 and still called back. It must not release unlock_zone, which waits for
        // refill_energy's own limit at about 6.
        client.Run(2.9f);
        Assert.Equal(["late"], outcomes);
        Assert.Equal(["add_energy", "refill_energy"], client.Asked);
        client.Run(0.4f);
        Assert.Equal("unlock_zone", client.Asked.Last());
    }

    /// <summary>
    /// An unreadable answer counts as Lost, including an empty body and a bare null. A readable one
    /// without items is Empty. An error message makes it Refused even when another item carries a
    /// diff.
    /// </summary>
    [Theory]
    [InlineData(500, "oops", ServerFailure.Lost, "HTTP 500 Internal Server Error Response = oops")]
    [InlineData(0, "", ServerFailure.Lost, "could not be reached")]
    [InlineData(200, "{ broken", ServerFailure.Lost, "Json parsing error api/action/ : { broken")]
    [InlineData(200, "null", ServerFailure.Lost, null)]
    [InlineData(200, "", ServerFailure.Lost, null)]
    [InlineData(200, """{"items":[]}""", ServerFailure.Empty, null)]
    [InlineData(200, """{"items":[{"error_message":"x"},{"diff":{"id":5}}]}""", ServerFailure.Refused, null)]
    public void A_failed_action_never_calls_back_and_frees_the_interface(
        int status,
        string body,
        ServerFailure failure,
        string? logged
    )
    {
        client.Server.Answer("update_gallery_size", body, status);
        EnlargeGallery();
        client.Manager.RefillEnergy();
        // The lock is taken by the call itself, before anything is sent, so the check after Run
        // shows a real release.
        Assert.True(UIManager.Instance.IsLocked);

        client.Run(1);

        Assert.Equal([failure.ToString()], outcomes);
        Assert.False(UIManager.Instance.IsLocked);
        // Error popups are off unless the configuration enables them, so the failure reaches the
        // caller alone.
        Assert.Empty(client.Popups);
        // Only an answer that could be read releases the queue at once.
        Assert.Equal(failure != ServerFailure.Lost, client.Asked.Contains("refill_energy"));
        if (logged is not null)
            Assert.Contains(client.Log, line => line.Contains(logged));
    }

    /// <summary>
    /// The callback throws after a good answer. The action must then end through its failure
    /// handler, reported as Empty, so that the interface is not left locked.
    /// </summary>
    [Fact]
    public void An_answer_that_the_game_fails_to_carry_out_still_ends_its_action_and_frees_the_interface()
    {
        client.Server.Answer("update_gallery_size", ScriptedServer.Accepted);
        client
            .Manager.UpdateGallerySize(new(9, CurrencyType.Hard, 5), () => throw new InvalidOperationException("odd"))
            .OnFailure(failure => outcomes.Add(failure.ToString()));
        client.Run(1, mayThrow: true);

        client.Server.Answer("profile", ScriptedServer.OneItem("""{"soft_currency_count": 321}"""));
        // A later read that still imports shows that the exception did not stop the transport. Its
        // Run needs mayThrow because the first exception stays in the list.
        client.Manager.GetProfile();
        client.Run(1, mayThrow: true);

        Assert.Equal([nameof(ServerFailure.Empty)], outcomes);
        Assert.False(UIManager.Instance.IsLocked);
        Assert.Equal(321, StaticData.Data.Profile.SoftCurrency);
        Assert.StartsWith("System.InvalidOperationException: odd", Assert.Single(client.Exceptions));
    }

    [Fact]
    public void Technical_works_drop_the_queue_freeze_the_match_and_offer_one_reload()
    {
        var match = DynamicData.Current.Match3Data;
        // Both flags start as true so that the freeze is visible as a change.
        match.IsMatch3Active = match.Interactable = true;
        client.Server.Answer("add_energy", "", 503);
        // Two requests get a 503, one on each path, so the single popup checked below proves that
        // the second one adds none.
        client.Server.Answer("log", "", 503);
        client.Manager.AddEnergy(1);
        EnlargeGallery();
        client.Manager.SendEvent(new AnalyticShowRateMeData());

        // Five seconds outlasts the three-second limit, so the gallery request would have been
        // sent by now had it been merely delayed. It is told TechnicalWorks without reaching the
        // server.
        client.Run(5);

        Assert.Equal(["log", "add_energy"], client.Asked);
        Assert.Equal(["TechnicalWorks"], outcomes);
        Assert.False(UIManager.Instance.IsLocked);
        Assert.False(match.Interactable);
        Assert.IsType<UITechnicalWorksPopup>(Assert.Single(client.Popups));
        client.AnswerPopup(confirm: true);
        Assert.True(client.HasReloaded);
    }

    [Fact]
    public void Technical_works_tell_every_dropped_request_even_when_one_caller_throws()
    {
        client.Server.Answer("add_energy", "", 503);
        // The handler that throws belongs to the first action, so the two behind it are told only
        // if the exception is contained for each handler.
        client.Manager.AddEnergy(1).OnFailure(_ => throw new InvalidOperationException("odd"));
        client.Manager.RefillEnergy().OnFailure(failure => outcomes.Add(failure.ToString()));
        client.Manager.UnlockZone(2).OnFailure(failure => outcomes.Add(failure.ToString()));
        client.Run(1, mayThrow: true);

        client.Server.Answer("profile", ScriptedServer.OneItem("""{"soft_currency_count": 321}"""));
        // Shows that requests still go through after the queue was dropped.
        client.Manager.GetProfile();
        client.Run(1, mayThrow: true);

        Assert.Equal(["TechnicalWorks", "TechnicalWorks"], outcomes);
        Assert.Equal(321, StaticData.Data.Profile.SoftCurrency);
        Assert.StartsWith("System.InvalidOperationException: odd", Assert.Single(client.Exceptions));
    }

    [Fact]
    public void An_error_is_shown_when_the_configuration_asks_for_it()
    {
        // The flag is set on the configuration the client is already using, so it must be read
        // when the error occurs.
        client.Config.EnableErrorPopups = true;
        client.Server.Answer("profile", "", 404);

        client.Manager.GetProfile();
        client.Run(1);

        Assert.IsType<UIInformPopup>(Assert.Single(client.Popups));
    }

    [Fact]
    public void A_request_that_cannot_be_built_is_reported_and_not_sent()
    {
        // Without a question id no request can be formed. The failure is NotSent, and the popup
        // appears although the configuration does not ask for error popups.
        client
            .Manager.CompleteDialog(StaticData.Data.Girls[0], true, false, 0, questionId: null)
            .OnFailure(failure => outcomes.Add(failure.ToString()));
        client.Run(1);

        Assert.Equal(["NotSent"], outcomes);
        Assert.Empty(client.Asked);
        Assert.IsType<UIInformPopup>(Assert.Single(client.Popups));
    }

    /// <summary>
    /// AddEnergy at 25 seconds prevents a read at 30, and RefillEnergy at 45 does not postpone the
    /// one that falls between 49 and 51. Once reads fail, none is added by 79 seconds, then three
    /// follow by 101, which fits 80, 90 and 100.
    /// </summary>
    [Fact]
    public void The_profile_is_read_again_after_thirty_silent_seconds_and_every_ten_while_that_fails()
    {
        client.Manager.StartServerSync();
        // A repeated start must not add a second timer, which would double the counts below.
        client.Manager.StartServerSync();
        client.Run(25);
        client.Manager.AddEnergy(1);
        client.Run(20);
        client.Manager.RefillEnergy();
        Assert.Equal(0, ReadsAfter(4));
        Assert.Equal(1, ReadsAfter(2));

        client.Server.Answer("profile", "", 500);
        Assert.Equal(1, ReadsAfter(28));
        Assert.Equal(4, ReadsAfter(22));

        // Returns the running total of profile reads, not the number made during this call.
        int ReadsAfter(float seconds)
        {
            client.Run(seconds);
            return client.Server.Named("profile").Count;
        }
    }

    /// <summary>
    /// Checks come every ten seconds, so the read caused by the failure shows by 11 seconds. It
    /// succeeds, and the check before 21 seconds must not repeat it.
    /// </summary>
    [Fact]
    public void A_failed_action_has_the_profile_read_at_the_next_check_and_once()
    {
        client.Manager.StartServerSync();
        client.Server.Answer("add_energy", "", 500);
        client.Manager.AddEnergy(1);

        client.Run(11);
        Assert.Single(client.Server.Named("profile"));
        client.Run(10);
        Assert.Single(client.Server.Named("profile"));
    }

    /// <summary>
    /// The player has 100 and spends 80 locally, leaving 20, while the first answer is still on its
    /// way. That answer's 150 was worked out before the server knew of the purchase, so importing
    /// it would hand the 80 back.
    /// </summary>
    [Fact]
    public void An_answer_does_not_undo_a_purchase_that_is_queued_behind_it()
    {
        var profile = StaticData.Data.Profile;
        profile.SoftCurrency = 100;
        client.Network.AnswerDelay = _ => TimeSpan.FromSeconds(1);
        client.Server.Answer("get_zone_revenue", """{"items":[{"diff":{"soft_currency_count":150}}]}""");
        client.Server.Answer("upgrade_user_skill", """{"items":[{"diff":{"soft_currency_count":70}}]}""");

        client.Manager.GetZoneRevenue(1);
        client.Manager.UpgradeUserSkill(1);
        // The local deduction has to happen while the purchase is queued, as the game does when it
        // buys.
        StaticData.Data.ChangeSoft(-80);

        client.Run(1.5f);
        Assert.Equal(20, profile.SoftCurrency);
        // The purchase's own answer accounts for both changes: 150 less 80 is 70. Alone this
        // action ignores its diff, as the table in ActionWireTests shows, but here it must replace
        // the one held back.
        client.Run(1);
        Assert.Equal(70, profile.SoftCurrency);
    }

    [Fact]
    public void A_profile_that_crossed_an_action_is_not_believed_but_read_again()
    {
        // Reads have no body and take two seconds, while actions are answered at once. The action
        // is thus sent and finished while the first profile is under way.
        client.Network.AnswerDelay = request => TimeSpan.FromSeconds(request.Body is null ? 2 : 0);
        client.Manager.GetProfile(() => outcomes.Add("read"));
        client.Manager.UpgradeUserSkill(1);
        // A local marker that the outdated profile would overwrite if it were imported.
        StaticData.Data.Profile.SoftCurrency = 12345;

        client.Run(3);
        Assert.Equal(12345, StaticData.Data.Profile.SoftCurrency);
        // The first profile arrives at about 2 seconds and the repeated one at about 4. The caller
        // hears of the read once, after the second.
        client.Run(2);
        Assert.Equal(["profile", "upgrade_user_skill", "profile"], client.Asked);
        Assert.Equal(["read"], outcomes);
    }

    [Theory]
    [InlineData(0, ServerURL.Production, "http://production.test/")]
    [InlineData(1, ServerURL.Test, "http://test.test/")]
    [InlineData(2, ServerURL.Test, "http://test.test/")]
    public void A_reload_moves_to_the_server_the_configuration_names_but_stays_for_one_it_does_not_know(
        int type,
        ServerURL server,
        string url
    )
    {
        // Moving to the test server first makes the unknown type 2 meaningful: staying put then
        // differs from falling back to production.
        Reload(1);
        Reload(type);

        Assert.Equal((server, url), (client.Manager.ServerType, client.Manager.URL));

        // Init is run again on the live manager, as it is what applies a new configuration.
        void Reload(int named)
        {
            MainInterface.Instance.Config = WireJson.Deserialize<MainConfig>(
                $$"""
                {"ServerType": {{named}}, "AndroidProductionServerURL": "http://production.test/",
                  "AndroidTestServerURL": "http://test.test/"}
                """
            );
            client.Manager.Init();
        }
    }

    // A refusal is no content document at all, and so does not parse.
    [Theory]
    [InlineData(200, """{"items":[]}""", "content profile")]
    [InlineData(200, "{}", "content profile")]
    [InlineData(200, ScriptedServer.Refused, "profile")]
    [InlineData(500, "", "")]
    public void A_read_that_brings_nothing_to_import_still_calls_back_unless_it_failed(
        int status,
        string body,
        string calledBack
    )
    {
        // Gives the content read a version to store on success, so that the last assertion can
        // tell whether an answer without content was cached as v2.
        client.Settings.SetString("CONTENT_VERSION", "v2");
        client.Server.Answer("profile", body, status);
        client.Server.Answer("content", body, status);
        // A marker that importing an empty profile would reset.
        StaticData.Data.Profile.SoftCurrency = 12345;
        // As before the first profile of a run, which sets the server's clock against the device's.
        StaticData.Data.Profile.ServerTimeDeviationSeconds = null;

        client.Manager.GetProfile(() => outcomes.Add("profile"));
        client.Manager.GetStaticData(() => outcomes.Add("content"));
        client.Run(4);

        // Sorted, so the test does not depend on which of the two reads ends first.
        Assert.Equal(calledBack, string.Join(" ", outcomes.Order()));
        Assert.Equal(12345, StaticData.Data.Profile.SoftCurrency);
        Assert.Equal([9, 7], StaticData.Data.Items.Select(item => item.Id));
        Assert.Null(StaticData.Data.Profile.ServerTimeDeviationSeconds);
        Assert.NotEqual("v2", client.Settings.GetString("CACHED_CONTENT_VERSION"));
    }

    [Fact]
    public void What_is_sent_between_a_reload_and_its_login_keeps_the_key_of_the_login_before()
    {
        // The reload fetches its configuration from the server and needs a usable address in it.
        client.Server.Answer("main_config.json", $$"""{"AndroidProductionServerURL":"{{ScriptedServer.Address}}"}""");
        // Delaying the version by a second holds the login back and opens the gap in which the
        // calls below are made.
        client.Network.AnswerDelay = request => TimeSpan.FromSeconds(request.Url.Contains("/api/version/") ? 1 : 0);
        MainInterface.Instance.ReInit();
        client.Run(0.5f);
        // The stored token is already cleared here, so the key asserted below must have been kept
        // elsewhere.
        Assert.Equal("", DynamicData.Current.ServerData.Token);

        client.Manager.AddEnergy(1);
        client.Manager.SendEvent(new AnalyticShowRateMeData());
        client.Run(2);

        // Confirms that the action left before the new session was requested, and not after it
        // with a new key.
        Assert.Equal(["add_energy", "session"], client.Asked.Where(name => name is "add_energy" or "session"));
        Assert.All(
            [.. client.Server.Named("add_energy"), .. client.Server.Named("log")],
            request => Assert.StartsWith("?key=s3cret%2Bkey", request.Url.Query)
        );
    }

    /// <summary>
    /// Queues the action that locks the interface and records its one ending, either "done" or the
    /// name of the failure.
    /// </summary>
    void EnlargeGallery() =>
        client
            .Manager.UpdateGallerySize(new(9, CurrencyType.Hard, 5), () => outcomes.Add("done"))
            .OnFailure(failure => outcomes.Add(failure.ToString()));
}
