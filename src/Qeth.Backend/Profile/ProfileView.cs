/*
 * Turns the state of a playthrough into the SRIProfile sent to the game. Of creates a view and
 * calls Whole, which fills the plain fields itself and leaves tables and nested objects to the row
 * methods of this class. Some tables start from the design, so that things the player lacks are
 * listed as well; others, such as items and lessons, hold only what the player has. The view
 * assigns nothing to the player, so a new profile field needs its value kept up to date by the
 * rules.
 */
namespace Qeth.Backend.Profile;

/// <summary>A player's progress as the game reads it.</summary>
sealed partial class ProfileView(Playthrough game)
{
    /// <summary>
    /// Taken once, when the view is created. Account.Reset puts a new Player into the game, so a
    /// view made before a reset would go on showing the old one; make a view only after the rules
    /// have run.
    /// </summary>
    readonly Player player = game.Player;

    public static SRIProfile Of(Playthrough game) => new ProfileView(game).Whole();

    /// <summary>
    /// Wins include repeat wins, and the two are separated here: 10 wins of which 4 were repeats
    /// are sent as match_win_count 10, match_win_count_without_farm 6 and farm_count 4.
    /// quest_update_date is one day before the end of the player's current day. Table keys matter
    /// as well: most tables are keyed by the id in the row, while messages, lessons and the girl
    /// tables other than player_girl are keyed by number.
    /// </summary>
    SRIProfile Whole() =>
        new()
        {
            id = game.PlayerId,
            nickname = player.Nickname,
            version = player.ClientVersion,
            launch_app_count = player.Launches,
            install_date = player.StartedAt,
            last_login_date = player.LastLoginAt,
            server_datetime = UnixSeconds(game.Now),
            facebook_reward_taken = player.HasSocialReward,
            is_first_scenario_complete = player.IsOpeningOver,
            time_of_day = player.TimeOfDay,
            days_from_start = player.TownDay,
            soft_currency_count = player.Money,
            hard_currency_count = player.Crystals,
            total_donation_amount = player.DollarsSpent,
            current_energy = player.Energy.Value,
            max_energy = game.Balance.Energy.Max,
            energy_update_next_time = Energy.SecondsToNextPoint(game),
            max_photo_count = player.GallerySize,
            current_date_count = player.DatesPlayed,
            match_win_count = player.Wins,
            match_win_count_without_farm = player.Wins - player.RepeatWins,
            farm_count = player.RepeatWins,
            quest_update_date = player.Today.EndsAt.AddDays(-1),
            current_event_id = player.Season is null ? 0 : game.Design.Events.Season.Id,
            current_event_end_time = SecondsLeft(player.Season),
            daily_reward_next_day = player.CalendarDaysClaimed + 1,
            can_get_daily_reward = Calendar.IsReady(game),
            // The game offers the calendar only when it is given this countdown.
            time_to_next_reward = Calendar.HasDaysLeft(game) ? game.SecondsUntil(player.NextCalendarDayAt) : null,
            gacha_roll_next_time = game.SecondsUntil(player.NextFreeRollAt),
            allow_show_video_reward = Tutorial.IsOver(game) && Videos.PrizesLeft(game) > 0,
            json_data = Extras(),
            player_zone = new(game.Design.Zones.Select(Zone), row => (int)row.zone_id),
            player_tutorial_step = player.Lessons.Select(Lesson).Numbered(),
            player_skill_upgrade = new(game.Design.Match.Skills.Select(Skill), row => row.skill_id),
            player_quest = new(
                game.Design.Quests.All.Where(q => player.Quests.ContainsKey(q.Id)).Select(Quest),
                row => row.quest_id
            ),
            player_item = new(player.Items.Select(Item), row => row.item_id),
            player_photo = new(Gallery.InOrder(game).Select(Photo), row => row.photo_id),
            player_message = player.Photos.Where(id => game.Design.Photo(id).HasMessage).Numbered(Message),
            player_girl = new(game.Design.Girls.Select(Girl), row => row.girl_id),
            player_girl_fact = OfEachGirl(Facts),
            player_girl_gift = OfEachGirl(OwnedGifts),
            player_girl_upgrade = OfEachGirl(Upgrades),
            player_girl_affection = OfEachGirl(AffectionGoals),
            player_super_dating_item = OfEachGirl(SuperDateParts),
            player_promo = new(Promos.Running(game).Select(Promo), row => row.promo_id),
            puzzle_event = PuzzleEvent(),
            rewards = player.Chests.ToTable(chest => chest.Key, chest => Chest(chest.Value)),
        };

