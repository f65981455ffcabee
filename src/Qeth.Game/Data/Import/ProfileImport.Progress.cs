namespace Qeth.Game.Data;

sealed partial class ProfileImport
{
    // The table is the whole inventory, except that an empty one says nothing.
    void ImportItems()
    {
        if (source.player_item is not { Count: > 0 } owned)
            return;
        foreach (var item in store.Items)
            item.Count = owned.Values.FirstOrDefault(row => row.item_id == item.Id)?.count ?? 0;
    }

    void ImportMessages()
    {
        if (source.player_message is null)
            return;
        var received = DynamicData.Current.Messages = [];
        foreach (var row in source.player_message.Values)
        {
            if (store.FindMessage(row.message_id)?.Copy() is not { } message)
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
            if (store.FindPhoto(row.photo_id) is not { } photo)
                continue;
            photo.IsOpen = true;
            photo.GettingOrder = row.getting_order;
            photo.IsFavorite = row.is_favourite;
        }
    }

    void ImportSkills()
    {
        foreach (var row in Rows(source.player_skill_upgrade))
            store.FindSkill(row.skill_id)?.CurrentUpgrade = row.current_skill_level;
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
        store.Quests.ForEach(quest => quest.CompleteState = QuestCompleteState.None);
        foreach (var row in source.player_quest.Values)
        {
            if (store.FindQuest(row.quest_id) is not { } quest)
                continue;
            quest.CompleteState = row.complete_state;
            foreach (var progress in row.goals.Values)
                quest
                    .Goals.Find(goal => goal.Id == progress.quest_goal_id)
                    ?.CurrentProgress = progress.current_progress;
        }
        QuestManager.Instance.CheckCompletedQuests();
    }

    void ImportZones()
    {
        foreach (var row in Rows(source.player_zone))
        {
            store.FindZone(row.zone_id)?.IsAvaliable = row.is_available;
            if (!DynamicData.Current.ZonesData.TryGetValue(row.zone_id, out var zone))
                continue;
            var secondsSinceRevenue = Math.Truncate((profile.UtcNow - row.last_update_time).TotalSeconds);
            zone.TimeToProfit = (float)(zone.ZoneInfo.TimeToProfitMax - secondsSinceRevenue);
            zone.IsAvaliable = row.is_available;
        }
    }
}
