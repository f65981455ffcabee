namespace Qeth.Backend.Rules;

static class Promos
{
    public static void Renew(Playthrough game)
    {
        var runs = game.Player.Promos;
        foreach (var promo in game.Design.Shop.Promos)
        {
            var end = HasSomethingToSell(game, promo) ? game.EndOfRun(promo.When) : null;
            if (Run.Renewed(runs.GetValueOrDefault(promo.Id), end) is { } run)
                runs[promo.Id] = run;
            else
                runs.Remove(promo.Id);
        }
    }

    public static IEnumerable<PromoDesign> Running(Playthrough game) =>
        game.Design.Shop.Promos.Where(promo =>
            game.Player.Promos.GetValueOrDefault(promo.Id) is { IsDismissed: false }
        );

    public static bool IsOn(Playthrough game, PromoType type) => Running(game).Any(promo => promo.Type == type);

    public static bool WasOnAt(Playthrough game, PromoType type, DateTime moment) =>
        Tutorial.IsOver(game)
        && game.Design.Shop.Promos.Any(promo =>
            promo.Type == type && promo.When.EndOfRun(game.Player.StartedAt, moment) is not null
        );

    /// <summary>Sent when a countdown runs out, for the sake of the answer's list; or to put a promotion away early.</summary>
    public static void Update(Playthrough game, ServerUpdatePromoRequestData request) =>
        RunOf(game, request.current_promo_id)?.IsDismissed |= request.hide;

    public static void MarkAnnounced(Playthrough game, ServerHidePromoData request) =>
        RunOf(game, request.promo_id)?.IsAnnounced = true;

    static Run? RunOf(Playthrough game, int promoId)
    {
        Refuse.Unless(game.Design.Shop.Promos.Any(promo => promo.Id == promoId), "Unknown promotion.");
        return game.Player.Promos.GetValueOrDefault(promoId);
    }

    static bool HasSomethingToSell(Playthrough game, PromoDesign promo) =>
        promo.Pack is not { } packId || !Store.IsOwned(game, Store.Pack(game, packId));
}
