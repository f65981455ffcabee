using System.Text.RegularExpressions;
using Qeth.Dev;
using Qeth.Game.Data;

namespace Qeth.Tests.Window;

/// <summary>The real process is killed without warning; a windowless game then opens the files that it left.</summary>
public sealed class KilledGameTests : IDisposable
{
    const int Kills = 4;

    readonly VirtualDisplay display = new();
    readonly Random random = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void Killed_during_its_first_starts_the_game_still_makes_one_account()
    {
        using var player = new Player(new() { StartsAt = DateTimeOffset.UtcNow });
        string[] moments = ["Window:", "Post fire api/session", "Get fire ended api/content", "Start loading bundle"];
        // A start that was killed late may have left the content cached, and the next one then goes past its fetch.
        for (var kill = 0; kill < moments.Length; kill++)
        {
            using var game = Launch(player);
            WaitForLine(player, moments[kill..]);
            Thread.Sleep(random.Next(30));
        }

        player.Start();

        Assert.Equal(1, DynamicData.Current.ServerData.Id);
    }

    [Fact]
    public void Killed_while_shopping_the_game_delivers_each_pack_once()
    {
        using var player = Player.Boot(new() { Profile = Preset.AfterTutorial, StartsAt = DateTimeOffset.UtcNow });
        var crystals = Maindata.Current.HardCurrency;
        string[] path = ["add_crystals", "pack_1", "StoreSheet/confirm"];
        // Each round starts afresh, since a click is lost when it comes before the screen is ready.
        var buy = "key Escape " + string.Join(' ', path.Select(node => Click(player, node)));
        player.WaitForServer();
        var perPack = Maindata.Current.HardCurrency - crystals;

        // A pack that was cut off arrives after the next start, which is no snap-back.
        player.FailsOnSnapBack = false;
        for (var kill = 0; kill < Kills; kill++)
        {
            crystals = Maindata.Current.HardCurrency;
            var log = "";
            player.Restart(whileClosed: () =>
            {
                using (Launch(player))
                {
                    WaitForLine(player, "Game was succesfully loaded");
                    display.FindWindow();
                    var shopping = string.Join(' ', Enumerable.Repeat(buy, 100));
                    using var mouse = new RunningProgram(display.Name, "xdotool", shopping.Split(' '));
                    WaitForLine(player, "Post fire api/action/|&action_name=purchase_pack");
                    Thread.Sleep(random.Next(2) * random.Next(2000));
                }
                log = File.ReadAllText(LogOf(player));
            });

            // A receipt is saved just before it is sent, so the last one may be delivered without having been logged.
            var sent = Regex.Matches(log, "local-[0-9a-f]+").DistinctBy(receipt => receipt.Value).Count();
            Assert.Contains(Maindata.Current.HardCurrency - crystals, new[] { sent * perPack, (sent + 1) * perPack });
        }
    }

    static string LogOf(Player player) => Path.Combine(player.DataFolder, "qeth.log");

    RunningProgram Launch(Player player)
    {
        File.Delete(LogOf(player));
        return RunningProgram.Game(display.Name, "--data", player.DataFolder, "--window", "540x960");
    }

    static void WaitForLine(Player player, params string[] fragments) =>
        RunningProgram.Eventually(() =>
            File.Exists(LogOf(player)) && fragments.Any(File.ReadAllText(LogOf(player)).Contains)
        );

    /// <summary>Taps the node in the windowless game, and returns the command that clicks its place in the window.</summary>
    static string Click(Player player, string path)
    {
        player.Wait(1);
        var place = player.WaitFor(path).WorldRect.Centre;
        player.Tap(path);
        return $"mousemove {(int)(540 + place.X) / 2} {(int)(960 - place.Y) / 2} click 1 sleep 0.4";
    }
}
