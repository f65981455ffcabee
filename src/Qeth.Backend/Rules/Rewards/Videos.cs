namespace Qeth.Backend.Rules;

/// <summary>We can't see that a video was watched, so each reward is bounded: so many a day, or once a date.</summary>
static class Videos
{
    const int EnergyPerVideo = 1;

    public static int PrizesLeft(Playthrough game) =>
        game.Design.Rewards.Videos.PrizesPerDay - game.Player.Today.PrizeVideos;

    public static int EnergyLeft(Playthrough game) =>
        game.Design.Rewards.Videos.EnergyPerDay - game.Player.Today.EnergyVideos;

    public static int RefundsLeft(Playthrough game) =>
        game.Design.Rewards.Videos.RefundsPerDay - game.Player.Today.RefundVideos;

    public static void DoubleWin(Playthrough game, ServerAddAdditionalCurrencyForWinAndAdsRequesData request)
    {
        Refuse.Unless(
            game.Player.LastDate == new DateOutcome(IsWin: true, request.count),
            "There is no such win to double."
        );
        game.Player.LastDate = null;
        game.GiveMoney(request.count);
    }

    public static void AddEnergy(Playthrough game, ServerAddEnergyRequestData request)
    {
        if (request.value == game.Balance.Energy.PerDate)
        {
            RefundLoss(game);
            return;
        }
        Refuse.Unless(request.value == EnergyPerVideo, "No video gives that much energy.");
        TakeEnergy(game);
    }

    public static SRIGetVideoReward TakePrize(Playthrough game, ServerGetVideoRewardRequestData request)
    {
        if (request.reward_group == VideoRewardGroup.EnergyReward)
        {
            TakeEnergy(game);
            return new(new() { reward_type = VideoRewardType.Energy, count = EnergyPerVideo });
        }

        Refuse.Unless(request.reward_group == VideoRewardGroup.MainMenuReward, "Unknown reward group.");
        Refuse.Unless(PrizesLeft(game) > 0, "No prize videos are left today.");
        game.Player.Today.PrizeVideos++;
        var prize = game.Pick(game.Design.Rewards.Videos.Prizes, chance => chance.Weight).Prize.Single();
        game.Give(prize);
        var type = prize.Type == RewardType.HardCurrency ? VideoRewardType.HardCurrency : VideoRewardType.SoftCurrency;
        return new(new() { reward_type = type, count = prize.Count });
    }

    static void TakeEnergy(Playthrough game)
    {
        Refuse.Unless(EnergyLeft(game) > 0, "No energy videos are left today.");
        game.Player.Today.EnergyVideos++;
        Energy.Add(game, EnergyPerVideo);
    }

    static void RefundLoss(Playthrough game)
    {
        Refuse.Unless(game.Player.LastDate is { IsWin: false }, "There is no lost date to refund.");
        Refuse.Unless(RefundsLeft(game) > 0, "No refunds are left today.");
        game.Player.LastDate = null;
        game.Player.Today.RefundVideos++;
        Energy.Add(game, game.Balance.Energy.PerDate);
    }
}