    /// <summary>
    /// Holds the fields that the game reads from json_data. The dungeon and guest events are single
    /// rows, yet each is wrapped in a table keyed by its id.
    /// </summary>
    SRIProfileJsonData Extras()
    {
        // Read once, so that the id and the end of the offer agree: with no offer the id is 0 and
        // the end is null.
        var crossPromoEnd = CrossPromo.EndOfOffer(game);
        // The pattern for allow_event_popup also fails on a null season, so the popup needs a
        // season that is present and not yet announced.
        return new()
        {
            allow_show_rate_us = Account.MayOfferRateUs(game),
            interstitial_is_disabled = true,
            allow_event_popup = player.Season is { IsAnnounced: false },
            dungeon_event = new([DungeonEvent()], row => row.id),
            borrow_girl_event = new([GuestEvent()], row => row.id),
            cross_promo_id = crossPromoEnd is null ? 0 : game.Design.Events.CrossPromo.Id,
            cross_promo_end = crossPromoEnd is { } end ? UnixSeconds(end) : null,
            ads_refill_energy_count = Videos.EnergyLeft(game),
            lose_refill_energy_count = Videos.RefundsLeft(game),
            last_farm_girl_id = player.LastRepeatGirl,
        };
    }

    /// <summary>
    /// A zone that is still locked is listed too, with the player's first day as its
    /// last_update_time.
    /// </summary>
    SRIProfileZone Zone(ZoneDesign zone) =>
        new()
        {
            zone_id = (ZoneType)zone.Id,
            is_available = player.Zones.ContainsKey(zone.Id),
            last_update_time = player.Zones.GetValueOrDefault(zone.Id, player.StartedAt),
        };

    /// <summary>
    /// Only finished lessons are kept in player.Lessons, so is_complete is constant and an
    /// unfinished lesson simply has no row.
    /// </summary>
    static SRIProfileTutorialStep Lesson(TutorialType lesson) =>
        new() { tutorial_step = (int)lesson, is_complete = true };

    /// <summary>
    /// A skill that was never upgraded has no entry and is sent as level 0.
    /// </summary>
    SRIProfileSkillUpgrade Skill(MatchDesign.Skill skill) =>
        new() { skill_id = skill.Id, current_skill_level = player.SkillLevels.GetValueOrDefault(skill.Id) };

    SRIProfileQuest Quest(QuestDesign quest)
    {
        // The quest must be one the player has; Whole filters the design's quests by player.Quests
        // first.
        var progress = player.Quests[quest.Id];
        // A quest has a single goal here, which borrows the quest's id both as its key and as its
        // quest_goal_id.
        return new()
        {
            quest_id = quest.Id,
            complete_state = Quests.StateOf(quest, progress),
            goals =
            {
                [quest.Id] = new() { quest_goal_id = quest.Id, current_progress = progress.Count },
            },
        };
    }

    static SRIProfileItem Item(KeyValuePair<int, int> item) => new() { item_id = item.Key, count = item.Value };

    SRIProfilePhoto Photo((int PhotoId, int Order) photo) =>
        new()
        {
            photo_id = photo.PhotoId,
            getting_order = photo.Order,
            is_favourite = player.FavouritePhotos.Contains(photo.PhotoId),
        };

    /// <summary>
    /// A message has no id of its own and uses that of its photo. Whole drops photos without a
    /// message before numbering, so the order counts messages and not photos.
    /// </summary>
    static SRIProfileMessage Message(int photoId, int order) => new() { message_id = photoId, getting_order = order };

    /// <summary>
    /// Subtracting dates ignores their kind, so the moment must already be in UTC; a local time
    /// would be off by its offset. Fractions are kept: 1.5 seconds past the epoch gives 1.5.
    /// </summary>
    public static double UnixSeconds(DateTime moment) => (moment - DateTime.UnixEpoch).TotalSeconds;
}
