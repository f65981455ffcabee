/*
 * Holds the rules for meeting, dressing and upgrading girls. Meet creates a girl's progress,
 * Unlock also makes her a resident, and InTown is the gate that actions pass to get that progress.
 * Having progress is not enough to be in town: a guest whose visit is over keeps hers but is
 * locked again unless she is a resident.
 */
namespace Qeth.Backend.Rules;

static class Girls
{
    public static bool IsResident(Playthrough game, int girlId) =>
        game.Player.Girls.GetValueOrDefault(girlId) is { IsResident: true };

    public static bool IsInTown(Playthrough game, int girlId) =>
        IsResident(game, girlId) || Guest.IsVisiting(game, girlId);

    public static GirlProgress InTown(Playthrough game, int girlId)
    {
        Refuse.Unless(IsInTown(game, game.Design.Girl(girlId).Id), "You have not met her.");
        // The entry exists for whoever passes the check: residents have one by definition, and
        // Guest.Renew meets the guest when it sets her visit.
        return game.Player.Girls[girlId];
    }

    /// <summary>
    /// Locked must be ruled out first, since a girl never met has no entry in Player.Girls for the
    /// tiredness test.
    /// </summary>
    public static GirlState StateOf(Playthrough game, GirlDesign girl) =>
        !IsInTown(game, girl.Id) ? GirlState.Locked
        : Whereabouts.IsAsleep(game, girl) ? GirlState.NotAvaliable
        : Energy.IsTired(game, game.Player.Girls[girl.Id]) ? GirlState.Tired
        : GirlState.Avaliable;

    /// <summary>Her progress, begun now if this is the first meeting.</summary>
    public static GirlProgress Meet(Playthrough game, GirlDesign girl)
    {
        // Returning early keeps a guest on a later visit from getting her main outfit again or
        // losing her progress.
        if (game.Player.Girls.TryGetValue(girl.Id, out var known))
            return known;
        game.GiveItem(girl.MainOutfit, 1);
        return game.Player.Girls[girl.Id] = new GirlProgress
        {
            Zone = Whereabouts.HomeOrFirstZone(game, girl),
            Energy = new Meter(game.Balance.GirlEnergy.Max, game.Now),
            Outfit = girl.MainOutfit,
        };
    }

    /// <summary>Only those whose zone is open can be asked for: the others have to be won.</summary>
    public static void Unlock(Playthrough game, ServerUnlockGirlRequestData request)
    {
        var girl = game.Design.Girl(request.girl_id);
        Refuse.If(girl.IsPrize || !game.Player.Zones.ContainsKey(girl.Home), "She can't be met yet.");
        Meet(game, girl).IsResident = true;
    }

    public static void Dress(Playthrough game, ServerSaveOutfitRequestData request)
    {
        var progress = InTown(game, request.girl_id);
        var girl = game.Design.Girl(request.girl_id);
        bool isHers = request.item_id == girl.MainOutfit || request.item_id == girl.SecondOutfit;
        Refuse.Unless(isHers && game.CountOf(request.item_id) > 0, "She has no such outfit.");
        progress.Outfit = request.item_id;
    }

    public static void Upgrade(Playthrough game, ServerUpgradeGirlSkillRequestData request)
    {
        var progress = InTown(game, request.girl_id);
        var gem = (GemType)request.gem_id;
        // The cast accepts any number, so this lookup is what refuses a gem that she has no track
        // for.
        Refuse.Unless(game.Design.Girl(request.girl_id).UpgradeItems.TryGetValue(gem, out var item), "Unknown gem.");
        int level = progress.Upgrades.GetValueOrDefault(gem);
        // The level held is the index of the next upgrade: with 5 upgrades, level 4 can still be
        // raised and level 5 can't.
        Refuse.If(level >= game.Balance.Upgrades.Length, "The track is at its top level.");

        int crystals = game.TakeItemsOrPrice(item.Id, game.Balance.Upgrades[level].Items, request.is_force);
        // The discount applies to the crystals only, not to the number of items asked for.
        game.ChargeWithDiscount(CurrencyType.Hard, crystals);
        progress.Upgrades[gem] = level + 1;
    }
}
