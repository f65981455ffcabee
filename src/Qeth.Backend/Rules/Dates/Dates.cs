/*
 * Runs a date from its start to its reward. Start, BuyExtraTurns and Complete all pass through
 * Enter, so each can be the first the server hears of a match. Complete then works out a Win or a
 * Loss, pays the money and stores the result under the match. Win hands out everything else:
 * items, progress with the girl, photos and event points.
 */
namespace Qeth.Backend.Rules;

static class Dates
{
    public static void Start(Playthrough game, ServerStartGameRequestData request) =>
        Enter(game, request.match_id, request.girl_id);

    public static void BuyExtraTurns(Playthrough game, ServerBuyExtraTurnsRequestData request) =>
        Matches.BuyExtraTurns(game, Enter(game, request.match_id, request.girl_id), request.power);

    public static SRICompleteGame Complete(Playthrough game, ServerCompleteGameRequestData request)
    {
        // A match that has ended gives back its stored result and stops here, so a report sent
        // twice neither pays nor counts twice.
        if (Matches.ResultOf(game, request.match_id) is { } recorded)
            return Refuse.IfUnknown(WireJson.Deserialize<SRICompleteGame>(recorded), "date");

        var match = Enter(game, request.match_id, request.girl_id);
        var girl = game.Design.Girl(request.girl_id);
        var zone = Zones.Unlocked(game, request.zone_id);
        Refuse.If(request.is_super_dating && !SuperDates.IsOpen(game, girl), "The super date is not open.");

        var result = request.is_win ? Win(game, girl, zone, request.is_super_dating) : Loss(game);
        game.GiveMoney((int)result.soft);
        game.Player.DatesPlayed++;
        game.Player.LastDate = new DateOutcome(request.is_win, (int)result.soft);
        // The stored text is what a repeated report receives, so the result must be complete by
        // now; anything added to it later would be missing there.
        Matches.End(game, match, WireJson.Serialize(result));
        Tutorial.KeepAffordable(game);
        return result;
    }

    /// <summary>
    /// The price of a date sits in the callback, not in the callers, so Matches.Enter decides when
    /// it is due. Time of day moves on even in the tutorial, which spares only her energy.
    /// </summary>
    static OpenMatch Enter(Playthrough game, string matchId, int girlId) =>
        Matches.Enter(
            game,
            new OpenMatch { Id = matchId, Girl = girlId },
            onOpening: () =>
            {
                var girl = Girls.InTown(game, girlId);
                // The tutorial takes her on as many dates as it likes.
                if (Tutorial.IsOver(game))
                    Energy.Tire(game, girl);
                Whereabouts.AdvanceTimeOfDay(game);
            }
        );

    static SRICompleteGame Loss(Playthrough game) => new() { soft = game.Balance.DateMoney.Loss };

    static SRICompleteGame Win(Playthrough game, GirlDesign girl, ZoneDesign zone, bool isSuperDate)
    {
        var player = game.Player;
        int money = isSuperDate ? game.Balance.DateMoney.SuperWin : game.Balance.DateMoney.Win;
        // The drops are copied into a list at once because Drops is lazy and rolls a count for
        // each item as it is read. Reading it again would roll anew, and the player would be given
        // other counts than the answer shows. The money is only reported here; Complete pays it.
        var result = new SRICompleteGame
        {
            soft = Gifts.WithBonus(game, girl, money, gift => gift.DateBonus),
            items = [.. Drops(game, zone)],
        };
        foreach (var drop in result.items)
            game.GiveItem(drop.item_id, drop.count);

        // No photo means she had no new level to reach, so the win counts as a repeat. Wins goes
        // up in both cases, which lets ProfileView subtract RepeatWins from it.
        if ((isSuperDate ? SuperDates.Advance(game, girl) : Advance(game, girl)) is { } photoId)
        {
            Gallery.Add(game, photoId);
            result.photos.Add(new(photoId));
            result.messages.Add(new(photoId));
        }
        else
        {
            player.RepeatWins++;
            player.LastRepeatGirl = girl.Id;
        }

        player.Wins++;
        player.IsOpeningOver = true;
        Puzzle.Score(game, game.Design.Events.Puzzle.Berries.PerWin);
        Guest.StayIfWonOver(game);
        return result;
    }

    /// <summary>The photo of the level reached; null when she had no date left to win.</summary>
    static int? Advance(Playthrough game, GirlDesign girl)
    {
        // The level is raised before the photo is looked up: from 2 dates she goes to 3 and gives
        // the photo of date 3. At DateCount nothing is raised.
        var progress = game.Player.Girls[girl.Id];
        return progress.Dates < GirlDesign.DateCount ? girl.DatePhoto(++progress.Dates) : null;
    }

    static IEnumerable<SRICompleteGameReward> Drops(Playthrough game, ZoneDesign zone)
    {
        // A copy, as event drops are added below and must not end up in the zone's design.
        List<ItemRef> items = [.. zone.Drops];
        if (game.Player.Season is not null)
            items.Add(game.Design.Events.Season.Drop);
        if (Dungeon.StatusOf(game) == SpecialEventStatus.InProgress)
            items.Add(game.Design.Events.Dungeon.Drop);

        // The upper bound of Next is exclusive, hence the added 1: a range of 1 to 3 calls Next(1,
        // 4) and can roll 1, 2 or 3.
        var (least, most) = game.Balance.DropsPerItem;
        return items.Select(item => new SRICompleteGameReward(item.Id, game.Random.Next(least, most + 1)));
    }
}
