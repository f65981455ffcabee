/*
 * Counts the dates won and played for each kind and judges the rates that have an intended range.
 */
namespace Qeth.Dev;

sealed record WinRate(DateKind Kind, int Won, int Played)
{
    public double Percent => 100.0 * Won / Played;

    /// <summary>The first zone should hardly ever be lost, and the last should be a contest.</summary>
    public bool IsAsIntended =>
        Kind switch
        {
            (ZoneType.Zone1, IsSuperDate: false) => Percent >= 90,
            (ZoneType.Zone6, IsSuperDate: false) => Percent is >= 55 and <= 85,
            _ => true,
        };

    /// <summary>
    /// False sorts before true, so ordinary dates precede super dates, and within each the zones
    /// precede visitors. A group is never empty, so Percent never divides by zero here.
    /// </summary>
    public static IEnumerable<WinRate> Of(IEnumerable<PlayedDate> dates) =>
        dates
            .GroupBy(date => date.Kind)
            .OrderBy(kind => (kind.Key.IsSuperDate, kind.Key.Zone is null, kind.Key.Zone))
            .Select(kind => new WinRate(kind.Key, kind.Count(date => date.IsWon), kind.Count()));

    public override string ToString() => $"  {Kind, -26} {Won, 4} of {Played, 4} won {Percent, 4:0}%";
}
