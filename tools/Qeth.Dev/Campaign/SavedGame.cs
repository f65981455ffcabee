using System.Text.Json;
using Qeth.Backend.Storage;

namespace Qeth.Dev;

/// <summary>The backend's record of a player at one moment, from which any number of games can start again.</summary>
sealed record SavedGame(string State, DateTimeOffset SavedAt)
{
    public static SavedGame Of(Player player) =>
        new(
            player.Backend.WithPlayer(game => JsonSerializer.Serialize(game.Player, PlayerRecords.StateJson)),
            player.Clock.GetUtcNow()
        );

    public PlayerSetup Resume(int seed) =>
        new()
        {
            Profile = Preset.New.With(game =>
                game.Player = JsonSerializer.Deserialize<Backend.State.Player>(State, PlayerRecords.StateJson)!
            ),
            StartsAt = SavedAt,
            Seed = seed,
            Name = "resumed",
        };
}
