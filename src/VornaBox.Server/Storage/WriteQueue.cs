using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Storage;

/// <summary>Runs changes in order on one thread. Those that wait together share one commit, and so one disk flush.</summary>
internal sealed class WriteQueue : IDisposable
{
    private const int MaxBatch = 256;

    private readonly SqliteConnection connection;
    private readonly BlockingCollection<Write> waiting = [];
    private readonly Thread thread;

    public WriteQueue(SqliteConnection connection)
    {
        this.connection = connection;
        thread = new Thread(Run) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    public Task<long> Enqueue(Func<SqliteConnection, long> change)
    {
        var write = new Write(change, new(TaskCreationOptions.RunContinuationsAsynchronously));
        waiting.Add(write);
        return write.Done.Task;
    }

    /// <summary>Commits what is still waiting and closes the connection.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        waiting.Dispose();
        connection.Dispose();
    }

    private void Run()
    {
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            List<Write> batch = [first];
            while (batch.Count < MaxBatch && waiting.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
        }
    }

    private void Commit(List<Write> batch)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            var results = batch.ConvertAll(write => write.Change(connection));
            transaction.Commit();
            foreach (var (write, result) in batch.Zip(results))
                write.Done.SetResult(result);
        }
        catch (Exception error)
        {
            // All of the batch was rolled back, so none of it may be reported as stored.
            foreach (var write in batch)
                write.Done.TrySetException(error);
        }
    }

    private sealed record Write(Func<SqliteConnection, long> Change, TaskCompletionSource<long> Done);
}
