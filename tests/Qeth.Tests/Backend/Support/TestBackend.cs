/*
 * Runs a real backend in a temporary folder and acts as its client, so tests can steer time and
 * starting state. The constructor applies the preset and the edit to the options, starts the
 * server and logs in; after that the inherited calls work. Wait moves the clock that the server
 * was given.
 */
using Qeth.Backend;
using Qeth.Backend.Rules;
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

/// <summary>A backend of its own on a manual clock, with one player logged in.</summary>
sealed class TestBackend : ApiClient, IDisposable
{
    readonly TempFolder folder = new();
    readonly ManualClock clock = new();
    readonly BackendOptions options;
    int matches;

    public TestBackend(Preset? preset = null, Action<Playthrough>? edit = null, int seed = 1)
    {
        options = (preset ?? Preset.New)
            .With(edit ?? (_ => { }))
            .ApplyTo(new(folder.Path) { Clock = clock, Seed = seed });
        Start();
        LogIn();
    }

    public LocalBackend Server { get; private set; } = null!;
    public string DataFolder => folder.Path;
    /// <summary>
    /// Fetched on first use and then kept, so it does not follow later changes of the clock.
    /// </summary>
    public SRIStaticData Content => field ??= Get<SRIStaticData>($"{ApiPaths.Content}?key={Key}");

    /// <summary>
    /// Uses the same options, and so the same folder and clock, each time; the address is taken
    /// again from the new server.
    /// </summary>
    public void Start()
    {
        Server = LocalBackend.Start(options);
        Address = Server.Address;
    }

    public void Wait(double days = 0, double minutes = 0) =>
        clock.Advance(TimeSpan.FromDays(days) + TimeSpan.FromMinutes(minutes));

    public static object Ending(string matchId, int girl, bool win = true, bool super = false, int zone = 1) =>
        new ServerCompleteGameRequestData(girl, zone, win, super, matchId, puzzle_score: 0);

    public SRICompleteGame Date(int girl, bool win = true, bool super = false, int zone = 1)
    {
        // Start and completion must name the same match. The counter yields match-1, match-2 and
        // so on, so dates never share an id.
        var matchId = $"match-{++matches}";
        Do("start_game", new { match_id = matchId, girl_id = girl });
        return Ask<SRICompleteGame>("complete_game", Ending(matchId, girl, win, super, zone));
    }

    /// <summary>What the action added to the player's money and crystals.</summary>
    public (int Money, int Crystals) Change(string action, object? data = null)
    {
        // Full profiles are compared because a diff leaves an unchanged currency null.
        var before = Profile;
        Do(action, data);
        var after = Profile;
        return (after.Money - before.Money, after.Crystals - before.Crystals);
    }

    public void Dispose()
    {
        // The server goes first, since it was given the folder to work in.
        Server.Dispose();
        folder.Dispose();
    }
}
