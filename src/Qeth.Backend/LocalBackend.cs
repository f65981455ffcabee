using System.Text.Json;
using Qeth.Backend.Http;
using Qeth.Backend.Storage;

namespace Qeth.Backend;

/// <summary>The game server and content host, listening on loopback until it is disposed.</summary>
public sealed class LocalBackend : IDisposable
{
    readonly Database database;
    readonly GameServer game;
    readonly Api api;
    readonly LoopbackServer http;

    LocalBackend(Database database, GameContent content, BackendOptions options, LoopbackServer http)
    {
        this.database = database;
        game = new GameServer(database, content, options);
        api = new Api(game, content, options);
        this.http = http;
    }

    /// <summary>What the game takes as its content host, such as <c>http://127.0.0.1:5123</c>.</summary>
    public string Address => http.Address;

    /// <summary>While set, the configuration announces technical works and the game server answers 503.</summary>
    public bool IsUnderMaintenance
    {
        get => api.IsUnderMaintenance;
        set => api.IsUnderMaintenance = value;
    }

    internal Database Database => database;

    /// <summary>Begins reading the content on spare cores, so that <see cref="Start"/> has less to wait for.</summary>
    public static void Preload()
    {
        Task.Run(() => GameContent.Shipped);
        Task.Run(PrepareDocuments);
    }

    /// <summary>Returns once requests are being answered.</summary>
    /// <exception cref="BackendException">The database, the design data or the port can't be used.</exception>
    public static LocalBackend Start(BackendOptions options)
    {
        var loading = Task.Run(() => options.Content ?? GameContent.Shipped);
        // Kestrel starts while the content is read. A request that comes before the rest is ready waits for it.
        var answering = new TaskCompletionSource<Api>(TaskCreationOptions.RunContinuationsAsynchronously);
        var listening = Task.Run(() =>
            new LoopbackServer(options.Port, async context => await (await answering.Task).Handle(context))
        );
        Database? database = null;
        try
        {
            database = Database.Open(options.DataFolder);
            var content = loading.GetAwaiter().GetResult();
            var backend = new LocalBackend(database, content, options, listening.GetAwaiter().GetResult());
            answering.SetResult(backend.api);
            return backend;
        }
        catch
        {
            database?.Dispose();
            StopListening(listening);
            throw;
        }
    }

    // The port is free again once a start has failed, so a listener that is still starting is waited for.
    static void StopListening(Task<LoopbackServer> listening)
    {
        try
        {
            listening.GetAwaiter().GetResult().Dispose();
        }
        catch (BackendException) { }
    }

    /// <summary>Reads or edits a player's stored progress. The first account made is player 1.</summary>
    internal T WithPlayer<T>(Func<Playthrough, T> work, int playerId = 1) => game.WithPlayer(playerId, work);

    // What the first requests of a start read and write, and the stored progress they go through.
    static void PrepareDocuments()
    {
        JsonMetadata.Prepare(
            WireJson.Options,
            typeof(MainConfig),
            typeof(ServerResponse<SRIsGetClientVersion>),
            typeof(ServerRequest<ServerConnectRequestGoogleData>),
            typeof(ServerResponse<SRIsConnect>),
            typeof(ServerRequest<ServerActionRequestItem<string>>),
            typeof(ServerResponse<SRIProfile>),
            typeof(ServerRequest<ServerActionRequestItem<JsonElement>>),
            typeof(ServerUpdateNicknameRequestData),
            typeof(ServerResponse<SRIsVoid>),
            typeof(ServerResponse<BaseResponseItems>)
        );
        JsonMetadata.Prepare(PlayerRecords.StateJson, typeof(Player));
    }

    public void Dispose()
    {
        http.Dispose();
        database.Dispose();
    }
}
