/*
 * Brings a Playthrough's player to a chosen state, partly through the backend's rules, such as
 * Zones.Open and Quests.Pay, and partly by setting values directly. The steps change the player in
 * place, so their order counts: GoToDay dates only the zones that are open when it runs, and so
 * belongs after OpenZones.
 */
using Qeth.Backend.Rules;
using Qeth.Backend.State;

namespace Qeth.Dev;

/// <summary>The steps that presets are made of. Each leaves the progress consistent.</summary>
static class PresetEdits
{
    public static void FinishTutorial(this Playthrough game)
    {
        game.Player.IsOpeningOver = true;
        game.Player.TimeOfDay = DayTimeType.Evening;
        game.Player.Lessons.UnionWith(Enum.GetValues<TutorialType>().Where(lesson => lesson != TutorialType.None));
        game.Player.NextRateUsAt = DateTime.MaxValue;
    }

    public static void OpenZones(this Playthrough game, int lastZone)
    {
        foreach (var zone in game.Design.Zones.Where(zone => zone.Id <= lastZone))
            Zones.Open(game, zone);
    }

    /// <summary>Meets her and brings her up to these levels, with their photos.</summary>
    public static void WinDates(this Playthrough game, int girlId, int dates, int superDates = 0)
    {
        var girl = game.Design.Girl(girlId);
        var progress = Girls.Meet(game, girl);
        // The levels are totals and not additions, so the difference has to be taken before they
        // are overwritten. A girl with 2 dates who is brought to 5 adds 3 to the counters below.
        int won = dates + superDates - progress.Dates - progress.SuperDates;
        (progress.IsResident, progress.IsFirstDialogOver) = (true, true);
        (progress.Dates, progress.SuperDates) = (dates, superDates);
        // Super dates continue the numbering: 5 dates and 3 super dates take photos 1 to 8.
        for (int date = 1; date <= dates + superDates; date++)
            Gallery.Add(game, girl.DatePhoto(date));
        game.Player.DatesPlayed += won;
        game.Player.Wins += won;
        // Four dates make a day in town: after 11 dates it is day 1 + 11 / 4 = 3.
        game.Player.TownDay = 1 + game.Player.DatesPlayed / 4;
    }

    public static void PayStoryQuests(this Playthrough game, int count)
    {
        // The count is a position in the story, not a number of payments, because Take comes
        // before the filter. Asking for 30 after 12 pays only those in between.
        foreach (var quest in game.Design.Quests.Story.Take(count).Where(quest => !game.Player.Quests[quest.Id].IsPaid))
            Quests.Pay(game, quest);
    }

    /// <summary>Sets the purse, and how many the player has of each power-up on sale and of each zone's drops.</summary>
    public static void Stock(this Playthrough game, int money, int crystals, int powerUps, int collectables)
    {
        (game.Player.Money, game.Player.Crystals) = (money, crystals);
        foreach (var item in game.Design.Items.Where(item => item is { Type: ItemType.PowerUp, Cost: > 0 }))
            game.Player.Items[item.Id] = powerUps;
        foreach (var item in game.Design.Zones.SelectMany(zone => zone.Drops))
            game.Player.Items[item.Id] = collectables;
    }

    public static void SetItem(this Playthrough game, string name, int count) =>
        game.Player.Items[game.Design.Item(name).Id] = count;

    public static void SetEnergy(this Playthrough game, int points) => game.Player.Energy = new Meter(points, game.Now);

    public static void SetGirlEnergy(this Playthrough game, int girlId, int points) =>
        game.Player.Girls[girlId].Energy = new Meter(points, game.Now);

    /// <summary>Makes today the player's given day, with its events on and their popups already seen.</summary>
    public static void GoToDay(this Playthrough game, int day)
    {
        var player = game.Player;
        // Today stays as it is and the start moves back, so day 2 means a start two days ago.
        player.StartedAt = game.Now.AddDays(-day);
        foreach (int zoneId in player.Zones.Keys)
            player.Zones[zoneId] = player.StartedAt;
        // This has to follow the new start and precede the loop, which can only mark the runs that
        // exist by then.
        game.CatchUp();
        foreach (var run in player.Promos.Values.Append(player.Season))
            run?.IsAnnounced = true;
    }
}
