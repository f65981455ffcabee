/*
 * Kills a real server process while a client streams actions at it, then restarts it on the same
 * folder and checks what was kept. The step number is the test's whole memory: Cycle says what a
 * step sends and adds, and After sums that into the expected totals. PlayUntilCutOff returns the
 * step that got no answer, and after the restart SettleUnanswered checks and finishes that step
 * before the next stream begins.
 */
using System.Diagnostics;
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class KillTests
{
    /// <summary>
    /// The loop runs one round more than this, because a kill is checked at the start of the round
    /// after it.
    /// </summary>
    const int KillsPerSeed = 8;

    /// <summary>Each step changes several numbers at once, and most leave a receipt in a second table.</summary>
    static readonly (string Action, Func<int, object?> Data, Totals Adds)[] Cycle =
    [
        ("purchase_pack", step => new { pack_id = 1, receipt = $"{step}" }, new(Crystals: 40, Dollars: 2)),
        ("refill_energy", _ => null, new(Crystals: -20)),
        ("complete_game", step => TestBackend.Ending($"{step}", girl: 1, win: false), new(Money: 20, Dates: 1)),
        ("purchase_pack", step => new { pack_id = 11, receipt = $"{step}" }, new(Money: 1000, Dollars: 2)),
        ("purchase_item", _ => new { item_id = ItemId.Smile, count = 1 }, new(Money: -120, Smiles: 1)),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task A_killed_backend_loses_no_answered_action_and_half_applies_none(int seed)
    {
        using var folder = new TempFolder();
        var (client, random) = (new ApiClient(), new Random(seed));
        int answered = 0;

        for (int kills = 0; kills <= KillsPerSeed; kills++)
        {
            using var server = Serve(folder.Path);
            try
            {
                // The address is the last word of the first line the server prints. Waiting for
                // that line also keeps the client from calling too early.
                client.Address = (await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
                // Later rounds go on with the key from this login, so the session has to survive
                // the kills as well.
                if (kills == 0)
                    client.LogIn();
                answered = SettleUnanswered(client, answered);

                // PlayUntilCutOff blocks until the connection breaks, so LongRunning asks for a
                // thread outside the pool.
                var stream = Task.Factory.StartNew(
                    () => PlayUntilCutOff(client, answered),
                    TaskCreationOptions.LongRunning
                );
                // The delay is 5 to 79 ms. The seed repeats the delays, but not the exact action
                // the kill lands on.
                await Task.Delay(random.Next(5, 80));
                server.Kill();
                answered = await stream;
            }
            finally
            {
                // This also covers a failure before the kill above; on a process that has ended it
                // does nothing. The wait lets the folder go before the next server opens it.
                server.Kill();
                await server.WaitForExitAsync();
            }
        }
    }

    /// <summary>The action that was cut off is there whole or not at all; sent again, it is there exactly once.</summary>
    static int SettleUnanswered(ApiClient client, int answered)
    {
        var found = Totals.Of(client.Profile);
        Assert.Contains(found, new[] { After(answered), After(answered + 1) });
        // These two carry a receipt or match id by which a repeat is recognised, so they are sent
        // again even when found applied. The others would count twice: a refill already found in
        // the totals must not be repeated.
        bool leavesReceipt = Cycle[answered % Cycle.Length].Action is "purchase_pack" or "complete_game";
        if (leavesReceipt || found == After(answered))
            Play(client, answered);
        Assert.Equal(After(answered + 1), Totals.Of(client.Profile));
        return answered + 1;
    }

    /// <summary>
    /// A step is counted only after its answer arrives, so the returned number is the first
    /// unanswered step, which may or may not have been applied.
    /// </summary>
    static int PlayUntilCutOff(ApiClient client, int step)
    {
        try
        {
            for (; ; step++)
                Play(client, step);
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or System.Net.Sockets.SocketException)
        {
            return step;
        }
    }

    static void Play(ApiClient client, int step) =>
        client.Do(Cycle[step % Cycle.Length].Action, Cycle[step % Cycle.Length].Data(step));

    /// <summary>
    /// Starts from a new account's 400 money and 40 crystals. After(2) adds a pack and a refill:
    /// 400 money, 40 + 40 - 20 = 60 crystals and 2 dollars.
    /// </summary>
    static Totals After(int steps) =>
        Enumerable
            .Range(0, steps)
            .Aggregate(new Totals(Money: 400, Crystals: 40), (sum, step) => sum.Plus(Cycle[step % Cycle.Length].Adds));

    static Process Serve(string folder) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Preset).Assembly.Location, "serve", "--data", folder])
            {
                RedirectStandardOutput = true,
            }
        )!;

    /// <summary>
    /// Being a record, it compares by value, which the Contains and Equal checks rely on.
    /// </summary>
    sealed record Totals(int Money = 0, int Crystals = 0, int Dollars = 0, int Dates = 0, int Smiles = 0)
    {
        public static Totals Of(SRIProfile profile) =>
            new(
                profile.Money,
                profile.Crystals,
                (int)profile.total_donation_amount!,
                profile.current_date_count!.Value,
                profile.Count(ItemId.Smile)
            );

        public Totals Plus(Totals more) =>
            new(
                Money + more.Money,
                Crystals + more.Crystals,
                Dollars + more.Dollars,
                Dates + more.Dates,
                Smiles + more.Smiles
            );
    }
}
