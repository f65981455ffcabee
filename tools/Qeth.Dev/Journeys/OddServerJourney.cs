namespace Qeth.Dev;

/// <summary>
/// The monkey plays against the game's own backend, whose answers are changed a way at a time as another server's
/// could be: in the middle of the game, and then from the opening scene on a new profile. Nothing may throw, be paid
/// twice, go below zero or lock the screen for good; and once the answers are the backend's own again, a restart must
/// show what the screen showed.
/// </summary>
sealed partial class OddServerJourney : MonkeyBusiness
{
    const int GesturesInTheMiddle = 500;
    const int GesturesAtTheStart = 250;

    // The longest that the game goes without reading its profile, and a request that timed out before it.
    const float RecoverySeconds = 35 + 45;

    // A date to its result, a dialog, the girl menu, the shop, quests, the gacha and the puzzle event.
    static readonly string[] MainFlows =
    [
        nameof(UIMatch3ResultPopup),
        nameof(UIDialogWindow),
        nameof(UIGirlMenuPopup),
        nameof(UiShopWindow),
        nameof(UIQuestsWindow),
        nameof(UIGatchaPopup),
        nameof(UIPuzzleEventRatingPopup),
    ];

    static readonly string[] OwnErrors = ["Can't f", "Can't import", "Backend:"];

    // A document that can't be read is a failed request, which is logged as an error, as is what the player
    // is then refused, and content that the game refuses to use. A failure of the game's own making is not.
    protected override bool IsExpected(string fault) =>
        fault.StartsWith(nameof(LogLevel.Error))
        && (!OwnErrors.Any(fault.Contains) || fault.Contains(nameof(InvalidDataException)));

    protected override void Play(Player player, Monkey monkey)
    {
        var server = new OddServer(player.Setup.Seed);
        server.ConnectTo(player);
        if (player.Setup.EchoesLog)
            server.Told = change => Console.WriteLine($"      {Name}: {change}");
        // A dialog that starts one that no table holds says so, as a missing text does.
        player.AllowError("in dialog stages list");
        foreach (var way in Enum.GetValues<Oddity>())
            PlayAgainst(player, monkey, server, way, GesturesInTheMiddle);

        var unseen = MainFlows.Except(monkey.ScreensSeen);
        player.ExpectEqual("", string.Join(' ', unseen), "the screens of the main flows that were never reached");

        ResetProgress(player, monkey);
        foreach (var way in Enum.GetValues<Oddity>())
            PlayAgainst(player, monkey, server, way, GesturesAtTheStart);

        var unchanged = Enum.GetValues<Oddity>().Where(way => !server.Changed.ContainsKey(way));
        player.ExpectEqual("", string.Join(' ', unchanged), "the ways in which no answer was changed");
        Console.WriteLine(
            $"      {Name}: {string.Join(", ", server.Changed.Select(way => $"{way.Value} {way.Key}"))} answers changed"
        );
    }

    void PlayAgainst(Player player, Monkey monkey, OddServer server, Oddity way, int gestures)
    {
        if (player.Setup.EchoesLog)
            Console.WriteLine($"      {Name}: answers with {way}");
        (server.Way, player.FailsOnSnapBack) = (way, false);
        PrepareFor(player, way);
        // A start reads the content, which is changed too, and may fail.
        player.Relaunch();
        monkey.Roam(gestures);
        if (way is Oddity.DanglingStage)
            PlayDanglingDialog(player, monkey, server);

        // The game reads the backend's own content and profile afresh, and must then show what a new start would.
        server.Way = null;
        player.Wait(RecoverySeconds);
        player.Relaunch();
        monkey.GoHome();
        player.WaitForServer();
        player.FailsOnSnapBack = true;
        CompareWithServer(player);
    }
}
