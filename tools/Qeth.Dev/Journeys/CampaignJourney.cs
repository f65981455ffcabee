namespace Qeth.Dev;

/// <summary>A new player goes through the story and on until nothing is left to win, with nothing from the store.</summary>
sealed class CampaignJourney : Journey
{
    public override void Play(Player player) => Console.WriteLine($"campaign:\n{PlayThrough(player)}");

    public static Diary PlayThrough(Player player)
    {
        new Pupil(player).PlayUntilFree();
        var campaigner = new Campaigner(player);
        campaigner.Reach([.. Milestone.Story, .. Milestone.TheRest(campaigner.Diary)]);
        player.Expect(!player.Actions.Contains(ActionNames.PurchasePack), "nothing to be bought from the store");
        return campaigner.Diary;
    }
}
