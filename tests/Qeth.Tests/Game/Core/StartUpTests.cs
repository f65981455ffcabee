/*
 * Runs the complete start-up of the game and disturbs it: broken answers, no network, an old
 * client, maintenance, and reloads in the middle. Each test gets a player whose start has begun
 * but not finished, sets a disturbance through Intercept, AnswerDelay or the backend, and waits
 * for the effect. Most then lift the disturbance and check that the start reaches the first
 * screen. Requests and log lines are the evidence, so their counts depend on the order and number
 * of calls that the start-up makes.
 */
using System.Net;
using Qeth.Dev;
using Qeth.Game.Core;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Core;

/// <summary>The whole game against the real backend, with one step of the start-up spoiled at a time.</summary>
public sealed class StartUpTests : IDisposable
{
    const string Config = "main_config.json";
    const string Confirm = "confirm";

    /// <summary>
    /// The player must not wait for the first screen, since the tests have to step in while the
    /// start is still under way. xUnit creates the class anew for each test, so no player is
    /// shared.
    /// </summary>
    readonly Player player = new(new PlayerSetup { WaitsForFirstScreen = false });

    public StartUpTests() => player.Start();

    /// <summary>
    /// Counts finished starts by their log line. The text has to match the logged one letter for
    /// letter, spelling included.
    /// </summary>
    int Completions => player.LogLines.Count(line => line.Contains("Game was succesfully loaded"));

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(Config, 404, "")]
    [InlineData(Config, 200, "{ not json")]
    [InlineData(ApiPaths.Version, 200, """{"items": [{"client_version": "1.0"}]}""")]
    [InlineData(ApiPaths.Profile, 200, """{"items": []}""")]
    [InlineData("/android", 404, "")]
    [InlineData("/town", 200, "not a bundle")]
    public void A_failed_start_offers_a_reload_that_reaches_the_first_screen(string step, int status, string body)
    {
        player.AllowError("");
        Spoil(step, body, status);
        AwaitWarning("server_connection_problem");
        Assert.False(MainInterface.Instance.IsLoadingComplete);

        // Spoil keeps answering matching requests until it is cleared, so this must come before
        // the tap, or the reload would fail in the same way.
        player.Intercept = null;
        player.Tap(Confirm);
        player.WaitForFirstScreen();

        Assert.True(player.Sees<UIDialogWindow>());
        Assert.Equal(1, Completions);
    }

    [Fact]
    public void The_social_service_is_awake_before_the_first_app_event_is_due()
    {
        player.WaitForFirstScreen();

        var lines = player.LogLines.ToList();
        int activated = lines.FindIndex(line => line.Contains("[social] app activated"));
        // The upper bound is one less than the index of the bundle line, so the activation must
        // come strictly earlier. If either line is missing, its index of -1 fails the check as
        // well.
        Assert.InRange(activated, 0, lines.FindIndex(line => line.Contains("Start loading bundles")) - 1);
    }

    [Fact]
    public void An_empty_configuration_is_asked_for_again()
    {
        Spoil(Config, "");
        // Counts requests of any kind: three tries, and nothing else asked for until a
        // configuration has been read. With the good answer that follows, the configuration has
        // been requested four times.
        player.WaitUntil(() => player.Requests.Count == 3);
        player.Intercept = null;
        player.WaitForFirstScreen();

        Assert.Equal(4, player.Requests.Count(request => request.Url.EndsWith(Config)));
    }

    [Fact]
    public void Without_a_network_the_warning_returns_until_there_is_one()
    {
        player.Network.IsReachable = () => false;
        AwaitWarning("check_internet_connection");
        player.Tap(Confirm);
        AwaitWarning("check_internet_connection");

        player.Network.IsReachable = () => true;
        player.Tap(Confirm);
        player.WaitForFirstScreen();
    }

    [Fact]
    public void An_old_client_may_open_the_store_or_quit_but_never_logs_in()
    {
        Spoil(ApiPaths.Version, """{"items": [{"client_version": "1.0.1"}]}""");
        AwaitWarning("update_version");
        player.Tap(Confirm);
        // Opening the store page must leave the popup in place, because the next step still taps
        // its close button.
        Assert.Single(player.OpenedPages);

        player.Tap("close");
        Assert.True(player.Scene.QuitRequested);
        Assert.DoesNotContain(player.Requests, request => request.Url.Contains(ApiPaths.Session));
    }

    [Fact]
    public void Technical_works_hold_the_start_until_they_are_over()
    {
        player.AllowError("Technical work in progress");
        player.Backend.IsUnderMaintenance = true;
        player.Tap(Confirm);
        // The start makes one request per try here. The tap while the works are still on causes
        // the second, which is refused again and brings the popup back.
        player.WaitUntil(() => player.Requests.Count == 2);
        player.WaitFor<UITechnicalWorksPopup>();

        player.Backend.IsUnderMaintenance = false;
        player.Tap(Confirm);
        player.WaitForFirstScreen();
    }

    [Fact]
    public void A_reload_in_the_middle_of_the_bundles_completes_once()
    {
        Spoil("/town", "", 500);
        player.WaitUntil(() => player.Requests.Exists(request => request.IsError));

        MainInterface.Instance.ReInit();
        player.Intercept = null;
        player.WaitForFirstScreen();
        // Extra time for the overtaken start to finish by mistake; without it a second completion
        // could come after the checks.
        player.Wait(3);

        Assert.Equal(1, Completions);
        // The interface bundle is asked for once over both starts, so the reload does not fetch it
        // again.
        Assert.Single(player.Requests, request => request.Url.EndsWith("/interface"));
        Assert.Single(player.Requests, request => request.Body?.Contains("loading_complete") == true);
    }

    [Theory]
    [InlineData(ApiPaths.Version)]
    [InlineData(ApiPaths.Session)]
    [InlineData(ApiPaths.Profile)]
    public void A_late_answer_to_a_start_that_a_reload_has_overtaken_starts_nothing(string step)
    {
        var isStalled = false;
        // Delays just the first request that matches the step. The assignment inside the condition
        // marks it: other requests give false and no delay, the first match gives true and 8 s,
        // and from then on the left side stops the test, so the reload's own request is answered
        // at once.
        player.Network.AnswerDelay = request =>
            TimeSpan.FromSeconds(!isStalled && (isStalled = request.Url.Contains(step)) ? 8 : 0);
        player.WaitUntil(() => isStalled);

        MainInterface.Instance.ReInit();
        player.WaitForFirstScreen();
        // Longer than the 8 s delay, so the late answer has certainly arrived before completions
        // are counted.
        player.Wait(10);

        Assert.Equal(1, Completions);
    }

    [Fact]
    public void Regaining_focus_reads_the_profile_after_the_start_and_during_a_reload_that_still_has_a_key()
    {
        int Count(string path) => player.Requests.Count(request => request.Url.Contains(path));
        // Raised before any login, so there is no key to read a profile with; the single profile
        // request counted below is the start's own.
        player.Scene.FocusChanged.Raise(true);
        player.WaitForFirstScreen();
        Assert.Equal(1, Count(ApiPaths.Profile));

        player.Scene.FocusChanged.Raise(true);
        player.WaitUntil(() => Count(ApiPaths.Profile) == 2);

        // The configuration and the login take their time, so that focus comes back in the middle of each.
        player.Network.AnswerDelay = request =>
            TimeSpan.FromSeconds(request.Url.EndsWith(Config) || request.Url.Contains(ApiPaths.Session) ? 3 : 0);
        // The reload's configuration is delayed by 3 s and the key from the earlier login still
        // holds, so regaining focus now reads the profile a third time.
        MainInterface.Instance.ReInit();
        player.Scene.FocusChanged.Raise(true);
        player.Wait(1);
        Assert.Equal(3, Count(ApiPaths.Profile));

        // A second version request shows that the configuration is in and the delayed login is
        // next. Focus must read nothing in that gap, so the count stays at 3 until the start
        // itself makes it 4.
        player.WaitUntil(() => Count(ApiPaths.Version) == 2);
        player.Scene.FocusChanged.Raise(true);
        player.Wait(1);
        Assert.Equal(3, Count(ApiPaths.Profile));

        player.WaitUntil(() => Completions == 2);
        Assert.Equal(4, Count(ApiPaths.Profile));
        Assert.All(
            player.Requests.Where(request => request.Url.Contains(ApiPaths.Profile)),
            request => Assert.Contains("?key=", request.Url)
        );
    }

    /// <summary>
    /// Replaces any earlier interception. It compares the end of the path without the query, and
    /// returning null lets other requests go on to the backend.
    /// </summary>
    void Spoil(string pathEnd, string body, int status = 200) =>
        player.Intercept = (request, _) =>
            request.RequestUri!.AbsolutePath.EndsWith(pathEnd)
                ? new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }
                : null;

    /// <summary>
    /// The text is looked up again at each check and not once beforehand, since the wait may begin
    /// before the localization is ready.
    /// </summary>
    void AwaitWarning(string key) => player.WaitUntil(() => player.Reads(Locale.Get(key)), what: key);
}
