/*
 * Builds the profile rows that concern girls: one main row for each girl in the design, and flat
 * tables of facts, gifts, upgrades, affection goals and super date parts. Whole passes the row
 * methods to OfEachGirl, which calls them once per girl and joins the results into one numbered
 * table. Each row therefore carries its girl_id, as the table's key does not tell whose it is.
 */
namespace Qeth.Backend.Profile;

partial class ProfileView
{
    SRIProfileGirl Girl(GirlDesign girl)
    {
        // A girl the player has no progress with is shown at home in her main outfit. That
        // stand-by progress is not stored in player.Girls, so reading a profile does not make her
        // known.
        var progress = player.Girls.GetValueOrDefault(girl.Id) ?? new() { Zone = girl.Home, Outfit = girl.MainOutfit };
        var state = Girls.StateOf(game, girl);
        // allow_farm needs both conditions: with all but one of her dates won it is still false,
        // and it turns false again whenever her state is not Avaliable.
        return new()
        {
            girl_id = girl.Id,
            available_status = state,
            current_zone_id = (ZoneType)progress.Zone,
            current_energy = progress.Energy.Value,
            max_energy = game.Balance.GirlEnergy.Max,
            dating_level = progress.Dates,
            super_dating_level = progress.SuperDates,
            correct_answer_counter = progress.RightAnswersInARow,
            is_open_dialog_finished = progress.IsFirstDialogOver,
            current_outfit_id = progress.Outfit,
            allow_farm = progress.Dates == GirlDesign.DateCount && state == GirlState.Avaliable,
        };
    }

    /// <summary>
    /// The blank progress lets row methods work without null checks. Numbering comes after the
    /// join, so it runs on from one girl to the next and keys do not collide.
    /// </summary>
    Table<TRow> OfEachGirl<TRow>(Func<GirlDesign, GirlProgress, IEnumerable<TRow>> rowsOf) =>
        game.Design.Girls.SelectMany(girl => rowsOf(girl, player.Girls.GetValueOrDefault(girl.Id) ?? new())).Numbered();

    static IEnumerable<SRIProfileGirlFact> Facts(GirlDesign girl, GirlProgress progress) =>
        progress.Facts.Select(factId => new SRIProfileGirlFact { girl_id = girl.Id, girl_fact_id = factId });

    /// <summary>
    /// Only gifts found in her progress get a row, hence the constant is_owned.
    /// </summary>
    static IEnumerable<SRIProfileGirlGift> OwnedGifts(GirlDesign girl, GirlProgress progress) =>
        progress.Gifts.Select(giftId => new SRIProfileGirlGift
        {
            girl_id = girl.Id,
            gift_id = giftId,
            is_owned = true,
        });

    // Tracks at level 0 are listed too, to take back an upgrade that the game made and we never heard of.
    static IEnumerable<SRIProfileGirlUpgrade> Upgrades(GirlDesign girl, GirlProgress progress) =>
        girl.UpgradeItems.Keys.Select(gem => new SRIProfileGirlUpgrade
        {
            girl_id = girl.Id,
            gem_id = gem,
            upgrade_level = progress.Upgrades.GetValueOrDefault(gem),
        });

    /// <summary>
    /// The goals come from the balance and not from her progress, so goals she has not begun are
    /// listed too.
    /// </summary>
    IEnumerable<SRIProfileAffection> AffectionGoals(GirlDesign girl, GirlProgress progress) =>
        game.Balance.AffectionRewards.Keys.Select(type => new SRIProfileAffection
        {
            girl_id = girl.Id,
            affection_id = girl.AffectionId(type),
            current_progress = Affections.Progress(progress, type),
            state = Affections.StateOf(game.Design, girl, progress, type),
        });

    static IEnumerable<SRIProfileSuperDatingItem> SuperDateParts(GirlDesign girl, GirlProgress progress) =>
        SuperDates
            .PaidParts(girl, progress)
            .Select(part => new SRIProfileSuperDatingItem
            {
                girl_id = girl.Id,
                level = part.Level,
                item_id = part.ItemId,
            });
}
