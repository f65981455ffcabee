namespace Qeth.Dev;

/// <summary>
/// 20,000 random gestures from the middle of the game, over some days and on lines of every speed, and then more
/// through the tutorial. Nothing may throw, be refused, snap back or go below zero, and every screen must have a way
/// to the map.
/// </summary>
sealed class MonkeyJourney : MonkeyBusiness
{
    const int Gestures = 20_000;
    const int GesturesPerOuting = 400;
    const int OutingsPerSitting = 5;
    const int FewestChains = 300;
    const int FewestScreens = 30;

    static readonly float[] Latencies = [0, 0.05f, 0.3f, 1.5f];

    protected override void Play(Player player, Monkey monkey)
    {
        var random = new Random(player.Setup.Seed);
        for (var outing = 1; monkey.Gestures < Gestures; outing++)
        {
            ChangeLine();
            monkey.Roam(GesturesPerOuting / 2);
            player.MoveClock(TimeSpan.FromHours(random.NextDouble() * 4));
            monkey.Roam(GesturesPerOuting / 2);
            monkey.GoHome();
            player.ExpectNoSnapBack();
            if (outing % OutingsPerSitting == 0)
                CompareWithServer(player);
        }

        ResetProgress(player, monkey);
        ChangeLine();
        monkey.Roam(GesturesPerOuting);
        monkey.GoHome();
        CompareWithServer(player);

        Console.WriteLine($"      {Name}: {monkey.ChainsDrawn} chains, {monkey.ScreensSeen.Count} screens");
        if (player.Setup.EchoesLog)
            Console.WriteLine(string.Join(' ', monkey.ScreensSeen.Order()));
        player.Expect(monkey.ChainsDrawn >= FewestChains && monkey.ScreensSeen.Count >= FewestScreens);

        void ChangeLine()
        {
            var latency = TimeSpan.FromSeconds(Latencies[random.Next(Latencies.Length)]);
            player.WaitForServer();
            player.Network.AnswerDelay = _ => latency;
        }
    }
}
