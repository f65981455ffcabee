/*
 * Checks small rules of the game core: version comparison, colour parsing, the log mask, work
 * handed to the main thread, delayed routines and fades. The first two are plain calls with a
 * table of inputs. The others run inside the scene inherited from BareGame and step its time
 * forward, because their effects show only as frames pass. Several tests look just before and just
 * after a moment, so their spans belong together and must be changed together.
 */
using System.Collections;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Services;
using Qeth.Protocol;
using Qeth.Tests.Store;

namespace Qeth.Tests.Core;

public class CoreRuleTests : BareGame
{
    /// <summary>
    /// Parts compare as numbers from the left, and the first difference decides: 10 beats 9,
    /// although as text it would come before it. That is why "2.0" passes against "1.5.0" despite
    /// its missing third part, while "1.2" agrees with "1.2.1" as far as it goes and runs out
    /// undecided, hence Unreadable.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", VersionCheck.Passed)]
    [InlineData("1.2.3", "1.2.3.9", VersionCheck.Passed)]
    [InlineData("2.0", "1.5.0", VersionCheck.Passed)]
    [InlineData("1.2.2", "1.2.3", VersionCheck.TooOld)]
    [InlineData("1.x.9", "1.1.0", VersionCheck.TooOld)]
    [InlineData("1.2", "1.2.1", VersionCheck.Unreadable)]
    public void Versions_compare_part_by_part(string client, string actual, VersionCheck expected) =>
        Assert.Equal(expected, ClientVersion.Check(client, actual));

    /// <summary>
    /// Short forms double each digit, so the 8 in "#0f08" becomes 0x88, which is 136. Names may
    /// carry spaces and capitals. The rows expecting 1, 2, 3, 4 are the failures: that is the
    /// starting colour, and it must come back untouched.
    /// </summary>
    [Theory]
    [InlineData("#f00", 255, 0, 0, 255)]
    [InlineData("#0f08", 0, 255, 0, 136)]
    [InlineData("#1F9C9A", 31, 156, 154, 255)]
    [InlineData("#150b2bc8", 21, 11, 43, 200)]
    [InlineData(" Orange ", 255, 165, 0, 255)]
    [InlineData("grey", 128, 128, 128, 255)]
    [InlineData("#12345", 1, 2, 3, 4)]
    [InlineData("#ggg", 1, 2, 3, 4)]
    [InlineData("ff0000", 1, 2, 3, 4)]
    [InlineData("chartreuse-ish", 1, 2, 3, 4)]
    [InlineData(null, 1, 2, 3, 4)]
    public void Html_colours_are_read_in_every_form_and_anything_else_keeps_the_colour(
        string? html,
        int r,
        int g,
        int b,
        int a
    ) => Assert.Equal(Color.FromBytes(r, g, b, a), Color.FromBytes(1, 2, 3, 4).FromHex(html));

    /// <summary>
    /// The rows keep the two outcomes apart: under a mask of CriticalError an Info line is still
    /// written but leaves no breadcrumb, and a critical error is written at Error level without one
    /// either. A null level means that nothing is written.
    /// </summary>
    [Theory]
    [InlineData(null, LogErrorType.Info, LogLevel.Info, true)]
    [InlineData(LogErrorType.CriticalError, LogErrorType.Info, LogLevel.Info, false)]
    [InlineData(LogErrorType.CriticalError, LogErrorType.CriticalError, LogLevel.Error, false)]
    [InlineData(LogErrorType.CriticalError, LogErrorType.NotCriticalError, null, false)]
    [InlineData(LogErrorType.Warning, LogErrorType.Warning, LogLevel.Warning, true)]
    [InlineData(null, LogErrorType.BunleNetworkError, null, false)]
    public void The_mask_decides_what_is_written_and_what_leaves_a_breadcrumb(
        LogErrorType? mask,
        LogErrorType kind,
        LogLevel? written,
        bool isBreadcrumb
    )
    {
        var reporter = new Reporter();
        Scene.Provide<ICrashReporter>(reporter);
        Scene.Provide(new BuildSettings { Version = "1.0.0", ContentHost = "" });
        // A null mask removes the whole configuration instead of setting an empty mask, which
        // covers logging before any configuration has arrived.
        MainInterface.Instance.Config = mask is { } enabled ? new MainConfig { LoggingType = enabled } : null;

        // The braces make sure that the message is passed on as it stands and not treated as a
        // format string.
        MainLogger.Log(kind, "{odd} line");

        // The cast to a nullable level lets a missing line come out as null and not as the enum's
        // zero value. SingleOrDefault also throws if the line was written twice.
        Assert.Equal(
            written,
            Logged.Where(log => log.Line == "{odd} line").Select(log => (LogLevel?)log.Level).SingleOrDefault()
        );
        Assert.Equal(isBreadcrumb, reporter.Breadcrumbs.Contains("{odd} line"));
    }

