/*
 * Finds progress that would be lost or altered by a restart, by turning the game's state into a
 * set of sentences before and after one and returning those found on one side only. Because the
 * facts are plain text in sets, order and duplicates don't count, and a new kind of progress is
 * covered once it adds a sentence.
 */
namespace Qeth.Dev;

/// <summary>The progress that the game shows, fact by fact, leaving out whatever the clock moves.</summary>
static class StoreSnapshot
{
    /// <summary>Restarts the game, which then knows only what the server knows, and names what has changed.</summary>
    public static IEnumerable<string> ChangesOnRestart(Player player)
    {
        // A zone's coin that is still rising has not been claimed: the restart would claim it behind the screen's back.
        player.Wait(1);
        // Must come before the first snapshot, or progress still on its way to the server could
        // show up as a difference.
        player.WaitForServer();
        var shown = Facts().ToHashSet();
        player.Restart();
        var stored = Facts().ToHashSet();
        return shown
            .Except(stored)
            .Select(fact => $"Only the screen had {fact}")
            .Concat(stored.Except(shown).Select(fact => $"Only the server had {fact}"));
    }

    /// <summary>
    /// A changed value gives two lines: 120 coins shown and 100 stored yield "Only the screen had
    /// 120 coins" and "Only the server had 100 coins". Something locked or not owned adds no
    /// sentence, so gaining it gives one.
    /// </summary>
    static IEnumerable<string> Facts()
    {
        var store = StaticData.Data;
        var profile = store.Profile;
        return
        [
            $"{profile.SoftCurrency} coins",
            $"{profile.HardCurrency} crystals",
            $"a gallery of {profile.PhotoMaxCount}",
            $"the name {profile.Nickname}",
            .. profile.FacebookRewardTaken ? ["the reward for following"] : Array.Empty<string>(),
            .. store.Items.Select(item => $"{item.Count} of item {item.Id}"),
            .. store.UserSkills.Select(skill => $"skill {skill.Id} at {skill.CurrentUpgrade}"),
            .. store.Zones.Where(zone => zone.IsAvaliable).Select(zone => $"{zone.Id} open"),
            .. store
                .Photos.Where(photo => photo.IsOpen)
                .Select(photo => $"photo {photo.Id}, liked: {photo.IsFavorite}"),
            .. store.Quests.Where(quest => quest.CompleteState != QuestCompleteState.None).Select(Describe),
            .. store.Girls.SelectMany(girl => FactsOf(girl).Select(fact => $"girl {girl.Id} with {fact}")),
        ];
    }

    /// <summary>
    /// Goals 3 and 0 of quest 12 read "quest 12 at 3 0", so their order matters; outside
    /// InProgress, goal progress isn't compared.
    /// </summary>
    static string Describe(QuestInfo quest) =>
        quest.CompleteState == QuestCompleteState.InProgress
            ? $"quest {quest.Id} at {string.Join(' ', quest.Goals.Select(goal => goal.CurrentProgress))}"
            : $"quest {quest.Id} {quest.CompleteState}";

    /// <summary>
    /// The caller puts the girl's id in front, without which equal facts of two girls would merge
    /// in the set.
    /// </summary>
    static IEnumerable<string> FactsOf(GirlStaticData girl) =>
        [
            $"{girl.CurrentDate} dates and {girl.CurrentSuperDate} super dates",
            $"outfit {girl.CurrentOutfit?.Id}",
            $"her first dialog over: {girl.IsFirstDialogFinished}",
            .. girl.Gifts.Where(gift => gift.Owned).Select(gift => $"gift {gift.Id}"),
            .. girl.Facts.Where(fact => fact.IsOpen).Select(fact => $"fact {fact.id}"),
            .. girl.GemUpgrades.Select(track => $"upgrade {track.UpgradeType} at {track.CurrentUpgradeLevel}"),
            .. girl.Affections.Select(goal => $"affection {goal.Id} {goal.CompleteState} at {goal.CurrentProgress}"),
            .. girl.SuperDateData.SelectMany(level =>
                level.ItemsToUnlock.Where(part => part.Unlocked).Select(part => $"item {part.ItemsId} paid")
            ),
        ];
}
