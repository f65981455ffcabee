/*
 * Applies the player's belongings and progress. Messages, photos and quests are reset whenever
 * their table is present, even an empty one, so what it leaves out is lost or closed. Skills,
 * tutorial steps and zones are only updated row by row, and keep their state without one. Rows are
 * matched to store records by id, and unknown ones are passed over.
 */
namespace Qeth.Game.Data;

sealed partial class ProfileImport
{
    // The table is the whole inventory, except that an empty one says nothing.
    void ImportItems()
    {
        if (source.player_item is not { Count: > 0 } owned)
            return;
        // An item without a row drops to 0, and so does one with a negative count; the first row
        // wins if an item has several.
        foreach (var item in store.Items)
            item.Count = Balance(owned.Values.FirstOrDefault(row => row.item_id == item.Id)?.count ?? 0);
    }

    void ImportMessages()
    {
        if (source.player_message is null)
            return;
        var received = DynamicData.Current.Messages = [];
        foreach (var row in source.player_message.Values)
        {
            // The copy takes the open flag and order, so the store's own message stays unreceived.
            if (Named(store.FindMessage(row.message_id), $"message {row.message_id}")?.Copy() is not { } message)
                continue;
            message.IsOpen = true;
            message.GettingOrder = row.getting_order;
            received.Add(message);
        }
    }

    void ImportPhotos()
    {
        if (source.player_photo is null)
            return;
        store.Photos.ForEach(photo => photo.IsOpen = false);
        foreach (var row in source.player_photo.Values)
        {
            if (Named(store.FindPhoto(row.photo_id), $"photo {row.photo_id}") is not { } photo)
                continue;
            photo.IsOpen = true;
            photo.GettingOrder = row.getting_order;
            photo.IsFavorite = row.is_favourite;
        }
    }

    void ImportSkills()
    {
        foreach (var row in Rows(source.player_skill_upgrade))
            Named(store.FindSkill(row.skill_id), $"skill {row.skill_id}")?.CurrentUpgrade = row.current_skill_level;
    }

    void ImportTutorial()
    {
        foreach (var row in Rows(source.player_tutorial_step))
            TutorialManager.Instance.CompleteTutorialStep(row.tutorial_step, complete: true, isForce: true);
    }

    void ImportQuests()
    {
        if (source.player_quest is null)
            return;
        // Only the state is reset; a goal that no row mentions keeps its progress.
        store.Quests.ForEach(quest => quest.CompleteState = QuestCompleteState.None);
        foreach (var row in source.player_quest.Values)
        {
            if (Named(store.FindQuest(row.quest_id), $"quest {row.quest_id}") is not { } quest)
                continue;
            quest.CompleteState = row.complete_state;
            foreach (var progress in row.goals.Values)
                quest
                    .Goals.Find(goal => goal.Id == progress.quest_goal_id)
                    ?.CurrentProgress = progress.current_progress;
        }
        // Runs after the loop, so that the check sees every quest's imported state and goals.
        QuestManager.Instance.CheckCompletedQuests();
    }

    void ImportZones()
    {
        foreach (var row in Rows(source.player_zone))
        {
            // Availability is held both by the store's zone and by the one in DynamicData, so both
            // are set.
            Named(store.FindZone(row.zone_id), $"zone {row.zone_id}")?.IsAvaliable = row.is_available;
            if (!DynamicData.Current.ZonesData.TryGetValue(row.zone_id, out var zone))
                continue;
            zone.IsAvaliable = row.is_available;
            // Without the time of the last revenue the countdown stays as it is.
            if (row.last_update_time is not { } lastRevenue)
                continue;
            var secondsSinceRevenue = Math.Truncate((profile.UtcNow - lastRevenue).TotalSeconds);
            // With a maximum of 3600 and a revenue 1000.7 seconds ago, 2600 remain; a longer
            // absence than the maximum gives a negative time.
            zone.TimeToProfit = (float)(zone.ZoneInfo.TimeToProfitMax - secondsSinceRevenue);
        }
    }
}
