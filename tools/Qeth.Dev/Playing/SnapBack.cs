namespace Qeth.Dev;

/// <summary>A meter that jumps when the profile is read again: the game and the server have counted differently.</summary>
static class SnapBack
{
    // The screen and the server each run a refill countdown, and either may be first.
    const int EnergyLeeway = 1;

    public static IEnumerable<string> Between(StaticData shown, SRIProfile? server) =>
        server is null
            ? []
            : Meters(shown, server)
                .Where(meter => meter.Server is { } value && Math.Abs((long)value - meter.Shown) > meter.Leeway)
                .Select(meter => $"the screen has {meter.Name} at {meter.Shown}, the server at {meter.Server}");

    static IEnumerable<(string Name, int Shown, double? Server, int Leeway)> Meters(StaticData shown, SRIProfile server)
    {
        yield return ("money", shown.Profile.SoftCurrency, server.soft_currency_count, 0);
        yield return ("crystals", shown.Profile.HardCurrency, server.hard_currency_count, 0);
        yield return ("energy", shown.Profile.CurrentEnergy, server.current_energy, EnergyLeeway);
        foreach (var item in shown.Items)
        {
            var count = server.player_item?.Values.Where(row => row.item_id == item.Id).Sum(row => row.count);
            yield return ($"item {item.Id}", item.Count, count, 0);
        }
    }
}
