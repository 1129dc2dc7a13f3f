using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace VornaBox.Server.Storage;

/// <summary>Runs statements in order on one thread. Those that wait together share one commit.</summary>
internal sealed class WriteQueue : IDisposable
{
    // Under steady writes the checkpointer's copy never quite catches up, and the log would only grow: past the length of
    // the database, or this when that is shorter, the writer copies the rest itself, between two commits, and empties
    // the log. Each copy makes the writes wait, and a shorter log copies a page changed often more often.
    private const long MinLogBound = 16 << 20;

    // Larger batches measure slower: all clients are answered at once, and the writer idles until they are back.
    private const int MaxBatch = 32;

    // A connection that could not write stays so, even once the files can be written: a new one is opened for a later
    // write, at most this often.
    private static readonly TimeSpan ReopenInterval = TimeSpan.FromSeconds(1);

    private readonly Func<SqliteConnection?, SqliteConnection?> reopen;
    private readonly TimeProvider clock;
    private readonly FileInfo databaseFile;
    private readonly FileInfo logFile;
    private readonly ILogger log;
    private readonly BlockingCollection<Write> waiting = [];
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly Thread thread;
    private SqliteConnection? connection;
    private bool canRepair = true;
    private DateTimeOffset? reopenAfter;

    /// <param name="reopen">Closes the connection given and opens another, or gives null when it cannot.</param>
    public WriteQueue(
        SqliteConnection connection, string path, Func<SqliteConnection?, SqliteConnection?> reopen, TimeProvider clock, ILogger log)
    {
        (this.connection, this.reopen, this.clock, this.log) = (connection, reopen, clock, log);
        (databaseFile, logFile) = (new(path), new(path + "-wal"));
        thread = new Thread(Run) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    public Task<long?> Enqueue(string sql, (string Name, object? Value)[] arguments)
    {
        var write = new Write(sql, arguments, new(TaskCreationOptions.RunContinuationsAsynchronously));
        waiting.Add(write);
        return write.Done.Task;
    }

    /// <summary>Commits what is still waiting and closes the connection.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        waiting.Dispose();
        foreach (var command in prepared.Values)
            command.Dispose();
        connection?.Dispose();
    }

    private void Run()
    {
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            if (reopenAfter <= clock.GetUtcNow())
                Reopen();
            CommitBatch(first);
            if (IsLogLong())
                EmptyLog();
        }
    }

    private SqliteConnection Writer => connection ?? throw new SqliteException("unable to open database file", Database.CannotOpen);

    private void Reopen()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection = reopen(connection);
        reopenAfter = connection is null ? clock.GetUtcNow() + ReopenInterval : null;
    }

    private bool IsLogLong()
    {
        logFile.Refresh();
        databaseFile.Refresh();
        return logFile.Exists && logFile.Length > Math.Max(MinLogBound, databaseFile.Exists ? databaseFile.Length : 0);
    }

    // Writes wait meanwhile: that holds the log to its length when they come faster than the checkpointer copies.
    private void EmptyLog()
    {
        try
        {
            using var command = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", Writer);
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // When readers keep it busy, the log only grows for a while longer.
        }
    }

    private void CommitBatch(Write first)
    {
        List<Write> batch = [first];
        try
        {
            using var transaction = Writer.BeginTransaction();
            List<long?> results = [Execute(first, transaction)];
            while (batch.Count < MaxBatch && waiting.TryTake(out var next))
            {
                batch.Add(next);
                results.Add(Execute(next, transaction));
            }
            transaction.Commit();
            foreach (var (write, result) in batch.Zip(results))
                write.Done.SetResult(result);
        }
        catch (Exception error)
        {
            // All of the batch was rolled back. Each write is run again by itself, so that one that cannot be stored
            // fails alone and not its batch-mates with it.
            if (batch.Count == 1)
                Fail(first, error);
            else
                batch.ForEach(CommitAlone);
        }
    }

    private void CommitAlone(Write write)
    {
        try
        {
            using var transaction = Writer.BeginTransaction();
            var result = Execute(write, transaction);
            transaction.Commit();
            write.Done.SetResult(result);
        }
        catch (Exception error)
        {
            Fail(write, error);
        }
    }

    // An index that no longer matches its table passes the check at the start, and then fails every write that changes
    // a row it lists, for good. Rebuilding the indexes from the tables repairs that; other damage the next start finds.
    private void Fail(Write write, Exception error)
    {
        if (Database.IsReadOnly(error))
            reopenAfter ??= clock.GetUtcNow() + ReopenInterval;
        if (canRepair && Database.IsDamage(error))
        {
            canRepair = false;
            if (RebuildIndexes(error))
            {
                CommitAlone(write);

                // Damage that stays is not in the indexes, and rebuilding them again would only hold up the writes.
                canRepair = write.Done.Task.Exception?.InnerException is not { } failure || !Database.IsDamage(failure);
                if (!canRepair)
                    log.LogError("Rebuilding the indexes did not repair the database; restart the server to have it checked");
                return;
            }
        }
        write.Done.TrySetException(error);
    }

    private bool RebuildIndexes(Exception damage)
    {
        log.LogWarning("The database is damaged, and its indexes are rebuilt: {Damage}", damage.Message);
        try
        {
            using var command = new SqliteCommand("REINDEX", Writer);
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException error)
        {
            log.LogError("The database's indexes could not be rebuilt; restart the server to have it checked: {Error}", error.Message);
            return false;
        }
    }

    // Compiling a statement costs more than running it, and every write waits for this one thread.
    private long? Execute(Write write, SqliteTransaction transaction)
    {
        if (!prepared.TryGetValue(write.Sql, out var command))
            prepared[write.Sql] = command = new SqliteCommand(write.Sql, Writer);

        command.Transaction = transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in write.Arguments)
            command.Parameters.AddWithValue("@" + name, value ?? DBNull.Value);
        return (long?)command.ExecuteScalar();
    }

    private sealed record Write(string Sql, (string Name, object? Value)[] Arguments, TaskCompletionSource<long?> Done);
}
