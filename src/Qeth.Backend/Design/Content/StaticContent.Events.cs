/*
 * Turns the event designs into the static data of the season, the guest girl, the cross-promotion,
 * the puzzle and the dungeon. Each builder reads its own design from the shared design field and
 * changes nothing there, so they can be called in any order. Titles and descriptions go out as
 * text keys rather than words, so renaming an event means renaming its keys in the text tables
 * too. Puzzle and Dungeon leave their nested rows to LeagueRewards and DungeonLevel.
 */
namespace Qeth.Backend.Design;

partial class StaticContent
{
    SRIStaticDataEvent Season()
    {
        var season = design.Events.Season;
        return new()
        {
            id = season.Id,
            title = $"{season.Name}_title",
            description = $"{season.Name}_description",
            image_url = season.Name,
            icon_url = design.Item(season.Drop.Id).IconId,
            drop_item_id = season.Drop.Id,
        };
    }

    SRIStaticDataBorrowGirlEvent Guest()
    {
        var guest = design.Events.Guest;
        return new()
        {
            id = guest.Id,
            title = $"{guest.Name}_title",
            description = $"{guest.Name}_description",
            girl_to_open_id = guest.Girl,
            photos_ids = [.. design.Girl(guest.Girl).Photos().Select(photo => photo.Id)],
        };
    }

    /// <summary>
    /// Both platforms get the same link. The picture ids follow from the offer's id: offer 7 needs
    /// crosspromo_7_game and crosspromo_7_icon.
    /// </summary>
    SRIStaticDataCrosspromoData CrossPromo()
    {
        var offer = design.Events.CrossPromo;
        return new()
        {
            id = offer.Id,
            project_type = offer.Project,
            game_resource_id = $"crosspromo_{offer.Id}_game",
            icon_resource_id = $"crosspromo_{offer.Id}_icon",
            android_project_link = offer.Link,
            ios_project_link = offer.Link,
            photo_id = offer.Photo,
        };
    }

    SRIStaticDataResponsePuzzleEvent Puzzle()
    {
        var puzzle = design.Events.Puzzle;
        return new()
        {
            score_per_hard = puzzle.Berries.PerCrystal,
            score_per_dollars = puzzle.Berries.PerDollar,
            girl_id = puzzle.Girl,
            photo_id = puzzle.Photo,
            rewards = [.. puzzle.Leagues.SelectMany(LeagueRewards)],
        };
    }

    /// <summary>
    /// Gives one row for each prize of the league, and each row lists all the places that win it.
    /// The order counts from 0 within the league.
    /// </summary>
    IEnumerable<SRIStaticDataResponsePuzzleEventDaylyReward> LeagueRewards(PuzzleDesign.League league, int index)
    {
        // A league stores only its last place, so it starts right after the league before it. With
        // last places 1, 3 and 10 the leagues cover 1, 2 to 3, and 4 to 10. Last places must rise
        // from league to league: an equal one gives an empty list of places, and a lower one makes
        // Enumerable.Range throw.
        int firstPlace = index == 0 ? 1 : design.Events.Puzzle.Leagues[index - 1].LastPlace + 1;
        return league.Prizes.Select(
            (prize, order) =>
                new SRIStaticDataResponsePuzzleEventDaylyReward
                {
                    place = [.. Enumerable.Range(firstPlace, league.LastPlace - firstPlace + 1)],
                    count = prize.Count,
                    parameter = prize.Id,
                    reward_type = prize.Type,
                    order = order,
                }
        );
    }

    SRIStaticDataDungeonEvent Dungeon()
    {
        var dungeon = design.Events.Dungeon;
        return new()
        {
            title = $"{dungeon.Name}_title",
            description = $"{dungeon.Name}_description",
            image = dungeon.Image,
            zone_drop_item_id = dungeon.Drop.Id,
            levels = dungeon.Levels().ToTable(level => level.Id, level => DungeonLevel(dungeon, level)),
        };
    }

    /// <summary>
    /// The parts that unlock a level are keyed by their own ids, while its rewards are numbered in
    /// the order of the chest's prizes. A level without a chest gets an empty reward table, not
    /// null.
    /// </summary>
    static SRIStaticDataDungeonEventLevel DungeonLevel(DungeonDesign dungeon, DungeonDesign.Level level) =>
        new()
        {
            image = dungeon.Image,
            global_order = level.Id,
            zone_order = level.Depth,
            score = level.Score,
            zone = level.Cave.Zone,
            unlock_conditions = level
                .Parts()
                .ToTable(
                    part => part.Id,
                    part => new SRIStaticDataDungeonEventLevelUnlockCondition
                    {
                        type = UnlockType.ITEM,
                        parameter = part.Items.Id,
                        count = part.Items.Count,
                    }
                ),
            rewards = (dungeon.ChestOf(level)?.Prizes ?? new([])).Numbered(
                (prize, order) =>
                    new SRIStaticDataDungeonEventLevelReward
                    {
                        reward_type = (UnlockType)prize.Type,
                        parameter = prize.Id,
                        count = prize.Count,
                        order = order,
                    }
            ),
        };
}
