namespace Qeth.Dev;

sealed partial class Monkey
{
    const int LongestWayHome = 2500;
    const int GesturesPerPicture = 400;

    // Longer than a request can take to time out, with another queued before it.
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(90);

    TimeSpan lastTookInput;
    int nextPicture;

    bool IsHome =>
        Popup is null
        && !UIManager.Instance.IsLocked
        && !TutorialManager.Instance.HaveUncompletedTutorial()
        && player.Sees<UIMapWindow>()
        && player.CanTap("page_" + UIMainMenuButtonType.Map);

    /// <summary>Proves that the screen it is on can be left: backs out and tries buttons until it is on the map.</summary>
    public void GoHome()
    {
        lastTookInput = player.TimePlayed;
        for (var end = Gestures + LongestWayHome; !IsHome; Wait(0.3f))
        {
            player.Expect(Gestures < end, $"a way from {ScreenName} to the map");
            if (Popup is null && player.FindAll("page_" + UIMainMenuButtonType.Map).FirstOrDefault() is { } map)
                TapAt(map.WorldRect.Centre, "homewards");
            if (IsHome)
                return;
            if (Chance(IsOnBoard ? 0.03 : 0.4))
                Back();
            else if (IsOnBoard)
                PlayBoard();
            else
                TapControl();
        }
    }

    void Check()
    {
        var store = StaticData.Data;
        ExpectNotNegative(store.Profile.SoftCurrency, "coins");
        ExpectNotNegative(store.Profile.HardCurrency, "crystals");
        ExpectNotNegative(store.Profile.CurrentEnergy, "energy");
        if (store.Items.Find(item => item.Count < 0) is { } owed)
            ExpectNotNegative(owed.Count, $"item {owed.Id}");

        var isWaiting = UIManager.Instance.IsLocked || (IsOnBoard && !Match3Data.Current.Interactable);
        if (!isWaiting)
            lastTookInput = player.TimePlayed;
        player.Expect(player.TimePlayed - lastTookInput < LongestWait, $"{ScreenName} to take input again");

        // Drawing has faults of its own, but is too slow for every frame.
        if (ScreensSeen.Add(ScreenName) || Gestures >= nextPicture)
        {
            nextPicture = Gestures + GesturesPerPicture;
            player.Shot(ScreenName);
        }
    }

    void ExpectNotNegative(int balance, string name)
    {
        if (balance < 0)
            throw new JourneyFailure($"The player has {balance} of {name}");
    }
}
