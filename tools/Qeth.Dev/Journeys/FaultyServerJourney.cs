using static Qeth.Protocol.ActionNames;

namespace Qeth.Dev;

/// <summary>
/// The monkey plays through spells in which the server drops, delays, truncates, refuses and fails at random. After
/// each spell the game must come back to the map and, by itself, to what the server knows. The last spell
/// falls on the tutorial.
/// </summary>
sealed class FaultyServerJourney : MonkeyBusiness
{
    const int Spells = 16;
    const int GesturesPerSpell = 600;

    // The slowest answer, and then the longest that the game goes without reading its profile.
    const float RecoverySeconds = 35 + 45;

    static readonly double[] FaultShares = [0.3, 0.05, 0.6, 0.15];

    static readonly string[] MainFlows =
    [
        StartGame,
        CompleteGame,
        PurchasePack,
        RefillEnergy,
        UpgradeUserSkill,
        TakeQuestReward,
        GetZoneRevenue,
    ];

    static readonly string[] OwnErrors = ["Can't f", "Can't import", "Backend:"];

    // A failed request is logged as an error, and so is the refusal of what the player does on the strength of it.
    protected override bool IsExpected(string fault) =>
        fault.StartsWith(nameof(LogLevel.Error)) && !OwnErrors.Any(fault.Contains);

    protected override void Play(Player player, Monkey monkey)
    {
        var ledger = PlaySpells(player, monkey, Spells);
        player.Expect(ledger.DatesPaid <= monkey.BoardsSeen, "each date to be paid once at most");
        player.ExpectEqual("", string.Join(' ', MainFlows.Except(ledger.Accepted)), "the flows that were never played");

        ResetProgress(player, monkey);
        PlaySpells(player, monkey, spells: 1);
        // The last lesson comes again after the restart if the server never heard of its end.
        monkey.GoHome();
    }

    Ledger PlaySpells(Player player, Monkey monkey, int spells)
    {
        var ledger = new Ledger(Report);
        var server = new FaultyServer(player.Setup.Seed, ledger);
        for (var spell = 0; spell < spells; spell++)
        {
            server.ConnectTo(player);
            (server.FaultShare, player.FailsOnSnapBack) = (FaultShares[spell % FaultShares.Length], false);
            monkey.Roam(GesturesPerSpell);

            server.FaultShare = 0;
            player.Wait(RecoverySeconds);
            monkey.GoHome();
            player.WaitForServer();
            // A pack whose delivery failed is sent for again at the next start.
            CompareWithServer(player, mayDiffer: StaticData.Data.ShopPacks.Exists(ShopManager.HasUndeliveredReceipt));
            player.ExpectEqual("", string.Join(' ', ledger.OpenReceipts), "the purchases that never arrived");
        }
        return ledger;
    }
}
