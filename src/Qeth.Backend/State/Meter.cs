namespace Qeth.Backend.State;

/// <summary>Energy that comes back a point at a time.</summary>
/// <param name="Since">When the wait for the next point began.</param>
readonly record struct Meter(int Value, DateTime Since)
{
    /// <param name="waitFrom">The length of a wait that begins at the given moment.</param>
    public Meter Recovered(DateTime now, int max, Func<DateTime, TimeSpan> waitFrom)
    {
        // A clock that was set back must not make the next point wait until it has caught up again.
        var meter = Since > now ? this with { Since = now } : this;
        while (meter.Value < max && meter.Since + waitFrom(meter.Since) is var next && next <= now)
            meter = new Meter(meter.Value + 1, next);
        return meter;
    }

    public Meter Changed(int points, DateTime now, int max) =>
        new(Math.Min(max, Value + points), Value >= max ? now : Since);
}
