namespace Qeth.Backend.Rules;

static class CrossPromo
{
    /// <summary>When the offer ends; null when it is not on, or its photo has been won.</summary>
    public static DateTime? EndOfOffer(Playthrough game)
    {
        var offer = game.Design.Events.CrossPromo;
        return game.Player.Photos.Contains(offer.Photo) ? null : game.EndOfRun(offer.When);
    }

    public static void Complete(Playthrough game, ServerCompleteCrosspromoRequestData request)
    {
        var offer = game.Design.Events.CrossPromo;
        Refuse.Unless(
            request.project_type == offer.Project && EndOfOffer(game) is not null,
            "That game is not on offer."
        );
        Gallery.Add(game, offer.Photo);
    }
}
