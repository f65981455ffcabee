/*
 * Drives a running test server through logins, account links, a progress reset, the rating prompt
 * and malformed requests. Each test starts a TestBackend of its own, which comes up with player 1
 * logged in. The latest login decides whose profile later calls read and change, so the order of
 * LogIn and Do matters. Do expects an action to be accepted, Refused expects it to be turned down,
 * and Change gives the resulting difference in money and crystals.
 */
using System.Net;
using System.Text;
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class AccountTests
{
    [Fact]
    public void A_login_makes_an_account_that_only_its_password_opens_again()
    {
        using var backend = new TestBackend();
        var made = backend.LogIn("ada", "right");
        backend.Do("take_facebook_reward");

        var wrong = backend.LogIn("ada", "wrong");
        // A wrong password is answered with an empty key and a message, not with a new account
        // under the same login.
        Assert.Equal(("", true), (wrong.key, wrong.error_message is not null));

        var again = backend.LogIn("ada", "right");
        Assert.Equal((true, false, made.player_id), (made.is_new_user, again.is_new_user, again.player_id));
        // The player stays the same, but each of the two logins hands out its own key.
        Assert.NotEqual(made.key, again.key);
        // A new account holds 40 crystals and the reward adds 3. The 40 read after the plain LogIn
        // below shows that the reward went to this account alone.
        Assert.Equal(43, backend.Profile.Crystals);
        // The claim is remembered by the account, so a new session does not open it again.
        backend.Refused("take_facebook_reward");
        backend.LogIn();
        Assert.Equal(40, backend.Profile.Crystals);
    }

    [Fact]
    public void No_key_login_or_password_is_stored_in_the_clear()
    {
        using var backend = new TestBackend();
        backend.LogIn("a-secret-login", "a-secret-password");
        backend.Do("link_google_play", new { google_play_id = "a-secret-link" });
        backend.Do("send_email", new { subject = "Hello", body = "a letter that is kept" });
        // The server has to let go of its files before they are read, and the Single call below
        // also expects just one file to be left.
        backend.Server.Dispose();

        var files = Directory.GetFiles(backend.DataFolder);
        // Latin-1 turns each byte into one character, so plain text can be searched for inside a
        // binary file without decoding errors.
        var stored = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // This shows that the search does find stored text; without it the DoesNotContain checks
        // could pass on an empty file.
        Assert.Contains("a letter that is kept", stored);
        // Login, password and linked id share this prefix, so one check covers the three.
        Assert.DoesNotContain("a-secret", stored);
        Assert.DoesNotContain(backend.Key, stored);
        // The mode is read only off Windows, where GetUnixFileMode is not supported.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(files.Single()));
    }

    [Fact]
    public void A_linked_id_logs_in_to_the_same_account_and_is_not_taken_from_another_unasked()
    {
        using var backend = new TestBackend();
        backend.Do("link_google_play", new { rewrite = 0, google_play_id = "games-id" });
        Assert.Equal(1, backend.LogIn("games-id").player_id);

        backend.LogIn("guest-2");
        // With rewrite = 0 the link must not move to guest-2, and the login below still reaches
        // player 1.
        backend.Refused("link_google_play", new { rewrite = 0, google_play_id = "games-id" });
        Assert.Equal(1, backend.LogIn("games-id").player_id);
    }

    [Fact]
    public void A_link_cannot_take_a_login_whose_password_it_does_not_know()
    {
        using var backend = new TestBackend();
        int owner = backend.LogIn("ada", "her secret").player_id;

        backend.LogIn("guest-2");
        // Here rewrite = 1 does ask for the takeover, but "ada" is guarded by a password that the
        // request does not carry.
        backend.Refused("link_google_play", new { rewrite = 1, google_play_id = "ada" });

        Assert.Equal(owner, backend.LogIn("ada", "her secret").player_id);
    }

    [Fact]
    public void A_reset_starts_over_but_keeps_the_name_and_the_spent_receipts()
    {
        using var backend = new TestBackend(Preset.LateGame);
        var purchase = new { pack_id = 1, receipt = "a" };
        backend.Do("update_nickname", new { nickname = "Ada" });
        backend.Do("purchase_pack", purchase);

        var diff = backend.Do("reset_progress");

        // The reset answers with the whole new profile, so a client that applies the answer ends
        // up with the same state as a fresh read.
        Assert.Equal(WireJson.Serialize(backend.Profile), WireJson.Serialize(diff));
        Assert.Equal(
            ("Ada", false, 40, 0),
            (diff.nickname, diff.is_first_scenario_complete, diff.Crystals, diff.player_photo!.Count)
        );
        // Receipt "a" was used before the reset. It is accepted again but pays nothing, so a reset
        // cannot turn one purchase into two.
        Assert.Equal((0, 0), backend.Change("purchase_pack", purchase));
    }

    [Fact]
    public void The_rating_prompt_rests_after_a_showing_and_stops_after_a_rating()
    {
        using var backend = new TestBackend(Preset.AfterTutorial, game => game.Player.NextRateUsAt = default);
        Assert.False(backend.Do("update_rate_us_show_time", new { hide = false }).json_data!.allow_show_rate_us);
        backend.Wait(days: 3);
        Assert.True(backend.Profile.json_data!.allow_show_rate_us);

        // A showing reported after the rating must not start the wait again. 300 days is far
        // beyond the 3 days that brought the prompt back above.
        backend.Do("update_rate_us_show_time", new { hide = true });
        backend.Do("update_rate_us_show_time", new { hide = false });
        backend.Wait(days: 300);
        Assert.False(backend.Profile.json_data!.allow_show_rate_us);
    }

    [Fact]
    public void Bad_requests_get_a_client_error_and_leave_the_server_running()
    {
        using var backend = new TestBackend();
        // The action is named in the query and again as the type in the body. One case below sends
        // reset_progress under this address and must get a 400, as the two have to agree.
        var useItem = $"api/action/?key={backend.Key}&action_name=use_item";
        (string Path, string? Body, HttpStatusCode Status)[] requests =
        [
            ("api/profile/", null, HttpStatusCode.Unauthorized),
            ("api/content/?key=guess", null, HttpStatusCode.Unauthorized),
            ("api/log/?key=", "{}", HttpStatusCode.Unauthorized),
            ("api/action/?key=' OR 1=1 --&action_name=reset_progress", "{}", HttpStatusCode.Unauthorized),
            ("api/session/", """{"item":{"login":null,"password":""}}""", HttpStatusCode.BadRequest),
            ("api/session/", """{"item":{"login":"\ud800","password":"x"}}""", HttpStatusCode.BadRequest),
            (useItem, "", HttpStatusCode.BadRequest),
            (useItem, "null", HttpStatusCode.BadRequest),
            (useItem, new string('[', 5000), HttpStatusCode.BadRequest),
            (useItem, """{"item":{"type":"use_item"}}""", HttpStatusCode.BadRequest),
            (useItem, """{"item":{"type":"use_item","data":{"count":1e99}}}""", HttpStatusCode.BadRequest),
            (useItem, """{"item":{"type":"reset_progress"}}""", HttpStatusCode.BadRequest),
            (useItem, new string(' ', 70_000), HttpStatusCode.RequestEntityTooLarge),
            ($"api/action/?key={backend.Key}&action_name=x", """{"item":{"type":"x"}}""", HttpStatusCode.BadRequest),
            ($"api/log/?key={backend.Key}", """{"item":{"type":"login","data":7}}""", HttpStatusCode.BadRequest),
            ("bundles/android-1.0.0/..%2F..%2Fbackend.db", null, HttpStatusCode.NotFound),
        ];

        // The requests go to one server in turn, so each expected status also shows that the
        // requests before it did not bring the server down.
        Assert.All(requests, request => Assert.Equal(request.Status, backend.Send(request.Path, request.Body).Status));
        // 400 is the money of a new account, so none of the refused requests has spent or paid
        // any.
        Assert.Equal(400, backend.Profile.Money);
    }

    [Fact]
    public void Technical_works_are_announced_and_stop_the_game_server()
    {
        using var backend = new TestBackend();
        backend.Server.IsUnderMaintenance = true;

        // The config is still served during maintenance, since it is what tells the client about
        // the works, while the API itself answers 503.
        var config = backend.Send("Configs/Production/QethKZAndroid/1.0.0/main_config.json").Body;

        Assert.True(WireJson.Deserialize<MainConfig>(config)!.isServerWorksInProgress);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, backend.Send(ApiPaths.Version).Status);
    }
}
