/*
 * Applies the timed offers of a profile: the reward calendar, the cross-promotion and the shop
 * promotions. Calendar days are judged against the next reward day. Promotions are rebuilt from
 * scratch: EndPromotion first returns the packs to their ordinary state, then StartPromotion
 * switches on those the table lists.
 */
namespace Qeth.Game.Data;

sealed partial class ProfileImport
{
    void ImportCalendar()
    {
        if (source.daily_reward_next_day is not { } nextDay)
            return;
        // Day 0 leaves the countdown alone, though the states below are still set if the claim
        // flag is there.
        if (nextDay != 0 && source.time_to_next_reward is { } seconds)
        {
            profile.TimeToNextCalendarReward = seconds;
            profile.NextCalendarRewardAt = Time.UtcNow.AddSeconds(seconds);
            profile.IsCalendarAvaliable = true;
        }

        if (source.can_get_daily_reward is not { } canClaim)
            return;
        // With next day 3 and a claim allowed, days 1 and 2 become claimed and 3 ready; day 4
        // keeps its state.
        foreach (var reward in store.DailyRewards)
        {
            if (reward.Day < nextDay)
                reward.State = DailyRewardState.Claimed;
            else if (reward.Day == nextDay)
                reward.State = canClaim ? DailyRewardState.ReadyForClaim : DailyRewardState.Locked;
        }
    }

    void ImportCrosspromo()
    {
        // A missing, zero or negative id keeps the current cross-promotion.
        if (extras.cross_promo_id is not (> 0 and { } id))
            return;
        profile.CurrentCrosspromoId = id;
        if (extras.cross_promo_end is { } end)
            store.Crosspromo.Find(offer => offer.ID == id)?.EndTime = StaticData.UnixTimeStampToDateTime(end);
    }

    void ImportPromotions()
    {
        if (source.player_promo is null)
            return;
        // All end before any starts; otherwise ending one could undo a pack that another had just
        // set up.
        store.Promo.ForEach(EndPromotion);
        foreach (var row in source.player_promo.Values)
        {
            if (store.Promo.Find(promo => promo.Id == row.promo_id) is { } running)
                StartPromotion(running, row);
        }
    }

    // The pack that a promotion hid comes back with its end, and the one it showed loses its badge.
    void EndPromotion(PromoInfo promo)
    {
        promo.IsActive = false;
        var packIds = promo.Positions.SelectMany(position => new[] { position.OriginShopPack, position.GhostShopPack });
        // OfType drops the nulls left by ids that have no pack.
        foreach (var pack in packIds.Select(store.FindShopPack).OfType<ShopPackInfo>())
        {
            pack.IsActive = !pack.IsPromo;
            pack.PromoType = ShopPackPromoType.None;
        }
    }

    void StartPromotion(PromoInfo promo, SRIProfilePromo row)
    {
        promo.IsActive = true;
        promo.TimeToEnd = row.time_to_end;
        promo.Allow_Popup = row.allow_popup;
        foreach (var position in promo.Positions)
        {
            // The ghost pack is hidden even when the origin pack is missing and the rest is
            // skipped.
            store.FindShopPack(position.GhostShopPack)?.IsActive = false;
            if (store.FindShopPack(position.OriginShopPack) is not { } pack)
                continue;
            pack.IsActive = true;
            pack.ShopPreviewOrder = promo.ShopPreviewOrder;
            pack.PromoType =
                promo.Type == PromoType.Multiplier ? ShopPackPromoType.Multiple : ShopPackPromoType.Discount;
        }
    }
}
