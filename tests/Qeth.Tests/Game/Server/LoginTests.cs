/*
 * Covers start-up from the version request to the loaded profile: signing in with the games
 * service or as a guest, caching of content, failures at each step and what gets logged. Tests
 * script the server, call Start and then inspect the requests, the stored settings and the
 * start-up flags. The settings field outlives the clients of a test, so building a second client
 * on it acts as a second start of the game on the same device.
 */
using System.Text.Json.Nodes;
using Qeth.Desktop.StandIns;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Server;
using Qeth.Game.Services;
using Qeth.Tests.Wire;

namespace Qeth.Tests.Server;

public class LoginTests
{
    readonly StoredSettings settings = new();

    [Fact]
    public void A_first_start_logs_in_with_the_games_service_and_loads_content_then_profile()
    {
        using var client = new Client(settings).Start();

        // The order is fixed by dependency: the session answer supplies the key that the later
        // requests carry, which is why the first two addresses have none.
        Assert.Equal(
            [
                "/api/version/",
                "/api/session/",
                "/api/content/?key=s3cret%2Bkey",
                "/api/profile/?key=s3cret%2Bkey",
                "/api/action/?key=s3cret%2Bkey&action_name=update_nickname",
            ],
            client.Server.Requests.Select(request => request.Url.PathAndQuery)
        );
        // The games service stored this identifier during sign-in, and it doubles as login,
        // password and google_id.
        string id = settings.GetString(LocalGamesService.PlayerIdKey);
        var device = new DesktopDevice();
        JsonAssert.Same(
            $$"""
            {"limit":0,"skip":0,"total_count":0,"item":{"login":"{{id}}","password":"{{id}}","google_id":"{{id}}",
             "event_device":"{{device.Model}}","event_platform":"{{device.OperatingSystem}}","event_nickname":"Newcomer",
             "event_ref_link":null,"event_client_version":"1.0.0","adv_id":""} }
            """,
            client.Server.Requests[1].Body
        );
        // The scripted server_datetime 1803891601, read as Unix seconds in UTC, is exactly this
        // moment. A conversion to local time would fail on machines in other zones.
        Assert.Equal(new DateTime(2027, 3, 1, 9, 0, 1), DynamicData.Current.ServerData.serverDateTime);
        Assert.Equal((true, 0), (client.IsLoaded, client.StartUpFailures));
    }

    /// <summary>
    /// Version v1 matches what the first start cached. With the cache untouched nothing is
    /// downloaded; a new version, broken JSON, an empty item list or an item that does not import
    /// each force a download.
    /// </summary>
    [Theory]
    [InlineData("v1", null, false)]
    [InlineData("v2", null, true)]
    [InlineData("v1", "{ broken", true)]
    [InlineData("v1", """{"items":[]}""", true)]
    [InlineData("v1", """{"items":[{"girl":{}}]}""", true)]
    public void A_second_start_downloads_only_when_the_cache_is_outdated_or_unusable(
        string version,
        string? cache,
        bool downloads
    )
    {
        // This whole first run exists to fill the cache. It is disposed before the next client is
        // built.
        new Client(settings).Start().Dispose();
        if (cache is not null)
            settings.SetString("CACHED_CONTENT", cache);

        using var client = new Client(settings);
        // The version has to be announced before Start, which asks for it first.
        client.Server.AnnounceContent(version);
        client.Start();

        Assert.Equal(downloads, client.Asked.Contains("content"));
        Assert.True(client.IsLoaded);
        // The same items are expected whether they came from the cache or from the server.
        Assert.Equal([9, 7], StaticData.Data.Items.Select(item => item.Id));
    }

    /// <summary>
    /// Each case gives one table a value of the wrong shape while the rest of the document stays
    /// valid, so the import fails partway instead of at parsing.
    /// </summary>
    [Theory]
    [InlineData("ab_group_config", "null")]
    [InlineData("main_balance", "{}")]
    [InlineData("quest", """[1]""")]
    public void Content_that_does_not_import_changes_neither_the_store_nor_the_cache(string table, string rows)
    {
        using var client = new Client(settings).Start();
        string cached = settings.GetString("CACHED_CONTENT");
        var broken = JsonNode.Parse(WireSamples.Content)!;
        // The changed cost is a tracer: finding 555 in the store afterwards would mean that part
        // of the broken document had been applied.
        broken["item"]!["9"]!["cost"] = 555;
        broken[table] = JsonNode.Parse(rows);
        client.Server.AnnounceContent("v2");
        client.Server.Answer("content", ScriptedServer.OneItem(broken.ToJsonString()));

        // A second start on the same client, with the first one's content still in the store. That
        // first start succeeded, so the one failure counted below belongs to this one.
        client.Start();

        Assert.Equal(1, client.StartUpFailures);
        Assert.Equal(1, StaticData.Data.FindItem(9)!.Cost);
        // Version and content must stay paired. If v2 were stored beside the old content, the next
        // start would take the cache for current and skip the download.
        Assert.Equal(
            ("v1", cached),
            (settings.GetString("CACHED_CONTENT_VERSION"), settings.GetString("CACHED_CONTENT"))
        );
    }

