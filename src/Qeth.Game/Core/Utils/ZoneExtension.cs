namespace Qeth.Game.Core;

public static class ZoneExtension
{
    /// <summary>The zones' titles in brackets, or nothing when there are no zones.</summary>
    public static string GetStringForTooltip(this IReadOnlyCollection<ZoneStaticData> zones) =>
        zones.Count == 0 ? "" : $"({string.Join(", ", zones.Select(zone => Locale.Get(zone.TitleKey)))})";
}
