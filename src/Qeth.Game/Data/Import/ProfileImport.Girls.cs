/*
 * Carries the player's progress with the girls from the profile's tables into the store. Each
 * girl's own row is applied first, then her upgrades, facts, gifts and affection goals, matched by
 * id; only an unknown girl in the first table is reported, later misses pass silently. Outfits and
 * super dates come last, because their availability is worked out from item counts and paid parts.
 */
namespace Qeth.Game.Data;

sealed partial class ProfileImport
{
    void ImportGirls()
    {
        foreach (var row in Rows(source.player_girl))
            ImportGirl(row);

        foreach (var row in Rows(source.player_girl_upgrade))
        {
            var tracks = store.FindGirl(row.girl_id)?.GemUpgrades;
            tracks?.Find(track => track.UpgradeType == row.gem_id)?.CurrentUpgradeLevel = row.upgrade_level;
        }

        // Facts, like the gifts below, are only ever switched on here; a missing row doesn't take
        // one back.
        foreach (var row in Rows(source.player_girl_fact))
            store.FindGirl(row.girl_id)?.Facts.Find(fact => fact.id == row.girl_fact_id)?.IsOpen = true;

        foreach (var row in Rows(source.player_girl_gift))
            store.FindGirl(row.girl_id)?.Gifts.Find(gift => gift.Id == row.gift_id)?.Owned = true;

        foreach (var row in Rows(source.player_girl_affection))
        {
            var affection = store.FindGirl(row.girl_id)?.Affections.Find(goal => goal.Id == row.affection_id);
            affection?.CurrentProgress = row.current_progress;
            affection?.CompleteState = row.state;
        }

        // An outfit is owned through its item: a count of 0 makes it unavailable, 1 or more
        // available.
        foreach (var outfit in store.Girls.SelectMany(girl => girl.Outfits))
            outfit.IsAvailable = outfit.Item.Count >= 1;

        ImportSuperDates();
    }

    void ImportGirl(SRIProfileGirl row)
    {
        if (Named(store.FindGirl(row.girl_id), $"girl {row.girl_id}") is not { } girl)
            return;
        girl.State = row.available_status;
        // A girl who is nowhere goes home.
        var zone = store.FindZone(row.current_zone_id);
        girl.CurrentZone = ContentImport.IsDangling($"the zone of girl {girl.Id}", zone, $"zone {row.current_zone_id}")
            ? girl.DefaultZone
            : row.current_zone_id;
        girl.CurrentEnergy = row.current_energy;
        girl.CurrentDate = row.dating_level;
        girl.CurrentSuperDate = row.super_dating_level;
        girl.CorrectQuestionAnswersCount = row.correct_answer_counter;
        girl.IsFirstDialogFinished = row.is_open_dialog_finished;
        girl.DatingMissingCurrentCount = row.dating_missing_count;
        // An id that is not among her outfits leaves her with no current outfit.
        girl.CurrentOutfit = girl.Outfits.Find(outfit => outfit.Id == row.current_outfit_id);
        girl.AllowFarm = row.allow_farm;
    }

    void ImportSuperDates()
    {
        if (source.player_super_dating_item is not { } paid)
            return;
        foreach (var row in paid.Values)
        {
            var level = store.FindGirl(row.girl_id)?.SuperDateData.Find(superDate => superDate.Level == row.level);
            level?.ItemsToUnlock.Find(part => part.ItemsId == row.item_id)?.Unlocked = true;
        }

        // The popup marks a part as paid ahead of the server; the date opens only once the server knows the item too.
        var paidItems = paid.Values.Select(row => row.item_id).ToHashSet();
        // With parts 5 and 7, both unlocked but only 5 in the table, the level stays closed. A
        // level without parts opens, since All holds for an empty list.
        foreach (var level in store.Girls.SelectMany(girl => girl.SuperDateData))
            level.IsOpen = level.ItemsToUnlock.All(part => part.Unlocked && paidItems.Contains(part.ItemsId));
    }
}
