namespace Qeth.Game.Events;

/// <summary>The capsule that counts down to the end of an event.</summary>
public sealed class EventTimer : View
{
    Label text = null!;

    /// <param name="endTime">In Unix seconds; asked every second, since a profile read may move it.</param>
    /// <param name="format">In place of the usual "ends in" text.</param>
    /// <param name="hidesAtEnd">Otherwise it stays, showing zero.</param>
    public void Run(Func<int> endTime, Func<int, string>? format = null, bool hidesAtEnd = false) =>
        Countdown.Run(text, () => endTime() - DateDimeUtil.UnixNow, () => Active = !hidesAtEnd, format ?? EndsIn);

    protected override Node Build() =>
        Amount(Icon("icon_clock", 48), text = Number(32).OnDark()).Padded(new Insets(14, 8, 28, 8)).On(Pill());

    static string EndsIn(int seconds) =>
        Locale.Format("expires_in_title_with_hours", seconds / 3600, seconds / 60 % 60, seconds % 60);
}
