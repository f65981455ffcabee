/*
 * Describes a zone: what it earns and drops, what opens it and when it is closed.
 */
namespace Qeth.Backend.Design;

sealed record ZoneDesign(
    int Id,
    int Revenue,
    int Minutes,
    ItemRef[] Drops,
    ZoneDesign.Condition[] Conditions,
    DayTimeType? Closed = null
)
{
    public TimeSpan RevenueInterval => TimeSpan.FromMinutes(Minutes);

    /// <summary>
    /// Without a Closed time the comparison with null holds for any time, so the zone never closes.
    /// </summary>
    public bool IsOpenAt(DayTimeType time) => time != Closed;

    public sealed record Condition(ZoneOpenConditionType Type, int Count, int? Girl = null, ItemRef? Item = null)
    {
        /// <summary>The girl or item that the condition names.</summary>
        public int Subject => Girl ?? Item?.Id ?? 0;
    }
}
