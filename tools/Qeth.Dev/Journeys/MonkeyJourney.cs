namespace Qeth.Dev;

/// <summary>
/// 20,000 random gestures from the middle of the game, over some days and on lines of every speed. Nothing may throw,
/// be refused, snap back or go below zero, and every screen must have a way back to the map.
/// </summary>
sealed class MonkeyJourney : MonkeyBusiness
{
    const int Gestures = 20_000;
    const int GesturesPerOuting = 400;
    const int OutingsPerSitting = 5;

    // The last gestures are free to erase the progress and go through the tutorial.
    const int GesturesWithoutReset = 18_000;

    static readonly float[] Latencies = [0, 0.05f, 0.3f, 1.5f];

    protected override void Play(Player player, Monkey monkey)
    {
        var random = new Random(player.Setup.Seed);
        for (var outing = 1; monkey.Gestures < Gestures; outing++)
        {
            var latency = TimeSpan.FromSeconds(Latencies[random.Next(Latencies.Length)]);
            player.Network.AnswerDelay = _ => latency;
            monkey.MayReset = monkey.Gestures > GesturesWithoutReset;
            monkey.Roam(GesturesPerOuting / 2);
            player.MoveClock(TimeSpan.FromHours(random.NextDouble() * 4));
            monkey.Roam(GesturesPerOuting / 2);
            monkey.GoHome();
            player.ExpectNoSnapBack();
            if (outing % OutingsPerSitting == 0)
                CompareWithServer(player);
        }

        var missed = AllScreens.Except(monkey.ScreensSeen).Order();
        Console.WriteLine(
            $"      {Name}: {monkey.ChainsDrawn} chains and {monkey.ScreensSeen.Count} screens; not {string.Join(' ', missed)}"
        );
        player.Expect(monkey.ChainsDrawn > 100 && monkey.ScreensSeen.Count > 25, "the monkey to get about");
    }

    static IEnumerable<string> AllScreens =>
        typeof(UIBasePopup)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IClosable)) && !type.IsAbstract && type != typeof(UIMainMenuWindow))
            .Select(type => type.Name);
}
