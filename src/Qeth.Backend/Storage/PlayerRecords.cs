/*
 * Keeps a player's progress as one JSON text in SQLite, beside rows for receipts, logins, mail and
 * analytics. Load remembers the text it read and Save compares against it, so both belong on one
 * instance, Load first. Logins go through Credentials over the same database.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Backend.Storage;

/// <summary>One player's rows, for the length of one transaction.</summary>
sealed class PlayerRecords(Database database, int playerId, DateTime now) : IPlayerRecords
{
    public const int MaxAnalyticsEvents = 2_000;
    const int MaxMail = 200;

    public static JsonSerializerOptions StateJson => StoredProgress.Default.Options;

    readonly Credentials credentials = new(database);
    string? storedState;

    public static int CreatePlayer(Database database) =>
        (int)database.Scalar<long>("INSERT INTO players (state) VALUES ('{}') RETURNING id");

    public Player Load()
    {
        // A null state becomes empty text, which is not valid JSON and so ends in the same
        // InvalidDataException as damaged progress.
        storedState = database.Scalar<string>("SELECT state FROM players WHERE id = $1", playerId);
        try
        {
            return JsonSerializer.Deserialize(storedState ?? "", StoredProgress.Default.Player)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The progress of player {playerId} can't be read.", error);
        }
    }

    public void Save(Player player)
    {
        var state = JsonSerializer.Serialize(player, StoredProgress.Default.Player);
        // Unchanged progress costs no write. Without an earlier Load, storedState is null and the
        // update runs whatever the state.
        if (state != storedState)
            database.Execute("UPDATE players SET state = $1 WHERE id = $2", state, playerId);
    }

    public string? FindReceipt(string id) =>
        database.Scalar<string>("SELECT result FROM receipts WHERE player = $1 AND id = $2", playerId, id);

    /// <summary>
    /// The values go in by position, so their order must match the table's columns.
    /// </summary>
    public void AddReceipt(string id, string result) =>
        database.Execute("INSERT INTO receipts VALUES ($1, $2, $3)", playerId, id, result);

    public int? OwnerOfLogin(string login) => credentials.OwnerOfLogin(login);

    /// <summary>
    /// False for an unknown login, and for one whose password is still the login itself, as
    /// AddLogin sets it.
    /// </summary>
    public bool HasOwnPassword(string login) =>
        OwnerOfLogin(login) is not null && !credentials.IsPasswordRight(login, password: login);

    public void AddLogin(string login) => credentials.SetLogin(playerId, login, password: login);

    public void KeepMail(string subject, string body) => Append("mail", MaxMail, subject, body);

    public void KeepAnalytics(string name, string data) => Append("analytics", MaxAnalyticsEvents, name, data);

    void Append(string table, int maxRows, string title, string body)
    {
        database.Execute(
            $"INSERT INTO {table} (player, at, title, body) VALUES ($1, $2, $3, $4)",
            playerId,
            now,
            title,
            body
        );
        // Must directly follow the insert, whose row id it counts back from: after mail 205, rows
        // up to 5 go. The limit is for the whole table, not for each player.
        database.Execute($"DELETE FROM {table} WHERE id <= last_insert_rowid() - $1", maxRows);
    }
}

/// <summary>How a player's progress is stored: every field, enumerations as their numbers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Player))]
partial class StoredProgress : JsonSerializerContext;