    [Fact]
    public void Actions_from_another_thread_run_in_order_and_survive_one_that_fails()
    {
        var main = MainInterface.Instance;
        var ran = new List<int>();
        var other = new Thread(() =>
        {
            main.ExecuteInMainThread(() => ran.Add(1));
            main.ExecuteInMainThread(() => throw new InvalidOperationException());
            main.ExecuteInMainThread(() => ran.Add(2));
        });
        other.Start();
        // Joining first means that all three actions are already queued when the list is checked.
        // It must still be empty, which shows that queuing runs nothing on the calling thread.
        other.Join();
        Assert.Empty(ran);

        // A few frames let the queue drain. The exception of the middle action must not keep the
        // third from running.
        Run(3 * FrameSeconds);
        Assert.Equal([1, 2], ran);
    }

    [Fact]
    public void The_hidden_host_ends_routines_on_game_time_and_skips_the_ending_of_one_that_fails()
    {
        var ran = new List<string>();
        // Due at 1.5 s of game time. The test runs 1.4 s, then 1 s at scale 0, which must not
        // count, then 0.2 s: 1.6 s of game time in all, so "late" appears only after the last run.
        AsyncUtil.DelayerCall(() => ran.Add("late"), 1.5f);
        AsyncUtil.Execute(Fails(), () => ran.Add("failed"));
        AsyncUtil.Execute(Steps(), () => ran.Add("done"));

        Run(1.4f);
        Assert.Equal(["done"], ran);
        Scene.Clock.Scale = 0;
        Run(1);
        Assert.Equal(["done"], ran);
        Scene.Clock.Scale = 1;
        Run(0.2f);
        Assert.Equal(["done", "late"], ran);
        // Three calls were made, yet one host node exists: the calls share it.
        Assert.Single(Scene.Root.Children, node => node.Name == "Async Surogate");

        static IEnumerator Fails()
        {
            yield return null;
            // Thrown on the second step, after the yield, so the routine has really started when
            // it fails and its ending must be dropped.
            throw new InvalidOperationException();
        }

        static IEnumerator Steps()
        {
            yield return null;
            yield return null;
        }
    }

    [Fact]
    public void A_fade_in_reaches_its_alpha_and_a_fade_out_takes_pictures_down_faster_than_texts()
    {
        // Starts inactive, so the fade-in has to activate the node itself.
        var node = Scene.Root.Add(new Node { Active = false });
        var picture = node.Add(new Box(Color.White));
        var text = node.Add(new Label("a", new TextStyle(new Font("Comfortaa", 700), 20, Color.Black)));

        AsyncTool.ExecuteAsync(FadeUtil.FadeIn(node, 0.5f, 0.8f, isChildrens: true));
        Run(0.25f);
        Assert.True(node.Active);
        // Halfway to 0.8 is 0.4; the range leaves room for frame rounding.
        Assert.InRange(picture.Color.A, 0.3f, 0.5f);
        Run(0.5f);
        Assert.Equal((0.8f, 0.8f), (picture.Color.A, text.Color.A));

        AsyncTool.ExecuteAsync(FadeUtil.FadeOut(node, 0.5f, isChildrens: true));
        Run(0.25f);
        Assert.InRange(text.Color.A, 0.4f, 0.6f);
        // Halfway through the fade-out the text still has about half its alpha, while the picture
        // may have at most a quarter of the text's. Equal speeds would fail here.
        Assert.InRange(picture.Color.A, 0, text.Color.A / 4);
        Run(0.5f);
        Assert.False(node.Active);
        Assert.Equal((0f, 0f), (picture.Color.A, text.Color.A));
    }

    sealed class Reporter : ICrashReporter
    {
        public List<string> Breadcrumbs { get; } = [];

        public void Init(string reportAddress) { }

        public void AddBreadcrumb(string message) => Breadcrumbs.Add(message);
    }
}
