namespace Qeth.Dev;

/// <summary>
/// Someone who taps, drags and presses the back key at random, often without waiting for anything. It prefers what it
/// has tried least, which takes it to every screen, and on a board it draws real chains.
/// </summary>
sealed partial class Monkey(Player player)
{
    const int TrailLength = 10;

    readonly Random random = new(player.Setup.Seed);
    readonly Queue<string> trail = new();

    public int Gestures { get; private set; }

    /// <summary>The windows, hub pages and popups that have been on top, by class name.</summary>
    public HashSet<string> ScreensSeen { get; } = [];

    /// <summary>The last few gestures, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    static UIBasePopup? Popup => UIPopupManager.Instance.CurrentPopup;
    static bool IsOnBoard => Popup is null && UIManager.Instance.CurrentMainController is UIMatch3Controller;

    string ScreenName => (
            Popup
            ?? UIManager.Instance.WindowsAndPopups.Top switch
            {
                UIMainMenuWindow hub => hub.Find<SubWindow>(),
                var window => (object?)window,
            }
        )?.GetType().Name ?? "nothing";

    public void Roam(int gestures)
    {
        lastTookInput = player.TimePlayed;
        for (var end = Gestures + gestures; Gestures < end; )
        {
            if (IsOnBoard && Chance(0.93))
                PlayBoard();
            else
                DoAnything();
            Pause();
        }
    }

    void DoAnything()
    {
        Action gesture = random.Next(100) switch
        {
            < 3 => Back,
            < 8 => () => TapAt(AnyPoint(), "blindly"),
            < 11 => Scribble,
            < 21 => Scroll,
            < 23 => BackWhileHolding,
            < 50 when player.Scene.Input.Focus is not null => Type,
            _ => TapControl,
        };
        gesture();
    }

    // Mostly quicker than the screen's own animations, which is when two flows get tangled.
    void Pause() =>
        Wait(
            random.Next(100) switch
            {
                < 35 => 0,
                < 80 => random.NextSingle() * 0.15f,
                < 98 => random.NextSingle() * 0.6f,
                _ => random.NextSingle() * 6,
            }
        );

    void Wait(float seconds)
    {
        player.Wait(seconds);
        Check();
    }

    void Note(string gesture)
    {
        Gestures++;
        trail.Enqueue($"{player.TimePlayed.TotalSeconds:0.00} s, {ScreenName}: {gesture}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    bool Chance(double share) => random.NextDouble() < share;

    T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Vector2 AnyPoint() => AnyPointIn(player.Scene.Root.WorldRect);

    Vector2 AnyPointIn(Rect rect) => rect.Min + rect.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
