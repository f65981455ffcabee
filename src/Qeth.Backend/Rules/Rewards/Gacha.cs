namespace Qeth.Backend.Rules;

static class Gacha
{
    // The game has these prices built in.
    const int OneRollCrystals = 9;
    const int TenRollsCrystals = 69;

    public static SRIRollGatcha Roll(Playthrough game, ServerRollGatchaRequestData request)
    {
        Refuse.If(request.is_test, "There are no test rolls.");
        Refuse.Unless(request.times is 1 or 10, "Roll once or ten times.");
        if (request.is_force)
            game.ChargeWithDiscount(CurrencyType.Hard, request.times == 1 ? OneRollCrystals : TenRollsCrystals);
        else
            UseFreeRoll(game, request.times);

        return new SRIRollGatcha
        {
            type = ActionNames.RollGacha,
            rewards = [.. Enumerable.Range(0, request.times).Select(_ => Draw(game))],
        };
    }

    static void UseFreeRoll(Playthrough game, int times)
    {
        Refuse.Unless(times == 1 && game.IsDue(game.Player.NextFreeRollAt), "No free roll is due.");
        game.Player.NextFreeRollAt = game.Now.AddHours(game.Design.Rewards.Gacha.HoursBetweenFreeRolls);
    }

    static SRIRollGatchaReward Draw(Playthrough game)
    {
        var gacha = game.Design.Rewards.Gacha;
        int roll = ++game.Player.GachaRolls;
        var left = gacha.Prizes.Where(chance => CanBeWon(game, chance.Prize.Single())).ToList();
        var drawn = left.Find(chance => roll >= chance.SureBy) ?? game.Pick(left, chance => chance.Weight);

        var prize = drawn.Prize.Single();
        game.Give(prize);
        int photoId = prize.Type == RewardType.Photo ? prize.Id : 0;
        return new SRIRollGatchaReward(gacha.IdOf(drawn), photoId, message_id: photoId);
    }

    static bool CanBeWon(Playthrough game, Prize prize) =>
        game.CountOf(prize) == 0
        || (prize.Type == RewardType.Item && game.Design.Item(prize.Id).Type != ItemType.Outfit);
}
