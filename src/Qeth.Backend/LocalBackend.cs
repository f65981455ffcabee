using Microsoft.AspNetCore.Http;
using Qeth.Backend.Http;
using Qeth.Backend.Storage;

namespace Qeth.Backend;

/// <summary>The game server and content host, listening on loopback until it is disposed.</summary>
public sealed class LocalBackend : IDisposable
{
    readonly Database database;
    readonly LoopbackServer http;
    readonly Task<Parts> ready;

    LocalBackend(Database database, LoopbackServer http, Task<Parts> ready)
    {
        this.database = database;
        this.http = http;
        this.ready = ready;
    }

    /// <summary>What the game takes as its content host, such as <c>http://127.0.0.1:5123</c>.</summary>
    public string Address => http.Address;

    /// <summary>While set, the configuration announces technical works and the game server answers 503.</summary>
    public bool IsUnderMaintenance
    {
        get => Ready.Api.IsUnderMaintenance;
        set => Ready.Api.IsUnderMaintenance = value;
    }

    internal Database Database => database;

    Parts Ready => ready.GetAwaiter().GetResult();

    /// <summary>Begins reading the content on spare cores, so that <see cref="Start"/> has less to wait for.</summary>
    public static void Preload()
    {
        Task.Run(() => GameContent.Shipped);
        Task.Factory.StartNew(PrepareDocuments, TaskCreationOptions.LongRunning);
    }

    /// <summary>Returns once requests are being answered.</summary>
    /// <exception cref="BackendException">The database, the design data or the port can't be used.</exception>
    public static LocalBackend Start(BackendOptions options)
    {
        var backend = Open(options);
        try
        {
            backend.WaitUntilReady();
            return backend;
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Returns once it listens, while the content may still be read: a request that comes before
    /// <see cref="WaitUntilReady"/> would return waits for it.
    /// </summary>
    /// <exception cref="BackendException">The database or the port can't be used.</exception>
    public static LocalBackend Open(BackendOptions options)
    {
        var loading = Task.Run(() => options.Content ?? GameContent.Shipped);
        var downloads = Downloads.Once(
            options.Content is { } given ? Task.FromResult(given.Bundles) : GameContent.ShippedBundles
        );
        var parts = new TaskCompletionSource<Parts>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Kestrel starts while the database is opened, on a thread of its own: the pool is busy reading the content.
        var listening = Task.Factory.StartNew(
            () => new LoopbackServer(options.Port, context => Handle(context, parts.Task, downloads, options)),
            TaskCreationOptions.LongRunning
        );
        Database? database = null;
        try
        {
            database = Database.Open(options.DataFolder);
            var backend = new LocalBackend(database, listening.GetAwaiter().GetResult(), parts.Task);
            loading.ContinueWith(content => Assemble(database, content, downloads, options, parts));
            return backend;
        }
        catch
        {
            database?.Dispose();
            StopListening(listening);
            throw;
        }
    }

    /// <exception cref="BackendException">The design data can't be used.</exception>
    public void WaitUntilReady() => _ = Ready;

    /// <summary>Whether the content has been read, or has failed to be, within <paramref name="patience"/>.</summary>
    public bool AwaitReady(TimeSpan patience) => Task.WhenAny(ready).Wait(patience);

    /// <summary>
    /// Asks for a bundle on a spare core. The first request over loopback compiles both ends of HTTP, which takes
    /// longer than answering it; made now, that is done by the time the game asks for its configuration.
    /// </summary>
    public void WarmUp() =>
        Task.Run(async () =>
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false });
            try
            {
                using var answer = await client.GetAsync($"{Address}/bundles/-/{BundleSet.PlatformBundle}");
                await answer.Content.CopyToAsync(Stream.Null);
            }
            // The game's own requests tell of a backend that can't be reached.
            catch (HttpRequestException) { }
        });

    /// <summary>Reads or edits a player's stored progress. The first account made is player 1.</summary>
    internal T WithPlayer<T>(Func<Playthrough, T> work, int playerId = 1) => Ready.Game.WithPlayer(playerId, work);

    // Whatever goes wrong here is told by WaitUntilReady, and to every request that came meanwhile.
    static void Assemble(
        Database database,
        Task<GameContent> loading,
        Task<Downloads> downloads,
        BackendOptions options,
        TaskCompletionSource<Parts> parts
    )
    {
        try
        {
            var content = loading.GetAwaiter().GetResult();
            var game = new GameServer(database, content, options);
            var api = new Api(game, content, downloads.GetAwaiter().GetResult(), options);
            parts.SetResult(new Parts(game, api));
        }
        catch (Exception error)
        {
            parts.SetException(error);
        }
    }

    // Until the design has been read, what can be answered without it is: the start gets on meanwhile.
    static async Task Handle(HttpContext context, Task<Parts> ready, Task<Downloads> downloads, BackendOptions options)
    {
        if (!ready.IsCompleted)
        {
            await Task.WhenAny(downloads);
            if (downloads.IsCompletedSuccessfully && downloads.Result.Answer(context.Request) is { } reply)
            {
                await Api.Respond(context, (_, _) => reply, options);
                return;
            }
        }
        await (await ready).Api.Handle(context);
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

    // What the first requests of a start read and write, and the stored progress they go through.
    static void PrepareDocuments()
    {
        StartUpWire.Prepare();
        JsonMetadata.Prepare(PlayerRecords.StateJson, typeof(Player));
    }

    public void Dispose()
    {
        http.Dispose();
        database.Dispose();
    }

    sealed record Parts(GameServer Game, Api Api);
}
