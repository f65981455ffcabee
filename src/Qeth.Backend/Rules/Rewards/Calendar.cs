namespace Qeth.Backend.Rules;

/// <summary>One prize for each day that the player comes by. A missed day loses nothing.</summary>
static class Calendar
{
    public static bool HasDaysLeft(Playthrough game) =>
        game.Player.CalendarDaysClaimed < game.Design.Rewards.Calendar.Length;

    public static bool IsReady(Playthrough game) => HasDaysLeft(game) && game.Now >= game.Player.NextCalendarDayAt;

    public static void Claim(Playthrough game, ServerTakeDailyRewardRequestData request)
    {
        Refuse.Unless(IsReady(game), "There is no daily reward to take.");
        var prizes = game.Design.Rewards.Calendar[game.Player.CalendarDaysClaimed++];
        game.Give(prizes.Select(prize => prize.Times(request.is_doubled ? 2 : 1)));
        game.Player.NextCalendarDayAt = game.EndOfToday();
    }
}
