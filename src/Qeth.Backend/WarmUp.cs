/*
 * Rehearses HTTP, SQLite and JSON work on throwaway data, and touches the shipped content. Begin
 * gives each rehearsal a long-running task and returns without waiting for any. The rehearsals
 * pass nothing to one another, so their order doesn't matter.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Qeth.Backend.Http;
using Qeth.Backend.Storage;

namespace Qeth.Backend;

/// <summary>Runs what the first requests need once, side by side and to no effect, so that it is loaded and compiled.</summary>
static class WarmUp
{
    public static void Begin()
    {
        Action[] rehearsals = [() => _ = GameContent.Shipped, ServeRequest, QueryDatabase, DescribeProfile];
        foreach (var rehearsal in rehearsals)
            Task.Factory.StartNew(rehearsal, TaskCreationOptions.LongRunning);
    }

    static void ServeRequest()
    {
        // Port 0 lets the system pick a free one, so the client has to ask the server for its
        // address.
        using var server = new LoopbackServer(0, context => context.Request.Body.CopyToAsync(context.Response.Body));
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.PostAsync(server.Address, new ByteArrayContent([0])).Result.Dispose();
    }

    static void QueryDatabase()
    {
        // This database lives in memory and ends with its connection, so no file is touched.
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var command = new SqliteCommand("SELECT $1", connection);
        command.Parameters.AddWithValue("$1", 1);
        command.ExecuteScalar();
        JsonSerializer.Deserialize<Player>(
            JsonSerializer.Serialize(new Player(), PlayerRecords.StateJson),
            PlayerRecords.StateJson
        );
    }

    static void DescribeProfile()
    {
        WireJson.Deserialize<MainConfig>(WireJson.Serialize(new MainConfig()));
        // Asking for the metadata prepares the type without a profile to serialise.
        WireJson.Options.GetTypeInfo(typeof(ServerResponse<SRIProfile>));
    }
}