    /// <summary>
    /// Each step is failed by refusal, by status, by a dropped connection or by an answer that
    /// lacks what the next step needs, such as a session without a key. The last row expects no
    /// start-up failure: a 503 means technical works, which are announced by a popup of their own.
    /// </summary>
    [Theory]
    [InlineData("version", 200, ScriptedServer.Refused, 1)]
    [InlineData("version", 0, "", 1)]
    [InlineData("session", 200, ScriptedServer.Refused, 1)]
    [InlineData("session", 500, "", 1)]
    [InlineData("session", 200, """{"items":[{"key":null,"player_id":4}]}""", 1)]
    [InlineData("content", 200, """{"items":[]}""", 1)]
    [InlineData("content", 200, "null", 1)]
    [InlineData("profile", 200, "{}", 1)]
    [InlineData("profile", 200, ScriptedServer.Refused, 1)]
    [InlineData("profile", 200, "<html>", 1)]
    [InlineData("profile", 503, "", 0)]
    public void A_failed_step_ends_start_up_and_says_so(string step, int status, string body, int failures)
    {
        using var client = new Client();
        client.Server.Answer(step, body, status);

        client.Start();

        Assert.Equal((false, failures), (client.IsLoaded, client.StartUpFailures));
        // Without a request key the server would only refuse the nickname.
        if (step == "session")
            Assert.DoesNotContain(
                client.Server.Requests,
                request => request.Url.OriginalString.Contains("update_nickname")
            );
    }

    /// <summary>
    /// The third login runs with a working service and a confirmed popup, yet must still use the
    /// identifier stored by the first. Otherwise the player would land in a different account.
    /// </summary>
    [Fact]
    public void A_guest_keeps_one_identifier_even_once_the_games_service_works()
    {
        string first = LogInAsGuest(failSignIn: true, confirm: false);

        Assert.Equal(settings.GetString("GuestId"), first);
        Assert.Equal(first, LogInAsGuest(failSignIn: true, confirm: false));
        Assert.Equal(first, LogInAsGuest(failSignIn: false, confirm: true));

        // Each call is a separate run of the game on the shared settings. The empty google_id and
        // the nickname show that the login really was a guest's.
        string LogInAsGuest(bool failSignIn, bool confirm)
        {
            using var client = new Client(settings, failSignIn).Start();
            client.AnswerPopup(confirm);
            var login = client.Server.Named("session").Single().Item;
            Assert.Equal("", (string?)login["google_id"]);
            Assert.Equal("Guest", (string?)client.Server.Named("update_nickname").Single().Item["data"]!["nickname"]);
            return (string)login["login"]!;
        }
    }

    [Fact]
    public void A_link_is_retried_after_a_failed_sign_in_and_a_refused_one_reloads_only_on_confirm()
    {
        using var client = new Client(failSignIn: true).Start();
        // Declining the popup of the failed sign-in continues as a guest, which leaves an account
        // to be linked.
        client.AnswerPopup(confirm: false);
        client.Server.Answer("link_google_play", ScriptedServer.Refused);

        // Sign-in still fails at this point, so Link ends in a popup. The service is repaired
        // before that popup is confirmed, and the retry then sends the single link request.
        GooglePlayManager.Instance.Link();
        ((LocalGamesService)Scene.Current.Get<IGamesService>()).FailsSignIn = false;
        client.AnswerPopup(confirm: true);

        Assert.Single(client.Server.Named("link_google_play"));
        Assert.False(client.HasReloaded);
        // This is a new popup, raised by the refusal. The reload waits for its confirmation.
        client.AnswerPopup(confirm: true);
        Assert.True(client.HasReloaded);
    }

    /// <summary>
    /// The scripted answer echoes the address, the body, the key and the guest identifier, so
    /// whatever the game logs about a bad answer would contain them unless they are masked.
    /// </summary>
    [Theory]
    [InlineData("session", 500)]
    [InlineData("session", 200)]
    [InlineData("content", 0)]
    [InlineData("profile", 401)]
    [InlineData("update_nickname", 200)]
    public void No_secret_reaches_the_log_when_a_server_repeats_them(string step, int status)
    {
        using var client = new Client(settings, failSignIn: true);
        // A function is needed because the echo depends on the request, and because the guest
        // identifier does not exist yet when the answer is scripted.
        client.Server.Answer(
            step,
            request => (status, $"{request.Url} {request.Body} {ScriptedServer.Key} {settings.GetString("GuestId")}")
        );

        client.Start().AnswerPopup(confirm: false);

        // Guards the check that follows: with nothing logged about the answer, the absence of
        // secrets would prove nothing.
        Assert.Contains(client.Log, line => line.Contains("Response =") || line.Contains("Json parsing error"));
        // Searching for the part before the plus sign finds the key both raw and escaped.
        Assert.DoesNotContain(
            client.Log,
            line => line.Contains("s3cret") || line.Contains(settings.GetString("GuestId"))
        );
    }
}
