/*
 * Tracks how a girl's super dates are paid for and won. SuperDates counts those behind her, so it
 * is also the index of the next one's parts, and PaidItems holds only what is paid towards that
 * next one. PayItem or OpenFree fills the set, IsOpen reads it, and Advance empties it and moves
 * the count on.
 */
namespace Qeth.Backend.Rules;

static class SuperDates
{
    /// <summary>Her next super date is paid for, or she has had them all and the last can be played again.</summary>
    public static bool IsOpen(Playthrough game, GirlDesign girl)
    {
        var progress = game.Player.Girls[girl.Id];
        // The count is tested first, so that it serves as an index only while a next super date
        // remains.
        return progress.SuperDates == GirlDesign.SuperDateCount
            || girl.SuperDates[progress.SuperDates].All(items => progress.PaidItems.Contains(items.Id));
    }

    /// <summary>The photo of the level reached; null when she had no super date left to win.</summary>
    public static int? Advance(Playthrough game, GirlDesign girl)
    {
        var progress = game.Player.Girls[girl.Id];
        if (progress.SuperDates == GirlDesign.SuperDateCount)
            return null;
        progress.PaidItems.Clear();
        // Raised before the lookup, so her first win asks for the photo of level 1.
        return girl.SuperDatePhoto(++progress.SuperDates);
    }

    /// <summary>
    /// Levels count from 1: with SuperDates at 2, all parts of levels 1 and 2 are listed, then
    /// PaidItems as level 3.
    /// </summary>
    public static IEnumerable<(int Level, int ItemId)> PaidParts(GirlDesign girl, GirlProgress progress) =>
        girl
            .SuperDates.Take(progress.SuperDates)
            .SelectMany((parts, index) => parts.Select(items => (index + 1, items.Id)))
            .Concat(progress.PaidItems.Select(itemId => (progress.SuperDates + 1, itemId)));

    public static void PayItem(Playthrough game, ServerOpenGirlSuperGameRequestData request)
    {
        var (progress, parts) = Next(game, request.girl_id);
        var items = Refuse.IfUnknown(parts.FirstOrDefault(part => part.Id == request.item_id), "item");
        Refuse.Unless(progress.PaidItems.Add(items.Id), "That item has been paid.");
        game.Charge(CurrencyType.Hard, game.TakeItemsOrPrice(items.Id, items.Count, request.is_force));
    }

    public static void OpenFree(Playthrough game, ServerOpenGirlSuperGameFreeRequestData request)
    {
        Refuse.Unless(game.Balance.FreeSuperDates, "Super dates are not free.");
        var (progress, parts) = Next(game, request.girl_id);
        Refuse.Unless(request.superdate_level == progress.SuperDates + 1, "That is not her next super date.");
        // Parts paid earlier simply stay in the set, so a partly paid super date can be opened
        // this way too.
        progress.PaidItems.UnionWith(parts.Select(items => items.Id));
    }

    static (GirlProgress Progress, Prizes Parts) Next(Playthrough game, int girlId)
    {
        var progress = Girls.InTown(game, girlId);
        Refuse.If(progress.Dates < GirlDesign.DateCount, "Her dates come first.");
        Refuse.If(progress.SuperDates == GirlDesign.SuperDateCount, "All her super dates are open.");
        return (progress, game.Design.Girl(girlId).SuperDates[progress.SuperDates]);
    }
}
