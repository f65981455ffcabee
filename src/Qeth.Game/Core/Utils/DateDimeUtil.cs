namespace Qeth.Game.Core;

public static class DateDimeUtil
{
    /// <summary>The device's clock in whole Unix seconds, on which offers and events end.</summary>
    public static int UnixNow => ConvertToUnixTimestamp(Time.UtcNow);

    public static int ConvertToUnixTimestamp(DateTime date) =>
        (int)(date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
