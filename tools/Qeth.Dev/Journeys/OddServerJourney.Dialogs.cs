namespace Qeth.Dev;

// The monkey seldom plays the very dialog that goes on to nothing, so it is played to that point here, from her screen.
partial class OddServerJourney
{
    void PlayDanglingDialog(Player player, Monkey monkey, OddServer server)
    {
        if (server.DanglingDialog is not var (key, girlId))
            return;
        monkey.GoHome();
        var girl = StaticData.Data.FindGirl(girlId) ?? StaticData.Data.Girls[0];
        if (!DynamicData.Current.ZonesData.ContainsKey(girl.DefaultZone))
            return;
        if (player.Setup.EchoesLog)
            Console.WriteLine($"      {Name}: plays {key} with girl {girl.Id}");
        player.JumpToGirl(girl.Id, key);
        player.PlayDialog();
        monkey.GoHome();
    }
}
