/*
 * Groups the design data of the timed events; the season, guest and cross-promotion records each
 * hold a Schedule, counted in days from the player's own start.
 */
namespace Qeth.Backend.Design;

sealed record EventsDesign(
    EventsDesign.SeasonEvent Season,
    EventsDesign.GuestEvent Guest,
    EventsDesign.CrossPromoOffer CrossPromo,
    PuzzleDesign Puzzle,
    DungeonDesign Dungeon
)
{
    public sealed record SeasonEvent(int Id, string Name, ItemRef Drop, Schedule When);

    public sealed record GuestEvent(int Id, string Name, int Girl, Schedule When);

    public sealed record CrossPromoOffer(int Id, ProjectType Project, string Link, int Photo, Schedule When);
}
