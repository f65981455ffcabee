using Microsoft.Data.Sqlite;

namespace Qeth.Backend.Storage;

/// <summary>The SQLite file: one connection, held exclusively, running one transaction at a time.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "backend.db";
    const int ApplicationId = 0x51657468;
    const int SchemaVersion = 1;
    const int Busy = 5;
    const int ReadOnly = 8;
    const int InputOutputError = 10;
    const int Full = 13;

    static readonly string Schema = $"""
        CREATE TABLE settings (name TEXT PRIMARY KEY, value BLOB NOT NULL);
        CREATE TABLE players (id INTEGER PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE logins (login_hash BLOB PRIMARY KEY, salt BLOB NOT NULL, password_hash BLOB NOT NULL, player INTEGER NOT NULL);
        CREATE TABLE keys (id INTEGER PRIMARY KEY, key_hash BLOB NOT NULL UNIQUE, player INTEGER NOT NULL);
        CREATE TABLE receipts (player INTEGER, id TEXT, result TEXT NOT NULL, PRIMARY KEY (player, id));
        CREATE TABLE mail (id INTEGER PRIMARY KEY, player INTEGER NOT NULL, at TEXT NOT NULL, title TEXT NOT NULL, body TEXT NOT NULL);
        CREATE TABLE analytics (id INTEGER PRIMARY KEY, player INTEGER NOT NULL, at TEXT NOT NULL, title TEXT NOT NULL, body TEXT NOT NULL);
        INSERT INTO settings VALUES ('login_salt', randomblob(16));
        PRAGMA application_id = {ApplicationId};
        PRAGMA user_version = {SchemaVersion};
        """;

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    Database(string path) =>
        connection = new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 1,
            }.ToString()
        );

    /// <exception cref="BackendException">The file can't be used. It is left as it was.</exception>
    public static Database Open(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        var database = new Database(path);
        try
        {
            CreatePrivately(path);
            database.Prepare();
            return database;
        }
        catch (Exception error)
            when (error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            database.Dispose();
            var reason = error is SqliteException { SqliteErrorCode: Busy }
                ? "Another copy of Qeth is using it."
                : error.Message;
            throw new BackendException($"Can't open the saved game {path}: {reason}", error);
        }
    }

    public static bool IsRefusedByDisk(Exception error) =>
        error is SqliteException { SqliteErrorCode: ReadOnly or InputOutputError or Full };

    /// <summary>Commits the work, or on any exception none of it.</summary>
    /// <param name="isDurable">Whether to wait until the disk has it. Either way a killed process loses nothing.</param>
    public void Transaction(Action work, bool isDurable = true)
    {
        lock (gate)
        {
            Execute(isDurable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = NORMAL");
            using var transaction = connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public T Transaction<T>(Func<T> work)
    {
        T result = default!;
        Transaction(() => result = work(), isDurable: true);
        return result;
    }

    /// <summary>Runs statements whose values are written $1, $2 and so on.</summary>
    public void Execute(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row; the type's default when there is no row.</summary>
    public T? Scalar<T>(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(sql, values);
        return (T?)command.ExecuteScalar();
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    static void CreatePrivately(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
        // An existing file must not be opened here: closing it would drop any lock that this process holds on it.
        if (!File.Exists(path))
            File.Open(
                    path,
                    new FileStreamOptions
                    {
                        Mode = FileMode.CreateNew,
                        Access = FileAccess.Write,
                        UnixCreateMode = OwnerOnly,
                    }
                )
                .Dispose();
    }

    void Prepare()
    {
        connection.Open();
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        bool isEmpty = Scalar<long>("SELECT count(*) FROM sqlite_schema") == 0;
        if (!isEmpty)
            Verify();
        Execute("PRAGMA journal_mode = WAL");

        // Writing at once takes the lock, and finds out about a read-only disk before the player has played.
        Transaction(() => Execute(isEmpty ? Schema : $"PRAGMA user_version = {SchemaVersion}"));
    }

    void Verify()
    {
        if (Scalar<long>("PRAGMA application_id") != ApplicationId)
            throw new InvalidDataException("It is not a Qeth database.");
        if (Scalar<long>("PRAGMA user_version") != SchemaVersion)
            throw new InvalidDataException("It was written by a newer version of Qeth.");
        if (Scalar<string>("PRAGMA quick_check") != "ok")
            throw new InvalidDataException("It is damaged.");
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
