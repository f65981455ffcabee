/*
 * Runs player calls as load, work and save inside a database transaction. Load builds a fresh
 * Playthrough from the stored records, the work changes it, and its Player is saved afterwards; an
 * exception from the work skips that save. LogIn issues the key that OwnerOfKey later turns back
 * into a player id, and the other calls take that id as already checked.
 */
using System.Text.Json;
using Qeth.Backend.Profile;
using Qeth.Backend.Storage;

namespace Qeth.Backend;

/// <summary>Joins the rules to the database: each call is one transaction, committed before it returns.</summary>
sealed class GameServer(Database database, GameContent content, BackendOptions options)
{
    readonly Credentials credentials = new(database);
    /// <summary>
    /// With a seed, the same calls in the same order draw the same numbers again.
    /// </summary>
    readonly Random random = options.Seed is { } seed ? new(seed) : new();

    DateTime Now => options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>A login that nobody has used makes a new account.</summary>
    public SRIsConnect LogIn(ServerConnectRequestGoogleData request) =>
        database.Transaction(() =>
        {
            int? known = credentials.OwnerOfLogin(request.login);
            // A wrong password is answered as data, before any player is loaded or saved.
            if (known is not null && !credentials.IsPasswordRight(request.login, request.password))
                return new SRIsConnect { error_message = "Wrong login or password." };

            int playerId = known ?? PlayerRecords.CreatePlayer(database);
            var (game, records) = Load(playerId);
            if (known is null)
            {
                // A new account is set up before the log-in step that both cases share, so
                // PrepareNewPlayer sees a begun account and its changes are saved below.
                credentials.SetLogin(playerId, request.login, request.password);
                game.Player.Nickname = request.event_nickname;
                Account.Begin(game);
                options.PrepareNewPlayer?.Invoke(game);
            }
            Account.LogIn(game, request.event_client_version);
            records.Save(game.Player);
            return new SRIsConnect
            {
                key = credentials.IssueKey(playerId),
                is_new_user = known is null,
                player_id = playerId,
                ab_group_id = content.Static.Tables.ab_group_config.id,
                server_datetime = ProfileView.UnixSeconds(Now),
            };
        });

    public int? OwnerOfKey(string key) => database.Transaction(() => credentials.OwnerOfKey(key));

    public SRIProfile ReadProfile(int playerId) =>
        WithPlayer(
            playerId,
            game =>
            {
                // WithPlayer saves after its work, so what catching up changes is stored even
                // though the call only reads.
                game.CatchUp();
                return ProfileView.Of(game);
            }
        );

    public ResponseItem<object> Act(int playerId, GameAction action, JsonElement data)
    {
        try
        {
            return WithPlayer(
                playerId,
                game =>
                {
                    // The earlier view has to be taken before the action runs, or there would be
                    // nothing to compare with.
                    var (player, before) = (game.Player, ProfileView.Of(game));
                    var response = action.Run(game, data);
                    var after = ProfileView.Of(game);
                    // When the action has put another player in place, the whole new view is sent,
                    // not a difference from the old one.
                    bool wasReset = game.Player != player;
                    return new ResponseItem<object>
                    {
                        id = 1,
                        response = response,
                        diff = wasReset ? after : ProfileDiff.Between(before, after),
                    };
                }
            );
        }
        catch (RefusedException refusal)
        {
            // The refusal has passed through WithPlayer and skipped its save, so the player's
            // changes aren't stored.
            return new ResponseItem<object> { error_message = refusal.Message };
        }
    }

    public void KeepAnalytics(int playerId, string name, string data) =>
        database.Transaction(
            () => new PlayerRecords(database, playerId, Now).KeepAnalytics(name, data),
            isDurable: false
        );

    public T WithPlayer<T>(int playerId, Func<Playthrough, T> work) =>
        database.Transaction(() =>
        {
            var (game, records) = Load(playerId);
            var result = work(game);
            // Reads game.Player anew, since the work may have replaced the player that was loaded.
            records.Save(game.Player);
            return result;
        });

    (Playthrough Game, PlayerRecords Records) Load(int playerId)
    {
        // The clock is read once, so the records and the playthrough agree on the moment.
        var now = Now;
        var records = new PlayerRecords(database, playerId, now);
        return (new Playthrough(content, playerId, records.Load(), now, random, records), records);
    }
}
