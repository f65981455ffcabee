namespace Qeth.Dev;

partial class Campaigner
{
    // No rival ends a day with more.
    static readonly int WinningBerries = Backend.GameContent.Shipped.Design.Events.Puzzle.Rivals.TopScore;
    static readonly string[] Luggage = ["crosspromo_1_books", "item_ticket", "item_croissant", "gift_1_3"];

    bool JoinAnEvent() => PlayMiniGame() || RollForFree() || GoOnASpree();

    bool PlayMiniGame()
    {
        if (!player.Sees("crosspromo"))
            return false;
        player.Tap("crosspromo");
        foreach (var piece in Luggage)
            player.Pack(piece);
        player.WaitUntilGone<UICrosspromoGamePopup>();
        return true;
    }

    bool RollForFree()
    {
        if (!player.Sees("gacha_free"))
            return false;
        player.Tap("gacha_free");
        player.RollGacha("roll_video", prizes: 1);
        return true;
    }

    // Every crystal spent is a berry, so savings go into the gacha on a day when they are enough to top the rating.
    bool GoOnASpree()
    {
        var rating = Store.Profile.PuzzleEventData;
        var savings = Progress.Crystals - Progress.Crystals % StaticConsts.TEN_TIME_GATCHA_ROLL_COST;
        var berriesToGo = WinningBerries - rating.playerScore.score;
        if (!rating.isActive || berriesToGo <= 0 || savings < berriesToGo)
            return false;
        player.Tap("gacha");
        player.RollGacha("roll_ten", prizes: 10);
        return true;
    }
}
