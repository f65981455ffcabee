namespace Qeth.Game.Data;

/// <summary>
/// Applies one profile record to the store. The record may be partial: an absent value changes nothing, and a row
/// that names something the store does not have is skipped.
/// </summary>
sealed partial class ProfileImport(StaticData store, SRIProfile source)
{
    readonly ProfileStaticData profile = store.Profile;
    readonly SRIProfileJsonData extras = source.json_data ?? new();

    public void Run()
    {
        MeasureServerClock();
        ImportMeters();
        ImportCounters();
        ImportAdvertising();
        ImportLiveEvent();
        ImportCalendar();
        ImportPuzzleEvent();
        ImportDungeonEvents();
        ImportBorrowGirlEvents();
        ImportCrosspromo();
        ImportPendingRewards();
        ParseServerDynamicData();
    }

    void ParseServerDynamicData()
    {
        // Items come before the girls, whose outfits depend on them.
        ImportItems();
        ImportGirls();
        ImportMessages();
        ImportPhotos();
        ImportSkills();
        ImportTutorial();
        ImportQuests();
        ImportPromotions();
        ImportZones();
    }

    static void Set<T>(ref T place, T? value)
        where T : struct => place = value ?? place;

    // No player holds less than nothing: a count below zero is another server's slip, and reads as none.
    static int Balance(double count) => (int)Math.Clamp(count, 0, int.MaxValue);

    static int? Balance(double? count) => count is { } known ? Balance(known) : null;

    // A row that names what the content doesn't hold is passed over, and said so once.
    static T? Named<T>(T? found, string what)
        where T : class => ContentImport.IsDangling("a row of the profile", found, what) ? null : found;

    static IEnumerable<TRow> Rows<TRow>(Table<TRow>? table) => table?.Values ?? Enumerable.Empty<TRow>();

    // A clock further off than an int of seconds can say is no clock to go by; the next profile's clock is read instead.
    void MeasureServerClock()
    {
        var deviation = (StaticData.UnixTimeStampToDateTime(source.server_datetime) - Time.UtcNow).TotalSeconds;
        if (Math.Abs(deviation) <= int.MaxValue)
            profile.ServerTimeDeviationSeconds ??= (int)deviation;
    }

    void ImportMeters()
    {
        if (Balance(source.current_energy) is { } energy)
            Maindata.Current.EnergyCount = energy;
        Set(ref profile.MaxEnergy, source.max_energy);
        Set(ref profile.EnergyUpdateNextTime, source.energy_update_next_time);
        Set(ref profile.SoftCurrency, Balance(source.soft_currency_count));
        Set(ref profile.HardCurrency, Balance(source.hard_currency_count));
        Set(ref profile.PhotoMaxCount, source.max_photo_count);
        Set(ref profile.Day, source.days_from_start);
        Set(ref profile.TimeOfDay, source.time_of_day);
    }

    void ImportCounters()
    {
        Set(ref profile.UserId, source.id);
        if (!string.IsNullOrEmpty(source.nickname))
            profile.Nickname = source.nickname;
        // A record that leaves this flag out reads as false, so it can only ever be set.
        profile.FacebookRewardTaken |= source.facebook_reward_taken;
        Set(ref profile.IsFirstScenarioComplete, source.is_first_scenario_complete);
        Set(ref profile.AllowShowRateUs, extras.allow_show_rate_us);
        Set(ref profile.CurrentDateCount, source.current_date_count);
        Set(ref profile.MatchWinCount, source.match_win_count);
        Set(ref profile.MatchWinWithoutFarmCount, source.match_win_count_without_farm);
        Set(ref profile.FarmCount, source.farm_count);
        Set(ref profile.LastFarmGirlId, extras.last_farm_girl_id);
        Set(ref profile.GatchaRollNextTime, source.gacha_roll_next_time);
        if (source.gacha_roll_next_time is { } secondsToFreeRoll)
            profile.NextFreeRollAt = Time.UtcNow.AddSeconds(secondsToFreeRoll);
        Set(ref profile.TotalDonationAmount, source.total_donation_amount);
    }

    void ImportAdvertising()
    {
        Set(ref profile.AllowShowVideoReward, source.allow_show_video_reward);
        Set(ref profile.AdsRefillEnergyCount, extras.ads_refill_energy_count);
        Set(ref profile.LoseRefillEnergyCount, extras.lose_refill_energy_count);
        Set(ref profile.InterstitialIsDisabled, extras.interstitial_is_disabled);
        Set(ref profile.AllowInterstitialAfterDatetime, extras.allow_interstitial_after_datetime);
    }
}
