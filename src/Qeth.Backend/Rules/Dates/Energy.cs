/*
 * Keeps the energy of the player and of each girl: recovery over time, spending on dates, and
 * refills. Each is a Meter, whose methods return a new value that has to be assigned back. Changes
 * to the player's meter after recovery go through Add, while girls' meters are changed directly.
 * Only the player's recovery is affected by a promotion.
 */
namespace Qeth.Backend.Rules;

static class Energy
{
    // The game has these two prices built in, and no promotion lowers them.
    const int RefillCrystals = 20;
    const int GirlRefillMoney = 100;

    // What the game's offer promises.
    const int GirlPointsForMoney = 10;
    const int GirlPointsForVideo = 1;

    public static void Recover(Playthrough game)
    {
        var player = game.Player;
        // The wait is asked for by moment and not fixed once, so a promotion that was on for part
        // of an absence speeds up only that part.
        player.Energy = player.Energy.Recovered(game.Now, game.Balance.Energy.Max, moment => WaitFrom(game, moment));

        var bar = game.Balance.GirlEnergy;
        foreach (var girl in player.Girls.Values)
            girl.Energy = girl.Energy.Recovered(game.Now, bar.Max, _ => TimeSpan.FromSeconds(bar.SecondsPerPoint));
    }

    public static int SecondsToNextPoint(Playthrough game)
    {
        var energy = game.Player.Energy;
        // A full bar has no next point, so the countdown is 0.
        return energy.Value < game.Balance.Energy.Max
            ? game.SecondsUntil(energy.Since + WaitFrom(game, energy.Since))
            : 0;
    }

    public static void Add(Playthrough game, int points) =>
        game.Player.Energy = game.Player.Energy.Changed(points, game.Now, game.Balance.Energy.Max);

    public static void Fill(Playthrough game) => Add(game, game.Balance.Energy.Max);

    public static void Spend(Playthrough game, int points)
    {
        // Having exactly the points asked for is enough; only a shortage is refused, before the
        // meter changes.
        Refuse.If(points > game.Player.Energy.Value, "Not enough energy.");
        Add(game, -points);
    }

    /// <summary>
    /// Energy equal to the price of a date still allows one.
    /// </summary>
    public static bool IsTired(Playthrough game, GirlProgress girl) =>
        girl.Energy.Value < game.Balance.GirlEnergy.PerDate;

    public static void Tire(Playthrough game, GirlProgress girl)
    {
        Refuse.If(IsTired(game, girl), "She is too tired.");
        girl.Energy = girl.Energy.Changed(-game.Balance.GirlEnergy.PerDate, game.Now, game.Balance.GirlEnergy.Max);
    }

    public static void Refill(Playthrough game)
    {
        // Charged before filling, so a payment that fails leaves the bar as it was.
        game.Charge(CurrencyType.Hard, RefillCrystals);
        Fill(game);
    }

    public static void RefillGirl(Playthrough game, ServerRefillGirlEnergyRequestData request)
    {
        var girl = Girls.InTown(game, request.girl_id);
        int max = game.Balance.GirlEnergy.Max;
        // She may have rested since the game last heard of her. That costs nothing, and the answer tells it so.
        if (girl.Energy.Value >= max)
            return;
        // A video costs no money but gives 1 point, against 10 points for 100 money.
        if (!request.is_ads)
            game.Charge(CurrencyType.Soft, GirlRefillMoney);
        girl.Energy = girl.Energy.Changed(request.is_ads ? GirlPointsForVideo : GirlPointsForMoney, game.Now, max);
    }

    /// <summary>
    /// Looks at whether the promotion was on at the given moment, not now. While it was, a point
    /// takes half as long: 600 seconds become 300.
    /// </summary>
    static TimeSpan WaitFrom(Playthrough game, DateTime moment) =>
        TimeSpan.FromSeconds(game.Balance.Energy.SecondsPerPoint)
        / (Promos.WasOnAt(game, PromoType.EnergyRecoverySpeed, moment) ? 2 : 1);
}
