namespace Qeth.Backend.Profile;

static class ProfileDiff
{
    /// <summary>
    /// Leaves out whatever the game changes ahead of us, unless the action changed it too. Sent back unchanged, it
    /// would undo the game's prediction for an action that is still waiting in its queue. A table goes whole or not
    /// at all; what the clock moves always goes.
    /// </summary>
    public static SRIProfile Between(SRIProfile before, SRIProfile after)
    {
        return after with
        {
            soft_currency_count = IfChanged(profile => profile.soft_currency_count),
            hard_currency_count = IfChanged(profile => profile.hard_currency_count),
            max_photo_count = IfChanged(profile => profile.max_photo_count),
            time_of_day = IfChanged(profile => profile.time_of_day),
            days_from_start = IfChanged(profile => profile.days_from_start),
            player_item = IfChanged(profile => profile.player_item),
            player_zone = IfChanged(profile => profile.player_zone),
            player_quest = IfChanged(profile => profile.player_quest),
            player_photo = IfChanged(profile => profile.player_photo),
            player_skill_upgrade = IfChanged(profile => profile.player_skill_upgrade),
            player_girl_upgrade = IfChanged(profile => profile.player_girl_upgrade),
            player_girl_affection = IfChanged(profile => profile.player_girl_affection),
        };

        T? IfChanged<T>(Func<SRIProfile, T?> partOf) =>
            WireJson.Serialize(partOf(before)) == WireJson.Serialize(partOf(after)) ? default : partOf(after);
    }
}
