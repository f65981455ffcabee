using System.Text.Json;

namespace Qeth.Backend.Rules;

/// <param name="Rule">Takes the action's <c>data</c> and returns its <c>response</c>, if it has one.</param>
/// <param name="IsPredicted">The game works out the outcome by itself and doesn't read the answer's changes.</param>
sealed record GameAction(Func<Playthrough, JsonElement, object?> Rule, bool IsPredicted = false)
{
    public GameAction Predicted() => this with { IsPredicted = true };

    public object? Run(Playthrough game, JsonElement data)
    {
        // A predicted action is judged by the promotions and quests that the game knows of. Were a discount to begin
        // or end here, the game would never hear of it, and the two would disagree on the price.
        if (IsPredicted)
        {
            Energy.Recover(game);
            return Rule(game, data);
        }

        game.CatchUp();
        var response = Rule(game, data);
        // A girl who has just been won goes off sale with this answer, or the store would take an order that is refused.
        Promos.Renew(game);
        return response;
    }
}
