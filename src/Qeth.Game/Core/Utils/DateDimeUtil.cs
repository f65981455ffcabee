namespace Qeth.Game.Core;

public static class DateDimeUtil
{
    /// <summary>The device's clock in whole Unix seconds, on which offers and events end.</summary>
    public static int UnixNow => ConvertToUnixTimestamp(Time.UtcNow);

    /// <summary>
    /// The Unix second so many seconds from now, held between 1970 and the last second that an int names: an end far
    /// ahead stays ahead instead of wrapping round into the past.
    /// </summary>
    public static int UnixIn(double seconds) => (int)Math.Clamp(UnixNow + seconds, 0, int.MaxValue);

    public static int ConvertToUnixTimestamp(DateTime date) =>
        (int)(date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
