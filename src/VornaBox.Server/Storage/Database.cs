using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace VornaBox.Server.Storage;

/// <summary>The SQLite file: any number of readers beside one writer.</summary>
internal sealed class Database : IDisposable
{
    // Result codes of SQLite.
    private const int Busy = 5;
    private const int NoMemory = 7;
    private const int ReadOnly = 8;
    private const int IoError = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    public const int CannotOpen = 14;
    private const int NotADatabase = 26;

    private readonly string path;
    private readonly WriteQueue writes;
    private readonly Checkpointer checkpoints;

    // The provider's own pool is process-wide and would keep the file open after the server has stopped.
    private readonly ConcurrentStack<SqliteConnection> idleReaders = new();

    // Taken to read, and taken alone to close every connection at once.
    private readonly ReaderWriterLockSlim use = new();

    private Database(string path, SqliteConnection writer, TimeProvider clock, ILogger log)
    {
        this.path = path;
        writes = new WriteQueue(writer, path, Reopen, clock, log);
        checkpoints = new Checkpointer(this, clock);
    }

    /// <summary>
    /// Opens the file, creating it or bringing its tables up to date as needed. A damaged file is set aside, with its
    /// log, under a dated name beside it, and a new one takes its place, on which the games make new accounts.
    /// </summary>
    public static Database Open(string path, TimeProvider clock, ILogger log)
    {
        // Read before SQLite opens the log, which it then writes over from the damage on.
        if (LogCheck.LostCommits(path + "-wal") is > 0 and var lost)
        {
            var copy = Dated(path + "-wal", clock);
            File.Copy(path + "-wal", copy);
            log.LogWarning("{Log} is damaged, and SQLite replays it only up to the damage: the {Lost} commits after it are lost. A copy of it is kept as {Copy}",
                path + "-wal", lost, copy);
        }

        if (Damage(path) is { } problem)
        {
            var aside = SetAside(path, clock);
            log.LogWarning("{File} is damaged and was set aside as {Aside}, and a new one is started: {Problem}",
                path, aside, problem);
        }
        return OpenFile(path, clock, log);
    }

    // Damage deep in the file would otherwise show only as failed requests, for good. The check only reads, so that
    // closing it leaves the log and its index as they were, for the copy that is set aside.
    private static string? Damage(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var check = Connect(path, SqliteOpenMode.ReadOnly);
            return check.ExecuteScalar<string>("PRAGMA quick_check(1)") is not "ok" and var problem ? problem : null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return error.Message;
        }
    }

    private static Database OpenFile(string path, TimeProvider clock, ILogger log)
    {
        var writer = OpenWriter(path);
        try
        {
            Schema.Upgrade(writer);
            return new Database(path, writer, clock, log);
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    /// <summary>Opens the connection that writes. SQLite opens a file that it may not write for reading alone.</summary>
    public static SqliteConnection OpenWriter(string path)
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
            return writer;
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    /// <summary>Whether the error is that the file could not be written, for its mode, its folder's or the system's.</summary>
    public static bool IsReadOnly(Exception error) => error is SqliteException { SqliteErrorCode: ReadOnly };

    /// <summary>Whether the error is SQLite's finding that the file is damaged.</summary>
    public static bool IsDamage(Exception error) => error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <summary>Whether the error is the disk's, the file's or the system's rather than the request's.</summary>
    public static bool IsUnavailable(Exception error) => IsDamage(error) || error is SqliteException
    {
        SqliteErrorCode: Busy or NoMemory or ReadOnly or IoError or Full or CannotOpen,
    };

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        use.EnterReadLock();
        try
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
        finally
        {
            use.ExitReadLock();
        }
    }

    /// <summary>Runs one statement and completes once it is committed, with the number it is <c>RETURNING</c>, if any.</summary>
    public Task<long?> WriteAsync(string sql, params (string Name, object? Value)[] arguments) => writes.Enqueue(sql, arguments);

    public void Dispose()
    {
        checkpoints.Dispose();
        while (idleReaders.TryPop(out var reader))
            reader.Dispose();
        writes.Dispose();
        use.Dispose();
    }

    // A file that one connection of the process opened for reading alone is shared with the connections opened after
    // it, and so stays unwritable for all of them until the last is closed.
    private SqliteConnection? Reopen(SqliteConnection? writer)
    {
        use.EnterWriteLock();
        try
        {
            while (idleReaders.TryPop(out var reader))
                reader.Dispose();
            writer?.Dispose();
            return OpenWriter(path);
        }
        catch (SqliteException)
        {
            return null;
        }
        finally
        {
            use.ExitWriteLock();
        }
    }

    // Its log and the log's index go with it: left behind, they would be read into the new file.
    private static string SetAside(string path, TimeProvider clock)
    {
        var aside = Dated(path, clock);
        File.Move(path, aside);
        foreach (var side in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + side))
                File.Move(path + side, aside + side, overwrite: true);
        }
        return aside;
    }

    // A name beside the file that no other file has.
    private static string Dated(string path, TimeProvider clock)
    {
        var dated = $"{path}.{clock.GetLocalNow():yyyy-MM-dd-HHmmss}";
        var name = dated;
        for (var copy = 2; Path.Exists(name); copy++)
            name = $"{dated}-{copy}";
        return name;
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }
}
