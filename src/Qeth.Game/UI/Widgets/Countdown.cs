namespace Qeth.Game.UI;

/// <summary>Keeps its label showing the time left, a step each real second. An ended countdown shows zero.</summary>
public sealed class Countdown : Component
{
    Func<int>? secondsLeft;
    Func<int, string> format = Clock;
    Action? onEnded;
    Tween? ticking;

    /// <summary>Hours, minutes and seconds; the hours go on past 24.</summary>
    public static string Clock(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>Starts or restarts the countdown of a label.</summary>
    /// <param name="label">Shows the time.</param>
    /// <param name="secondsLeft">Asked every second, so the label follows the clock and not the frames.</param>
    /// <param name="onEnded">Runs once, at zero.</param>
    /// <param name="format">In place of <see cref="Clock"/>.</param>
    public static Countdown Run(
        Label label,
        Func<int> secondsLeft,
        Action? onEnded = null,
        Func<int, string>? format = null
    )
    {
        var countdown = label.Get<Countdown>() ?? label.Attach(new Countdown());
        countdown.Stop();
        (countdown.secondsLeft, countdown.onEnded, countdown.format) = (secondsLeft, onEnded, format ?? Clock);
        countdown.ticking = countdown.Every(1, countdown.Tick).Unscaled();
        countdown.Tick();
        return countdown;
    }

    public void Stop() => ticking?.Kill();

    void Tick()
    {
        var left = Math.Max(0, secondsLeft!());
        ((Label)Node).Text = format(left);
        if (left > 0)
            return;
        Stop();
        onEnded?.Invoke();
    }
}
