namespace Qeth.Dev;

/// <summary>A clock that moves only when told. The game and its backend share one, each on its own threads.</summary>
sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>A Monday morning, so that every run meets the same day of the week.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    long ticks = start.UtcTicks;

    public ManualClock()
        : this(DefaultStart) { }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
