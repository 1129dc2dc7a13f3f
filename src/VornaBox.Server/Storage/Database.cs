using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Storage;

/// <summary>The SQLite file: any number of readers beside one writer.</summary>
internal sealed class Database : IDisposable
{
    private readonly string path;
    private readonly WriteQueue writes;
    private readonly Checkpointer checkpoints;

    // The provider's own pool is process-wide and would keep the file open after the server has stopped.
    private readonly ConcurrentStack<SqliteConnection> idleReaders = new();

    private Database(string path, SqliteConnection writer)
    {
        this.path = path;
        writes = new WriteQueue(writer);
        checkpoints = new Checkpointer(Connect(path), writes.RestartLog);
    }

    /// <summary>Opens the file, creating it or bringing its tables up to date as needed.</summary>
    public static Database Open(string path)
    {
        var writer = Connect(path);
        try
        {
            // A commit is in the log, which the system holds even if the server is killed; it reaches the disk itself
            // before the log is copied out. Flushing every commit would make each write wait for the disk.
            writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");

            // Uploads land on scattered pages: keep more of them at hand. The checkpointer copies the log out.
            writer.Execute("PRAGMA cache_size = -32000; PRAGMA wal_autocheckpoint = 0;");

            // Starting the log over waits this long for readers to leave it.
            writer.Execute("PRAGMA busy_timeout = 1000;");
            Schema.Upgrade(writer);
            return new Database(path, writer);
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        var reader = idleReaders.TryPop(out var idle) ? idle : Connect(path);
        try
        {
            return query(reader);
        }
        finally
        {
            idleReaders.Push(reader);
        }
    }

    /// <summary>Runs one statement and completes once it is committed, with the number it is <c>RETURNING</c>, if any.</summary>
    public Task<long?> WriteAsync(string sql, params (string Name, object? Value)[] arguments) => writes.Enqueue(sql, arguments);

    public void Dispose()
    {
        while (idleReaders.TryPop(out var reader))
            reader.Dispose();
        checkpoints.Dispose();
        writes.Dispose();
    }

    private static SqliteConnection Connect(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }
}
