namespace Qeth.Game.Server;

/// <summary>
/// Guards what the interface has changed ahead of the server. An answer knows nothing of the actions queued after it:
/// imported at once, it would hand back coins just spent, or offer a reward just taken. So while other actions are
/// open, those parts of an answer wait, and the newest value of each is imported when the last action has ended.
/// </summary>
sealed class Predictions
{
    int openActions;
    int actionsBegun;
    SRIProfile? withheld;

    public bool AreSettled => openActions == 0;

    /// <summary>An action has failed since the last whole profile, so the store may show what never happened.</summary>
    public bool AreInDoubt { get; private set; }

    /// <summary>The test that it returns tells whether any action has been open between now and then.</summary>
    public Func<bool> WatchForActions()
    {
        var ended = actionsBegun - openActions;
        return () => actionsBegun != ended;
    }

    public void BeginAction()
    {
        openActions++;
        actionsBegun++;
    }

    public void Doubt() => AreInDoubt = true;

    /// <summary>A whole profile has replaced them.</summary>
    public void Forget() => (withheld, AreInDoubt) = (null, false);

    /// <summary>The part of an open action's changes that may be imported now.</summary>
    public SRIProfile? Screen(SRIProfile? diff)
    {
        if (diff is null || (openActions <= 1 && withheld is null))
            return diff;
        withheld = PredictedParts(diff, withheld);
        return diff with
        {
            soft_currency_count = null,
            hard_currency_count = null,
            current_energy = null,
            energy_update_next_time = null,
            max_photo_count = null,
            daily_reward_next_day = null,
            can_get_daily_reward = null,
            time_to_next_reward = null,
            player_item = null,
            player_quest = null,
            player_skill_upgrade = null,
            player_girl_upgrade = null,
            player_girl_affection = null,
        };
    }

    /// <summary>Returns what was withheld, if this was the last open action.</summary>
    /// <param name="diff">The action's changes, whether or not it imports them; null when it has failed.</param>
    public SRIProfile? EndAction(SRIProfile? diff)
    {
        if (diff is not null && withheld is not null)
            withheld = PredictedParts(diff, withheld);
        if (--openActions > 0)
            return null;
        var due = withheld;
        withheld = null;
        return due;
    }

    static SRIProfile PredictedParts(SRIProfile newer, SRIProfile? older) =>
        new()
        {
            soft_currency_count = newer.soft_currency_count ?? older?.soft_currency_count,
            hard_currency_count = newer.hard_currency_count ?? older?.hard_currency_count,
            current_energy = newer.current_energy ?? older?.current_energy,
            energy_update_next_time = newer.energy_update_next_time ?? older?.energy_update_next_time,
            max_photo_count = newer.max_photo_count ?? older?.max_photo_count,
            daily_reward_next_day = newer.daily_reward_next_day ?? older?.daily_reward_next_day,
            can_get_daily_reward = newer.can_get_daily_reward ?? older?.can_get_daily_reward,
            time_to_next_reward = newer.time_to_next_reward ?? older?.time_to_next_reward,
            player_item = newer.player_item ?? older?.player_item,
            player_quest = newer.player_quest ?? older?.player_quest,
            player_skill_upgrade = newer.player_skill_upgrade ?? older?.player_skill_upgrade,
            player_girl_upgrade = newer.player_girl_upgrade ?? older?.player_girl_upgrade,
            player_girl_affection = newer.player_girl_affection ?? older?.player_girl_affection,
        };
}
